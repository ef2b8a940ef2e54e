/// <summary>A wedding package.</summary>
[ConfigStructAttr]
public sealed class MarryTemplate : ITemplate<int>
{
    public int q_id;
    public string q_name = "";
    public int q_marrylevel;
    public int q_playerlevel;
    public int q_relation;
    public string q_gift = "";
    public string q_showgift = "";
    public string q_price = "";
    public int q_number;
    public int q_cooltime;
    public string q_weddinggift = "";
    public string finding = "";
    public string q_time = "";
    public string q_gifthead = "";
    public int q_gifttitle;
    public string q_giftheart = "";
    public string q_giftword = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Adds no look-ups of its own, so a package is found by q_id and not by q_marrylevel. The gift,
/// price and time columns stay as loaded text, since the record has no Init to parse them.
/// </summary>
public sealed class MarryTemplateData : TemplateDict<int, MarryTemplate>;
