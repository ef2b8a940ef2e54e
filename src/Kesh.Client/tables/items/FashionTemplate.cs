/// <summary>A piece of fashion.</summary>
[ConfigStructAttr]
public sealed class FashionTemplate : ITemplate<int>
{
    public int q_id;
    public string q_channels = "";
    public string q_zones = "";
    public string q_end_time = "";
    public string q_lasttime = "";
    public int q_type;
    public int q_avatar;
    public string q_color = "";
    public int q_quality;
    public int q_auto_unlock;
    public string q_conditions = "";
    public string q_icon = "";
    public int q_name;
    public int q_desc;
    public int q_treasure;
    public string q_colrIcon = "";

    /// <summary>
    /// The first row with a q_id is the one found by key; a later row repeating it is logged as an
    /// error and stays only in Rows.
    /// </summary>
    public int GetKey() => q_id;
}

/// <summary>
/// Nothing is parsed at load, so a malformed text column passes unnoticed here.
/// </summary>
public sealed class FashionTemplateData : TemplateDict<int, FashionTemplate>;
