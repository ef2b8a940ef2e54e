/// <summary>The lucky-cat event.</summary>
[ConfigStructAttr]
public sealed class FumaoTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_time;
    public string q_time1 = "";
    public string q_time2 = "";
    public int q_level;
    public int q_txt;
    public string q_cost = "";
    public int q_tishi1;
    public bool q_appear;
    public string q_beilv = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Lookups go by q_id. There is no index by q_type here, so finding a type means filtering the
/// rows.
/// </summary>
public sealed class FumaoTemplateData : TemplateDict<int, FumaoTemplate>;
