/// <summary>A moment from a table, with the texts that show it.</summary>
public struct ConfigTimeInfo
{
    private const int MonthTextId = 700558;
    private const int DayTextId = 700559;

    /// <summary>
    /// Only the constructor keeps these in step: a later write to one field leaves dateTime and the
    /// texts as they were, and a default value has null texts.
    /// </summary>
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int second;
    public DateTime dateTime;
    public string DateStr;
    public string TimeStr;
    public string DateTimeStr;

    /// <exception cref="ArgumentOutOfRangeException">The numbers are no date and time.</exception>
    public ConfigTimeInfo(int year, int month, int day, int hour, int minute, int second)
    {
        (this.year, this.month, this.day) = (year, month, day);
        (this.hour, this.minute, this.second) = (hour, minute, second);
        // Impossible numbers, such as month 13, throw here, before any text is looked up.
        dateTime = new DateTime(year, month, day, hour, minute, second);
        // Month and day are not padded, and the year is left out.
        DateStr = month + LanguageTemplateData.GetString(MonthTextId) + day + LanguageTemplateData.GetString(DayTextId);
        // Seconds are dropped: 9, 5, 30 gives "09:05".
        TimeStr = $"{hour:00}:{minute:00}";
        DateTimeStr = DateStr + TimeStr;
    }
}
