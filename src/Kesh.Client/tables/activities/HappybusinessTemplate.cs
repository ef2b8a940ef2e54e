/// <summary>The merchant event for a band of levels.</summary>
[ConfigStructAttr]
public sealed class HappybusinessTemplate : ITemplate<int>
{
    public int q_ID;
    public int q_levelmin;
    public int q_levelmax;
    public int q_type;
    public int q_time;
    public string q_awardbig = "";
    public string q_awardnormal = "";
    public string q_inevitableaward = "";
    public int q_value;
    public int q_txt;
    public string q_limittime = "";
    public string q_endtime = "";
    public string q_cost = "";
    public int q_rotation;

    public int GetKey() => q_ID;
}

public sealed class HappybusinessTemplateData : TemplateDict<int, HappybusinessTemplate>
{
    /// <summary>
    /// Both ends of the band count: with q_levelmin 10 and q_levelmax 20, levels 10 and 20 match
    /// and 21 does not. One row comes back, so bands of the same type should not overlap; a level
    /// outside them gives null.
    /// </summary>
    public static HappybusinessTemplate? GetTemplateInfoByLevel(int type, int level) =>
        Query(row => row.q_type == type && row.q_levelmin <= level && level <= row.q_levelmax);
}
