using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about skills, buffs, death, PK modes and bounties.</summary>
public enum Protos_Fight
{
    ResUseSkill = 300101,
    ResLearnSkill = 300102,
    ResBeginSkill = 300103,
    ResSkillHurtResult = 300104,
    ResPlayEffect = 300105,
    ResBeginSkillFail = 300106,
    ResBuffChange = 300107,
    ResObjectTranslate = 300108,
    ResActionDisruption = 300109,
    ResSkillReleaseWarn = 300110,
    ResSkillCooling = 300111,
    ResReleasePreSkill = 300112,
    ResSkillManyCooling = 300113,
    ResCanUseSkill = 300114,
    ReqUseSkill = 300201,
    ReqLearnSkill = 300202,
    ReqBeginSkill = 300203,
    ReqCanUseSkill = 300214,
    ResPersonDie = 301101,
    ResChangePKState = 301102,
    ResPlayerRelive = 301103,
    ResChangeModel = 301104,
    ResRevive = 301105,
    ReqPersonDie = 301201,
    ReqChangePKState = 301202,
    ReqPlayerRelive = 301203,
    ReqChangeModel = 301204,
    ReqRevive = 301205,
    ResBounty = 703101,
    ResPubBounty = 703102,
    ResHatredList = 703103,
    ReqBounty = 703201,
    ReqPubBounty = 703202,
    ReqHatredList = 703203,
}

/// <summary>The start of one skill cast.</summary>
[ProtoContract]
public class BeginSkillInfo : ProtoRecord
{
    [ProtoMember(1)] public int SkillID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int CasterType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long CasterID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int TargetType { get; set => Set(ref field, value); }

    /// <summary>0 for none.</summary>
    [ProtoMember(5)] public long TargetID { get; set => Set(ref field, value); }

    /// <summary>The point aimed at.</summary>
    [ProtoMember(6)] public Vector3? skillPos { get; set => Set(ref field, value); }

    [ProtoMember(7)] public long SkillUseTime { get; set => Set(ref field, value); }

    /// <summary>The caster's yaw, in degrees.</summary>
    [ProtoMember(8)] public float dircetionY { get; set => Set(ref field, value); }

    [ProtoMember(9)] public Vector3? position { get; set => Set(ref field, value); }
    [ProtoMember(10)] public Vector3? destination { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int skillLV { get; set => Set(ref field, value); }
}

/// <summary>What one skill cast did to one target.</summary>
[ProtoContract]
public class HurtResultInfo : ProtoRecord
{
    [ProtoMember(1)] public int targetType { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long targetID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<HurtResult> result { get; } = [];

    /// <summary>Where the target now stands, when it was moved.</summary>
    [ProtoMember(4)] public Vector3? position { get; set => Set(ref field, value); }
}

/// <summary>One result of a hit.</summary>
[ProtoContract]
public class HurtResult : ProtoRecord
{
    /// <summary>Kinds below 50, and 62, concern the target; the others concern the caster.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(2)] public long value { get; set => Set(ref field, value); }
}

/// <summary>One buff that an object gains or loses.</summary>
[ProtoContract]
public class BuffInfo : ProtoRecord
{
    /// <summary>1 and 2 add the buff, 3 removes it.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int personType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long personId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long sourceId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long fightState { get; set => Set(ref field, value); }
    [ProtoMember(6)] public BuffAttribute? buff { get; set => Set(ref field, value); }
}

/// <summary>The wind-up of one skill cast.</summary>
[ProtoContract]
public class PreSkillInfo : ProtoRecord
{
    [ProtoMember(1)] public long personId { get; set => Set(ref field, value); }

    /// <summary>1 moves the caster to <see cref="position"/>, 2 only shows the wind-up.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int skillID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long targetID { get; set => Set(ref field, value); }

    /// <summary>The caster's yaw, in degrees.</summary>
    [ProtoMember(5)] public float dircetionY { get; set => Set(ref field, value); }

    [ProtoMember(6)] public Vector3? position { get; set => Set(ref field, value); }
}

/// <summary>The area that a coming skill will hit.</summary>
[ProtoContract]
public class SkillWarnInfo : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public List<Vector3> position { get; } = [];
}

/// <summary>The cool-down of one skill.</summary>
[ProtoContract]
public class SkillCooling : ProtoRecord
{
    [ProtoMember(1)] public int skillId { get; set => Set(ref field, value); }

    /// <summary>In milliseconds on the server clock.</summary>
    [ProtoMember(2)] public long endTime { get; set => Set(ref field, value); }
}

/// <summary>One death.</summary>
[ProtoContract]
public class PersonDieInfo : ProtoRecord
{
    /// <summary>1 for a player character.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int die { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int killerType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long killer { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string killerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long time { get; set => Set(ref field, value); }

