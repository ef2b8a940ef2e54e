using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about equipment, mounts, magic weapons and other upgrades.</summary>
public enum Protos_Equipment
{
    ResStrengthenUpInfo = 400101,
    ResStrengthenUp = 400102,
    ResInheritance = 400103,
    ReqStrengthenUpInfo = 400201,
    ReqStrengthenUp = 400202,
    ReqInheritance = 400203,
    ResObjInRefine = 401101,
    ResObjRefine = 401102,
    ReqObjInRefine = 401201,
    ReqObjRefine = 401202,
    ResRefineMakeSure = 402101,
    ReqRefineMakeSure = 402201,
    ResRefinelevelUp = 403101,
    ResStarUpFailed = 403102,
    ReqRefinelevelUp = 403201,
    ReqInlayOperate = 404102,
    ResInlayOperate = 404103,
    ReqCompose = 405201,
    ResMountInfo = 406101,
    ResMountQH = 406102,
    ResRideMount = 406103,
    ReqActivateHorse = 406104,
    ResActivateHorse = 406105,
    ResMountSoulmonInfoList = 406106,
    ReqMountInfo = 406201,
    ReqMountQH = 406202,
    ReqRideMount = 406203,
    ReqMountSoulmon = 406204,
    ResCollectFashion = 407101,
    ResCollectFashionSucess = 407102,
    ReqRealmUp = 407103,
    ResRealmUp = 407104,
    ReqRealmInfo = 407105,
    ReqAttenOper = 407106,
    ResAttenInfo = 407107,
    ResCultivationNum = 407108,
    ReqCollectFashion = 407201,
    ReqDeCompose = 409201,
    ResEquipAttrValue = 415101,
    ResFightWeapon = 416101,
    ResWeaponSmelt = 416102,
    ResWeaponUpLevel = 416103,
    ResWeaponSkillConcise = 416104,
    ResWeaponLineUpLevel = 416105,
    ResWeaponSkillUpLevel = 416106,
    ReqFightWeapon = 416201,
    ReqWeaponSmelt = 416202,
    ReqWeaponUpLevel = 416203,
    ReqWeaponSkillConcise = 416204,
    ReqWeaponLineUpLevel = 416205,
    ReqWeaponSkillUpLevel = 416206,
    ReqAddLiquid = 416207,
    ReqBloodStoneOper = 417101,
    ReqBloodStoneInfo = 417102,
    ResBloodStoneOper = 417201,
    ResBloodStoneInfo = 417202,
    ResPeakReset = 419191,
    ReqPeakReset = 419291,
    ResSuitAct = 420101,
    ReqSuitAct = 420201,
    ReqHecheng = 420301,
    ResHecheng = 420401,
    ResActivateMarryRing = 421101,
    ReqMarryRingInfo = 421201,
    ReqActivateMarryRing = 421202,
    ReqUpGradeMarryRing = 421203,
    ReqResolved = 421204,
    ReqActiveXianShou = 422101,
    ReqXianShouEquipStrengthen = 422102,
    ReqFightAndReCall = 422103,
    ReqXianShouInfo = 422104,
    ResActiveXianShou = 422201,
    ResXianShouInfo = 422202,
    ReqUseXianShouCard = 423101,
    ReqSaleXianShouEquip = 424101,
    ReqSafeBoxInfo = 425101,
    ResSafeBoxInfo = 425201,
    ReqBuySafeBoxGood = 426101,
    ReqIdentification = 427101,
    ResIdentification = 427201,
    ReqSplitEquipment = 428101,
    ResSplitEquipment = 428201,
}

/// <summary>The outcome of an equipment upgrade.</summary>
public enum EquipmentUpType
{
    IsFalied = 0,
    StrengthenUp = 1,
    RefineUp = 2,
    InlayStone = 3,
    RefineSucess = 4,
    StarUpSucess = 5,
    PickUpSucess = 6,
    MakeupSucess = 7,
    InheritanceSucess = 8,
    InheritanceFailed = 9,
}

/// <summary>An operation on a guardian beast.</summary>
public enum ActiveType
{
    EQUIP = 1,
    UNLOAD = 2,
    STRENT = 3,
    FIGHT = 4,
    RECALL = 5,
    CHECK = 6,
}

