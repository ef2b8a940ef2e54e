/// <summary>A reward of the war between guilds.</summary>
[ConfigStructAttr]
public sealed class UnionStrifeawardTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_rank;
    public int q_levelmin;
    public int q_levelmax;
    public string q_reward = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Keyed by q_id alone, so finding a reward by q_type, q_rank or level range takes a search through
/// the records.
/// </summary>
public sealed class UnionStrifeawardTemplateData : TemplateDict<int, UnionStrifeawardTemplate>;
