using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the pet messages: the hundreds name the operation, and the last digit is 2 for a request.</summary>
public enum Protos_Pet
{
    ResPetCompound = 271101,
    ResPetLevelUp = 271201,
    ReqPetLevelUp = 271202,
    ResPetStarUp = 271301,
    ReqPetStarUp = 271302,
    ResSetFightPet = 271401,
    ReqSetFightPet = 271402,
    ResPetListInfo = 271501,
    ReqPetListInfo = 271502,
    ReqAtionSkill = 271602,
    ResSetSkillCell = 271701,
    ReqSetSkillCell = 271702,
}

/// <summary>One pet of a character.</summary>
[ProtoContract]
public class Pet : ProtoRecord
{
    /// <summary>Also the id of its world object while it fights.</summary>
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int sex { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int grade { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int intimacy { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int step { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int stars { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(9)] public long fight { get; set => Set(ref field, value); }

    [ProtoMember(10)] public long exp { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int blessings { get; set => Set(ref field, value); }
    [ProtoMember(12)] public bool isFight { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int quality { get; set => Set(ref field, value); }
    [ProtoMember(14), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(15)] public List<SkillCell> skillCellsList { get; } = [];
}

/// <summary>One skill slot of a pet.</summary>
[ProtoContract]
public class SkillCell : ProtoRecord
{
    [ProtoMember(1)] public int index { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string skillId { get; set => Set(ref field, value); } = "";

    /// <summary>1 for a skill that the pet casts by itself.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long skillCdEndTime { get; set => Set(ref field, value); }
}

/// <summary>A newly composed pet.</summary>
[ProtoContract]
public class ResPetCompoundMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ResPetCompound)
{
    [ProtoMember(2)] public Pet? pet { get; set => Set(ref field, value); }
}

/// <summary>Spends items on levelling a pet.</summary>
[ProtoContract]
public class ReqPetLevelUpMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ReqPetLevelUp)
{
    [ProtoMember(2)] public long petId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<int> goodsIdList { get; } = [];
}

/// <summary>A pet gained experience or levels.</summary>
[ProtoContract]
public class ResPetLevelUpMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ResPetLevelUp)
{
    [ProtoMember(2)] public Pet? pet { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long addExps { get; set => Set(ref field, value); }
}

/// <summary>Raises a pet's star.</summary>
[ProtoContract]
public class ReqPetStarUpMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ReqPetStarUp)
{
    [ProtoMember(2)] public long petId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The result of raising a pet's star.</summary>
[ProtoContract]
public class ResPetStarUpMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ResPetStarUp)
{
    [ProtoMember(2)] public long petId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public Pet? pet { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Sends a pet into battle, or recalls it.</summary>
[ProtoContract]
public class ReqSetFightPetMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ReqSetFightPet)
{
    [ProtoMember(2)] public long petId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool isFight { get; set => Set(ref field, value); }
}

/// <summary>A character's fighting pet changed.</summary>
[ProtoContract]
public class ResSetFightPetMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ResSetFightPet)
{
    [ProtoMember(2)] public Pet? pet { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's pets.</summary>
[ProtoContract]
public class ReqPetListInfoMesage() : ProtoMessage<Protos_Pet>(Protos_Pet.ReqPetListInfo);

/// <summary>The player's pets and their skills.</summary>
[ProtoContract]
public class ResPetListInfoMesage() : ProtoMessage<Protos_Pet>(Protos_Pet.ResPetListInfo)
{
    [ProtoMember(2)] public List<Pet> petList { get; } = [];

    /// <summary>2 presents the first pet in the showcase window.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(4)] public List<string> Skills { get; } = [];
    [ProtoMember(5)] public List<string> passiveSkills { get; } = [];
}

/// <summary>Puts a skill in one of a pet's slots.</summary>
[ProtoContract]
public class ReqSetSkillCellMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ReqSetSkillCell)
{
    [ProtoMember(2)] public int index { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string skillId { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public long petId { get; set => Set(ref field, value); }
}

/// <summary>One of a pet's skill slots changed.</summary>
[ProtoContract]
public class ResSetSkillCellMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ResSetSkillCell)
{
    [ProtoMember(2)] public long petId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public SkillCell? skillCell { get; set => Set(ref field, value); }
}

/// <summary>Operates on a skill of a pet.</summary>
[ProtoContract]
public class ReqAtionSkillMessage() : ProtoMessage<Protos_Pet>(Protos_Pet.ReqAtionSkill)
{
    [ProtoMember(2)] public int skillId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int skillType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long petId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int actionType { get; set => Set(ref field, value); }
}
