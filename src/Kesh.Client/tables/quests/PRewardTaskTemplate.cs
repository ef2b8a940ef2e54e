/// <summary>The bounty quests of a band of levels.</summary>
[ConfigStructAttr]
public sealed class PRewardTaskTemplate : ITemplate<int>
{
    public int q_id;
    public string q_squestid = "";
    public string q_aquestid = "";
    public string q_bquestid = "";
    public string q_cquestid = "";
    public int q_frequency;
    public int q_freerefresh;
    public string q_cost1 = "";
    public string q_awardpreview = "";
    public string q_daysreward = "";
    public int q_peninglevelmax; // The band's highest level.

    public int GetKey() => q_id;
}

public sealed class PRewardTaskTemplateData : TemplateDict<int, PRewardTaskTemplate>
{
    /// <summary>
    /// The first row whose top level reaches the player's wins, so the rows must run from the
    /// lowest band to the highest. With tops of 100 and 200, level 150 gets the second; level 201
    /// gets null.
    /// </summary>
    public static PRewardTaskTemplate? GetTask(int playerLevel) =>
        FirstRow(band => band.q_peninglevelmax >= playerLevel);
}
