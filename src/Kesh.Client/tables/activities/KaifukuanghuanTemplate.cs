/// <summary>A reward of the carnival that opens a server.</summary>
[ConfigStructAttr]
public sealed class KaifukuanghuanTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_name; // Text id of the group's name.
    public int q_group;
    public int q_index_min;
    public int q_index_max;
    public int q_tip;
    public string q_icon = "";
    public string q_dropitem_id = "";
    public int q_timetype;
    public string q_timevalue = "";
    public string q_opentime = "";
    public int q_txt; // Text id of the group's description.
    public int q_txt1;

    public int GetKey() => q_id;
}

public sealed class KaifukuanghuanTemplateData : TemplateDict<int, KaifukuanghuanTemplate>
{
    public static bool IsExistsGroup(int group) => GetGroupInfo(group) is not null;

    /// <summary>
    /// A group can span several rows, and the first one speaks for it: name, description and icon
    /// come from that row, and those of the later rows are not read.
    /// </summary>
    public static KaifukuanghuanTemplate? GetGroupInfo(int group) => FirstRow(row => row.q_group == group);

    /// <summary>
    /// An unknown group falls back to text id 0, as it does in GetGroupDescribe.
    /// </summary>
    public static string GetGroupName(int group) => LanguageTemplateData.GetString(GetGroupInfo(group)?.q_name ?? 0);

    public static string GetGroupDescribe(int group) => LanguageTemplateData.GetString(GetGroupInfo(group)?.q_txt ?? 0);

    /// <summary>
    /// Empty for an unknown group, so callers get no null.
    /// </summary>
    public static string GetGroupPicName(int group) => GetGroupInfo(group)?.q_icon ?? "";

    /// <summary>
    /// Returns the rows of the group, including the one that GetGroupInfo picks, in a new list.
    /// </summary>
    public static List<KaifukuanghuanTemplate> GetItemsByGroup(int group) =>
        [.. Rows.Where(row => row.q_group == group)];
}
