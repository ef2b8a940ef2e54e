/// <summary>A place that guilds fight over.</summary>
[ConfigStructAttr]
public sealed class UnionFightTemplate : ITemplate<int>
{
    public int q_id;
    public int q_mapid;
    public string q_opentime = "";
    public string q_uipos = "";
    public string q_texture = "";
    public string q_titlepos = "";
    public string q_stutaspos = "";
    public int q_helpstringid;
    public string q_rewardshow = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Keyed by q_id and not by q_mapid, so finding the place that belongs to a map takes a search
/// through the records.
/// </summary>
public sealed class UnionFightTemplateData : TemplateDict<int, UnionFightTemplate>;