    /// <summary>The revive items that reviving on the spot costs.</summary>
    [ProtoMember(9)] public int roseNum { get; set => Set(ref field, value); }

    [ProtoMember(10)] public int diamondNum { get; set => Set(ref field, value); }

    /// <summary>The wait after <see cref="time"/> before reviving; 0 for the map's own wait.</summary>
    [ProtoMember(11)] public long needTime { get; set => Set(ref field, value); }
}

/// <summary>One revival.</summary>
[ProtoContract]
public class ReliveInfo : ProtoRecord
{
    /// <summary>1 for a player character.</summary>
    [ProtoMember(1)] public int TargType { get; set => Set(ref field, value); }

    [ProtoMember(2)] public long TargID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long HP { get; set => Set(ref field, value); }
    [ProtoMember(4)] public Vector3? position { get; set => Set(ref field, value); }
}

/// <summary>One bounty: who published it, on whom, and who finished it.</summary>
[ProtoContract]
public class BountyInfo : ProtoRecord
{
    [ProtoMember(1)] public long pubPlayerId { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string pubPlayerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public long pubTime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int awardType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int awardCount { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long targetPlayerId { get; set => Set(ref field, value); }
    [ProtoMember(7), DefaultValue("")] public string targetPlayerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public int targetPlayerJob { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int targetPlayerLevel { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int targetPlayerMapModelId { get; set => Set(ref field, value); }
    [ProtoMember(11)] public long finPlayerId { get; set => Set(ref field, value); }
    [ProtoMember(12), DefaultValue("")] public string finPlayerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(13)] public long finTime { get; set => Set(ref field, value); }
    [ProtoMember(14)] public int state { get; set => Set(ref field, value); }
}

/// <summary>Casts a skill of the player or its pet.</summary>
[ProtoContract]
public class ReqUseSkillMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ReqUseSkill)
{
    [ProtoMember(2)] public int SkillID { get; set => Set(ref field, value); }

    /// <summary>The point aimed at.</summary>
    [ProtoMember(3)] public Vector3? targetPos { get; set => Set(ref field, value); }

    /// <summary>0 for none.</summary>
    [ProtoMember(4)] public long targetId { get; set => Set(ref field, value); }

    /// <summary>The caster's position, or the target's once the caster has closed in.</summary>
    [ProtoMember(5)] public Vector3? pos { get; set => Set(ref field, value); }

    [ProtoMember(6)] public bool isPet { get; set => Set(ref field, value); }
}

/// <summary>Learns or raises a skill.</summary>
[ProtoContract]
public class ReqLearnSkillMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ReqLearnSkill)
{
    /// <summary>-2 stands for all skills.</summary>
    [ProtoMember(2)] public int skillId { get; set => Set(ref field, value); }
}

/// <summary>A skill was learned or raised.</summary>
[ProtoContract]
public class ResLearnSkillMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResLearnSkill)
{
    [ProtoMember(4)] public int SkillID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int SkillLevel { get; set => Set(ref field, value); }
}

/// <summary>Skill casts that start.</summary>
[ProtoContract]
public class ResBeginSkillMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResBeginSkill)
{
    [ProtoMember(2)] public List<BeginSkillInfo> skillInfo { get; } = [];
}

/// <summary>The results of one skill cast, target by target.</summary>
[ProtoContract]
public class ResSkillHurtResultMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResSkillHurtResult)
{
    [ProtoMember(2)] public List<HurtResultInfo> hurtResult { get; } = [];
    [ProtoMember(3)] public int casterType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long casterID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int skillID { get; set => Set(ref field, value); }
}

/// <summary>Plays a visual effect on a monster or at a point.</summary>
[ProtoContract]
public class ResPlayEffectMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResPlayEffect)
{
    /// <summary>The monster that the effect follows.</summary>
    [ProtoMember(2)] public long pid { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int effect { get; set => Set(ref field, value); }

    /// <summary>In milliseconds; negative loops.</summary>
    [ProtoMember(4)] public int playtime { get; set => Set(ref field, value); }

    /// <summary>Used when the monster is not in sight.</summary>
    [ProtoMember(5)] public Vector3? position { get; set => Set(ref field, value); }
}

/// <summary>Buff changes of objects in sight.</summary>
[ProtoContract]
public class ResBuffChangeMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResBuffChange)
{
    [ProtoMember(2)] public List<BuffInfo> buffInfo { get; } = [];
}

/// <summary>A skill was interrupted.</summary>
[ProtoContract]
public class ResActionDisruptionMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResActionDisruption)
{
    [ProtoMember(4)] public int skillID { get; set => Set(ref field, value); }
}

