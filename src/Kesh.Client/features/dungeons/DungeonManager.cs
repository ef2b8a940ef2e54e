using com.proto;

public enum DungeonType
{
    NONE = 0,
    EQUIP = 1,
    MATERIAL = 2,
    TEAM = 3,
    ACTIVITY = 4,
    ACTION = 5,
    BATTLE = 6,
    PARTY = 7,
    SURVIVE = 8,
    NEWROLE = 9,
    WORLD = 10,
    BONUS = 11,
    LOCKDEMONTOWER = 12,
    TianTiJJC = 25,
    RunTower = 26,
    FoodOfLove = 27,
    DFZC = 28,
    TianYiBattle = 29,
    LuanDouBattle = 30,
    CommonInstance = 33,
}

/// <summary>The dungeons on offer, and the one that the player is in.</summary>
public sealed class DungeonManager : Singleton<DungeonManager>
{
    /// <summary>The draw of reward cards that was last asked for.</summary>
    public static long receivedCardId;

    public DungeonType CurrentType;
    public int CurrentModelId; // 0 outside.
    public int CurrentSweepId;
    public ResInstanceInfoMessage? msgInfo; // The latest progress.
    public ResInstanceFinishMessage? InstanceFinish;
    public ResRealmUpMessage? RealmUpInfo;

    /// <summary>The dungeons on offer, by model id.</summary>
    public OrderedDictionary<int, InstanceInfo> InstanceInfoDic { get; } = [];

    /// <summary>Whether the current type is one in which players fight each other.</summary>
    public bool IsBattle => CurrentType is DungeonType.BATTLE or DungeonType.TianTiJJC;

    public void SetInstanceInfoDic(List<InstanceInfo> offers) =>
        offers.ForEach(offer => InstanceInfoDic[offer.modelID] = offer);

    public InstanceInfo? GetInstanceInfoByType(DungeonType type)
    {
        var first = GetInstanceListByType(type).FirstOrDefault();
        if (first is null)
            Log.Warning("无该类型副本！");
        return first;
    }

    public List<InstanceInfo> GetInstanceListByType(DungeonType type) =>
        [.. InstanceInfoDic.Values.Where(offer => offer.type == (int)type)];
}
