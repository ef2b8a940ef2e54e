/*
 * Defines the data that guild play exchanges: the message ids, the enums that select operations
 * and kinds, the records that are nested in messages, and the messages themselves. Each message
 * class passes its own Protos_Union id to the ProtoMessage constructor, while records derive from
 * ProtoRecord and carry no id. The ProtoMember numbers and the enum values form the wire contract,
 * so both ends must agree on them; property names are not sent in the binary format. Settable
 * properties write through Set, whereas lists have no setter and are filled in place. Some
 * operations have a request class of their own, and others are chosen by baseType in
 * ReqUnionBaseMessage.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the guild messages.</summary>
public enum Protos_Union
{
    /// <summary>
    /// These values identify the message types on the wire. They are written out because the
    /// sequence has gaps: without its explicit value, ResUpUnionLevel would follow ResUnionList as
    /// 471108 instead of 471110.
    /// </summary>
    ResMyUnion = 471102,
    ResJoinUnion = 471103,
    ResAuditJoinUnion = 471104,
    ResExitUnion = 471105,
    ResPostUpOrDown = 471106,
    ResUnionList = 471107,
    ResUpUnionLevel = 471110,
    ResUnionBase = 471112,
    ResPlayerUnionInfo = 471113,
    ResMemberList = 471114,
    ResUnionApplyList = 471115,
    ResFilterCondition = 471116,
    ResDissolveUnion = 471117,
    ResUnionPromotion = 471118,
    ResUnionInvite = 471119,
    ResUnionActivity = 471120,
    ResUnionClickActivity = 471122,
    ResHoldSuccess = 471124,
    ResUnionBossBtn = 471125,
    ResMyUnionSkill = 471126,
    ResUnionMapinfo = 471151,
    ResUnionBattleMapinfo = 471152,
    ResUnionBattleUseGoods = 471153,
    ResUnionQizhiTimeEnd = 471154,
    ResUnionBattleRewards = 471155,
    ResUnionStoreRecord = 471157,
    ResUnionStoreInfo = 471158,
    /// <summary>
    /// The matching request is ReqActionClearFunction at 471258, a distance of 99, whereas
    /// ReqUnionBattleRewards lies exactly 100 above its response. A request id therefore cannot be
    /// computed from a response id; use the named values.
    /// </summary>
    ResActionClearFunction = 471159,
    ReqUnionBattleUseGoods = 471253,
    ReqUnionBattleRewards = 471255,
    ReqUnionTransmit = 471256,
    ReqActiveUnionStoreGoods = 471257,
    ReqActionClearFunction = 471258,
    /// <summary>
    /// From here on, a request with a response of the same name lies 1100 above it: ReqJoinUnion
    /// 472203 against ResJoinUnion 471103. The pattern has exceptions, since ReqUnionAgreeInvite
    /// 472219 lines up with ResUnionInvite, and ReqSummonBoss 472223 has no response at 471123.
    /// </summary>
    ReqJoinUnion = 472203,
    ReqAuditJoinUnion = 472204,
    ReqExitUnion = 472205,
    ReqPostUpOrDown = 472206,
    ReqUnionList = 472207,
    ReqUnionBase = 472212,
    ReqUnionAgreeInvite = 472219,
    ReqUnionClickActivity = 472222,
    ReqSummonBoss = 472223,
}

/// <summary>The operations of <see cref="ReqUnionBaseMessage"/>.</summary>
public enum UnionBase
{
    /// <summary>
    /// Numbering starts at 1, so the enum's natural default of 0 names no operation. Properties of
    /// this type therefore start at CREATEUNION explicitly.
    /// </summary>
    CREATEUNION = 1,
    INVITE = 2,
    SUCKSINFO = 3,
    UPDATENOTICE = 4,
    SEARCHUNION = 5,
    FILTERCONDITION = 6,
    UNIONACTIVITY = 7,
    /// <summary>
    /// The value 8 is skipped, so this number has to stay explicit; left to the compiler it would
    /// become 8 and shift the operation on the wire.
    /// </summary>
    INTOUNIONMAP = 9,
    CLICKUNIONDONATE = 10,
    UNIONPROMOTION = 11,
    DISSOLVEUNION = 12,
    GETFILTERCONDITION = 13,
    UNIONAPPLYLIST = 14,
    PLAYERUNIONINFO = 15,
    /// <summary>
    /// Protos_Union has a ResMemberList id but no request id for a member list, so this value
    /// inside a ReqUnionBaseMessage is how the request can be expressed.
    /// </summary>
    MEMBERLIST = 16,
    UPUNIONLEVEL = 17,
    MYUNION = 18,
    /// <summary>
    /// The values 19 to 22 are unused. Without the explicit 23 this member would become 19 and no
    /// longer match a peer that uses 23.
    /// </summary>
    CLICKBTN = 23,
    GETSALARY = 24,
    STORERECORD = 25,
}

/// <summary>A member's post in the guild, from the leader down.</summary>
public enum UnionPost
{
    /// <summary>
    /// A smaller number is a higher post, so comparisons run backwards: a rise from UNIONELDER to
    /// UNIONPROBADGE lowers the value from 3 to 2.
    /// </summary>
    UNIONBADGE = 1,
    UNIONPROBADGE = 2,
    UNIONELDER = 3,
    UNIONMEMBER = 4,
}

/// <summary>The kinds of guild activity.</summary>
public enum ActivityType
{
    /// <summary>
    /// No member has the value 0, so properties of this type start at UNIONSHOP to hold a named
    /// kind even before anything is assigned.
    /// </summary>
    UNIONSHOP = 1,
    UNIONEVERYDAY = 2,
    UNIONBOSS = 3,
    UNIONDONATE = 4,
    UNIONMANORWAR = 5,
    UNIONSKILL = 6,
    UNIONSTORE = 7,
    UNIONZB = 8,
    UNIONFB = 9,
}

/// <summary>One player who applies to join the guild.</summary>
[ProtoContract]
public class ApplyInfo : ProtoRecord
{
    /// <summary>
    /// The initializer repeats the DefaultValue on purpose. The serializer leaves out a value equal
    /// to the DefaultValue, and the reader then keeps what the constructor set, so the two must
    /// stay equal or an omitted field would come back changed.
    /// </summary>
    [ProtoMember(1), DefaultValue("")] public string playerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(2), DefaultValue("")] public string playerPosition { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public int playerLevel { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int playerJob { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long playerFight { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int playerSex { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int playerVipLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// The key for deciding on the applicant: ReqAuditJoinUnionMessage identifies the player by a
    /// long playerId, not by the name shown here.
    /// </summary>
    [ProtoMember(8)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>An item that goes into or out of the guild store.</summary>
[ProtoContract]
public class ItemEntry : ProtoRecord
{
    /// <summary>
    /// Fields 1 to 3 have the same types and roles as those of UnionStoreEntry, which calls the
    /// first one modelIds and adds a slot as field 4. An ItemEntry therefore cannot say which slot
    /// it concerns.
    /// </summary>
    [ProtoMember(1)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
    /// <summary>
    /// This is a long separate from the int modelId, so two entries can share a modelId and still
    /// differ here.
    /// </summary>
    [ProtoMember(3)] public long id { get; set => Set(ref field, value); }
}

/// <summary>A guild.</summary>
[ProtoContract]
public class UnionEntity : ProtoRecord
{
    /// <summary>
    /// The spelling of the property does not reach the binary data, where only field number 1
    /// counts. Renaming it affects the C# callers; changing the number would break the exchange
    /// with a peer.
    /// </summary>
    [ProtoMember(1)] public long unionEntutyId { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string unionName { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string unionBadgeName { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int unionLevel { get; set => Set(ref field, value); }

    /// <summary>The number of members.</summary>
    [ProtoMember(5)] public int unionPerson { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(6)] public int unionFightNum { get; set => Set(ref field, value); }

    /// <summary>
    /// Null when the sender leaves the amount out, which differs from a UnionMoney whose moneyNum
    /// is 0. Check for null before reading the amount; the same holds for preserve and
    /// unionResourceUp.
    /// </summary>
    [ProtoMember(7)] public UnionMoney? unionResource { get; set => Set(ref field, value); }
    [ProtoMember(8)] public UnionMoney? preserve { get; set => Set(ref field, value); }
    [ProtoMember(9), DefaultValue("")] public string unionNotice { get; set => Set(ref field, value); } = "";

    /// <summary>The limit on members.</summary>
    [ProtoMember(10)] public int unionPersonNumUp { get; set => Set(ref field, value); }

    /// <summary>The limit on resources.</summary>
    [ProtoMember(11)] public UnionMoney? unionResourceUp { get; set => Set(ref field, value); }

    /// <summary>
    /// This is text and not a UnionPost value, unlike member_post in UnionMember, so the two cannot
    /// be compared or assigned without a conversion.
    /// </summary>
    [ProtoMember(12), DefaultValue("")] public string unionPost { get; set => Set(ref field, value); } = "";

    /// <summary>Whether the player has applied to it.</summary>
    [ProtoMember(13)] public bool isApply { get; set => Set(ref field, value); }

    [ProtoMember(14)] public int unionFaction { get; set => Set(ref field, value); }
    [ProtoMember(15)] public bool isQuickJoin { get; set => Set(ref field, value); }
    /// <summary>
    /// The default here is 1, not 0. A salary of 1 is omitted and read back as 1 through the
    /// initializer, while a salary of 0 differs from the default and is written out. Dropping
    /// either the attribute or the initializer would mix up these two cases.
    /// </summary>
    [ProtoMember(16), DefaultValue(1)] public int salary { get; set => Set(ref field, value); } = 1;
    [ProtoMember(17), DefaultValue("")] public string salaryRewards { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// Null when the field is absent, so a guild can arrive without a snapshot and readers have to
    /// allow for that.
    /// </summary>
    [ProtoMember(18)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }
    /// <summary>
    /// Protobuf adds the incoming items to the list that the initializer creates, so an absent
    /// field gives an empty list and not null. Additions to it do not pass through Set.
    /// </summary>
    [ProtoMember(19)] public List<UnionStoreEntry> unionStoreEntrys { get; } = [];
    [ProtoMember(20)] public int playerScore { get; set => Set(ref field, value); }
}

/// <summary>A guild member, with the rights of their post.</summary>
[ProtoContract]
public class UnionMember : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string member_name { get; set => Set(ref field, value); } = "";
    [ProtoMember(2), DefaultValue("")] public string member_position { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// An omitted post reads as UNIONBADGE, the highest one, because 1 is the declared default. A
    /// new UnionMember also starts there, so code that builds one for an ordinary member must
    /// assign UNIONMEMBER, which is then sent as 4.
    /// </summary>
    [ProtoMember(3), DefaultValue(UnionPost.UNIONBADGE)]
    public UnionPost member_post { get; set => Set(ref field, value); } = UnionPost.UNIONBADGE;

    [ProtoMember(4)] public int member_level { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int member_job { get; set => Set(ref field, value); }
    /// <summary>
    /// A long, whereas the guild's unionFightNum is an int, so moving a value from here to there
    /// needs a narrowing conversion and a check of its range.
    /// </summary>
    [ProtoMember(6)] public long member_fight { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long menber_dayContribute { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long member_historyContribute { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long lastTime { get; set => Set(ref field, value); }

    /// <summary>May dissolve the guild.</summary>
    [ProtoMember(10)] public bool dissolve { get; set => Set(ref field, value); }

    /// <summary>May review applications.</summary>
    [ProtoMember(11)] public bool check { get; set => Set(ref field, value); }

    /// <summary>May change posts.</summary>
    [ProtoMember(12)] public bool promotionPost { get; set => Set(ref field, value); }

    /// <summary>May remove members.</summary>
    [ProtoMember(13)] public bool kick { get; set => Set(ref field, value); }

    /// <summary>May edit the notice.</summary>
    [ProtoMember(14)] public bool updateNotice { get; set => Set(ref field, value); }

    /// <summary>May raise the guild's level.</summary>
    [ProtoMember(15)] public bool upUnionLevel { get; set => Set(ref field, value); }

    /// <summary>
    /// The flags above are false unless they are sent, so a right that is missing from the data
    /// reads as not granted. This id, and not member_name, corresponds to the long playerId by
    /// which the requests to remove or promote a member pick their target.
    /// </summary>
    [ProtoMember(16)] public long member_id { get; set => Set(ref field, value); }
    [ProtoMember(17)] public int member_sex { get; set => Set(ref field, value); }
    [ProtoMember(18)] public int vipLevel { get; set => Set(ref field, value); }
}

/// <summary>An amount of one currency.</summary>
[ProtoContract]
public class UnionMoney : ProtoRecord
{
    /// <summary>
    /// Qualifies moneyNum: amounts can be compared or added only where this number is the same.
    /// Both fields read as 0 when absent.
    /// </summary>
    [ProtoMember(1)] public int moneyType { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long moneyNum { get; set => Set(ref field, value); }
}

/// <summary>One guild activity.</summary>
[ProtoContract]
public class UnionActivity : ProtoRecord
{
    [ProtoMember(1)] public int unionActivityId { get; set => Set(ref field, value); }

    /// <summary>A text id.</summary>
    [ProtoMember(2)] public int unionActivityName { get; set => Set(ref field, value); }

    [ProtoMember(3), DefaultValue("")] public string icon { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// The attribute and the initializer both name UNIONSHOP, so that kind is left off the wire and
    /// restored on reading. UNIONBOSS, for example, is sent as 3.
    /// </summary>
    [ProtoMember(4), DefaultValue(ActivityType.UNIONSHOP)]
    public ActivityType type { get; set => Set(ref field, value); } = ActivityType.UNIONSHOP;
}

/// <summary>One way to donate to the guild.</summary>
[ProtoContract]
public class UnionActivityData : ProtoRecord
{
    [ProtoMember(1)] public int donateId { get; set => Set(ref field, value); }

    /// <summary>A text id.</summary>
    [ProtoMember(2)] public int donateName { get; set => Set(ref field, value); }

    /// <summary>The contribution that the member gains.</summary>
    [ProtoMember(3)] public int pDonateCon { get; set => Set(ref field, value); }

    /// <summary>The contribution that the guild gains.</summary>
    [ProtoMember(4)] public int unionDonateCon { get; set => Set(ref field, value); }

    /// <summary>
    /// Text here, although ResUnionClickActivityMessage has an int of the same name. The two are
    /// separate values, and this one has to be parsed before any arithmetic.
    /// </summary>
    [ProtoMember(5), DefaultValue("")] public string donateNum { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string donateIcon { get; set => Set(ref field, value); } = "";
}

/// <summary>One guild boss and what summoning it takes.</summary>
[ProtoContract]
public class UnionBoss : ProtoRecord
{
    /// <summary>
    /// Distinct from monsterId in field 8. ReqSummonBossMessage has an int id of its own, and
    /// ResUnionBossBtnMessage reports by monsterId, so keep track of which of the two numbers is at
    /// hand.
    /// </summary>
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int star { get; set => Set(ref field, value); }
    /// <summary>
    /// Both costs travel as text, not as UnionMoney records, so a reader must parse them before
    /// comparing them with a balance.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string personCost { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string unionCost { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int unionLevel { get; set => Set(ref field, value); }
    [ProtoMember(7), DefaultValue("")] public string drop { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public int monsterId { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int bossType { get; set => Set(ref field, value); }
    /// <summary>
    /// Holds plain integers in the order in which they were added; an absent field leaves it empty.
    /// The spelling of the name is part of the C# interface only.
    /// </summary>
    [ProtoMember(10)] public List<int> summonLinits { get; } = [];
}

/// <summary>One manor of the manor war and the two guilds concerned.</summary>
[ProtoContract]
public class UnionManor : ProtoRecord
{
    [ProtoMember(1)] public int mapId { get; set => Set(ref field, value); }
    /// <summary>
    /// The two guilds are stored as numbered pairs of id and name and not as a list, so keep id 1
    /// with name 1 and id 2 with name 2. A pair that is not sent reads as id 0 with an empty name.
    /// </summary>
    [ProtoMember(2)] public long unionid1 { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string unionName1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public long unionid2 { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string unionName2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public long activityEndTime { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int rewards { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int holdCount { get; set => Set(ref field, value); }
}

/// <summary>One item in the guild store.</summary>
[ProtoContract]
public class UnionStoreEntry : ProtoRecord
{
    /// <summary>The item's template.</summary>
    [ProtoMember(1)] public int modelIds { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
    /// <summary>
    /// Serves the same role as ItemEntry.id, so a request about this stored item can carry the
    /// value over together with modelIds and num.
    /// </summary>
    [ProtoMember(3)] public long id { get; set => Set(ref field, value); }

    /// <summary>The slot.</summary>
    [ProtoMember(4)] public int index { get; set => Set(ref field, value); }
}

/// <summary>One line of the guild store's history.</summary>
[ProtoContract]
public class UnionRecord : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long time { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// A bare integer without an enum to restrict it, so a reader must be ready for values it does
    /// not know. It shows which kind of operation the items in GoodList went through.
    /// </summary>
    [ProtoMember(4)] public int activeType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<ItemEntry> GoodList { get; } = [];
}

/// <summary>The player's guild and own membership.</summary>
[ProtoContract]
public class ResMyUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResMyUnion)
{
    /// <summary>
    /// Both members can be null, so read neither the guild nor the membership without a check.
    /// Numbering starts at 5 here; closing the gap by renumbering would make peers that use 5 and 6
    /// ignore the fields.
    /// </summary>
    [ProtoMember(5)] public UnionEntity? unionEntity { get; set => Set(ref field, value); }
    [ProtoMember(6)] public UnionMember? unionMember { get; set => Set(ref field, value); }
}

/// <summary>Applies to join a guild.</summary>
[ProtoContract]
public class ReqJoinUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqJoinUnion)
{
    [ProtoMember(2)] public long unionId { get; set => Set(ref field, value); }
    /// <summary>
    /// False is also what a reader sees when the field is absent, so set it explicitly whenever the
    /// request means true.
    /// </summary>
    [ProtoMember(3)] public bool isJoin { get; set => Set(ref field, value); }
}

/// <summary>The result of applying to a guild.</summary>
[ProtoContract]
public class ResJoinUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResJoinUnion)
{
    /// <summary>
    /// A plain number that reads as 0 when it is not sent, so an absent result and a result of 0
    /// look the same to the receiver.
    /// </summary>
    [ProtoMember(2)] public int resultMsgId { get; set => Set(ref field, value); }
}

/// <summary>Admits or refuses an applicant.</summary>
[ProtoContract]
public class ReqAuditJoinUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqAuditJoinUnion)
{
    /// <summary>
    /// Admission needs an explicit true, since an absent flag reads as false and so as a refusal.
    /// </summary>
    [ProtoMember(2)] public bool isAgree { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>The result of admitting or refusing an applicant.</summary>
[ProtoContract]
public class ResAuditJoinUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResAuditJoinUnion)
{
    [ProtoMember(2)] public int resultMsgId { get; set => Set(ref field, value); }
}

/// <summary>Takes a player out of the guild.</summary>
[ProtoContract]
public class ReqExitUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqExitUnion)
{
    /// <summary>
    /// The player is named explicitly, so the same message shape serves leaving and removing
    /// someone else. An absent id reads as 0.
    /// </summary>
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>The result of taking a player out of the guild.</summary>
[ProtoContract]
public class ResExitUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResExitUnion)
{
    [ProtoMember(2)] public int resultMsgId { get; set => Set(ref field, value); }
}

/// <summary>Gives a member another post.</summary>
[ProtoContract]
public class ReqPostUpOrDownMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqPostUpOrDown)
{
    /// <summary>
    /// The default is the lowest post, the opposite of UnionMember.member_post. A request without
    /// the field therefore means UNIONMEMBER, while UNIONBADGE is sent explicitly as 1 here
    /// although UnionMember omits it.
    /// </summary>
    [ProtoMember(2), DefaultValue(UnionPost.UNIONMEMBER)]
    public UnionPost post { get; set => Set(ref field, value); } = UnionPost.UNIONMEMBER;

    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>The result of changing a member's post.</summary>
[ProtoContract]
public class ResPostUpOrDownMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResPostUpOrDown)
{
    [ProtoMember(2)] public int resultMsgId { get; set => Set(ref field, value); }
}

/// <summary>Asks for the list of guilds.</summary>
[ProtoContract]
public class ReqUnionListMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqUnionList)
{
    /// <summary>A filter on the name.</summary>
    [ProtoMember(2), DefaultValue("")] public string unionName { get; set => Set(ref field, value); } = "";

    [ProtoMember(3)] public bool isFaction { get; set => Set(ref field, value); }
}

/// <summary>The list of guilds.</summary>
[ProtoContract]
public class ResUnionListMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionList)
{
    [ProtoMember(2)] public List<UnionEntity> unionEntitys { get; } = [];
    /// <summary>
    /// Sent separately from the list, so do not assume it equals unionEntitys.Count.
    /// </summary>
    [ProtoMember(3)] public int rows { get; set => Set(ref field, value); }
}

/// <summary>The result of raising the guild's level.</summary>
[ProtoContract]
public class ResUpUnionLevelMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUpUnionLevel)
{
    [ProtoMember(2)] public int resultMsgId { get; set => Set(ref field, value); }
}

/// <summary>A general guild operation, whose kind gives the parameters their meaning.</summary>
[ProtoContract]
public class ReqUnionBaseMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqUnionBase)
{
    /// <summary>
    /// The parameters are text whatever the operation, so numbers and ids must be formatted by the
    /// sender and parsed by the receiver. Which of them are filled, and in what order, depends on
    /// baseType.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string param1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string param2 { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// A new request already stands at CREATEUNION, so forgetting to set this selects the founding
    /// of a guild and not an error. For MEMBERLIST the field is written as 16; for CREATEUNION it
    /// is omitted and restored by the reader.
    /// </summary>
    [ProtoMember(4), DefaultValue(UnionBase.CREATEUNION)]
    public UnionBase baseType { get; set => Set(ref field, value); } = UnionBase.CREATEUNION;

    /// <summary>
    /// Parameters 3 to 5 use fields 5 to 7 because baseType already holds field 4. The number is
    /// thus two above the parameter's own for these, but one above it for param1 and param2.
    /// </summary>
    [ProtoMember(5), DefaultValue("")] public string param3 { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string param4 { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string param5 { get; set => Set(ref field, value); } = "";
}

/// <summary>The result of a general guild operation.</summary>
[ProtoContract]
public class ResUnionBaseMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionBase)
{
    /// <summary>
    /// Tells which operation the result belongs to, since all of them share this message type. An
    /// absent field reads as CREATEUNION, matching the default of the request.
    /// </summary>
    [ProtoMember(2), DefaultValue(UnionBase.CREATEUNION)]
    public UnionBase baseType { get; set => Set(ref field, value); } = UnionBase.CREATEUNION;

    [ProtoMember(3)] public int resultMsgId { get; set => Set(ref field, value); }
}

/// <summary>Whether the player is in a guild, and what founding one takes.</summary>
[ProtoContract]
public class ResPlayerUnionInfoMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResPlayerUnionInfo)
{
    [ProtoMember(2)] public bool isJoin { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int createUnionLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Text, unlike the integer level before it, so the price must be parsed before it is compared
    /// with what the player owns.
    /// </summary>
    [ProtoMember(4), DefaultValue("")] public string createUnionMoney { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int unionNameLen { get; set => Set(ref field, value); }
}

/// <summary>The guild's members.</summary>
[ProtoContract]
public class ResMemberListMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResMemberList)
{
    /// <summary>
    /// Each entry carries its own rights flags, so the list also shows what the other members may
    /// do.
    /// </summary>
    [ProtoMember(2)] public List<UnionMember> members { get; } = [];
}

/// <summary>The pending applications to the guild.</summary>
[ProtoContract]
public class ResUnionApplyListMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionApplyList)
{
    [ProtoMember(2)] public List<ApplyInfo> applyInfo { get; } = [];
    /// <summary>
    /// A separate number that nothing here ties to applyInfo.Count; set both when building the
    /// message.
    /// </summary>
    [ProtoMember(3)] public int count { get; set => Set(ref field, value); }
}

/// <summary>The guild's conditions for joining without review.</summary>
[ProtoContract]
public class ResFilterConditionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResFilterCondition)
{
    /// <summary>
    /// Reads as 0 when absent, just like an explicit 0, so the receiver cannot tell a missing limit
    /// from a limit of zero.
    /// </summary>
    [ProtoMember(2)] public int level { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(3)] public int fight { get; set => Set(ref field, value); }
}

/// <summary>The result of dissolving the guild.</summary>
[ProtoContract]
public class ResDissolveUnionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResDissolveUnion)
{
    [ProtoMember(2)] public int resultMsgId { get; set => Set(ref field, value); }
}

/// <summary>What the guild's next level brings and costs.</summary>
[ProtoContract]
public class ResUnionPromotionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionPromotion)
{
    [ProtoMember(2)] public int personUpNum { get; set => Set(ref field, value); }

    /// <summary>The cost.</summary>
    [ProtoMember(3)] public UnionMoney? upExpend { get; set => Set(ref field, value); }

    /// <summary>
    /// Integers only, not UnionActivity records, so names and icons have to be looked up elsewhere.
    /// </summary>
    [ProtoMember(4)] public List<int> unionActivity { get; } = [];
}

/// <summary>An invitation to join a guild.</summary>
[ProtoContract]
public class ResUnionInviteMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionInvite)
{
    /// <summary>
    /// May be null, so check it before showing the guild. Its unionEntutyId is the long that fits
    /// unionId in ReqUnionAgreeInviteMessage.
    /// </summary>
    [ProtoMember(2)] public UnionEntity? entity { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string sendInvitePlayerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public long sendInvitePlayerId { get; set => Set(ref field, value); }
}

/// <summary>The guild's activities.</summary>
[ProtoContract]
public class ResUnionActivityMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionActivity)
{
    [ProtoMember(2)] public List<UnionActivity> activitys { get; } = [];
}

/// <summary>Opens a guild activity.</summary>
[ProtoContract]
public class ReqUnionClickActivityMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqUnionClickActivity)
{
    /// <summary>
    /// Set this together with activityId: a request without it reads as UNIONSHOP, whatever id it
    /// carries.
    /// </summary>
    [ProtoMember(2), DefaultValue(ActivityType.UNIONSHOP)]
    public ActivityType activityType { get; set => Set(ref field, value); } = ActivityType.UNIONSHOP;

    [ProtoMember(3)] public int activityId { get; set => Set(ref field, value); }
}

/// <summary>The details of a guild activity.</summary>
[ProtoContract]
public class ResUnionClickActivityMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionClickActivity)
{
    /// <summary>
    /// One message serves several kinds of activity, with separate lists for donations, manors and
    /// bosses. A list that is not sent is empty and not null, so emptiness alone does not reveal
    /// the kind; activityType does.
    /// </summary>
    [ProtoMember(2)] public List<UnionActivityData> datas { get; } = [];

    [ProtoMember(3), DefaultValue(ActivityType.UNIONSHOP)]
    public ActivityType activityType { get; set => Set(ref field, value); } = ActivityType.UNIONSHOP;

    /// <summary>
    /// An integer for the whole message, in contrast to the text donateNum inside each
    /// UnionActivityData.
    /// </summary>
    [ProtoMember(4)] public int donateNum { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<UnionManor> unionManor { get; } = [];
    [ProtoMember(6), DefaultValue("")] public string manorTime { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public List<UnionBoss> unionBoss { get; } = [];
}

/// <summary>A guild's occupation succeeded.</summary>
[ProtoContract]
public class ResHoldSuccessMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResHoldSuccess)
{
    [ProtoMember(2)] public int resultMsgId { get; set => Set(ref field, value); }
    /// <summary>
    /// Identifies the guild reliably where unionName is only its display text; an absent id reads
    /// as 0.
    /// </summary>
    [ProtoMember(3)] public long unionId { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string unionName { get; set => Set(ref field, value); } = "";
}

/// <summary>Whether a guild boss is open.</summary>
[ProtoContract]
public class ResUnionBossBtnMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionBossBtn)
{
    [ProtoMember(2)] public int monsterId { get; set => Set(ref field, value); }
    /// <summary>
    /// An absent flag reads as false, so a boss counts as closed unless the sender states
    /// otherwise.
    /// </summary>
    [ProtoMember(3)] public bool isOpen { get; set => Set(ref field, value); }
}

/// <summary>The player's guild skills.</summary>
[ProtoContract]
public class ResMyUnionSkillMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResMyUnionSkill)
{
    /// <summary>
    /// The only field has number 4, not 2 as in many of the messages here. The number must stay,
    /// since a reader skips field numbers it does not know and would end up with an empty list.
    /// </summary>
    [ProtoMember(4)] public List<SkillInfo> skillList { get; } = [];
}

/// <summary>The guild that occupies the current map.</summary>
[ProtoContract]
public class ResUnionMapinfoMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionMapinfo)
{
    [ProtoMember(2)] public long uniondId { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string uniondName { get; set => Set(ref field, value); } = "";
}

/// <summary>The flag of the guild battle on the current map.</summary>
[ProtoContract]
public class ResUnionBattleMapinfoMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionBattleMapinfo)
{
    /// <summary>The guild at the flag; 0 for none.</summary>
    [ProtoMember(2)] public long uniondId { get; set => Set(ref field, value); }

    /// <summary>
    /// When uniondId is 0 there is no guild at the flag, so test the id before using this text.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string uniondName { get; set => Set(ref field, value); } = "";

    /// <summary>The flag's x, in world units.</summary>
    [ProtoMember(4)] public float uniondPX { get; set => Set(ref field, value); }

    /// <summary>The flag's z, in world units.</summary>
    [ProtoMember(5)] public float uniondPZ { get; set => Set(ref field, value); }

    /// <summary>-1 closes the flag's tip.</summary>
    [ProtoMember(6)] public long timeEnd { get; set => Set(ref field, value); }
}

/// <summary>Uses the guild battle's item.</summary>
[ProtoContract]
public class ReqUnionBattleUseGoodsMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqUnionBattleUseGoods);

/// <summary>The guild battle's item was used.</summary>
[ProtoContract]
public class ResUnionBattleUseGoodsMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionBattleUseGoods)
{
    /// <summary>
    /// Has the same name and type as timeEnd in ResUnionBattleMapinfoMessage, but uses field 2
    /// where that one uses 6, so the two messages cannot be decoded as each other.
    /// </summary>
    [ProtoMember(2)] public long timeEnd { get; set => Set(ref field, value); }
}

/// <summary>The time of the guild battle's flag ran out.</summary>
[ProtoContract]
public class ResUnionQizhiTimeEndMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionQizhiTimeEnd);

/// <summary>Claims the guild-battle rewards of a map.</summary>
[ProtoContract]
public class ReqUnionBattleRewardsMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqUnionBattleRewards)
{
    [ProtoMember(2)] public int mapId { get; set => Set(ref field, value); }
}

/// <summary>The guild-battle rewards of a map were claimed.</summary>
[ProtoContract]
public class ResUnionBattleRewardsMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionBattleRewards)
{
    /// <summary>
    /// Names the map again so that the receiver can match the confirmation to its request without
    /// remembering which one it sent.
    /// </summary>
    [ProtoMember(2)] public int mapId { get; set => Set(ref field, value); }
}

/// <summary>Asks to be carried to a guild map.</summary>
[ProtoContract]
public class ReqUnionTransmitMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqUnionTransmit)
{
    [ProtoMember(2)] public int mapId { get; set => Set(ref field, value); }
}

/// <summary>The guild store's history.</summary>
[ProtoContract]
public class ResUnionStoreRecordMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionStoreRecord)
{
    [ProtoMember(2)] public List<UnionRecord> unionRecords { get; } = [];
}

/// <summary>Operates on items of the guild store.</summary>
[ProtoContract]
public class ReqActiveUnionStoreGoodsMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqActiveUnionStoreGoods)
{
    /// <summary>3 exchanges an item.</summary>
    [ProtoMember(3)] public int activType { get; set => Set(ref field, value); }

    /// <summary>
    /// Several items can go into one request, and activType applies to all of them. The list starts
    /// empty, so the sender has to add the items before sending.
    /// </summary>
    [ProtoMember(4)] public List<ItemEntry> GoodList { get; } = [];
}

/// <summary>The guild store's items and the player's score in it.</summary>
[ProtoContract]
public class ResUnionStoreInfoMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResUnionStoreInfo)
{
    /// <summary>
    /// Holds ItemAttribute records, not the UnionStoreEntry records that UnionEntity carries for
    /// the store, so code written for one list does not fit the other.
    /// </summary>
    [ProtoMember(2)] public List<ItemAttribute> GoodList { get; } = [];
    [ProtoMember(3)] public int playerScore { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Sets which qualities and grades are cleared from the guild store.</summary>
[ProtoContract]
public class ReqActionClearFunctionMessge() : ProtoMessage<Protos_Union>(Protos_Union.ReqActionClearFunction)
{
    [ProtoMember(2)] public int quality { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int steps { get; set => Set(ref field, value); }
    /// <summary>
    /// Present only in the request. The response returns quality and steps under the same field
    /// numbers but not this value, so a sender that needs it later must keep it.
    /// </summary>
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The qualities and grades that are cleared from the guild store.</summary>
[ProtoContract]
public class ResActionClearFunctionMessage() : ProtoMessage<Protos_Union>(Protos_Union.ResActionClearFunction)
{
    /// <summary>
    /// Both settings read as 0 when they are absent, so a response that omits them looks the same
    /// as one that sets both to 0.
    /// </summary>
    [ProtoMember(2)] public int quality { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int steps { get; set => Set(ref field, value); }
}

/// <summary>Accepts or declines an invitation to a guild.</summary>
[ProtoContract]
public class ReqUnionAgreeInviteMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqUnionAgreeInvite)
{
    /// <summary>
    /// Accepting needs an explicit true; an omitted flag reads as false, which declines.
    /// </summary>
    [ProtoMember(2)] public bool isAgree { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long unionId { get; set => Set(ref field, value); }
    /// <summary>
    /// Together with unionId this ties the answer to one invitation. The value can be copied from
    /// the property of the same name in ResUnionInviteMessage.
    /// </summary>
    [ProtoMember(4)] public long sendInvitePlayerId { get; set => Set(ref field, value); }
}

/// <summary>Summons a guild boss.</summary>
[ProtoContract]
public class ReqSummonBossMessage() : ProtoMessage<Protos_Union>(Protos_Union.ReqSummonBoss)
{
    /// <summary>
    /// Sent along with type, and both read as 0 when they are not set, so fill in both before
    /// sending.
    /// </summary>
    [ProtoMember(2)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}
