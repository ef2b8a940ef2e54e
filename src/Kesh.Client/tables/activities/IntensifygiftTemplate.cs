/// <summary>A gift for enhancing equipment.</summary>
[ConfigStructAttr]
public sealed class IntensifygiftTemplate : ITemplate<int>
{
    public int q_id;
    public int q_lable;
    public int q_type;
    public int q_timeType;
    public string q_time1 = "";
    public string q_time2 = "";
    public int q_timetxt;
    public int q_txt;
    public string q_conditions = "";
    public string q_reward = "";

    public int GetKey() => q_id;
}

public sealed class IntensifygiftTemplateData : TemplateDict<int, IntensifygiftTemplate>
{
    /// <summary>
    /// The result is a fresh list that the caller may change without touching the table, though its
    /// rows are shared with it. An unknown type gives an empty list.
    /// </summary>
    public static List<IntensifygiftTemplate> GetIntensifyGiftList(int type) =>
        [.. Records.Where(row => row.q_type == type)];
}
