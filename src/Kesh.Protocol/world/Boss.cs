using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about field bosses, cross-server bosses and adventure monsters.</summary>
public enum Protos_Boss
{
    ResBossInofsAll = 710101,
    ResGoto = 710102,
    ResRevivedMonster = 710103,
    ResChangeGroupInfo = 710104,
    ResFocusBossNotice = 710105,
    ResBossMapPerscount = 710106,
    ResCrossBossUseInfo = 710196,
    ResCrossBossAllInfo = 710197,
    ResCrossBack = 710198,
    ResCrossIng = 710199,
    ReqBossInofsAll = 710201,
    ReqGoto = 710202,
    ReqRevivedMonster = 710203,
    ReqChangeGroupInfo = 710204,
    ReqFocusBoss = 710205,
    ReqBossMapPerscount = 710206,
    ReqCrossBossUseInfo = 710296,
    ReqCrossBossAllInfo = 710297,
    ReqCrossBack = 710298,
    ResAdventureMonsterInfo = 711101,
    ReqAdventureMonsterInfo = 711201,
    ResChangeAdventureMonsterInfo = 712101,
}

/// <summary>One group of bosses, with the player's counters in it.</summary>
[ProtoContract]
public class GroupInfo : ProtoRecord
{
    /// <summary>The boss type that the group gathers.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int enterCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int fatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int qangervalue { get; set => Set(ref field, value); }

    /// <summary>When the player must leave, in milliseconds on the server clock; 0 for no limit.</summary>
    [ProtoMember(5)] public long countDown { get; set => Set(ref field, value); }

    [ProtoMember(6)] public List<BossInfos> infos { get; } = [];
    [ProtoMember(7)] public int maxFatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int maxEnterCount { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int personCount { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int type2 { get; set => Set(ref field, value); }
}

/// <summary>One boss of a group.</summary>
[ProtoContract]
public class BossInfos : ProtoRecord
{
    /// <summary>The row of the boss table.</summary>
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }

    /// <summary>0 once it has revived.</summary>
    [ProtoMember(2)] public long reviveTime { get; set => Set(ref field, value); }

    /// <summary>Whether the player follows it.</summary>
    [ProtoMember(3)] public int isFocus { get; set => Set(ref field, value); }

    [ProtoMember(4)] public List<BossKillInfo> kills { get; } = [];
    [ProtoMember(5)] public int msize { get; set => Set(ref field, value); }
}

/// <summary>Who killed a boss, and when.</summary>
[ProtoContract]
public class BossKillInfo : ProtoRecord
{
    [ProtoMember(1)] public long upHitKillId { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string upHitKillName { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public long upHitTime { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string upHitKillServer { get; set => Set(ref field, value); } = "";
}

/// <summary>One item that a boss dropped for a player.</summary>
[ProtoContract]
public class DropInfo : ProtoRecord
{
    [ProtoMember(1)] public int sid { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string sname { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public long pid { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string pname { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int monsterMid { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int mapModelId { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int goodsModelId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long dropTime { get; set => Set(ref field, value); }
}

/// <summary>The player's counters in one group of cross-server bosses.</summary>
[ProtoContract]
public class JionInfo : ProtoRecord
{
    [ProtoMember(1)] public int jionType { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int enterCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int fatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int qangervalue { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int maxFatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int maxEnterCount { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long countDown { get; set => Set(ref field, value); }
}

/// <summary>One group of adventure monsters.</summary>
[ProtoContract]
public class MonstGroup : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public List<AdventureMonster> adventure { get; } = [];
}

/// <summary>One adventure monster.</summary>
[ProtoContract]
public class AdventureMonster : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int monsterId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public BossKillInfo? bossKillInfo { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long reviveTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int killCount { get; set => Set(ref field, value); }

    /// <summary>Whether the player follows it.</summary>
    [ProtoMember(6)] public int isFocus { get; set => Set(ref field, value); }
}

/// <summary>Asks for the boss groups or the drop records.</summary>
[ProtoContract]
public class ReqBossInofsAllMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqBossInofsAll)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>The boss groups and drop records.</summary>
[ProtoContract]
public class ResBossInofsAllMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResBossInofsAll)
{
    /// <summary>2 when the drop records are included.</summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }

    /// <summary>1 replaces the known groups, 2 updates them.</summary>
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<GroupInfo> infos { get; } = [];
    [ProtoMember(6)] public List<DropInfo> dropInfos { get; } = [];
}

/// <summary>Goes to a boss.</summary>
[ProtoContract]
public class ReqGotoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqGoto)
{
    [ProtoMember(2)] public int bossId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>The boss that the player is on the way to.</summary>
[ProtoContract]
public class ResGotoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResGoto)
{
    [ProtoMember(2)] public int bossId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>A boss has revived.</summary>
[ProtoContract]
public class ResRevivedMonsterMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResRevivedMonster)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int bossId { get; set => Set(ref field, value); }
}

/// <summary>New counters of one boss group; a negative counter is unchanged.</summary>
[ProtoContract]
public class ResChangeGroupInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResChangeGroupInfo)
{
    /// <summary>The group.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int enterCount { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int fatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int qangervalue { get; set => Set(ref field, value); }

    /// <summary>When the player must leave, in milliseconds on the server clock; 0 for no limit.</summary>
    [ProtoMember(6)] public long countDown { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int maxFatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int maxEnterCount { get; set => Set(ref field, value); }
}

/// <summary>News of a boss that the player follows.</summary>
[ProtoContract]
public class ResFocusBossNoticeMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResFocusBossNotice)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }

    /// <summary>The monster's template, not the row of the boss table.</summary>
    [ProtoMember(5)] public int boosId { get; set => Set(ref field, value); }
}

/// <summary>Follows a boss, or stops following it.</summary>
[ProtoContract]
public class ReqFocusBossMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqFocusBoss)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int bossId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int focus { get; set => Set(ref field, value); }
}

/// <summary>Asks how many players are on a boss map.</summary>
[ProtoContract]
public class ReqBossMapPerscountMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqBossMapPerscount)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>How many players are on a boss map.</summary>
[ProtoContract]
public class ResBossMapPerscountMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResBossMapPerscount)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int value1 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int value2 { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's cross-server boss counters.</summary>
[ProtoContract]
public class ReqCrossBossUseInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqCrossBossUseInfo)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>The player's cross-server boss counters.</summary>
[ProtoContract]
public class ResCrossBossUseInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossBossUseInfo)
{
    [ProtoMember(2)] public List<JionInfo> jinfos { get; } = [];
}

