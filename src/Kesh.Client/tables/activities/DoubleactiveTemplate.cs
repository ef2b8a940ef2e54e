/// <summary>A time in which an activity pays double.</summary>
[ConfigStructAttr]
public sealed class DoubleactiveTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public string q_icon = "";
    public int q_timeType;
    public string q_time1 = "";
    public string q_time2 = "";
    public bool q_appear;
    public int q_name;
    public int q_level;
    public int q_type1;
    public int q_num;
    public string q_instanceid = "";
    public int q_txt;
    public int q_txt1;

    public int GetKey() => q_id;
}

public sealed class DoubleactiveTemplateData : TemplateDict<int, DoubleactiveTemplate>
{
    /// <summary>
    /// Builds a new list on each call, so the caller may reorder or shorten it, but the rows in it
    /// are the table's own objects. The list is empty if no row has the type.
    /// </summary>
    public static List<DoubleactiveTemplate> GetDoubleactiveList(int type) =>
        [.. Records.Where(row => row.q_type == type)];

    /// <summary>
    /// Gives a single row where GetDoubleactiveList gives them all, and may be null.
    /// </summary>
    public static DoubleactiveTemplate? GetDoubleTemplateInfo(int type) => Query(row => row.q_type == type);
}