/// <summary>One mount that the character owns.</summary>
[ProtoContract]
public class MountInfomation : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int stage { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int star { get; set => Set(ref field, value); }

    /// <summary>Progress toward the next star.</summary>
    [ProtoMember(5)] public int progress { get; set => Set(ref field, value); }

    /// <summary>When the mount expires; -1 for never.</summary>
    [ProtoMember(6)] public long endTime { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(7)] public int fight { get; set => Set(ref field, value); }

    [ProtoMember(8)] public List<string> passiveSkill { get; } = [];
}

/// <summary>One equipment slot shared by the mounts.</summary>
[ProtoContract]
public class MountEquipment : ProtoRecord
{
    [ProtoMember(1)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int star { get; set => Set(ref field, value); }

    /// <summary>Progress toward the next star.</summary>
    [ProtoMember(3)] public int progress { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int modelId { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(5)] public int fight { get; set => Set(ref field, value); }
}

/// <summary>A descriptive entry for one mount.</summary>
[ProtoContract]
public class MonuntOtherInfo : ProtoRecord
{
    [ProtoMember(1)] public int horseId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string msg { get; set => Set(ref field, value); } = "";
}

/// <summary>How often an item was used on a mount.</summary>
[ProtoContract]
public class MountSoulmonInfo : ProtoRecord
{
    [ProtoMember(1)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int useNum { get; set => Set(ref field, value); }

    /// <summary>The uses allowed.</summary>
    [ProtoMember(3)] public int totalNum { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int goodsId { get; set => Set(ref field, value); }
}

/// <summary>The character's marriage ring.</summary>
[ProtoContract]
public class MarryRingInfomation : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int stage { get; set => Set(ref field, value); }

    /// <summary>Progress toward the next stage.</summary>
    [ProtoMember(5)] public int progress { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(6)] public int fight { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int status { get; set => Set(ref field, value); }
}

/// <summary>One offer for collecting gathered cultivation.</summary>
[ProtoContract]
public class AttenBtn : ProtoRecord
{
    /// <summary>The multiplier on offer.</summary>
    [ProtoMember(1)] public int mul { get; set => Set(ref field, value); }

    /// <summary>"item:amount" entries, separated by commas.</summary>
    [ProtoMember(2), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
}

/// <summary>One random attribute of an item.</summary>
[ProtoContract]
public class UpAddonRandom : ProtoRecord
{
    /// <summary>The attribute's code.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int value { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int quality { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int lockIndex { get; set => Set(ref field, value); }
}

/// <summary>A set of refined attributes.</summary>
[ProtoContract]
public class UpAddonData : ProtoRecord
{
    [ProtoMember(1)] public EquipmentUpType type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public List<UpAddonRandom> randomvalue { get; } = [];
}

/// <summary>The strengthening level of one equipment position.</summary>
[ProtoContract]
public class Strengthen : ProtoRecord
{
    [ProtoMember(1)] public int posid { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int level { get; set => Set(ref field, value); }
}

/// <summary>One gem hole of an item after an inlay operation.</summary>
[ProtoContract]
public class InlayOperate : ProtoRecord
{
    /// <summary>2 for a hole with several gems; any other hole holds one.</summary>
    [ProtoMember(2), DefaultValue(1)] public int inlayType { get; set => Set(ref field, value); } = 1;

    /// <summary>The hole's number.</summary>
    [ProtoMember(4)] public int inlayPos { get; set => Set(ref field, value); }

    [ProtoMember(5)] public List<Inlay> inlay { get; } = [];
    [ProtoMember(6)] public int state { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long gemsToneId { get; set => Set(ref field, value); }
}

/// <summary>One gem slot of a hole.</summary>
[ProtoContract]
public class Inlay : ProtoRecord
{
    /// <summary>The slot within the hole; 706 stands for the hole's base stone.</summary>
    [ProtoMember(2)] public int index { get; set => Set(ref field, value); }

    /// <summary>The gem's template; 0 for none.</summary>
    [ProtoMember(3)] public int modelId { get; set => Set(ref field, value); }
}

/// <summary>The base attributes of one worn item.</summary>
[ProtoContract]
public class EquipAttr : ProtoRecord
{
    [ProtoMember(1)] public long goodid { get; set => Set(ref field, value); }

    /// <summary>"code_min" or "code_min_max", separated by commas.</summary>
    [ProtoMember(2), DefaultValue("")] public string equip { get; set => Set(ref field, value); } = "";
}

/// <summary>One costume collection and its progress.</summary>
[ProtoContract]
public class FashionCollectList : ProtoRecord
{
    [ProtoMember(1)] public int collectID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public List<FashionCollectInfo> infos { get; } = [];
    [ProtoMember(3)] public int success { get; set => Set(ref field, value); }
}

/// <summary>One costume of a collection.</summary>
[ProtoContract]
public class FashionCollectInfo : ProtoRecord
{
    [ProtoMember(1)] public int fashionID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public bool collect { get; set => Set(ref field, value); }
}

/// <summary>A magic weapon given up for smelting.</summary>
[ProtoContract]
public class SmeltWeapon : ProtoRecord
{
    [ProtoMember(1)] public long smeltweaponId { get; set => Set(ref field, value); }
}

/// <summary>An item spent on levelling a magic weapon.</summary>
[ProtoContract]
public class WeaponUpLevelItem : ProtoRecord
{
    [ProtoMember(1)] public int goodid { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long num { get; set => Set(ref field, value); }
}

/// <summary>One guardian beast.</summary>
[ProtoContract]
public class XianShouEntity : ProtoRecord
{
    [ProtoMember(1)] public int xianShouModelId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public bool isFight { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<XianShouEquipmentEntity> equipmentEntity { get; } = [];
    [ProtoMember(4)] public long score { get; set => Set(ref field, value); }
}

/// <summary>One piece of a guardian beast's equipment.</summary>
[ProtoContract]
public class XianShouEquipmentEntity : ProtoRecord
{
    [ProtoMember(1)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long progress { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long fight { get; set => Set(ref field, value); }
    [ProtoMember(7), DefaultValue("")] public string upaddonattr { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public long toatlProgress { get; set => Set(ref field, value); }
}

/// <summary>Asks for the strengthening state of an equipment position.</summary>
[ProtoContract]
public class ReqStrengthenUpInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqStrengthenUpInfo)
{
    /// <summary>The equipment position.</summary>
    [ProtoMember(2)] public int ID { get; set => Set(ref field, value); }
}

/// <summary>The strengthening state of an equipment position.</summary>
[ProtoContract]
public class ResStrengthenUpInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResStrengthenUpInfo)
{
    /// <summary>The row of the strengthening table that now applies.</summary>
    [ProtoMember(2)] public int goodid { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int price { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int materialsIndex { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int UnitGemNum { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int materialsNumber { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int BaseOdds { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int upStarLevel { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(10)] public UpAddonData? updata { get; set => Set(ref field, value); }
}

/// <summary>Strengthens an equipment position.</summary>
[ProtoContract]
public class ReqStrengthenUpMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqStrengthenUp)
{
    /// <summary>The equipment position.</summary>
    [ProtoMember(2)] public int ID { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long oddsgoodid { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int strengType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public bool isLuckyCharm { get; set => Set(ref field, value); }
}

/// <summary>The result of a strengthening, possibly another player's.</summary>
[ProtoContract]
public class ResStrengthenUpMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResStrengthenUp)
{
    [ProtoMember(2)] public UpAddonData? Reslut { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<Strengthen> streng { get; } = [];

    /// <summary>0 for ordinary strengthening.</summary>
    [ProtoMember(4)] public int strengType { get; set => Set(ref field, value); }

    [ProtoMember(5)] public long playerid { get; set => Set(ref field, value); }
    [ProtoMember(6)] public bool isSuccess { get; set => Set(ref field, value); }
}

/// <summary>Passes one item's upgrades on to another.</summary>
[ProtoContract]
public class ReqInheritanceMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqInheritance)
{
    [ProtoMember(2)] public long goodsID1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long goodsID2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int costType { get; set => Set(ref field, value); }
}

/// <summary>The result of passing upgrades between two items.</summary>
[ProtoContract]
public class ResInheritanceMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResInheritance)
{
    [ProtoMember(2)] public int ret { get; set => Set(ref field, value); }
}

/// <summary>Asks for an item's refined attributes and the cost of refining it.</summary>
[ProtoContract]
public class ReqObjInRefineMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqObjInRefine)
{
    [ProtoMember(4)] public long ID { get; set => Set(ref field, value); }
}

/// <summary>An item's refined attributes and the cost of refining it once.</summary>
[ProtoContract]
public class ResObjInRefineMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResObjInRefine)
{
    [ProtoMember(2)] public int gemnum { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int goodsnumber { get; set => Set(ref field, value); }

    /// <summary>The material consumed.</summary>
    [ProtoMember(4)] public int goodsid { get; set => Set(ref field, value); }

    /// <summary>The money consumed.</summary>
    [ProtoMember(5)] public int basegold { get; set => Set(ref field, value); }

    [ProtoMember(6)] public long ID { get; set => Set(ref field, value); }

    /// <summary>The current attributes.</summary>
    [ProtoMember(7)] public UpAddonData? newAddonData { get; set => Set(ref field, value); }
}

/// <summary>Rolls new random attributes for an item.</summary>
[ProtoContract]
public class ReqObjRefineMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqObjRefine)
{
    /// <summary>The attributes that are not locked.</summary>
    [ProtoMember(2)] public UpAddonData? curAddonItem { get; set => Set(ref field, value); }

    [ProtoMember(3)] public long ID { get; set => Set(ref field, value); }
}

/// <summary>The result of refining an item once.</summary>
[ProtoContract]
public class ResObjRefineMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResObjRefine)
{
    [ProtoMember(2)] public int gemnum { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int goodsnumber { get; set => Set(ref field, value); }

    /// <summary>The material consumed.</summary>
    [ProtoMember(4)] public int goodsid { get; set => Set(ref field, value); }

    /// <summary>The money consumed.</summary>
    [ProtoMember(5)] public int basegold { get; set => Set(ref field, value); }

    [ProtoMember(6)] public long ID { get; set => Set(ref field, value); }

    /// <summary>The current attributes.</summary>
    [ProtoMember(7)] public UpAddonData? addon { get; set => Set(ref field, value); }

    /// <summary>The newly rolled attributes, waiting to be accepted.</summary>
    [ProtoMember(8)] public UpAddonData? update { get; set => Set(ref field, value); }
}

/// <summary>Accepts an item's newly rolled attributes.</summary>
[ProtoContract]
public class ReqRefineMakeSureMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqRefineMakeSure)
{
    [ProtoMember(2)] public long ID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public UpAddonData? curAddonItem { get; set => Set(ref field, value); }
}

/// <summary>An item's newly rolled attributes replaced its old ones.</summary>
[ProtoContract]
public class ResRefineMakeSureMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResRefineMakeSure)
{
    [ProtoMember(2)] public long ID { get; set => Set(ref field, value); }
}

/// <summary>Raises the star level of an equipment position.</summary>
[ProtoContract]
public class ReqRefinelevelUpMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqRefinelevelUp)
{
    /// <summary>The equipment position.</summary>
    [ProtoMember(2)] public int ID { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int UpLevel { get; set => Set(ref field, value); }
}

/// <summary>The star level that an equipment position reached.</summary>
[ProtoContract]
public class ResRefinelevelUpMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResRefinelevelUp)
{
    /// <summary>The equipment position.</summary>
    [ProtoMember(2)] public int ID { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int UpLevel { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int luckMax { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int GoldNums { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int GemNums { get; set => Set(ref field, value); }
}

/// <summary>Raising a star level failed.</summary>
[ProtoContract]
public class ResStarUpFailedMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResStarUpFailed)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Sets gems into an item, or takes them out.</summary>
[ProtoContract]
public class ReqInlayOperateMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqInlayOperate)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long equipid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int inlayPos { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long gemsToneId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int modelID { get; set => Set(ref field, value); }

    /// <summary>Holes and their gems as text, such as "{2:75}".</summary>
    [ProtoMember(8), DefaultValue("")] public string inlayPosAndGams { get; set => Set(ref field, value); } = "";
}

/// <summary>An item's gem holes after an inlay operation.</summary>
[ProtoContract]
public class ResInlayOperateMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResInlayOperate)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long equipid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<InlayOperate> inlayOperate { get; } = [];
}

/// <summary>Makes items from their materials.</summary>
[ProtoContract]
public class ReqComposeMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqCompose)
{
    [ProtoMember(2)] public int goodsmodelid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int goodsnumber { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's mounts.</summary>
[ProtoContract]
public class ReqMountInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqMountInfo);

/// <summary>The player's mounts and their equipment.</summary>
[ProtoContract]
public class ResMountInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResMountInfo)
{
    [ProtoMember(2)] public List<MountInfomation> MountInfomation { get; } = [];
    [ProtoMember(3)] public List<MountEquipment> equips { get; } = [];
    [ProtoMember(4)] public List<MonuntOtherInfo> taskInfo { get; } = [];
}

/// <summary>Raises the star of a mount or of a mount equipment slot.</summary>
[ProtoContract]
public class ReqMountQHMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqMountQH)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }

    /// <summary>1 a mount, 2 an equipment slot.</summary>
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int pos { get; set => Set(ref field, value); }
}

/// <summary>The result of raising the star of a mount or of its equipment.</summary>
[ProtoContract]
public class ResMountQHMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResMountQH)
{
    /// <summary>1 a mount, 2 an equipment slot.</summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int Starlevel { get; set => Set(ref field, value); }

    /// <summary>Progress toward the next star.</summary>
    [ProtoMember(5)] public int Starvalue { get; set => Set(ref field, value); }

    [ProtoMember(6)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int state { get; set => Set(ref field, value); }
    [ProtoMember(8)] public List<int> progressbar { get; } = [];
}

/// <summary>Gets on or off a mount.</summary>
[ProtoContract]
public class ReqRideMountMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqRideMount)
{
    [ProtoMember(2)] public int MountID { get; set => Set(ref field, value); }

    /// <summary>1 gets on, 2 gets off.</summary>
    [ProtoMember(3)] public int UsedType { get; set => Set(ref field, value); }
}

/// <summary>The mount that a character rides.</summary>
[ProtoContract]
public class ResRideMountMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResRideMount)
{
    [ProtoMember(2)] public long playerid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public MountInfomation? MountInfomation { get; set => Set(ref field, value); }
}

/// <summary>Activates a mount.</summary>
[ProtoContract]
public class ReqActivateHorseMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqActivateHorse)
{
    /// <summary>The mount, despite the name.</summary>
    [ProtoMember(2)] public int heroId { get; set => Set(ref field, value); }
}

/// <summary>A newly activated mount.</summary>
[ProtoContract]
public class ResActivateHorseMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResActivateHorse)
{
    [ProtoMember(2)] public MountInfomation? MountInfomation { get; set => Set(ref field, value); }
}

/// <summary>Uses a mount-soul item.</summary>
[ProtoContract]
public class ReqMountSoulmonMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqMountSoulmon)
{
    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
}

/// <summary>How often mount-soul items were used on each mount.</summary>
[ProtoContract]
public class ResMountSoulmonInfoListMessage()
    : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResMountSoulmonInfoList)
{
    [ProtoMember(2)] public List<MountSoulmonInfo> info { get; } = [];
}

