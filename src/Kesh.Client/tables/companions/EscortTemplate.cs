/// <summary>A companion to be led from one NPC to another.</summary>
[ConfigStructAttr]
public sealed class EscortTemplate : ITemplate<int>
{
    public int q_id;
    public string q_icon = "";
    public string q_reword = "";
    public string q_cost = "";
    public int q_num; // How many a day.
    public string q_doubletime = ""; // HH:mm-HH:mm, joined by ",".
    public int q_Model;
    public int q_questnpc;
    public int q_delivernpc;
    public int q_deliverquest; // The quest whose end ends the escort.
    public int q_name;

    public int GetKey() => q_id;
}

public sealed class EscortTemplateData : TemplateDict<int, EscortTemplate>
{
    private static readonly OrderedDictionary<DateTime, DateTime> DataTimeCache = [];

    public static int GetMaxNum() => Records.FirstOrDefault()?.q_num ?? 0;

    public static string GetDoubleTime() => Records.FirstOrDefault()?.q_doubletime ?? "";

    public static EscortTemplate? GetTemplateByFinishQuestID(int id) => Query(escort => escort.q_deliverquest == id);

    /// <summary>
    /// Today's times of double reward, each end under its start, in a map that the next call refills. The day is the
    /// server's, whose clock they are compared with: the desktop's may be in another day.
    /// </summary>
    public static OrderedDictionary<DateTime, DateTime> GetActiveTime()
    {
        var windows = GetDoubleTime().Parts(',');
        if (windows.Length > 0)
            DataTimeCache.Clear();
        foreach (var window in windows.Where(window => window.Length >= "HH:mm-HH:mm".Length))
            DataTimeCache[Today(window[..5])] = Today(window[6..11]);
        return DataTimeCache;

        static DateTime Today(string time) =>
            TimeOnly.TryParse(time, out var clock) ? Helper.GetServerUTCTime().Date + clock.ToTimeSpan() : DateTime.MinValue;
    }
}
