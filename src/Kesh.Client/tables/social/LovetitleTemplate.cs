/// <summary>A title that a couple's intimacy unlocks.</summary>
[ConfigStructAttr]
public sealed class LovetitleTemplate : ITemplate<int>
{
    public int q_id;
    public int q_title;
    public int q_qinmidu; // Intimacy needed.
    public int q_hunjielevel; // Ring level needed.

    public int GetKey() => q_id;
}

public sealed class LovetitleTemplateData : TemplateDict<int, LovetitleTemplate>;
