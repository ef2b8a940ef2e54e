using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about heroes.</summary>
public enum Protos_Hero
{
    ReqHeroCompound = 414001,
    ResHeroCompound = 414002,
    ReqSetFightHero = 414003,
    ResSetFightHero = 414004,
    ReqChangeFightHero = 414005,
    ResChangeFightHero = 414006,
    ReqHeroLevelUp = 414007,
    ResHeroLevelUp = 414008,
    ReqHeroStarUp = 414009,
    ResHeroStarUp = 414010,
    ResHeroGoods = 414011,
    ResSkillUpLevel = 414101,
    ResPassiveSkillConcise = 414102,
    ResHeroFormations = 414103,
    ResPassiveSkillUpLevel = 414104,
    ResPassiveSkillBank = 414105,
    ResMayHeroCompoud = 414106,
    ResLockPassiveSkill = 414107,
    ResActivateFormations = 414108,
    ReqSkillUpLevel = 414201,
    ReqPassiveSkillConcise = 414202,
    ReqHeroFormations = 414203,
    ReqPassiveSkillUpLevel = 414204,
    ReqPassiveSkillBank = 414205,
    ReqMayHeroCompoud = 414206,
    ReqLockPassiveSkill = 414207,
    ReqActivateFormations = 414208,
    ReqUnLockHeroPassiveSkill = 414209,
}

/// <summary>Whether a hero can be composed, and what that still takes.</summary>
[ProtoContract]
public class MayHeroCompoud : ProtoRecord
{
    [ProtoMember(1)] public bool compoud { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int heroId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public List<AchCondition> conditions { get; } = [];
}

/// <summary>One hero of the character's roster.</summary>
[ProtoContract]
public class Hero : ProtoRecord
{
    /// <summary>0 for a hero that is not owned.</summary>
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int debris { get; set => Set(ref field, value); }

    /// <summary>Active skills, each as "id_level".</summary>
    [ProtoMember(6)] public List<string> skillId { get; } = [];

    /// <summary>Combat power.</summary>
    [ProtoMember(7)] public int fighter { get; set => Set(ref field, value); }

    /// <summary>The battle slot: 1 for the main hero, 0 for none.</summary>
    [ProtoMember(8)] public int battleGrid { get; set => Set(ref field, value); }

    /// <summary>When the hero grants its buff again, in milliseconds on the server clock.</summary>
    [ProtoMember(9)] public long changeTime { get; set => Set(ref field, value); }

    /// <summary>When the change cool-down ends, in milliseconds on the server clock.</summary>
    [ProtoMember(10)] public long changeCD { get; set => Set(ref field, value); }

    [ProtoMember(11)] public int exp { get; set => Set(ref field, value); }
    [ProtoMember(12)] public List<string> passiveSkillId { get; } = [];
    [ProtoMember(13)] public List<string> unSavePassiveSkill { get; } = [];
    [ProtoMember(14)] public int attrType { get; set => Set(ref field, value); }
    [ProtoMember(15)] public List<int> lockPos { get; } = [];
}

/// <summary>An item spent on levelling a hero.</summary>
[ProtoContract]
public class HeroLevelUpItem : ProtoRecord
{
    [ProtoMember(1)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
}

/// <summary>Composes a hero.</summary>
[ProtoContract]
public class ReqHeroCompoundMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroCompound)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
}

/// <summary>A newly composed hero.</summary>
[ProtoContract]
public class ResHeroCompoundMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroCompound)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }
}

/// <summary>Raises an active skill of a hero.</summary>
[ProtoContract]
public class ReqSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int skillId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int level { get; set => Set(ref field, value); }
}

/// <summary>A hero's active skill was raised.</summary>
[ProtoContract]
public class ResSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }

    /// <summary>The skill as "id_level".</summary>
    [ProtoMember(3), DefaultValue("")] public string skillId { get; set => Set(ref field, value); } = "";
}

/// <summary>Refines a hero's passive skills.</summary>
[ProtoContract]
public class ReqPassiveSkillConciseMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqPassiveSkillConcise)
{
    [ProtoMember(3)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int type { get; set => Set(ref field, value); }
}

/// <summary>A hero after its passive skills were refined.</summary>
[ProtoContract]
public class ResPassiveSkillConciseMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResPassiveSkillConcise)
{
    /// <summary>The skill positions that are not locked.</summary>
    [ProtoMember(5)] public List<int> nolocknum { get; } = [];

    [ProtoMember(6)] public Hero? hero { get; set => Set(ref field, value); }
}

