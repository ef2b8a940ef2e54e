/// <summary>A tip for the loading screen.</summary>
[ConfigStructAttr]
public sealed class LoadingTipsTemplate : ITemplate<int>
{
    public int tipindex;
    public int strid; // Text id.

    public int GetKey() => tipindex;
}

public sealed class LoadingTipsTemplateData : TemplateDict<int, LoadingTipsTemplate>
{
    /// <summary>
    /// An empty table is answered first, as it has no row to index; otherwise a random row's strid
    /// is looked up as text.
    /// </summary>
    public static string GetLoadingTips() =>
        Rows.Length == 0 ? "" : LanguageTemplateData.GetString(Rows[Dice.Range(0, Rows.Length)].strid);
}
