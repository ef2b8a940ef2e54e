using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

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

[ProtoContract]
public class GroupInfo : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int enterCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int fatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int qangervalue { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long countDown { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<BossInfos> infos { get; } = [];
    [ProtoMember(7)] public int maxFatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int maxEnterCount { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int personCount { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int type2 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class BossInfos : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long reviveTime { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int isFocus { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<BossKillInfo> kills { get; } = [];
    [ProtoMember(5)] public int msize { get; set => Set(ref field, value); }
}

[ProtoContract]
public class BossKillInfo : ProtoRecord
{
    [ProtoMember(1)] public long upHitKillId { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string upHitKillName { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public long upHitTime { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string upHitKillServer { get; set => Set(ref field, value); } = "";
}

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

[ProtoContract]
public class MonstGroup : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public List<AdventureMonster> adventure { get; } = [];
}

[ProtoContract]
public class AdventureMonster : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int monsterId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public BossKillInfo? bossKillInfo { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long reviveTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int killCount { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int isFocus { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqBossInofsAllMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqBossInofsAll)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResBossInofsAllMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResBossInofsAll)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<GroupInfo> infos { get; } = [];
    [ProtoMember(6)] public List<DropInfo> dropInfos { get; } = [];
}

[ProtoContract]
public class ReqGotoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqGoto)
{
    [ProtoMember(2)] public int bossId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResGotoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResGoto)
{
    [ProtoMember(2)] public int bossId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResRevivedMonsterMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResRevivedMonster)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int bossId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResChangeGroupInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResChangeGroupInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int enterCount { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int fatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int qangervalue { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long countDown { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int maxFatiguevalue { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int maxEnterCount { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResFocusBossNoticeMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResFocusBossNotice)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int boosId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqFocusBossMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqFocusBoss)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int bossId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int focus { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqBossMapPerscountMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqBossMapPerscount)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResBossMapPerscountMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResBossMapPerscount)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int value1 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int value2 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqCrossBossUseInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqCrossBossUseInfo)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResCrossBossUseInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossBossUseInfo)
{
    [ProtoMember(2)] public List<JionInfo> jinfos { get; } = [];
}

[ProtoContract]
public class Gate_ReqCrossBossAllInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqCrossBossAllInfo);

[ProtoContract]
public class Gate_ResCrossBossAllInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossBossAllInfo)
{
    [ProtoMember(2)] public ResBossInofsAllMessage? infosMsg { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int bossGroupType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<int> serverIds { get; } = [];
}

[ProtoContract]
public class ReqCrossBackMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqCrossBack);

[ProtoContract]
public class ResCrossBackMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossBack);

[ProtoContract]
public class ResCrossIngMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResCrossIng)
{
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int value1 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int value2 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqAdventureMonsterInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ReqAdventureMonsterInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResAdventureMonsterInfoMessage() : ProtoMessage<Protos_Boss>(Protos_Boss.ResAdventureMonsterInfo)
{
    [ProtoMember(2)] public MonstGroup? monsGroup { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResChangeAdventureMonsterInfoMessage()
    : ProtoMessage<Protos_Boss>(Protos_Boss.ResChangeAdventureMonsterInfo)
{
    [ProtoMember(2)] public long personExp { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long teamExp { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int huntPoint { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int huningcount { get; set => Set(ref field, value); }
}