/// <summary>Completes a costume collection.</summary>
[ProtoContract]
public class ReqCollectFashionMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqCollectFashion)
{
    [ProtoMember(2)] public int collectID { get; set => Set(ref field, value); }
}

/// <summary>The player's costume collections.</summary>
[ProtoContract]
public class ResCollectFashionMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResCollectFashion)
{
    [ProtoMember(2)] public List<FashionCollectList> collectList { get; } = [];
}

/// <summary>A costume collection was completed.</summary>
[ProtoContract]
public class ResCollectFashionSucessMessage()
    : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResCollectFashionSucess)
{
    [ProtoMember(2)] public int collectID { get; set => Set(ref field, value); }
}

/// <summary>Raises the character's realm.</summary>
[ProtoContract]
public class ReqRealmUpMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqRealmUp)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The realm that the character reached.</summary>
[ProtoContract]
public class ResRealmUpMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResRealmUp)
{
    [ProtoMember(2)] public int realmId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int state { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(4)] public long fightNum { get; set => Set(ref field, value); }

    [ProtoMember(5)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Asks for the character's realm.</summary>
[ProtoContract]
public class ReqRealmInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqRealmInfo);

/// <summary>Refreshes, upgrades or collects the cultivation gathered over time.</summary>
[ProtoContract]
public class ReqAttenOperMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqAttenOper)
{
    /// <summary>1 refreshes, 2 raises the grade, 3 collects.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>When collecting, the multiplier of the chosen <see cref="AttenBtn"/>.</summary>
    [ProtoMember(3)] public int mul { get; set => Set(ref field, value); }
}

