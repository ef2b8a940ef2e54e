/// <summary>The experience bonus of a band of levels.</summary>
[ConfigStructAttr]
public sealed class WorldLevelTemplate : ITemplate<int>
{
    public int q_id;
    public int q_minlevel;
    public int q_maxlevel;
    public int q_expbonus;
    public int q_openlevel;

    public int GetKey() => q_id;
}

public sealed class WorldLevelTemplateData : TemplateDict<int, WorldLevelTemplate>
{
    /// <summary>
    /// Both ends belong to the band, so one from 10 to 19 covers 10 and 19 alike. A level that
    /// falls in no band gives null.
    /// </summary>
    public static WorldLevelTemplate? GetTemplateByLevel(int level) =>
        FirstRow(band => band.q_minlevel <= level && level <= band.q_maxlevel);
}
