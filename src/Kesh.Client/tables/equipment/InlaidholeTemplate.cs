/// <summary>A kind of gem hole.</summary>
[ConfigStructAttr]
public sealed class InlaidholeTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public string q_txt = "";
    public string q_holecolor = "";
    public string q_jieshu = "";

    /// <summary>
    /// The key is the hole type, not q_id, so a lookup by key must pass q_type.
    /// </summary>
    public int GetKey() => q_type;
}

public sealed class InlaidholeTemplateData : TemplateDict<int, InlaidholeTemplate>;