/// <summary>The state of the cultivation gathered over time.</summary>
[ProtoContract]
public class ResAttenInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResAttenInfo)
{
    [ProtoMember(2)] public long fullCultivation { get; set => Set(ref field, value); }

    /// <summary>The amount gathered so far.</summary>
    [ProtoMember(3)] public long preCultivation { get; set => Set(ref field, value); }

    /// <summary>The current grade.</summary>
    [ProtoMember(4)] public int atteLevel { get; set => Set(ref field, value); }

    /// <summary>The amount gained per interval at this grade.</summary>
    [ProtoMember(5)] public int atteCultivation { get; set => Set(ref field, value); }

    /// <summary>0 at the highest grade.</summary>
    [ProtoMember(6)] public int nextAtteLevel { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int nextAtteCultivation { get; set => Set(ref field, value); }
    [ProtoMember(8)] public List<AttenBtn> attenBtn { get; } = [];

    /// <summary>The interval, in seconds.</summary>
    [ProtoMember(9)] public int frequency { get; set => Set(ref field, value); }

    /// <summary>The cost of the next grade, as "item:amount".</summary>
    [ProtoMember(10), DefaultValue("")] public string upAtteLevelCost { get; set => Set(ref field, value); } = "";
}

/// <summary>The cultivation uses left.</summary>
[ProtoContract]
public class ResCultivationNumMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResCultivationNum)
{
    [ProtoMember(2)] public int cultivationTimes { get; set => Set(ref field, value); }
}

