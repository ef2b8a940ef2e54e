/// <summary>A fireworks event.</summary>
[ConfigStructAttr]
public sealed class FireworksTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_layout;
    public int q_wordlevelmin;
    public int q_wordlevelmax;
    public string q_icon = "";
    public int q_biggood;
    public string q_award = "";
    public string q_inevitableaward = "";
    public int q_timeType;
    public string q_time1 = "";
    public string q_time2 = "";
    public bool q_appear;
    public int q_name;
    public int q_level;
    public int q_txt;
    public string q_consume = "";
    public string q_picture1 = "";
    public string q_picture2 = "";

    /// <summary>
    /// The key is q_id, while q_type may be shared by several rows, which is why the lookups by
    /// type below filter instead of using the key.
    /// </summary>
    public int GetKey() => q_id;
}

public sealed class FireworksTemplateData : TemplateDict<int, FireworksTemplate>
{
    /// <summary>
    /// Filters anew on each call; a type without rows gives an empty list, not null.
    /// </summary>
    public static List<FireworksTemplate> GetFireworksList(int type) => [.. Records.Where(row => row.q_type == type)];

    /// <summary>
    /// Suits a type with one row; callers must be ready for null.
    /// </summary>
    public static FireworksTemplate? GetFireworksTemplateInfo(int type) => Query(row => row.q_type == type);
}
