using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about armour and its inscriptions.</summary>
public enum Protos_Armour
{
    ResArmourInfo = 430101,
    ResUpstarArmour = 430102,
    ResRestoreStarArmour = 430103,
    ResInscriptionInfo = 430104,
    ResUpdateEquipFight = 430105,
    ReqArmourInfo = 430201,
    ReqUpstarArmour = 430202,
    ReqRestoreStarArmour = 430203,
    ReqInscriptionInfo = 430204,
}

/// <summary>One kind of armour inscription and its count.</summary>
[ProtoContract]
public class Inscription : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int count { get; set => Set(ref field, value); }
}

/// <summary>Asks for the state of the player's armour.</summary>
[ProtoContract]
public class ReqArmourInfoMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ReqArmourInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The armour's storage capacity and combat power.</summary>
[ProtoContract]
public class ResArmourInfoMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ResArmourInfo)
{
    [ProtoMember(2)] public int maxStorageNumber { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long equipFight { get; set => Set(ref field, value); }
}

/// <summary>Raises the star level of an armour piece.</summary>
[ProtoContract]
public class ReqUpstarArmourMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ReqUpstarArmour)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>An armour piece's new star level and progress.</summary>
[ProtoContract]
public class ResUpstarArmourMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ResUpstarArmour)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int starExp { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int starMaterials { get; set => Set(ref field, value); }
}

/// <summary>Restores the stars of an armour piece.</summary>
[ProtoContract]
public class ReqRestoreStarArmourMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ReqRestoreStarArmour)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int pos { get; set => Set(ref field, value); }
}

/// <summary>The stars of an armour piece were restored.</summary>
[ProtoContract]
public class ResRestoreStarArmourMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ResRestoreStarArmour)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int pos { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's inscriptions.</summary>
[ProtoContract]
public class ReqInscriptionInfoMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ReqInscriptionInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The player's inscriptions.</summary>
[ProtoContract]
public class ResInscriptionInfoMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ResInscriptionInfo)
{
    [ProtoMember(2)] public List<Inscription> inscript { get; } = [];
}

/// <summary>The new combat power of the player's equipment.</summary>
[ProtoContract]
public class ResUpdateEquipFightMessage() : ProtoMessage<Protos_Armour>(Protos_Armour.ResUpdateEquipFight)
{
    [ProtoMember(2)] public long equipFight { get; set => Set(ref field, value); }
}
