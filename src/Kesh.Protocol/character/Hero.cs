using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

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

[ProtoContract]
public class MayHeroCompoud : ProtoRecord
{
    [ProtoMember(1)] public bool compoud { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int heroId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public List<AchCondition> conditions { get; } = [];
}

[ProtoContract]
public class Hero : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int debris { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<string> skillId { get; } = [];
    [ProtoMember(7)] public int fighter { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int battleGrid { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long changeTime { get; set => Set(ref field, value); }
    [ProtoMember(10)] public long changeCD { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int exp { get; set => Set(ref field, value); }
    [ProtoMember(12)] public List<string> passiveSkillId { get; } = [];
    [ProtoMember(13)] public List<string> unSavePassiveSkill { get; } = [];
    [ProtoMember(14)] public int attrType { get; set => Set(ref field, value); }
    [ProtoMember(15)] public List<int> lockPos { get; } = [];
}

[ProtoContract]
public class HeroLevelUpItem : ProtoRecord
{
    [ProtoMember(1)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqHeroCompoundMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroCompound)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResHeroCompoundMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroCompound)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int skillId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int level { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string skillId { get; set => Set(ref field, value); } = "";
}

[ProtoContract]
public class ReqPassiveSkillConciseMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqPassiveSkillConcise)
{
    [ProtoMember(3)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResPassiveSkillConciseMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResPassiveSkillConcise)
{
    [ProtoMember(5)] public List<int> nolocknum { get; } = [];
    [ProtoMember(6)] public Hero? hero { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqSetFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqSetFightHero)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResSetFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResSetFightHero)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int position { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqHeroFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroFormations)
{
    [ProtoMember(2)] public int formationIds { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResHeroFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroFormations)
{
    [ProtoMember(2)] public List<int> formationIds { get; } = [];
}

[ProtoContract]
public class ReqPassiveSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqPassiveSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int passiveSkillId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int level { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResPassiveSkillUpLevelMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResPassiveSkillUpLevel)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string passiveSkillId { get; set => Set(ref field, value); } = "";
}

[ProtoContract]
public class ReqChangeFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqChangeFightHero)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResChangeFightHeroMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResChangeFightHero)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long changHeroCommTime { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqPassiveSkillBankMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqPassiveSkillBank);

[ProtoContract]
public class ResPassiveSkillBankMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResPassiveSkillBank)
{
    [ProtoMember(2)] public List<string> passiveSkillId { get; } = [];
}

[ProtoContract]
public class ReqMayHeroCompoudMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqMayHeroCompoud);

[ProtoContract]
public class ResMayHeroCompoudMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResMayHeroCompoud)
{
    [ProtoMember(2)] public List<MayHeroCompoud> compoud { get; } = [];
}

[ProtoContract]
public class ReqHeroLevelUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroLevelUp)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int heroLevelGoodsId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResHeroLevelUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroLevelUp)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<int> CritCultureXExp { get; } = [];
    [ProtoMember(4)] public List<int> exps { get; } = [];
}

[ProtoContract]
public class ReqLockPassiveSkillMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqLockPassiveSkill)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int passiveSkillPos { get; set => Set(ref field, value); }
    [ProtoMember(4)] public bool isLock { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResLockPassiveSkillMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResLockPassiveSkill)
{
    [ProtoMember(3)] public Hero? hero { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqActivateFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqActivateFormations);

[ProtoContract]
public class ResActivateFormationsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResActivateFormations)
{
    [ProtoMember(2)] public List<int> formationIds { get; } = [];
}

[ProtoContract]
public class ReqHeroStarUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqHeroStarUp)
{
    [ProtoMember(2)] public int heroModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int heroItemid { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResHeroStarUpMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroStarUp)
{
    [ProtoMember(2)] public Hero? hero { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqUnLockHeroPassiveSkillMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ReqUnLockHeroPassiveSkill)
{
    [ProtoMember(2)] public int heroId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int passvieSkillId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResHeroGoodsMessage() : ProtoMessage<Protos_Hero>(Protos_Hero.ResHeroGoods)
{
    [ProtoMember(2)] public List<ItemAttribute> goods { get; } = [];
}
