/// <summary>A smelting level.</summary>
[ConfigStructAttr]
public sealed class RonglinTemplate : ITemplate<int>
{
    public int q_Level;
    public int q_expRonglian;
    public string q_suitproperty = "";

    /// <summary>
    /// The level itself is the key, so the record needs no separate id column.
    /// </summary>
    public int GetKey() => q_Level;
}

public sealed class RonglinTemplateData : TemplateDict<int, RonglinTemplate>;
