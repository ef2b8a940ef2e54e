/// <summary>A slot for a rune.</summary>
[ConfigStructAttr]
public sealed class RuneHoleTemplate : ITemplate<int>
{
    public int id;
    public string runeType = "";
    public int unlockRune;
    public int runeOrder;

    /// <summary>
    /// The key is runeOrder and not id, so lookups must pass the order.
    /// </summary>
    public int GetKey() => runeOrder;
}

public sealed class RuneHoleTemplateData : TemplateDict<int, RuneHoleTemplate>;