/// <summary>Breaks items down.</summary>
[ProtoContract]
public class ReqDeComposeMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqDeCompose)
{
    [ProtoMember(2)] public List<ItemAttribute> item { get; } = [];
}

/// <summary>New base attributes of worn items.</summary>
[ProtoContract]
public class ResEquipAttrValueMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResEquipAttrValue)
{
    [ProtoMember(2)] public List<EquipAttr> attr { get; } = [];
}

/// <summary>Sends a magic weapon into battle, or withdraws it.</summary>
[ProtoContract]
public class ReqFightWeaponMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqFightWeapon)
{
    [ProtoMember(2)] public long weaponid { get; set => Set(ref field, value); }

    /// <summary>1 sends it, 2 withdraws it.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The magic weapon that fights beside the character.</summary>
[ProtoContract]
public class ResFightWeaponMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResFightWeapon)
{
    [ProtoMember(2)] public long weaponid { get; set => Set(ref field, value); }

    /// <summary>2 when none fights any more.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Smelts magic weapons into another.</summary>
[ProtoContract]
public class ReqWeaponSmeltMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqWeaponSmelt)
{
    [ProtoMember(2)] public long weanponId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<SmeltWeapon> weapon { get; } = [];
}

/// <summary>The magic weapons changed by smelting.</summary>
[ProtoContract]
public class ResWeaponSmeltMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResWeaponSmelt)
{
    [ProtoMember(2)] public List<ItemAttribute> GoodList { get; } = [];
}

