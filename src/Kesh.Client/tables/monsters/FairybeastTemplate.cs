/// <summary>A boss of the fairy beasts' island.</summary>
[ConfigStructAttr]
public sealed class FairybeastTemplate : ITemplate<int>
{
    public int q_id;
    public int q_monsterId;
    public int q_levelmin;
    public bool q_show;
    public int q_type;
    public int q_typeName;
    public int q_maxdroplevel;
    public string q_rare_drops = "";
    public int q_recommend_force;
    public int q_layer;
    public int q_layerName;
    public bool q_tip_type;
    public int q_tips;
    public int q_tips1;
    public int q_tips2;
    public int q_tips3;
    public int q_activity_rule;
    public string q_pic1 = "";
    public int q_sceneid;
    public int q_max_fatigue_group;
    public int q_max_fatigue;

    /// <summary>
    /// Resolved at each read, so it follows the monster table as it is now; null has to be
    /// expected.
    /// </summary>
    public MonsterTemplate? MonsterData => MonsterTemplateData.GetTemplate(q_monsterId);

    public int GetKey() => q_id;
}

public sealed class FairybeastTemplateData : TemplateDict<int, FairybeastTemplate>
{
    /// <summary>The beasts under their type, layer and id.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, OrderedDictionary<int, FairybeastTemplate>>>
        BossDatas = [];

    /// <summary>
    /// Takes the id of the monster, not the q_id that keys this table, and gives null if no beast
    /// uses that monster.
    /// </summary>
    public static FairybeastTemplate? GetBossTemplate(int monsterID) => Query(beast => beast.q_monsterId == monsterID);

    protected override void OnFinished()
    {
        // Emptied first because the dictionary is static and would keep beasts from an earlier
        // load.
        BossDatas.Clear();
        // Rows are filed by type, then layer, then id: type 1, layer 2, id 7 is read as
        // BossDatas[1][2][7]. The indexer overwrites, so the last of equal ids stays.
        foreach (var beast in Rows)
            BossDatas.Branch(beast.q_type).Branch(beast.q_layer)[beast.q_id] = beast;
    }
}
