using System.Globalization;

public sealed partial class Helper
{
    private const int AdvanceNoticeSeconds = 300;

    /// <summary>Whether a schedule such as "[2019][1-3,12][][6,7][36000-39600]" is open now.</summary>
    /// <remarks>
    /// Its fields are years, months, days, days of the week from Monday as 1, and seconds since midnight. An empty
    /// field matches anything, and so does a text with too few of them.
    /// </remarks>
    /// <param name="endTime">With <paramref name="startTime"/>, the range of seconds that matched; else 0.</param>
    /// <param name="informCheck">Whether ranges open five minutes early, for their announcement.</param>
    /// <exception cref="FormatException">A field holds something other than numbers and ranges.</exception>
    public static bool IsMeetLimitTimeNow(
        string? strLimitTime, out int endTime, out int startTime, bool informCheck = false)
    {
        startTime = endTime = 0;
        var fields = Array.ConvertAll((strLimitTime ?? "").Split(']'), each => each.StartsWith('[') ? each[1..] : each);
        if (fields is not [var years, var months, var days, var weekdays, var times, ..])
            return true;

        var now = GetServerUTCTime();
        var weekday = now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)now.DayOfWeek;
        return Allows(years, now.Year) && Allows(months, now.Month) && Allows(days, now.Day)
            && Allows(weekdays, weekday)
            && Allows(times, SecondOfDay(now), informCheck ? AdvanceNoticeSeconds : 0, out startTime, out endTime);
    }

    /// <summary>Whether the time of day lies strictly between those of a start and its end.</summary>
    /// <param name="endTime">Seconds until that end, its date included.</param>
    public static bool IsMeetLimitTimeNow(IReadOnlyDictionary<DateTime, DateTime> DataTimeCache, out double endTime)
    {
        var now = GetServerUTCTime();
        foreach (var (start, end) in DataTimeCache)
        {
            if (start.TimeOfDay < now.TimeOfDay && now.TimeOfDay < end.TimeOfDay)
            {
                endTime = (end - now).TotalSeconds;
                return true;
            }
        }
        endTime = 0;
        return false;
    }

    /// <summary>Whether a period runs: two moments joined by ":", or days since the server opened, as "1-7".</summary>
    /// <remarks>A text of neither form sets no limit.</remarks>
    /// <exception cref="FormatException">A moment or a day is not written as the form has it.</exception>
    public static bool IsTiming(string? timeStr)
    {
        if (timeStr?.Split(':') is [var start, var end, ..])
        {
            var (from, until, now) = (Moment(start), Moment(end), GetServerUTCTime());
            return from < now && now < until;
        }
        if (timeStr?.Split('-') is not [var first, var last])
            return true;
        var days = Player.MainPlayer.OpenDays;
        return int.Parse(first) <= days && days <= int.Parse(last);

        static DateTime Moment(string text) =>
            DateTime.ParseExact(text, "yyyy-MM-dd-HH-mm", CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds since today's "hours:minutes:seconds"; 0 if that is still to come.</summary>
    public static int GetLastScendTime(string time)
    {
        var (hours, minutes, seconds) = Array.ConvertAll(time.Split(':'), part => part.ToIntOrZero()) switch
        {
            [var h] => (h, 0, 0),
            [var h, var m] => (h, m, 0),
            [var h, var m, var s] => (h, m, s),
            _ => (0, 0, 0),
        };
        return Math.Max(0, SecondOfDay(GetServerUTCTime()) - (int)new TimeSpan(hours, minutes, seconds).TotalSeconds);
    }

    private static int SecondOfDay(DateTime moment) => (int)moment.TimeOfDay.TotalSeconds;

    private static bool Allows(string field, int value) => Allows(field, value, lead: 0, out _, out _);

    private static bool Allows(string field, int value, int lead, out int rangeStart, out int rangeEnd)
    {
        rangeStart = rangeEnd = 0;
        if (field is "")
            return true;
        foreach (var entry in field.Split(','))
        {
            switch (Array.ConvertAll(entry.Split('-'), int.Parse))
            {
                case [var only] when only == value:
                    return true;
                case [var first, var last, ..] when first - lead <= value && value <= last:
                    (rangeStart, rangeEnd) = (first, last);
                    return true;
            }
        }
        return false;
    }
}
