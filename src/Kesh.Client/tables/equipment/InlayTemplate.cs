/// <summary>A gem hole of an equipment position.</summary>
[ConfigStructAttr]
public sealed class InlayTemplate : ITemplate<int>
{
    public int q_id;
    public int q_equip;
    public int q_hole;
    /// <summary>
    /// An empty or unreadable number cell leaves its field at 0, so 0 may also mean no value.
    /// </summary>
    public int q_unlocklevel;
    public int q_holetype;
    public int q_holelanguage;

    public int GetKey() => q_id;
}

public sealed class InlayTemplateData : TemplateDict<int, InlayTemplate>;
