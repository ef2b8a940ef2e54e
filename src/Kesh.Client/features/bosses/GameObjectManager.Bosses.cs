using com.proto;

// What is known of the bosses. It outlasts maps and log-ins.
public partial class GameObjectManager
{
    /// <summary>The groups of bosses by their type.</summary>
    public OrderedDictionary<int, GroupInfo> BossInfoDic { get; } = [];

    /// <summary>The recent drops by their place in the list.</summary>
    public OrderedDictionary<int, com.proto.DropInfo> DropInfoDic { get; } = [];

    /// <summary>The boss to which the player last asked to go.</summary>
    public int BossId { get; set; }

    /// <summary>The boss list by type.</summary>
    public OrderedDictionary<int, BossInfo> BossCache { get; } = [];

    public int GetBossEnterCount(int type) => BossGroup(type)?.enterCount ?? 0;

    public int GetMaxEnterCount(int type) => BossGroup(type)?.maxEnterCount ?? 0;

    public int GetBossFatigueValue(int type) => BossGroup(type)?.fatiguevalue ?? 0;

    public int GetBossMaxFatigue(int type) => BossGroup(type)?.maxFatiguevalue ?? 0;

    public int GetBossAngerValue(int type) => BossGroup(type)?.qangervalue ?? 0;

    public BossInfos? GetBossInfo(int id, int type) => BossGroup(type)?.infos.Find(boss => boss.id == id);

    public void SetBossInfoFocus(int id, int type, int focus)
    {
        foreach (var boss in BossGroup(type)?.infos.Where(boss => boss.id == id) ?? [])
            boss.isFocus = focus;
    }

    private GroupInfo? BossGroup(int type) => BossInfoDic.GetValueOrDefault(type);
}
