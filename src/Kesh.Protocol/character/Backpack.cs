using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about the bag and the warehouse.</summary>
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

/// <summary>The item containers, as the integer <c>bagType</c> fields number them.</summary>
public enum BagType
{
    bag = 0,
    store = 1,
}

/// <summary>One item instance.</summary>
[ProtoContract]
public class ItemAttribute : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The item's template.</summary>
    [ProtoMember(3)] public int modelId { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long count { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long createTime { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int packageId { get; set => Set(ref field, value); }

    /// <summary>The slot in the bag or warehouse.</summary>
    [ProtoMember(7)] public int gridId { get; set => Set(ref field, value); }

    [ProtoMember(8)] public int durability { get; set => Set(ref field, value); }
    [ProtoMember(9), DefaultValue("")] public string maker { get; set => Set(ref field, value); } = "";
    [ProtoMember(10)] public bool bind { get; set => Set(ref field, value); }
    [ProtoMember(11)] public long losttime { get; set => Set(ref field, value); }
    [ProtoMember(12)] public ItemCooldown? cooldown { get; set => Set(ref field, value); }

    /// <summary>Base attributes: "code_min" or "code_min_max", separated by commas.</summary>
    [ProtoMember(13), DefaultValue("")] public string equipAttr { get; set => Set(ref field, value); } = "";

    [ProtoMember(14)] public int level { get; set => Set(ref field, value); }

    /// <summary>Experience stored in an experience bead.</summary>
    [ProtoMember(15)] public long exp { get; set => Set(ref field, value); }

    [ProtoMember(16)] public int fightState { get; set => Set(ref field, value); }
    [ProtoMember(17)] public int fight { get; set => Set(ref field, value); }

    /// <summary>1 while this magic weapon is worn.</summary>
    [ProtoMember(18)] public int equipWeapon { get; set => Set(ref field, value); }

    /// <summary>A magic weapon's passive skills.</summary>
    [ProtoMember(19)] public List<string> skillId { get; } = [];

    /// <summary>The refined attributes, as text.</summary>
    [ProtoMember(20), DefaultValue("")] public string upaddonattr { get; set => Set(ref field, value); } = "";

    [ProtoMember(21)] public List<InlaysInfo> inlays { get; } = [];
    [ProtoMember(22)] public int suitType { get; set => Set(ref field, value); }

    /// <summary>Proficiency.</summary>
    [ProtoMember(24)] public long progress { get; set => Set(ref field, value); }

    [ProtoMember(25)] public int strengthenLevel { get; set => Set(ref field, value); }

    /// <summary>Its score as guardian-beast equipment.</summary>
    [ProtoMember(26)] public long xianshouScore { get; set => Set(ref field, value); }

    [ProtoMember(27)] public long totalProgress { get; set => Set(ref field, value); }
    [ProtoMember(28)] public long removeTime { get; set => Set(ref field, value); }
    [ProtoMember(29)] public int payGoodId { get; set => Set(ref field, value); }
    [ProtoMember(30)] public int payCostNum { get; set => Set(ref field, value); }
    [ProtoMember(31)] public int armourStar { get; set => Set(ref field, value); }
    [ProtoMember(32)] public int armourStarMaterials { get; set => Set(ref field, value); }
    [ProtoMember(33)] public int armourStarExp { get; set => Set(ref field, value); }

    /// <summary>The materials it was made from.</summary>
    [ProtoMember(34)] public List<Stuff> compStuffs { get; } = [];
}

/// <summary>A gem hole of an item, or an entry inside one.</summary>
[ProtoContract]
public class InlaysInfo : ProtoRecord
{
    /// <summary>Inside a hole: 2 the hole's own gem, 3 a gem at a place in it.</summary>
    [ProtoMember(1), DefaultValue(1)] public int jewelType { get; set => Set(ref field, value); } = 1;

    [ProtoMember(2)] public int holetype { get; set => Set(ref field, value); }

    /// <summary>The hole's number from 0 (5 is the VIP hole), or the place inside a hole.</summary>
    [ProtoMember(3)] public int holeNum { get; set => Set(ref field, value); }

    /// <summary>The gem's template.</summary>
    [ProtoMember(4)] public int modeID { get; set => Set(ref field, value); }

    /// <summary>The hole this entry lies in; -1 when the entry is itself a hole.</summary>
    [ProtoMember(5), DefaultValue(-1)] public int upHoleNum { get; set => Set(ref field, value); } = -1;
}

/// <summary>One material that went into a compounded item.</summary>
[ProtoContract]
public class Stuff : ProtoRecord
{
    [ProtoMember(1)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long count { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool bind { get; set => Set(ref field, value); }
}

/// <summary>The cool-down on using an item.</summary>
[ProtoContract]
public class ItemCooldown : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string type { get; set => Set(ref field, value); } = "";
    [ProtoMember(2), DefaultValue("")] public string key { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public long start { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long delay { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long cooldown { get; set => Set(ref field, value); }
}

/// <summary>The new size of a stack.</summary>
[ProtoContract]
public class AmountChanged : ProtoRecord
{
    [ProtoMember(2)] public long GoodID { get; set => Set(ref field, value); }

    /// <summary>The whole count, not a difference.</summary>
    [ProtoMember(3)] public long Amount { get; set => Set(ref field, value); }
}

/// <summary>Asks for the contents of the bag or the warehouse.</summary>
[ProtoContract]
public class ReqBackpackListMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqBackpackList)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }

    /// <summary>1 on entering the game.</summary>
    [ProtoMember(6)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The whole contents of the bag or the warehouse.</summary>
[ProtoContract]
public class ResBackpackListMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResBackpackList)
{
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }

    /// <summary>When the next slot unlocks, in milliseconds on the server clock.</summary>
    [ProtoMember(5)] public long UnlockRemainTime { get; set => Set(ref field, value); }

    /// <summary>The number of usable slots.</summary>
    [ProtoMember(6)] public int MaxStorageNumber { get; set => Set(ref field, value); }

    [ProtoMember(7)] public List<ItemAttribute> GoodList { get; } = [];
    [ProtoMember(8)] public int bagType { get; set => Set(ref field, value); }

    /// <summary>1 when <see cref="UnlockRemainTime"/> applies.</summary>
    [ProtoMember(10)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Items that were added to a container, and stacks that grew.</summary>
[ProtoContract]
public class ResAddBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResAddBackpack)
{
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<ItemAttribute> GoodList { get; } = [];
    [ProtoMember(7)] public List<AmountChanged> countChange { get; } = [];

    /// <summary>0 announces each gain; 2 shows <see cref="showGoods"/> together in a window.</summary>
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

    /// <summary>The gains to show, by item template rather than instance.</summary>
    [ProtoMember(19)] public List<AmountChanged> showGoods { get; } = [];
}

/// <summary>Uses, equips or drops an item in the bag.</summary>
[ProtoContract]
public class ReqUseGoodBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqUseGoodBackpack)
{
    /// <summary>0 drop, 1 use, 2 equip, 3 and 4 experience bead.</summary>
    [ProtoMember(4)] public int useType { get; set => Set(ref field, value); }

    /// <summary>The item's template.</summary>
    [ProtoMember(5)] public int modeID { get; set => Set(ref field, value); }

    /// <summary>The item instance.</summary>
    [ProtoMember(6)] public long gID { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int gridId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long count { get; set => Set(ref field, value); }
    [ProtoMember(9)] public List<long> targetID { get; } = [];
}

/// <summary>Tidies the bag or the warehouse.</summary>
[ProtoContract]
public class ReqClearUpBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqClearUpBackpack)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
}

/// <summary>The result of putting on or taking off an item.</summary>
[ProtoContract]
public class ResEquipmentGoodMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResEquipmentGood)
{
    /// <summary>Whether the item was put on, swapped or taken off.</summary>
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

/// <summary>Moves a stack between the bag and the warehouse.</summary>
[ProtoContract]
public class ReqBackpackInOutStoreMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqBackpackInOutStore)
{
    /// <summary>The container it is in now.</summary>
    [ProtoMember(2)] public int bagType { get; set => Set(ref field, value); }

    [ProtoMember(3)] public long goodsId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long num { get; set => Set(ref field, value); }

    /// <summary>1 into the warehouse, 2 into the bag.</summary>
    [ProtoMember(5)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Items that left a container.</summary>
[ProtoContract]
public class ResRemoveBackpackMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResRemoveBackpack)
{
    [ProtoMember(2)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<long> GoodID { get; } = [];
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>New sizes of stacks already held.</summary>
[ProtoContract]
public class ResAmountChangedMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResAmountChanged)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<AmountChanged> countChange { get; } = [];
}

/// <summary>Takes off a worn item.</summary>
[ProtoContract]
public class ReqPlayerRemoveEquipMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqPlayerRemoveEquip)
{
    [ProtoMember(4)] public long GoodID { get; set => Set(ref field, value); }

    /// <summary>The equipment position to empty.</summary>
    [ProtoMember(5)] public int BackPackPosIndex { get; set => Set(ref field, value); }
}

/// <summary>Unlocks slots of the bag or the warehouse.</summary>
[ProtoContract]
public class ReqUnlockBoxMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqUnlockBox)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int ExpandType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int ExpandPosIndex { get; set => Set(ref field, value); }
}

