/// <summary>A boss, where it lives and who may face it.</summary>
[ConfigStructAttr]
public sealed class BossTemplate : ITemplate<int>
{
    public int q_id;
    public int q_monsterId;
    public int q_type;
    public int q_typeName;
    public int q_layer;
    public int q_layerName;
    public int q_level;
    public long q_recommend_force;
    public int q_players;
    public string q_daily_entry = ""; // VIP level:entries, joined by ",".
    public int q_maxdroplevel;
    public int q_max_fatigue;
    public int q_vip;
    public string q_viplack_consume = "";
    public int q_sceneid; // Its map.
    public string q_goods = "";
    public int q_max_anger;
    public string q_must_drops = "";
    public string q_rare_drops = "";
    public int q_tips;
    public int q_tip_type;
    public int q_activity_rule;
    public int q_Levelhiding;
    public int q_hallmonsterid;
    public int q_exitmapid;
    public string q_spName = "";

    /// <summary>
    /// Looked up at each read, by q_monsterId and not by q_id. It can be null, so check it before
    /// use.
    /// </summary>
    public MonsterTemplate? MonsterData => MonsterTemplateData.GetTemplate(q_monsterId);

    public int GetKey() => q_id;

    /// <summary>
    /// The entry for a VIP level is picked from the text, and a value that is not a number counts
    /// as 0. With "0:2,4:3", level 4 gives 3.
    /// </summary>
    public int GetMaxTimes(int vipLevel) => q_daily_entry.ValueAtNumber(vipLevel, ',').ToIntOrZero();
}

public sealed class BossTemplateData : TemplateDict<int, BossTemplate>
{
    /// <summary>The bosses under their type, layer and id.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, OrderedDictionary<int, BossTemplate>>>
        BossDatas = [];

    /// <summary>
    /// The answer 0 stands both for a map without a boss and for a boss whose q_type is 0.
    /// </summary>
    public static int GetBossTypeByScene(int sceneID) => Query(boss => boss.q_sceneid == sceneID)?.q_type ?? 0;

    /// <summary>
    /// Searches by the monster's id, whereas the inherited GetTemplate takes the boss's own q_id.
    /// </summary>
    public static BossTemplate? GetBossTemplate(int monsterID) => Query(boss => boss.q_monsterId == monsterID);

    protected override void OnFinished()
    {
        // The tree is static and outlives a load, so bosses that are gone from the table would
        // stay in it without this.
        BossDatas.Clear();
        // A boss of type 2, layer 3 and id 15 ends up at BossDatas[2][3][15]. Within one layer, a
        // repeated id replaces the earlier boss.
        foreach (var boss in Rows)
            BossDatas.Branch(boss.q_type).Branch(boss.q_layer)[boss.q_id] = boss;
    }
}