/// <summary>Levels up a magic weapon.</summary>
[ProtoContract]
public class ReqWeaponUpLevelMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqWeaponUpLevel)
{
    [ProtoMember(2)] public long weanponId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<WeaponUpLevelItem> item { get; } = [];
}

/// <summary>The magic weapons changed by a level-up.</summary>
[ProtoContract]
public class ResWeaponUpLevelMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResWeaponUpLevel)
{
    [ProtoMember(2)] public List<ItemAttribute> GoodList { get; } = [];
}

/// <summary>Refines a magic weapon's skills.</summary>
[ProtoContract]
public class ReqWeaponSkillConciseMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqWeaponSkillConcise)
{
    [ProtoMember(2)] public List<string> skillid { get; } = [];
    [ProtoMember(3)] public long weanponId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<int> nolocknum { get; } = [];
}

/// <summary>A magic weapon's skills after refining.</summary>
[ProtoContract]
public class ResWeaponSkillConciseMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResWeaponSkillConcise)
{
    [ProtoMember(2)] public long weanponId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<string> skillid { get; } = [];
    [ProtoMember(4)] public List<int> nolocknum { get; } = [];
}

/// <summary>Raises the magic-weapon formation.</summary>
[ProtoContract]
public class ReqWeaponLineUpLevelMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqWeaponLineUpLevel)
{
    [ProtoMember(2)] public List<long> weanponId { get; } = [];
}