/// <summary>Places a hero in the battle line-up.</summary>
[ProtoContract]
public class ReqSetFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqSetFightHero)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>A hero's battle slot changed.</summary>
[ProtoContract]
public class ResSetFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResSetFightHero)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }

    /// <summary>0 when the hero left the line-up.</summary>
    [ProtoMember(3)] public int position { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Asks about a hero formation.</summary>
[ProtoContract]
public class ReqHeroFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroFormations)
{
    [ProtoMember(2)] public int formationIds { get; set => Set(ref field, value); }
}

/// <summary>The hero formations.</summary>
[ProtoContract]
public class ResHeroFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroFormations)
{
    [ProtoMember(2)] public List<int> formationIds { get; } = [];
}

/// <summary>Raises a passive skill of a hero.</summary>
[ProtoContract]
public class ReqPassiveSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqPassiveSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int passiveSkillId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int level { get; set => Set(ref field, value); }
}

/// <summary>A hero's passive skill was raised.</summary>
[ProtoContract]
public class ResPassiveSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResPassiveSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string passiveSkillId { get; set => Set(ref field, value); } = "";
}

/// <summary>Changes the character into a hero, or back.</summary>
[ProtoContract]
public class ReqChangeFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqChangeFightHero)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }

    /// <summary>1 changes into the hero.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The character changed into a hero, or back.</summary>
[ProtoContract]
public class ResChangeFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResChangeFightHero)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }

    /// <summary>1 changed into the hero, 2 changed back.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    /// <summary>When the cool-down shared by all heroes ends, on the server clock.</summary>
    [ProtoMember(4)] public long changHeroCommTime { get; set => Set(ref field, value); }
}

/// <summary>Asks which passive skills are available to heroes.</summary>
[ProtoContract]
public class ReqPassiveSkillBankMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqPassiveSkillBank);

/// <summary>The passive skills available to heroes.</summary>
[ProtoContract]
public class ResPassiveSkillBankMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResPassiveSkillBank)
{
    [ProtoMember(2)] public List<string> passiveSkillId { get; } = [];
}

/// <summary>Asks which heroes can be composed.</summary>
[ProtoContract]
public class ReqMayHeroCompoudMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqMayHeroCompoud);

/// <summary>Which heroes can be composed.</summary>
[ProtoContract]
public class ResMayHeroCompoudMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResMayHeroCompoud)
{
    [ProtoMember(2)] public List<MayHeroCompoud> compoud { get; } = [];
}

/// <summary>Raises a hero's level.</summary>
[ProtoContract]
public class ReqHeroLevelUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroLevelUp)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int heroLevelGoodsId { get; set => Set(ref field, value); }
}

/// <summary>A hero gained levels; the lists have an entry for each step.</summary>
[ProtoContract]
public class ResHeroLevelUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroLevelUp)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<int> CritCultureXExp { get; } = [];
    [ProtoMember(4)] public List<int> exps { get; } = [];
}

/// <summary>Locks or unlocks a passive-skill position of a hero.</summary>
[ProtoContract]
public class ReqLockPassiveSkillMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqLockPassiveSkill)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int passiveSkillPos { get; set => Set(ref field, value); }
    [ProtoMember(4)] public bool isLock { get; set => Set(ref field, value); }
}

/// <summary>A hero after a passive skill was locked or unlocked.</summary>
[ProtoContract]
public class ResLockPassiveSkillMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResLockPassiveSkill)
{
    [ProtoMember(3)] public Hero? hero { get; set => Set(ref field, value); }
}

/// <summary>Asks for the active hero formations.</summary>
[ProtoContract]
public class ReqActivateFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqActivateFormations);

/// <summary>The active hero formations.</summary>
[ProtoContract]
public class ResActivateFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResActivateFormations)
{
    [ProtoMember(2)] public List<int> formationIds { get; } = [];
}

/// <summary>Raises a hero's star grade.</summary>
[ProtoContract]
public class ReqHeroStarUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroStarUp)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int heroItemid { get; set => Set(ref field, value); }
}

/// <summary>A hero gained a star.</summary>
[ProtoContract]
public class ResHeroStarUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroStarUp)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }
}

/// <summary>Unlocks a passive skill of a hero.</summary>
[ProtoContract]
public class ReqUnLockHeroPassiveSkillMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqUnLockHeroPassiveSkill)
{
    [ProtoMember(2)] public int heroId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int passvieSkillId { get; set => Set(ref field, value); }
}

/// <summary>The items held for upgrading heroes.</summary>
[ProtoContract]
public class ResHeroGoodsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroGoods)
{
    [ProtoMember(2)] public List<ItemAttribute> goods { get; } = [];
}
