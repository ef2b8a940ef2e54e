/// <summary>A gift for logging in.</summary>
[ConfigStructAttr]
public sealed class LoginTemplate : ITemplate<int>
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
    public int q_txt;
    public string q_award = "";

    public int GetKey() => q_id;
}

public sealed class LoginTemplateData : TemplateDict<int, LoginTemplate>
{
    /// <summary>
    /// Copies the matching rows into a new list on each call, so keep the result rather than asking
    /// repeatedly in a loop.
    /// </summary>
    public static List<LoginTemplate> GetLoginGiftList(int type) => [.. Records.Where(row => row.q_type == type)];

    /// <summary>
    /// For a type with several gifts this gives just one; use GetLoginGiftList to see them all.
    /// </summary>
    public static LoginTemplate? GetLoginGiftTemplateInfo(int type) => Query(row => row.q_type == type);
}
