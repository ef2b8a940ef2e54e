/// <summary>What a level of a guild's building costs.</summary>
[ConfigStructAttr]
public sealed class UnionResourceTemplate : ITemplate<int>
{
    public int q_id;
    public int q_level;
    public int q_type;
    public long q_currencyNum;
    public int q_gezinumber;

    public int GetKey() => q_id;
}

public sealed class UnionResourceTemplateData : TemplateDict<int, UnionResourceTemplate>
{
    private const int GuildLevelType = 3;

    /// <summary>
    /// What the level after this one costs: 0 after the last, and -1 for a level that does not exist.
    /// </summary>
    public static long GetLevelupres(int level) =>
        FirstRow(row => row.q_type == GuildLevelType && row.q_level == level) is not { } current ? -1
        : GetTemplate(current.q_id + 1) is { q_type: GuildLevelType } next ? next.q_currencyNum
        : 0;
}
