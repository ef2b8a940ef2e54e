/*
 * Carries recharge traffic as protobuf-net contracts: product lists, orders and payment reports,
 * and the activities, investment plans, happy-business offer and top list tied to recharging. An
 * order starts from a product's bid, its answer supplies an orderId, and the payment report and
 * later answers carry both values so that the steps can be matched. Each message class passes its
 * Protos_Billing value to the ProtoMessage base constructor, while ProtoRecord types are nested
 * parts without such an id. Scalar and nested-record setters go through the inherited Set, but
 * lists are created once and changed in place. Field numbers belong to one class and often differ
 * between similar messages, so they must not be copied across by name.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about recharging and the offers tied to it.</summary>
public enum Protos_Billing
{
    /// <summary>
    /// Answers are numbered 9011xx and requests 9012xx. Where both exist they differ by 100, as
    /// with ResBillingOrder at 901101 and ReqBillingOrder at 901201.
    /// </summary>
    ResBillingOrder = 901101,
    ResBillingReply = 901102,
    /// <summary>
    /// This id and ResFailedInfo have no request at plus 100, so a receiver must be ready for them
    /// without matching them to a request of the same name.
    /// </summary>
    ResSuccessOrders = 901103,
    ResFailedInfo = 901104,
    ResBillingInfos = 901105,
    ResBillingActivity = 901106,
    ResBillingActivityReply = 901107,
    ResBuyInvest = 901108,
    ResInvestReply = 901109,
    ResHappyBusinessAll = 901110,
    ResBuyHappyBusiness = 901111,
    ResBillingTop = 901112,
    ReqBillingOrder = 901201,
    ReqBillingReply = 901202,
    /// <summary>
    /// The requests skip 901203 and 901204, the places that would pair with ResSuccessOrders and
    /// ResFailedInfo. Keeping the gap leaves the later pairs 100 apart.
    /// </summary>
    ReqBillingInfos = 901205,
    ReqBillingActivity = 901206,
    ReqBillingActivityReply = 901207,
    ReqBuyInvest = 901208,
    ReqInvestReply = 901209,
    ReqHappyBusinessAll = 901210,
    ReqBuyHappyBusiness = 901211,
    ReqBillingTop = 901212,
}

/// <summary>One recharge product.</summary>
[ProtoContract]
public class BillingInfo : ProtoRecord
{
    /// <summary>The product's id.</summary>
    [ProtoMember(1)] public int bid { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int appid { get; set => Set(ref field, value); }
    /// <summary>
    /// DefaultValue and the initializer work as a pair on the string members here. protobuf-net
    /// does not write a value equal to "", and the reader then keeps the "" set at construction.
    /// Drop the initializer and an empty string would come back as null.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string appkey { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string moneyType { get; set => Set(ref field, value); } = "";

    /// <summary>The price.</summary>
    [ProtoMember(5)] public float money { get; set => Set(ref field, value); }

    /// <summary>
    /// Amounts are floats and so not exact decimals: 0.1f widened to double is about 0.10000000149.
    /// Compare with a tolerance, or convert to a whole number of small units before adding up.
    /// </summary>
    [ProtoMember(6)] public float money1 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public float money2 { get; set => Set(ref field, value); }
    [ProtoMember(8), DefaultValue("")] public string icon { get; set => Set(ref field, value); } = "";
    [ProtoMember(9), DefaultValue("")] public string describe { get; set => Set(ref field, value); } = "";
    [ProtoMember(10)] public int rate { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int rateType { get; set => Set(ref field, value); }

    /// <summary>The first list of rewards.</summary>
    [ProtoMember(12)] public List<RewardInfo> info1 { get; } = [];

    /// <summary>The second list of rewards.</summary>
    [ProtoMember(13)] public List<RewardInfo> info2 { get; } = [];

    /// <summary>The kind of product.</summary>
    [ProtoMember(14)] public int qtype { get; set => Set(ref field, value); }
}

/// <summary>One item given as a reward.</summary>
[ProtoContract]
public class RewardInfo : ProtoRecord
{
    [ProtoMember(1)] public int goodsid { get; set => Set(ref field, value); }
    /// <summary>
    /// A long, while goodsid is an int. Sum or multiply counts in long, since an int stops at
    /// 2,147,483,647.
    /// </summary>
    [ProtoMember(2)] public long count { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int bindStatus { get; set => Set(ref field, value); }
}

/// <summary>One group of recharge activities.</summary>
[ProtoContract]
public class BillingActivityInfos : ProtoRecord
{
    /// <summary>
    /// The group holds this list and also a single info of the same type. They are separate fields
    /// on the wire, so filling one does not fill the other.
    /// </summary>
    [ProtoMember(1)] public List<BillingActivityInfo> infos { get; } = [];
    /// <summary>
    /// Null unless set, and a null is not written. Check it before use, even when the list above
    /// has entries.
    /// </summary>
    [ProtoMember(2)] public BillingActivityInfo? info { get; set => Set(ref field, value); }
    /// <summary>
    /// These three ints recur under the same names in BillingActivityInfo, but there they have the
    /// numbers 12 to 14 instead of 3 to 5. Each copy is sent separately, and nothing here keeps the
    /// group's values and its entries' values equal.
    /// </summary>
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string lable { get; set => Set(ref field, value); } = "";
}

/// <summary>One entry of a recharge activity.</summary>
[ProtoContract]
public class BillingActivityInfo : ProtoRecord
{
    /// <summary>The entry's id.</summary>
    [ProtoMember(1)] public int bid { get; set => Set(ref field, value); }

    [ProtoMember(2), DefaultValue("")] public string describe { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string describeIcon { get; set => Set(ref field, value); } = "";

    /// <summary>Whether its condition is met.</summary>
    [ProtoMember(4)] public bool done { get; set => Set(ref field, value); }

    /// <summary>Whether its reward was received.</summary>
    [ProtoMember(5)] public bool receive { get; set => Set(ref field, value); }

    /// <summary>The recharge product.</summary>
    [ProtoMember(6)] public int billingId { get; set => Set(ref field, value); }

    /// <summary>The rewards.</summary>
    [ProtoMember(7)] public List<RewardInfo> info1 { get; } = [];

    /// <summary>
    /// A single string, not a repeated field. protobuf-net passes it through as text, so any
    /// splitting into ids is up to the code that uses it.
    /// </summary>
    [ProtoMember(8), DefaultValue("")] public string modelids { get; set => Set(ref field, value); } = "";
    [ProtoMember(9)] public long endTime { get; set => Set(ref field, value); }
    /// <summary>
    /// A float, like endCondition. Test progress against it with &gt;= rather than ==, since a
    /// fractional sum may miss the exact value. The outcome is sent separately in done, which is
    /// not computed from these fields here.
    /// </summary>
    [ProtoMember(10)] public float condition { get; set => Set(ref field, value); }
    [ProtoMember(11)] public float endCondition { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(14)] public int type3 { get; set => Set(ref field, value); }
    /// <summary>
    /// The three floats and the three strings after them are general slots with no checks of their
    /// own. An unset float reads as 0 and an unset string as "", so neither shows whether the
    /// sender filled it in.
    /// </summary>
    [ProtoMember(15)] public float value1 { get; set => Set(ref field, value); }
    [ProtoMember(16)] public float value2 { get; set => Set(ref field, value); }
    [ProtoMember(17)] public float value3 { get; set => Set(ref field, value); }
    [ProtoMember(18), DefaultValue("")] public string svalue1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(19), DefaultValue("")] public string svalue2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(20), DefaultValue("")] public string svalue3 { get; set => Set(ref field, value); } = "";
}

/// <summary>One past deal of the happy-business offer.</summary>
[ProtoContract]
public class HistoryBusiness : ProtoRecord
{
    /// <summary>
    /// Null if the sender left it out, so a reader listing the history must check it before taking
    /// the item and count. The number 2 is unused between this field and endTime.
    /// </summary>
    [ProtoMember(1)] public RewardInfo? goods { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long endTime { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string playrName { get; set => Set(ref field, value); } = "";
}

/// <summary>One player on the list of top rechargers.</summary>
[ProtoContract]
public class TopInfo : ProtoRecord
{
    /// <summary>
    /// The record holds only a player's id and name, with no rank or amount. Any ranking has to
    /// come from its position in ResBillingTopMessage.topinfos.
    /// </summary>
    [ProtoMember(1)] public long pid { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string pname { get; set => Set(ref field, value); } = "";
}

/// <summary>Opens an order for a recharge product.</summary>
[ProtoContract]
public class ReqBillingOrderMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqBillingOrder)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The product.</summary>
    [ProtoMember(3)] public int bid { get; set => Set(ref field, value); }

    /// <summary>
    /// The three parameters travel as plain strings, and unused ones can stay empty, which costs no
    /// bytes on the wire.
    /// </summary>
    [ProtoMember(4), DefaultValue("")] public string reqParam1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(5), DefaultValue("")] public string reqParam2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string reqParam3 { get; set => Set(ref field, value); } = "";
}

/// <summary>The order opened for a recharge product.</summary>
[ProtoContract]
public class ResBillingOrderMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResBillingOrder)
{
    /// <summary>The product.</summary>
    [ProtoMember(2)] public int bid { get; set => Set(ref field, value); }

    /// <summary>
    /// The payment report sends an orderId back in ReqBillingReplyMessage, where it has number 2
    /// rather than 3. Copy it by property, not by field number.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string orderId { get; set => Set(ref field, value); } = "";

    /// <summary>The order's id at the payment provider.</summary>
    [ProtoMember(4), DefaultValue("")] public string sourceOrderId { get; set => Set(ref field, value); } = "";

    [ProtoMember(5), DefaultValue("")] public string sourceOrderExtend { get; set => Set(ref field, value); } = "";
}

/// <summary>Reports the outcome of a payment.</summary>
[ProtoContract]
public class ReqBillingReplyMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqBillingReply)
{
    /// <summary>
    /// Together with bid this names the order the report is about. An empty orderId is not written
    /// and arrives as "", so a handler has to test for empty text rather than null.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string orderId { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string sourceId { get; set => Set(ref field, value); } = "";

    /// <summary>The product.</summary>
    [ProtoMember(4)] public int bid { get; set => Set(ref field, value); }

    /// <summary>The payment's result.</summary>
    [ProtoMember(5), DefaultValue("")] public string billingJson { get; set => Set(ref field, value); } = "";

    [ProtoMember(6), DefaultValue("")] public string channelId { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// This value and checkOrderPid also appear in ResBillingReplyMessage. The number is 7 here and
    /// 5 there, while checkOrderPid is 8 in both.
    /// </summary>
    [ProtoMember(7)] public int checkOrder { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long checkOrderPid { get; set => Set(ref field, value); }
}

/// <summary>The answer to a reported payment.</summary>
[ProtoContract]
public class ResBillingReplyMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResBillingReply)
{
    /// <summary>
    /// Repeats the reported order's field, with the same number 2, so the reader can match the
    /// answer to its order when several are open.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string orderId { get; set => Set(ref field, value); } = "";

    /// <summary>The product.</summary>
    [ProtoMember(4)] public int bid { get; set => Set(ref field, value); }

    [ProtoMember(5)] public int checkOrder { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string channelId { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public long checkOrderPid { get; set => Set(ref field, value); }
}

/// <summary>An order was paid.</summary>
[ProtoContract]
public class ResSuccessOrdersMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResSuccessOrders)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string orderId { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// A float like BillingInfo.money. Use bid or orderId to find the purchase, because matching on
    /// the amount can fail through rounding and two products may cost the same.
    /// </summary>
    [ProtoMember(4)] public float money { get; set => Set(ref field, value); }

    /// <summary>The product.</summary>
    [ProtoMember(5)] public int bid { get; set => Set(ref field, value); }
}

/// <summary>A recharge failed.</summary>
[ProtoContract]
public class ResFailedInfoMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResFailedInfo)
{
    /// <summary>
    /// The code is the whole content: no orderId or bid comes with it, so a reader cannot tell from
    /// this message alone which order failed.
    /// </summary>
    [ProtoMember(2)] public int code { get; set => Set(ref field, value); }
}

/// <summary>The recharge products.</summary>
[ProtoContract]
public class ResBillingInfosMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResBillingInfos)
{
    /// <summary>
    /// Deserializing appends to this list. Reading into an instance that already holds products
    /// would keep the old ones in front, so use a new instance or clear it first.
    /// </summary>
    [ProtoMember(2)] public List<BillingInfo> infos { get; } = [];
    [ProtoMember(3)] public int resType { get; set => Set(ref field, value); }
}

/// <summary>The recharge activities, in groups.</summary>
[ProtoContract]
public class ResBillingActivityMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResBillingActivity)
{
    [ProtoMember(2)] public int resType { get; set => Set(ref field, value); }
    /// <summary>
    /// Two levels deep: each group has its own infos list, so finding an entry by bid means
    /// searching the groups and then their entries.
    /// </summary>
    [ProtoMember(3)] public List<BillingActivityInfos> groupInfos { get; } = [];
}

/// <summary>Claims the reward of a recharge activity.</summary>
[ProtoContract]
public class ReqBillingActivityReplyMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqBillingActivityReply)
{
    /// <summary>The activity's entry.</summary>
    [ProtoMember(2)] public int bid { get; set => Set(ref field, value); }
}

/// <summary>Buys an investment plan.</summary>
[ProtoContract]
public class ReqBuyInvestMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqBuyInvest)
{
    /// <summary>
    /// type1 has number 2 here and in the two invest-reply messages, but number 3 is type2 here and
    /// bid there. All are ints, so a mix-up would decode without an error.
    /// </summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
}

/// <summary>Claims a return of an investment plan.</summary>
[ProtoContract]
public class ReqInvestReplyMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqInvestReply)
{
    /// <summary>The plan.</summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }

    /// <summary>The plan's entry.</summary>
    [ProtoMember(3)] public int bid { get; set => Set(ref field, value); }
}

/// <summary>A return of an investment plan was claimed.</summary>
[ProtoContract]
public class ResInvestReplyMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResInvestReply)
{
    /// <summary>The plan.</summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }

    /// <summary>The plan's entry.</summary>
    [ProtoMember(3)] public int bid { get; set => Set(ref field, value); }
}

/// <summary>Asks for the state of the happy-business offer.</summary>
[ProtoContract]
public class ReqHappyBusinessAllMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqHappyBusinessAll)
{
    /// <summary>
    /// The answer carries the same pair under the same numbers, so a reader can tell which offer
    /// the counts belong to.
    /// </summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
}

/// <summary>The happy-business offer's purchase counts and history.</summary>
[ProtoContract]
public class ResHappyBusinessAllMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResHappyBusinessAll)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long endTime { get; set => Set(ref field, value); }
    /// <summary>
    /// myBuy, myMAxBuy and allBuy are three independent numbers. The message does not hold myBuy to
    /// the maximum, so a reader that shows what is left should subtract and allow for a result
    /// below zero.
    /// </summary>
    [ProtoMember(5)] public int myBuy { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int myMAxBuy { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int allBuy { get; set => Set(ref field, value); }
    [ProtoMember(8)] public List<HistoryBusiness> history { get; } = [];
}

/// <summary>Buys into the happy-business offer.</summary>
[ProtoContract]
public class ReqBuyHappyBusinessMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqBuyHappyBusiness)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
}

/// <summary>The happy-business offer's counts after a purchase.</summary>
[ProtoContract]
public class ResBuyHappyBusinessMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResBuyHappyBusiness)
{
    /// <summary>
    /// Only type1 comes back after a purchase, although the request also sends type2. A reader that
    /// needs type2 must keep it from its own request.
    /// </summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    /// <summary>
    /// myBuy has number 5 as in ResHappyBusinessAllMessage, but allBuy is 6 here and 7 there, where
    /// 6 is myMAxBuy. The maximum and the history are not sent again, so values from the full
    /// answer have to be kept.
    /// </summary>
    [ProtoMember(5)] public int myBuy { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int allBuy { get; set => Set(ref field, value); }
}

/// <summary>Asks for the list of top rechargers.</summary>
[ProtoContract]
public class ReqBillingTopMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ReqBillingTop)
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>The list of top rechargers.</summary>
[ProtoContract]
public class ResBillingTopMessage() : ProtoMessage<Protos_Billing>(Protos_Billing.ResBillingTop)
{
    /// <summary>
    /// The three selectors repeat the request's fields under the same numbers, which lets a reader
    /// holding several lists file this one correctly.
    /// </summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    /// <summary>
    /// protobuf keeps the order of repeated elements, so the sender must add players in rank order
    /// and a reader must not reorder them before showing ranks. An empty list means no players were
    /// sent.
    /// </summary>
    [ProtoMember(5)] public List<TopInfo> topinfos { get; } = [];
}
