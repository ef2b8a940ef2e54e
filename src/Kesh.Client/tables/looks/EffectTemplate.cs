/// <summary>The asset of an effect id.</summary>
[ConfigStructAttr]
public sealed class EffectTemplate : ITemplate<int>
{
    public int ID;
    public string EffectName = "";

    public int GetKey() => ID;
}

public sealed class EffectTemplateData : TemplateDict<int, EffectTemplate>
{
    /// <summary>
    /// Null means that the id has no row, which GetTemplate logs; a row without a name gives "".
    /// </summary>
    public static string? GetEffect(int id) => GetTemplate(id)?.EffectName;
}
