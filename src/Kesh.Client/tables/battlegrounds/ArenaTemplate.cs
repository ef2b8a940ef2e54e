/// <summary>The arena's rewards for a band of ranks.</summary>
[ConfigStructAttr]
public sealed class ArenaTemplate : ITemplate<int>
{
    public int q_id;
    public int q_daymaxrank;
    public int q_dayminrank;
    public string q_dayreward = "";
    public int q_maxrank;
    public int q_minrank;
    public string q_reward = "";

    /// <summary>
    /// Keys the row by q_id and not by rank, so finding the band that holds a given rank means
    /// comparing it with q_minrank and q_maxrank row by row.
    /// </summary>
    public int GetKey() => q_id;
}

public sealed class ArenaTemplateData : TemplateDict<int, ArenaTemplate>;
