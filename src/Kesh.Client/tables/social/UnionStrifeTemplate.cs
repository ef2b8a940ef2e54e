/// <summary>The war between guilds.</summary>
[ConfigStructAttr]
public sealed class UnionStrifeTemplate : ITemplate<int>
{
    public int q_id;
    public int q_name1;
    public int q_languageId;
    public int q_languageId1;
    public int q_languageId2;
    public string q_rewardshow = "";
    public string q_judian = "";
    public string q_shuijing = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Keyed by q_id. The record has no Init, so q_rewardshow, q_judian and q_shuijing reach their
/// readers as unparsed text.
/// </summary>
public sealed class UnionStrifeTemplateData : TemplateDict<int, UnionStrifeTemplate>;