/// <summary>Warns of skills about to be cast.</summary>
[ProtoContract]
public class ResSkillReleaseWarnMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResSkillReleaseWarn)
{
    [ProtoMember(2)] public List<SkillWarnInfo> skillWarnInfo { get; } = [];
}

/// <summary>The cool-down of one of the player's skills.</summary>
[ProtoContract]
public class ResSkillCoolingMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResSkillCooling)
{
    [ProtoMember(2)] public int skillId { get; set => Set(ref field, value); }

    /// <summary>In milliseconds on the server clock.</summary>
    [ProtoMember(3)] public long endTime { get; set => Set(ref field, value); }
}

/// <summary>Skill casts that wind up.</summary>
[ProtoContract]
public class ResReleasePreSkillMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResReleasePreSkill)
{
    [ProtoMember(2)] public List<PreSkillInfo> skillInfo { get; } = [];
}

/// <summary>The cool-downs of several of the player's skills.</summary>
[ProtoContract]
public class ResSkillManyCoolingMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResSkillManyCooling)
{
    [ProtoMember(2)] public List<SkillCooling> skillCooling { get; } = [];
}

/// <summary>The server refused a skill cast.</summary>
[ProtoContract]
public class ResCanUserSkillMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResCanUseSkill)
{
    /// <summary>The reason, as an offset from text 711102.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int skillID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long personId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int personType { get; set => Set(ref field, value); }
}

/// <summary>Deaths in sight.</summary>
[ProtoContract]
public class ResPersonDieMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResPersonDie)
{
    [ProtoMember(2)] public List<PersonDieInfo> dieInfo { get; } = [];
}

/// <summary>Changes the player's PK mode.</summary>
[ProtoContract]
public class ReqChangePKStateMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ReqChangePKState)
{
    [ProtoMember(4)] public int pkState { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int auto { get; set => Set(ref field, value); }
}

/// <summary>A player's PK mode changed.</summary>
[ProtoContract]
public class ResChangePKStateMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResChangePKState)
{
    [ProtoMember(4)] public long personId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int pkState { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int auto { get; set => Set(ref field, value); }

    /// <summary>The crime value.</summary>
    [ProtoMember(7)] public int sinvalue { get; set => Set(ref field, value); }

    /// <summary>Colour of the name plate: 1 yellow, 2 red.</summary>
    [ProtoMember(8)] public int pkName { get; set => Set(ref field, value); }
}

/// <summary>Revivals in sight.</summary>
[ProtoContract]
public class ResPlayerReliveMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResPlayerRelive)
{
    [ProtoMember(2)] public List<ReliveInfo> reliveInfo { get; } = [];
}

/// <summary>An object takes on another model, or drops it.</summary>
[ProtoContract]
public class ResChangeModelMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResChangeModel)
{
    [ProtoMember(4)] public int tragtype { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long tragid { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int modelid { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int isDelete { get; set => Set(ref field, value); }
}

/// <summary>Revives the player.</summary>
[ProtoContract]
public class ReqReviveMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ReqRevive)
{
    /// <summary>3 revives on the spot, for revive items.</summary>
    [ProtoMember(2)] public int reviveType { get; set => Set(ref field, value); }
}

/// <summary>Asks for a page of the bounty board.</summary>
[ProtoContract]
public class ReqBountyMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ReqBounty)
{
    [ProtoMember(4)] public int currentPage { get; set => Set(ref field, value); }
}

/// <summary>A page of the bounty board.</summary>
[ProtoContract]
public class ResBountyMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResBounty)
{
    [ProtoMember(4)] public List<BountyInfo> bountyInfos { get; } = [];
    [ProtoMember(5)] public int currentPage { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int totalPage { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int finCount { get; set => Set(ref field, value); }
}

/// <summary>Puts a bounty on a player.</summary>
[ProtoContract]
public class ReqPubBountyMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ReqPubBounty)
{
    [ProtoMember(4)] public int awardType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int awardCount { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string targetPlayerName { get; set => Set(ref field, value); } = "";
}

/// <summary>The result of publishing a bounty, with a page of the board.</summary>
[ProtoContract]
public class ResPubBountyMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResPubBounty)
{
    [ProtoMember(4)] public int res { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<BountyInfo> bountyInfos { get; } = [];
    [ProtoMember(6)] public int currentPage { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int totalPage { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int finCount { get; set => Set(ref field, value); }
}

/// <summary>Changes the list of players that may be attacked even in peace mode.</summary>
[ProtoContract]
public class ResHatredListMessage() : ProtoMessage<Protos_Fight>(Protos_Fight.ResHatredList)
{
    /// <summary>1 adds the targets, 2 removes them, 3 empties the list.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public List<long> targets { get; } = [];
}
