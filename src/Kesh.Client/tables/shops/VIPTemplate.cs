/// <summary>A VIP level and its privileges.</summary>
[ConfigStructAttr]
public sealed class VIPTemplate : ITemplate<int>
{
    public int q_id;
    public int q_explimit;
    public float q_extraexp;
    public int q_ability_bead_limit;
    public int q_cultiProm;
    public bool q_panle;
    public int q_exp;
    public int q_txt;
    public string q_vipIcon = "";
    public int q_gemstone1;
    public int q_shoes;

    public int GetKey() => q_id;
}

/// <summary>
/// Adds no look-ups of its own: a VIP record is found by the q_id that GetKey returns, not by q_exp
/// or q_explimit.
/// </summary>
public sealed class VIPTemplateData : TemplateDict<int, VIPTemplate>;
