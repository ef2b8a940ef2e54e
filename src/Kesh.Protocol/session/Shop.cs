using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the shop messages.</summary>
public enum Protos_Shop
{
    ResShopData = 900101,
    ResShopBuy = 900102,
    ResShopSale = 900103,
    ResShopres = 900104,
    ResShopBuyNobility = 900105,
    ReqShopData = 900201,
    ReqShopSale = 900202,
    ReqShopBuy = 900203,
    ReqShopRefresh = 900204,
    ReqShopBuyNobility = 900205,
}

/// <summary>The kinds of shop, which the integer <c>shopType</c> fields number too.</summary>
public enum ShopType
{
    NpcShop = 1,
    Shop = 2,
    MyShop = 3,
    BlackMarket = 4,
    Conversion = 5,
    GuildShop = 6,
    Camp = 7,
    Chip = 8,
    Stone = 9,
    Integral = 10,
    JifenShop = 11,
    RuneShop = 12,
    WarriorBroShop = 13,
    WarriorSilShop = 14,
    WarriorExtShop = 15,
    GiftBagMall = 16,
    NewSerGiftBagMall = 17,
}

/// <summary>One row of a shop's goods, with its counts for the player and the server.</summary>
[ProtoContract]
public class ShopGoodsData : ProtoRecord
{
    /// <summary>The row of the shop table.</summary>
    [ProtoMember(1)] public int shopID { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int playerCostNumber { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int serverCostNumber { get; set => Set(ref field, value); }
}

/// <summary>Opens a shop.</summary>
[ProtoContract]
public class ReqShopDataMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopData)
{
    [ProtoMember(3)] public bool isSkip { get; set => Set(ref field, value); }

    [ProtoMember(4), DefaultValue(ShopType.NpcShop)]
    public ShopType shopType { get; set => Set(ref field, value); } = ShopType.NpcShop;

    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
}

/// <summary>The goods of one shop.</summary>
[ProtoContract]
public class ResShopDataMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ResShopData)
{
    [ProtoMember(4)] public int shopType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<ShopGoodsData> goodsList { get; } = [];
    [ProtoMember(7)] public long endTime { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long refreshTime { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int freeNum { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int chargeNum { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int refreshCharge { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int moneyType { get; set => Set(ref field, value); }
}

/// <summary>Buys from a shop.</summary>
[ProtoContract]
public class ReqShopBuyMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopBuy)
{
    [ProtoMember(4)] public int shopType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }

    /// <summary>The row of the shop table.</summary>
    [ProtoMember(6)] public int shopID { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int shopCount { get; set => Set(ref field, value); }
}

/// <summary>A shop's goods after a purchase.</summary>
[ProtoContract]
public class ResShopBuyDataMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ResShopBuy)
{
    [ProtoMember(4)] public int shopType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<ShopGoodsData> goodsList { get; } = [];
    [ProtoMember(7)] public long endTime { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long refreshTime { get; set => Set(ref field, value); }
}

/// <summary>Sells items to a shop.</summary>
[ProtoContract]
public class ReqShopSaleMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopSale)
{
    [ProtoMember(4)] public int shopType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }

    /// <summary>The item instances.</summary>
    [ProtoMember(6)] public List<long> goodsList { get; } = [];
}

/// <summary>The outcome of a purchase or a sale.</summary>
[ProtoContract]
public class ResShopresMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ResShopres)
{
    /// <summary>1 a purchase, anything else a sale.</summary>
    [ProtoMember(2)] public int buyOrSale { get; set => Set(ref field, value); }
}

/// <summary>Refreshes a shop's goods.</summary>
[ProtoContract]
public class ReqRefreshShopDataMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopRefresh)
{
    [ProtoMember(4), DefaultValue(ShopType.NpcShop)]
    public ShopType shopType { get; set => Set(ref field, value); } = ShopType.NpcShop;

    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }

    /// <summary>Free refreshes.</summary>
    [ProtoMember(6)] public int freeNum { get; set => Set(ref field, value); }

    /// <summary>Paid refreshes.</summary>
    [ProtoMember(7)] public int chargeNum { get; set => Set(ref field, value); }
}

/// <summary>Buys a rank of nobility.</summary>
[ProtoContract]
public class ReqShopBuyNobilityMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopBuyNobility)
{
    /// <summary>The row of the shop table.</summary>
    [ProtoMember(2)] public int shopID { get; set => Set(ref field, value); }
}

/// <summary>The rank of nobility that was bought.</summary>
[ProtoContract]
public class ResShopBuyNobilityMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ResShopBuyNobility)
{
    [ProtoMember(2)] public int shopID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int nobilityId { get; set => Set(ref field, value); }
}
