using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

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

[ProtoContract]
public class ShopGoodsData : ProtoRecord
{
    [ProtoMember(1)] public int shopID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int playerCostNumber { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int serverCostNumber { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqShopDataMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopData)
{
    [ProtoMember(3)] public bool isSkip { get; set => Set(ref field, value); }

    [ProtoMember(4), DefaultValue(ShopType.NpcShop)]
    public ShopType shopType { get; set => Set(ref field, value); } = ShopType.NpcShop;

    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
}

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

[ProtoContract]
public class ReqShopBuyMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopBuy)
{
    [ProtoMember(4)] public int shopType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int shopID { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int shopCount { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResShopBuyDataMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ResShopBuy)
{
    [ProtoMember(4)] public int shopType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<ShopGoodsData> goodsList { get; } = [];
    [ProtoMember(7)] public long endTime { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long refreshTime { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqShopSaleMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopSale)
{
    [ProtoMember(4)] public int shopType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<long> goodsList { get; } = [];
}

[ProtoContract]
public class ResShopresMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ResShopres)
{
    [ProtoMember(2)] public int buyOrSale { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqRefreshShopDataMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopRefresh)
{
    [ProtoMember(4), DefaultValue(ShopType.NpcShop)]
    public ShopType shopType { get; set => Set(ref field, value); } = ShopType.NpcShop;

    [ProtoMember(5)] public long npcID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int freeNum { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int chargeNum { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqShopBuyNobilityMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ReqShopBuyNobility)
{
    [ProtoMember(2)] public int shopID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResShopBuyNobilityMessage() : ProtoMessage<Protos_Shop>(Protos_Shop.ResShopBuyNobility)
{
    [ProtoMember(2)] public int shopID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int nobilityId { get; set => Set(ref field, value); }
}
