/// <summary>An attack mode.</summary>
[ConfigStructAttr]
public sealed class PKStateTemplate : ITemplate<int>
{
    public int State; // A PkStateType.
    public string Icon = "";
    public int Name; // Text id.
    public int StringID;

    public int GetKey() => State;
}

public sealed class PKStateTemplateData : TemplateDict<int, PKStateTemplate>
{
    /// <summary>For the scripts' own use.</summary>
    public static readonly OrderedDictionary<int, int> PKStates = [];

    public static string GetPKColor(PkStateType state) =>
        LanguageTemplateData.GetString(GetTemplate((int)state)?.Name ?? 0);
}