/// <summary>Asks the gateway for the cross-server bosses.</summary>
[ProtoContract]
public class Gate_ReqCrossBossAllInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqCrossBossAllInfo);

/// <summary>The cross-server bosses and the servers that share them.</summary>
[ProtoContract]
public class Gate_ResCrossBossAllInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossBossAllInfo)
{
    [ProtoMember(2)] public ResBossInofsAllMessage? infosMsg { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int bossGroupType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<int> serverIds { get; } = [];
}

/// <summary>Returns from another server to the player's own.</summary>
[ProtoContract]
public class ReqCrossBackMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqCrossBack);

/// <summary>Confirms the return to the player's own server.</summary>
[ProtoContract]
public class ResCrossBackMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossBack);

/// <summary>The player is crossing to another server.</summary>
[ProtoContract]
public class ResCrossIngMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossIng)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int value1 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int value2 { get; set => Set(ref field, value); }
}

/// <summary>Asks for one group of adventure monsters.</summary>
[ProtoContract]
public class ReqAdventureMonsterInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqAdventureMonsterInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>One group of adventure monsters.</summary>
[ProtoContract]
public class ResAdventureMonsterInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResAdventureMonsterInfo)
{
    [ProtoMember(2)] public MonstGroup? monsGroup { get; set => Set(ref field, value); }
}

/// <summary>The player's new gains from hunting adventure monsters.</summary>
[ProtoContract]
public class ResChangeAdventureMonsterInfoMessage()
    : ProtoMessage<Protos_Boss>(Protos_Boss.ResChangeAdventureMonsterInfo)
{
    [ProtoMember(2)] public long personExp { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long teamExp { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int huntPoint { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int huningcount { get; set => Set(ref field, value); }
}
