/*
 * Carries auction-house traffic as protobuf-net contracts: players publish, withdraw, browse and
 * buy offers through Req messages, and Res messages bring the answers. Each message class passes
 * its own Protos_Auction value to the ProtoMessage base constructor, which ties the class to its
 * id. The ProtoRecord types have no such id and serve as nested parts of messages or of other
 * records. Scalar and nested-record setters hand their backing field to the inherited Set, while
 * lists have no setter and are filled in place. The ProtoMember numbers are the wire format, so
 * both ends must agree on them.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the auction-house messages.</summary>
public enum Protos_Auction
{
    /// <summary>
    /// The values are written out, so adding or reordering names does not shift an existing id.
    /// Changing a number breaks the exchange with a peer that still uses the old one.
    /// </summary>
    ResPubAuction = 904101,
    ResCancelAuction = 904102,
    ResAuctions = 904103,
    ResMyAuctions = 904104,
    ResMyAuctionHistorys = 904105,
    ResBuyAuction = 904106,
    ResAuctionType = 904107,
    /// <summary>
    /// A request's id is its answer's id plus 100: ReqBuyAuction is 904206 and ResBuyAuction is
    /// 904106. A new pair should keep that distance.
    /// </summary>
    ReqPubAuction = 904201,
    ReqCancelAuction = 904202,
    ReqAuctions = 904203,
    ReqMyAuctions = 904204,
    ReqMyAuctionHistorys = 904205,
    ReqBuyAuction = 904206,
    ReqAuctionType = 904207,
}

/// <summary>The current and the newly rolled attributes of an item on auction.</summary>
[ProtoContract]
public class AddonData : ProtoRecord
{
    /// <summary>
    /// Both members stay null until set. protobuf-net leaves a null member out of the data, so the
    /// reader also finds null and must check before using it.
    /// </summary>
    [ProtoMember(1)] public UpAddonData? curAddonData { get; set => Set(ref field, value); }
    [ProtoMember(2)] public UpAddonData? newAddonData { get; set => Set(ref field, value); }
}

/// <summary>One category of the auction house.</summary>
[ProtoContract]
public class AuctionType : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    /// <summary>
    /// The categories arrive as a flat list, so this link is what lets a reader rebuild the tree.
    /// </summary>
    [ProtoMember(2)] public int parentId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int selfId { get; set => Set(ref field, value); }

    /// <summary>The name, as a text id.</summary>
    [ProtoMember(4)] public int typeNameId { get; set => Set(ref field, value); }
}

/// <summary>One offer in the auction house.</summary>
[ProtoContract]
public class AuctionEntry : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int itemCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int itemTotalPrice { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int moneyType { get; set => Set(ref field, value); }
    /// <summary>
    /// The numbers jump from 4 to 6. Closing the gap would move owner from 7 to 6, where a peer
    /// with the present numbers expects a nested item rather than a long.
    /// </summary>
    [ProtoMember(6)] public ItemAttribute? itemEntry { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long owner { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long expireTime { get; set => Set(ref field, value); }
    /// <summary>
    /// With protobuf-net's default settings a zero is not written and reads back as 0, so an offer
    /// whose buyer was never set cannot be told from one set to 0. The same holds for buyTime.
    /// </summary>
    [ProtoMember(9)] public long buyer { get; set => Set(ref field, value); }
    [ProtoMember(10)] public long buyTime { get; set => Set(ref field, value); }
    [ProtoMember(11)] public AddonData? addonData { get; set => Set(ref field, value); }
}

/// <summary>The auction house's limits and fees.</summary>
[ProtoContract]
public class AuctionAttr : ProtoRecord
{
    [ProtoMember(1)] public int auctionNum { get; set => Set(ref field, value); }
    /// <summary>
    /// Without a setter the list cannot be swapped; use Clear and AddRange to replace its content.
    /// Such changes do not pass through Set. Deserializing adds to the list created here.
    /// </summary>
    [ProtoMember(2)] public List<GoodsAttr> goods { get; } = [];
    /// <summary>
    /// Widen to long before multiplying by a price: 2,000,000 times 2,000 is 4,000,000,000, beyond
    /// the int limit of 2,147,483,647. minCharge is already a long.
    /// </summary>
    [ProtoMember(5)] public int chargeRatio { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long minCharge { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int moneyType { get; set => Set(ref field, value); }
}

/// <summary>The price bounds of one item.</summary>
[ProtoContract]
public class GoodsAttr : ProtoRecord
{
    [ProtoMember(1)] public long goodsId { get; set => Set(ref field, value); }
    /// <summary>
    /// The bounds are long, while an offer's itemTotalPrice is an int. Compare them as long,
    /// because casting a bound above 2,147,483,647 down to int would change its value.
    /// </summary>
    [ProtoMember(2)] public long minPrice { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long maxPrice { get; set => Set(ref field, value); }
}

/// <summary>One line of the player's auction history.</summary>
[ProtoContract]
public class AuctionLog : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long itemModelId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long itemCount1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long itemCount2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long itemPrice { get; set => Set(ref field, value); }
    /// <summary>
    /// From here on the numbers are one lower than in AuctionEntry: 9 is buyTime here but buyer
    /// there. Both are longs, so reading one record as the other would mix them up without an
    /// error.
    /// </summary>
    [ProtoMember(6)] public long owner { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long expireTime { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long buyer { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long buyTime { get; set => Set(ref field, value); }
}

/// <summary>Puts an item up for auction.</summary>
[ProtoContract]
public class ReqPubAuctionMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ReqPubAuction)
{
    [ProtoMember(4)] public long itemId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int totalPrice { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int goodsModelId { get; set => Set(ref field, value); }
}

/// <summary>The result of putting up an item, with the player's offers.</summary>
[ProtoContract]
public class ResPubAuctionMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ResPubAuction)
{
    /// <summary>
    /// A result of 0 is normally left out of the data, so the reader cannot tell it from a result
    /// that was not set.
    /// </summary>
    [ProtoMember(4)] public int result { get; set => Set(ref field, value); }
    /// <summary>
    /// The property shares its name with the element type. C# allows this, and the type argument
    /// still refers to the class.
    /// </summary>
    [ProtoMember(5)] public List<AuctionEntry> AuctionEntry { get; } = [];
    [ProtoMember(6)] public AuctionAttr? auctionAttr { get; set => Set(ref field, value); }
}

/// <summary>Withdraws an offer.</summary>
[ProtoContract]
public class ReqCancelAuctionMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ReqCancelAuction)
{
    [ProtoMember(4)] public long auctionEntryId { get; set => Set(ref field, value); }
}

/// <summary>The result of withdrawing an offer, with those that remain.</summary>
[ProtoContract]
public class ResCancelAuctionMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ResCancelAuction)
{
    /// <summary>
    /// The list, limits and result are numbered 3, 4 and 5 here, but the publish answer has result
    /// first, at 4. Code that works by field number cannot treat the two alike.
    /// </summary>
    [ProtoMember(3)] public List<AuctionEntry> entrys { get; } = [];
    [ProtoMember(4)] public AuctionAttr? auctionAttr { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int result { get; set => Set(ref field, value); }
}

/// <summary>Asks for a page of the offers in one category.</summary>
[ProtoContract]
public class ReqAuctionsMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ReqAuctions)
{
    [ProtoMember(4)] public int auctionTypeId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int sortType { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int page { get; set => Set(ref field, value); }

    /// <summary>Offers per page.</summary>
    [ProtoMember(8)] public int pageShow { get; set => Set(ref field, value); }

    [ProtoMember(9)] public bool orderby { get; set => Set(ref field, value); }
    /// <summary>
    /// DefaultValue makes protobuf-net skip an empty keyword, and the initializer puts "" back on
    /// the reading side. Without the initializer a skipped keyword would read as null. Keep the two
    /// equal.
    /// </summary>
    [ProtoMember(10), DefaultValue("")] public string keyword { get; set => Set(ref field, value); } = "";
}

/// <summary>A page of offers.</summary>
[ProtoContract]
public class ResAuctionsMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ResAuctions)
{
    /// <summary>
    /// The answer repeats page and pageShow from the request, so a reader can place the offers
    /// without remembering what it asked for.
    /// </summary>
    [ProtoMember(4)] public int page { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int pageTotal { get; set => Set(ref field, value); }

    /// <summary>Offers per page.</summary>
    [ProtoMember(6)] public int pageShow { get; set => Set(ref field, value); }

    [ProtoMember(7)] public List<AuctionEntry> entrys { get; } = [];
}

/// <summary>Asks for the player's own offers.</summary>
[ProtoContract]
public class ReqMyAuctionsMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ReqMyAuctions);

/// <summary>The player's own offers.</summary>
[ProtoContract]
public class ResMyAuctionsMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ResMyAuctions)
{
    [ProtoMember(4)] public List<AuctionEntry> entrys { get; } = [];
    [ProtoMember(5)] public AuctionAttr? auctionAttr { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's auction history.</summary>
[ProtoContract]
public class ReqMyAuctionHistorysMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ReqMyAuctionHistorys);

/// <summary>The player's auction history.</summary>
[ProtoContract]
public class ResMyAuctionHistorysMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ResMyAuctionHistorys)
{
    /// <summary>
    /// No logs and an unsent list look the same on the wire; either way the reader gets an empty
    /// list, not null.
    /// </summary>
    [ProtoMember(4)] public List<AuctionLog> logs { get; } = [];
}

/// <summary>Buys from an offer.</summary>
[ProtoContract]
public class ReqBuyAuctionMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ReqBuyAuction)
{
    [ProtoMember(4)] public long auctionId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long buyCount { get; set => Set(ref field, value); }
}

/// <summary>The result of buying from an offer.</summary>
[ProtoContract]
public class ResBuyAuctionMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ResBuyAuction)
{
    [ProtoMember(5)] public long auctionEntryId { get; set => Set(ref field, value); }
    /// <summary>
    /// There is no result code here, unlike in the publish and cancel answers; the offer's id and
    /// this count are all that the answer adds.
    /// </summary>
    [ProtoMember(6)] public long auctionEntryCount { get; set => Set(ref field, value); }
}

/// <summary>Asks for the tree of categories.</summary>
[ProtoContract]
public class ReqAuctionTypeMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ReqAuctionType);

/// <summary>The tree of categories, as a flat list.</summary>
[ProtoContract]
public class ResAuctionTypeMessage() : ProtoMessage<Protos_Auction>(Protos_Auction.ResAuctionType)
{
    [ProtoMember(2)] public List<AuctionType> auctionTypes { get; } = [];
}
