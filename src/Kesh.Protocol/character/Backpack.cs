using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

public enum Protos_Backpack
{
    ResBackpackList = 255101,
    ResAddBackpack = 255102,
    ResEquipmentGood = 255104,
    ResRemoveBackpack = 255105,
    ResAmountChanged = 255106,
    ResUnlockBox = 255108,
    ResUpdateGoods = 255124,
    ResBindGoldDifi = 255125,
    ResGiftBoxInfo = 255127,
    ResOfflineData = 255128,
    ReqBackpackList = 255201,
    ReqUseGoodBackpack = 255202,
    ReqClearUpBackpack = 255203,
    ReqBackpackInOutStore = 255204,
    ReqPlayerRemoveEquip = 255206,
    ReqUnlockBox = 255207,
    ReqShowGoods = 255224,
    ReqBindGoldDifi = 255225,
    ReqUseGift = 255226,
    ReqGiftBoxInfo = 255227,
}

public enum BagType
{
    bag = 0,
    store = 1,
}

[ProtoContract]
public class ItemAttribute : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long count { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long createTime { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int packageId { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int gridId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int durability { get; set => Set(ref field, value); }
    [ProtoMember(9), DefaultValue("")] public string maker { get; set => Set(ref field, value); } = "";
    [ProtoMember(10)] public bool bind { get; set => Set(ref field, value); }
    [ProtoMember(11)] public long losttime { get; set => Set(ref field, value); }
    [ProtoMember(12)] public ItemCooldown? cooldown { get; set => Set(ref field, value); }
    [ProtoMember(13), DefaultValue("")] public string equipAttr { get; set => Set(ref field, value); } = "";
    [ProtoMember(14)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(15)] public long exp { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int fightState { get; set => Set(ref field, value); }
    [ProtoMember(17)] public int fight { get; set => Set(ref field, value); }
    [ProtoMember(18)] public int equipWeapon { get; set => Set(ref field, value); }
    [ProtoMember(19)] public List<string> skillId { get; } = [];
    [ProtoMember(20), DefaultValue("")] public string upaddonattr { get; set => Set(ref field, value); } = "";
    [ProtoMember(21)] public List<InlaysInfo> inlays { get; } = [];
    [ProtoMember(22)] public int suitType { get; set => Set(ref field, value); }
    [ProtoMember(24)] public long progress { get; set => Set(ref field, value); }
    [ProtoMember(25)] public int strengthenLevel { get; set => Set(ref field, value); }
    [ProtoMember(26)] public long xianshouScore { get; set => Set(ref field, value); }
    [ProtoMember(27)] public long totalProgress { get; set => Set(ref field, value); }
    [ProtoMember(28)] public long removeTime { get; set => Set(ref field, value); }
    [ProtoMember(29)] public int payGoodId { get; set => Set(ref field, value); }
    [ProtoMember(30)] public int payCostNum { get; set => Set(ref field, value); }
    [ProtoMember(31)] public int armourStar { get; set => Set(ref field, value); }
    [ProtoMember(32)] public int armourStarMaterials { get; set => Set(ref field, value); }
    [ProtoMember(33)] public int armourStarExp { get; set => Set(ref field, value); }
    [ProtoMember(34)] public List<Stuff> compStuffs { get; } = [];
}

[ProtoContract]
public class InlaysInfo : ProtoRecord
{
    [ProtoMember(1), DefaultValue(1)] public int jewelType { get; set => Set(ref field, value); } = 1;
    [ProtoMember(2)] public int holetype { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int holeNum { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int modeID { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue(-1)] public int upHoleNum { get; set => Set(ref field, value); } = -1;
}

[ProtoContract]
public class Stuff : ProtoRecord
{
    [ProtoMember(1)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long count { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool bind { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ItemCooldown : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string type { get; set => Set(ref field, value); } = "";
    [ProtoMember(2), DefaultValue("")] public string key { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public long start { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long delay { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long cooldown { get; set => Set(ref field, value); }
}

[ProtoContract]
public class AmountChanged : ProtoRecord
{
    [ProtoMember(2)] public long GoodID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long Amount { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqBackpackListMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqBackpackList)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResBackpackListMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResBackpackList)
{
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long UnlockRemainTime { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int MaxStorageNumber { get; set => Set(ref field, value); }
    [ProtoMember(7)] public List<ItemAttribute> GoodList { get; } = [];
    [ProtoMember(8)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResAddBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResAddBackpack)
{
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<ItemAttribute> GoodList { get; } = [];
    [ProtoMember(7)] public List<AmountChanged> countChange { get; } = [];
    [ProtoMember(8)] public int notShow { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int addReasons { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int modelType1 { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int modelType2 { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int modelType3 { get; set => Set(ref field, value); }
    [ProtoMember(13)] public long modelValue1 { get; set => Set(ref field, value); }
    [ProtoMember(14)] public long modelValue2 { get; set => Set(ref field, value); }
    [ProtoMember(15)] public long modelValue3 { get; set => Set(ref field, value); }
    [ProtoMember(16), DefaultValue("")] public string modelStrValue1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(17), DefaultValue("")] public string modelStrValue2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(18), DefaultValue("")] public string modelStrValue3 { get; set => Set(ref field, value); } = "";
    [ProtoMember(19)] public List<AmountChanged> showGoods { get; } = [];
}

[ProtoContract]
public class ReqUseGoodBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqUseGoodBackpack)
{
    [ProtoMember(4)] public int useType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int modeID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long gID { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int gridId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long count { get; set => Set(ref field, value); }
    [ProtoMember(9)] public List<long> targetID { get; } = [];
}

[ProtoContract]
public class ReqClearUpBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqClearUpBackpack)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResEquipmentGoodMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResEquipmentGood)
{
    [ProtoMember(2)] public int Status { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long EquipID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int RemoveBackPackPos { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int EquipPosType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long UnequipID { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int AddBackPackPos { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int suitType { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int armourStar { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int armourStarMaterials { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int armourStarExp { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqBackpackInOutStoreMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqBackpackInOutStore)
{
    [ProtoMember(2)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long goodsId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long num { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResRemoveBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResRemoveBackpack)
{
    [ProtoMember(2)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<long> GoodID { get; } = [];
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResAmountChangedMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResAmountChanged)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<AmountChanged> countChange { get; } = [];
}

[ProtoContract]
public class ReqPlayerRemoveEquipMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqPlayerRemoveEquip)
{
    [ProtoMember(4)] public long GoodID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int BackPackPosIndex { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqUnlockBoxMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqUnlockBox)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int ExpandType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int ExpandPosIndex { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResUnlockBoxMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResUnlockBox)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int PosIndex { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long EndTime { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResUpdateGoodsMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResUpdateGoods)
{
    [ProtoMember(2)] public List<ItemAttribute> equip { get; } = [];
    [ProtoMember(3)] public bool success { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqShowGoodsMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqShowGoods)
{
    [ProtoMember(4)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long goodsID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqBindGoldDifiMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqBindGoldDifi)
{
    [ProtoMember(2)] public bool isRecord { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool useGold { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResBindGoldDifiMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResBindGoldDifi)
{
    [ProtoMember(2)] public int bindGokdModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int goldModelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long num { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqUseGiftMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqUseGift)
{
    [ProtoMember(2)] public int giftModelID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long giftID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<int> choiceGoodsID { get; } = [];
}

[ProtoContract]
public class ReqGiftBoxInfoMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqGiftBoxInfo)
{
    [ProtoMember(2)] public long giftID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResGiftBoxInfoMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResGiftBoxInfo)
{
    [ProtoMember(2)] public long giftID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<ItemAttribute> itemAttribute { get; } = [];
}

[ProtoContract]
public class ResOfflineDataMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResOfflineData)
{
    [ProtoMember(2)] public long offlineTime { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<ItemAttribute> GoodList { get; } = [];
    [ProtoMember(4)] public long addExp { get; set => Set(ref field, value); }
}