/// <summary>The new level of the magic-weapon formation.</summary>
[ProtoContract]
public class ResWeaponLineUpLevelMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResWeaponLineUpLevel)
{
    [ProtoMember(2)] public int weaponLineLevel { get; set => Set(ref field, value); }
}

/// <summary>Raises a skill of a magic weapon.</summary>
[ProtoContract]
public class ReqWeaponSkillUpLevelMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqWeaponSkillUpLevel)
{
    [ProtoMember(2)] public long weanponId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int skillType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int skillLevel { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<long> weanpon { get; } = [];
}

/// <summary>A magic weapon's raised skills.</summary>
[ProtoContract]
public class ResWeaponSkillUpLevelMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResWeaponSkillUpLevel)
{
    [ProtoMember(2)] public long weanponId { get; set => Set(ref field, value); }

    /// <summary>Each replaces the weapon's skill of the same type.</summary>
    [ProtoMember(3)] public List<string> skillid { get; } = [];
}

/// <summary>Puts a potion in the quick slot.</summary>
[ProtoContract]
public class ReqAddLiquidMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqAddLiquid)
{
    /// <summary>The potion's template.</summary>
    [ProtoMember(2)] public long itemid { get; set => Set(ref field, value); }
}

/// <summary>Works on the blood stone in one hole of an item.</summary>
[ProtoContract]
public class ReqBloodStoneOperMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqBloodStoneOper)
{
    [ProtoMember(2)] public long goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int hole { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long jewesId { get; set => Set(ref field, value); }
}

/// <summary>The result of working on a blood stone.</summary>
[ProtoContract]
public class ResBloodStoneOperMessge() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResBloodStoneOper)
{
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }
}

/// <summary>Asks for the cost and odds of working on a blood stone.</summary>
[ProtoContract]
public class ReqBloodStoneInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqBloodStoneInfo)
{
    [ProtoMember(2)] public long goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int hole { get; set => Set(ref field, value); }
}

/// <summary>The cost and odds of working on a blood stone.</summary>
[ProtoContract]
public class ResBloodStoneInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResBloodStoneInfo)
{
    [ProtoMember(2), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public int basicOdd { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int luckAddOdd { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int luckVal { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int luckTotalVal { get; set => Set(ref field, value); }
}

/// <summary>Resets the character's peak points.</summary>
[ProtoContract]
public class ReqPeakResetMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqPeakReset)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string points { get; set => Set(ref field, value); } = "";
}

/// <summary>The result of resetting peak points.</summary>
[ProtoContract]
public class ResPeakResetMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResPeakReset)
{
    [ProtoMember(2)] public bool success { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string points { get; set => Set(ref field, value); } = "";
}

/// <summary>Activates the set bonus of an item.</summary>
[ProtoContract]
public class ReqSuitActMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqSuitAct)
{
    [ProtoMember(2)] public long equipId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int equipPos { get; set => Set(ref field, value); }
}

/// <summary>An item after its set bonus was activated.</summary>
[ProtoContract]
public class ResSuitActMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResSuitAct)
{
    [ProtoMember(2)] public ItemAttribute? equip { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool isSuccess { get; set => Set(ref field, value); }
}

/// <summary>Crafts an item from others.</summary>
[ProtoContract]
public class ReqHechengMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqHecheng)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<long> goodsIds { get; } = [];
}

/// <summary>The result of crafting.</summary>
[ProtoContract]
public class ResHechengMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResHecheng)
{
    [ProtoMember(2)] public bool success { get; set => Set(ref field, value); }
}

/// <summary>Activates the marriage ring.</summary>
[ProtoContract]
public class ReqActivateMarryRingMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqActivateMarryRing)
{
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
}