/// <summary>The result of unlocking slots.</summary>
[ProtoContract]
public class ResUnlockBoxMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResUnlockBox)
{
    [ProtoMember(4)] public int bagType { get; set => Set(ref field, value); }

    /// <summary>The container's new capacity.</summary>
    [ProtoMember(5)] public int PosIndex { get; set => Set(ref field, value); }

    /// <summary>When the next slot unlocks, in milliseconds on the server clock.</summary>
    [ProtoMember(6)] public long EndTime { get; set => Set(ref field, value); }
}

/// <summary>Items that changed by being used.</summary>
[ProtoContract]
public class ResUpdateGoodsMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResUpdateGoods)
{
    [ProtoMember(2)] public List<ItemAttribute> equip { get; } = [];
    [ProtoMember(3)] public bool success { get; set => Set(ref field, value); }
}

/// <summary>Asks to see one of a player's items.</summary>
[ProtoContract]
public class ReqShowGoodsMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqShowGoods)
{
    [ProtoMember(4)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long goodsID { get; set => Set(ref field, value); }
}

/// <summary>Answers whether gold may make up for missing bound gold.</summary>
[ProtoContract]
public class ReqBindGoldDifiMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqBindGoldDifi)
{
    [ProtoMember(2)] public bool isRecord { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool useGold { get; set => Set(ref field, value); }
}

/// <summary>Offers to make up for missing bound gold with gold.</summary>
[ProtoContract]
public class ResBindGoldDifiMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResBindGoldDifi)
{
    [ProtoMember(2)] public int bindGokdModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int goldModelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long num { get; set => Set(ref field, value); }
}

/// <summary>Opens a gift box, with the items chosen from it.</summary>
[ProtoContract]
public class ReqUseGiftMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqUseGift)
{
    [ProtoMember(2)] public int giftModelID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long giftID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<int> choiceGoodsID { get; } = [];
}

/// <summary>Asks what a gift box in the bag holds.</summary>
[ProtoContract]
public class ReqGiftBoxInfoMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ReqGiftBoxInfo)
{
    [ProtoMember(2)] public long giftID { get; set => Set(ref field, value); }
}

/// <summary>The contents of a gift box.</summary>
[ProtoContract]
public class ResGiftBoxInfoMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResGiftBoxInfo)
{
    [ProtoMember(2)] public long giftID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<ItemAttribute> itemAttribute { get; } = [];
}

/// <summary>The rewards earned while offline.</summary>
[ProtoContract]
public class ResOfflineDataMessage() : ProtoMessage<Protos_Backpack>(Protos_Backpack.ResOfflineData)
{
    [ProtoMember(2)] public long offlineTime { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<ItemAttribute> GoodList { get; } = [];
    [ProtoMember(4)] public long addExp { get; set => Set(ref field, value); }
}
