/// <summary>The reward for a band of ranks against a world boss of a band of levels.</summary>
[ConfigStructAttr]
public sealed class WorldBossTemplate : ITemplate<int>
{
    public int q_id;
    public int q_index_min; // This and the next: the ranks.
    public int q_index_max;
    public int q_paiming;
    public int q_bosslevel_min;
    public int q_bosslevel_max;
    public string q_dropitem_id = "";
    public int q_mapid;
    public int q_monster;
    public int q_language;

    public int GetKey() => q_id;
}

public sealed class WorldBossTemplateData : TemplateDict<int, WorldBossTemplate>
{
    private static readonly List<WorldBossTemplate> list = [];

    /// <summary>The rewards at a boss level, in a list that the next look-up refills.</summary>
    public static List<WorldBossTemplate> GetTemplateList(int level) => list.Refill(AtLevel(level));

    public static WorldBossTemplate? GetTemplateByRankAndLevel(int level, int rank)
    {
        list.Clear();
        return AtLevel(level).FirstOrDefault(row => row.q_index_min <= rank && rank <= row.q_index_max);
    }

    public static WorldBossTemplate? GetTemplateFirst(int level) => GetTemplateList(level).FirstOrDefault();

    private static IEnumerable<WorldBossTemplate> AtLevel(int level) =>
        Rows.Where(row => row.q_bosslevel_min <= level && level <= row.q_bosslevel_max);
}