/// <summary>The player's marriage ring.</summary>
[ProtoContract]
public class ResMarryRingInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResActivateMarryRing)
{
    [ProtoMember(2)] public MarryRingInfomation? marryRingInfomation { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's marriage ring.</summary>
[ProtoContract]
public class ReqMarryRingInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqMarryRingInfo);

/// <summary>Upgrades the marriage ring.</summary>
[ProtoContract]
public class ReqUpGradeMarryRingMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqUpGradeMarryRing)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Resolves items into experience.</summary>
[ProtoContract]
public class ReqResolvedMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqResolved)
{
    [ProtoMember(2)] public List<ItemAttribute> item { get; } = [];
}

/// <summary>Operates on a guardian beast's equipment.</summary>
[ProtoContract]
public class ReqActiveXianShouMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqActiveXianShou)
{
    [ProtoMember(2)] public int xianShoumodelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<long> equipId { get; } = [];

    [ProtoMember(5), DefaultValue(ActiveType.EQUIP)]
    public ActiveType type { get; set => Set(ref field, value); } = ActiveType.EQUIP;

    [ProtoMember(6)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(7)] public bool isDouble { get; set => Set(ref field, value); }
}

/// <summary>Strengthens a piece of a guardian beast's equipment.</summary>
[ProtoContract]
public class ReqXianShouEquipStrengthenMessage()
    : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqXianShouEquipStrengthen)
{
    [ProtoMember(2)] public int xianShoumodelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<long> equipId { get; } = [];
    [ProtoMember(4)] public bool isDouble { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int pos { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's guardian beasts.</summary>
[ProtoContract]
public class ReqXianShouInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqXianShouInfo);

/// <summary>The player's guardian beasts.</summary>
[ProtoContract]
public class ResXianShouInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResXianShouInfo)
{
    [ProtoMember(2)] public int maxXianShouldNum { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int xianShouNum { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<XianShouEntity> xianShouEntity { get; } = [];
    [ProtoMember(5)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Sends a guardian beast into battle, or recalls it.</summary>
[ProtoContract]
public class ReqFightAndReCallMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqFightAndReCall)
{
    [ProtoMember(2)] public int xianShoumodelId { get; set => Set(ref field, value); }

    [ProtoMember(3), DefaultValue(ActiveType.EQUIP)]
    public ActiveType type { get; set => Set(ref field, value); } = ActiveType.EQUIP;
}

/// <summary>Uses a guardian-beast card.</summary>
[ProtoContract]
public class ReqUseXianShouCardMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqUseXianShouCard)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
}

/// <summary>Sells a piece of guardian-beast equipment.</summary>
[ProtoContract]
public class ReqDelXianShouEquipMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqSaleXianShouEquip)
{
    [ProtoMember(2)] public long goodId { get; set => Set(ref field, value); }
}

/// <summary>Asks for the contents of the safe box.</summary>
[ProtoContract]
public class ReqSafeBoxInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqSafeBoxInfo);

/// <summary>The contents of the safe box.</summary>
[ProtoContract]
public class ResSafeBoxInfoMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResSafeBoxInfo)
{
    [ProtoMember(2)] public List<ItemAttribute> GoodList { get; } = [];
}

/// <summary>Buys an item from the safe box.</summary>
[ProtoContract]
public class ReqBuySafeBoxGoodMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqBuySafeBoxGood)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
}

/// <summary>Identifies an item.</summary>
[ProtoContract]
public class ReqIdentificationMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqIdentification)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
}

/// <summary>An identified item.</summary>
[ProtoContract]
public class ResIdentificationMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResIdentification)
{
    [ProtoMember(2)] public ItemAttribute? itemAttribute { get; set => Set(ref field, value); }
}

/// <summary>Splits a piece of equipment.</summary>
[ProtoContract]
public class ReqSplitEquipmentMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ReqSplitEquipment)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int num { get; set => Set(ref field, value); }
}

/// <summary>The result of splitting equipment.</summary>
[ProtoContract]
public class ResSplitEquipmentMessage() : ProtoMessage<Protos_Equipment>(Protos_Equipment.ResSplitEquipment)
{
    [ProtoMember(2)] public bool success { get; set => Set(ref field, value); }
}
