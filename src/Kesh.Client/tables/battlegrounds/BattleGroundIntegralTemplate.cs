/// <summary>The rank that a band of points earns.</summary>
[ConfigStructAttr]
public sealed class BattleGroundIntegralTemplate : ITemplate<int>
{
    public int q_id;
    public int q_danGradin;
    public int q_type;
    public int q_level;
    public string mark = "";
    public int q_languageId;
    public int q_minIntegral;
    public int q_maxIntegral;
    public int q_dan;
    public int q_txt;
    public string q_iconName = "";

    public int GetKey() => q_id;

    public string GetIconName() => q_iconName;
}

public sealed class BattleGroundIntegralTemplateData : TemplateDict<int, BattleGroundIntegralTemplate>
{
    /// <summary>The ranks under their type, grade and level.</summary>
    public static readonly
        OrderedDictionary<int, OrderedDictionary<int, OrderedDictionary<int, BattleGroundIntegralTemplate>>>
        battleGroundIntegral = [];

    protected override void OnFinished()
    {
        // The map is static and outlives a load, so it is emptied first; otherwise ranks that a
        // reloaded table no longer has would stay in it.
        battleGroundIntegral.Clear();
        // A row with q_type 1, q_dan 2 and q_level 3 ends up at battleGroundIntegral[1][2][3]; a
        // later row with the same three numbers replaces it.
        foreach (var rank in Rows)
            battleGroundIntegral.Branch(rank.q_type).Branch(rank.q_dan)[rank.q_level] = rank;
    }
}
