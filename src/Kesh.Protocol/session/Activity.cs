/*
 * Defines the bodies exchanged about activities, worship, reward lists, bosses, red points,
 * recovery and sign-in, as plain data. Records are the parts that messages nest; a message passes
 * its id to the ProtoMessage base, which keeps it in msgID at tag 1, so a message's own tags start
 * at 2 and a record's at 1. Schema finds the classes and their tags by reflection, so a new class
 * needs no registration, only public tagged properties and a constructor without parameters. Tags
 * and types are the contract with the peer. Names do not travel, but they reach PropertyChanged
 * listeners through Set.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the activity messages; group 903 overlaps <see cref="Protos_VIP"/>.</summary>
public enum Protos_Activity
{
    /// <summary>
    /// The fourth digit gives the direction: 9021xx and 9031xx are Res, 9022xx and 9032xx are Req.
    /// The last two digits often pair a request with its reply, as 902201 with 902101, but not
    /// always: ReqIndexReward ends in 06 and ResIndexReward in 04. So look an id up, and do not
    /// compute it. BodyCheck compares a msgID found in a body with these members, so removing one
    /// makes bodies that carry it decode to null.
    /// </summary>
    ResActivityListByType = 902101,
    ResActivityActive = 902102,
    ResAdoreInfo = 902103,
    ResIndexReward = 902104,
    ResBossListInfo = 902105,
    /// <summary>
    /// Carried by ResActivityTipsMessage, whose name does not follow the member's. The red points
    /// use ResClickUpdates.
    /// </summary>
    ResActivityUpdates = 902106,
    ResIndexRewardConfirm = 902107,
    ResClickUpdates = 902108,
    ResResourceRecoveryList = 902109,
    ResRecoveryResource = 902110,
    ResSinged = 902111,
    ResSingedData = 902112,
    ReqActivityListByType = 902201,
    ReqGetActivityReward = 902202,
    ReqGetAdoreInfo = 902203,
    ReqAddAdore = 902204,
    ReqAddAdoreReward = 902205,
    ReqIndexReward = 902206,
    ReqClickUpdates = 902207,
    ReqInputGiftCode = 902208,
    ReqResourceRecoveryList = 902209,
    ReqRecoveryResource = 902210,
    ReqSinged = 902211,
    Reqdrink = 902212,
    /// <summary>
    /// Where Protos_VIP has the same number, the id check on tag 1 passes for either class, so a
    /// receiver must choose the class by something other than the number.
    /// </summary>
    ResShouchongInfo = 903101,
    ResRewardShouchong = 903102,
    ResIndexSignInfo = 903103,
    ReqShouchongInfo = 903201,
    ReqRewardShouchong = 903202,
    ReqIndexSignInfo = 903203,
}

/// <summary>One activity and the player's progress in it.</summary>
[ProtoContract]
public class ActivityInfo : ProtoRecord
{
    /// <summary>
    /// A zero is not written, and a missing field decodes as 0, so the receiver cannot tell a real
    /// 0 from a value that was never set. The same holds for the other plain numbers and for false
    /// in these classes.
    /// </summary>
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }

    /// <summary>The schedule.</summary>
    [ProtoMember(2), DefaultValue("")] public string timeLimit { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// Independent of totalCount: the setters store what they are given and compare nothing.
    /// </summary>
    [ProtoMember(3)] public int count { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int active { get; set => Set(ref field, value); }
    /// <summary>
    /// The activity's own type matters to a receiver, because ResActivityListByTypeMessage has no
    /// type field of its own.
    /// </summary>
    [ProtoMember(5)] public int type { get; set => Set(ref field, value); }
    /// <summary>
    /// The attribute and the initializer belong together. The attribute keeps an empty text off the
    /// wire; the initializer makes the missing field decode as "" and not as null. Without the
    /// first, each empty text would cost a key and a zero length; without the second, readers would
    /// meet null. A null assigned here is not written either and arrives as "".
    /// </summary>
    [ProtoMember(6), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string icon { get; set => Set(ref field, value); } = "";

    /// <summary>The lowest level that may take part.</summary>
    [ProtoMember(8)] public int level { get; set => Set(ref field, value); }

    [ProtoMember(9)] public int giveActive { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int giveMaxActive { get; set => Set(ref field, value); }
    /// <summary>
    /// The list has no setter: the serializer adds decoded entries to the instance made here. It is
    /// empty when the body has none, and adding to it or clearing it raises no PropertyChanged, so
    /// a listener must be told in another way.
    /// </summary>
    [ProtoMember(11)] public List<string> rewards { get; } = [];

    /// <summary>Whether this updates an activity already known.</summary>
    [ProtoMember(12)] public bool update { get; set => Set(ref field, value); }

    [ProtoMember(13)] public int rewardsTaskId { get; set => Set(ref field, value); }
    /// <summary>
    /// Reads 0 when the sender leaves it out, so code that divides by it needs a guard.
    /// </summary>
    [ProtoMember(14)] public int totalCount { get; set => Set(ref field, value); }
}

/// <summary>One tier of the liveness rewards.</summary>
[ProtoContract]
public class ActivityRewards : ProtoRecord
{
    /// <summary>
    /// Separate from reaching the tier. With curActive 60 in ResActivityActiveMessage and a tier
    /// whose active is 50, the tier is reached, yet this may still be false.
    /// </summary>
    [ProtoMember(1)] public bool hasGot { get; set => Set(ref field, value); }

    /// <summary>The liveness that it takes.</summary>
    [ProtoMember(2)] public int active { get; set => Set(ref field, value); }

    /// <summary>
    /// One text here, but a list of texts in ActivityInfo and IndexReward. On the wire, a list is
    /// the same field repeated, so reading one into a single text would keep only the last entry.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string rewards { get; set => Set(ref field, value); } = "";
}

/// <summary>One player that can be worshipped.</summary>
[ProtoContract]
public class AdorePlayerInfo : ProtoRecord
{
    [ProtoMember(1)] public int index { get; set => Set(ref field, value); }
    /// <summary>
    /// A long, so totals above 2,147,483,647 fit.
    /// </summary>
    [ProtoMember(2)] public long num { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string awards { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int effect { get; set => Set(ref field, value); }
    /// <summary>
    /// Null when the body has no field 6, so check it before use. The other fields hold no player
    /// id, while ReqAddAdoreMessage names its target by one.
    /// </summary>
    [ProtoMember(6)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }
}

/// <summary>One exchange offered by an <see cref="IndexReward"/>.</summary>
[ProtoContract]
public class OperateReward : ProtoRecord
{
    /// <summary>
    /// What ReqIndexRewardMessage sends back as operateId. An id of 0 would look the same there as
    /// no id at all.
    /// </summary>
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int totalCount { get; set => Set(ref field, value); }
    /// <summary>
    /// Sent alongside totalCount and not derived from it; changing one leaves the other as it was.
    /// The same goes for exchangeCount and exchangeRemain.
    /// </summary>
    [ProtoMember(3)] public int totalRemain { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<string> award { get; } = [];
    [ProtoMember(5), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public int exchangeCount { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int exchangeRemain { get; set => Set(ref field, value); }
    /// <summary>
    /// The spelling is part of the contract inside the program: Set passes the property's name to
    /// PropertyChanged, so a rename breaks listeners that compare names, though the wire sees only
    /// tag 8.
    /// </summary>
    [ProtoMember(8), DefaultValue("")] public string opentTime { get; set => Set(ref field, value); } = "";
    [ProtoMember(9)] public int status { get; set => Set(ref field, value); }
}

/// <summary>One day of the first-recharge reward.</summary>
[ProtoContract]
public class SCDayInfos : ProtoRecord
{
    /// <summary>
    /// Neither field of this record is a day number. The serializer keeps the order of dayInfos, so
    /// do not sort that list without need.
    /// </summary>
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }
    /// <summary>
    /// A number, unlike the reward texts of the other records.
    /// </summary>
    [ProtoMember(2)] public int reward { get; set => Set(ref field, value); }
}

/// <summary>One kind of repeatable reward and its uses.</summary>
[ProtoContract]
public class Singed : ProtoRecord
{
    /// <summary>
    /// ReqSingedMessage names the kind to claim by this number.
    /// </summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string reward { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// A long, while refreshTime is an int; nothing here converts between them or states a unit.
    /// </summary>
    [ProtoMember(3)] public long cdTime { get; set => Set(ref field, value); }
    /// <summary>
    /// Sent apart from resNum. Nothing here lowers one when the other rises, so take both from the
    /// latest message.
    /// </summary>
    [ProtoMember(4)] public int useNum { get; set => Set(ref field, value); }

    /// <summary>The uses left.</summary>
    [ProtoMember(5)] public int resNum { get; set => Set(ref field, value); }

    [ProtoMember(6), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int refreshTime { get; set => Set(ref field, value); }
}

/// <summary>One missed reward that can be recovered.</summary>
[ProtoContract]
public class ResourceRecoveryRecord : ProtoRecord
{
    /// <summary>
    /// Identifies the record in ReqRecoveryResourceMessage.
    /// </summary>
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public bool recovered { get; set => Set(ref field, value); }

    /// <summary>A text id.</summary>
    [ProtoMember(3)] public int displayName { get; set => Set(ref field, value); }

    /// <summary>
    /// Goes with rateCost; the whole amount has its own price in wholeCost, which is not computed
    /// from this.
    /// </summary>
    [ProtoMember(4)] public int rate { get; set => Set(ref field, value); }

    /// <summary>The cost of recovering the share given by <see cref="rate"/>.</summary>
    [ProtoMember(5), DefaultValue("")] public string rateCost { get; set => Set(ref field, value); } = "";

    /// <summary>The cost of recovering all of it.</summary>
    [ProtoMember(7), DefaultValue("")] public string wholeCost { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// The tags run 5, 7, 9, so do not close the gaps: renumbering would make both sides read the
    /// wrong fields. A field that arrives at tag 6 or 8 is kept as extension data by ProtoRecord
    /// and written out again on encoding.
    /// </summary>
    [ProtoMember(9)] public int dayCount { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int times { get; set => Set(ref field, value); }
    [ProtoMember(11), DefaultValue("")] public string dropItems { get; set => Set(ref field, value); } = "";
}

/// <summary>One red point that the server controls.</summary>
[ProtoContract]
#pragma warning disable CS8981 // The server and the scripts know the class by this name.
public class updates : ProtoRecord
#pragma warning restore CS8981
{
    /// <summary>The red point's id.</summary>
    [ProtoMember(1)] public int index { get; set => Set(ref field, value); }

    /// <summary>Whether it shows.</summary>
    [ProtoMember(2)] public bool update { get; set => Set(ref field, value); }
}

/// <summary>One entry of a numbered list of rewards.</summary>
[ProtoContract]
public class IndexReward : ProtoRecord
{
    /// <summary>
    /// Sent back as index in ReqIndexRewardMessage to pick this entry.
    /// </summary>
    [ProtoMember(1)] public int index { get; set => Set(ref field, value); }
    /// <summary>
    /// Inside the setter, value means the incoming value, not this property, so the call stores it
    /// as elsewhere.
    /// </summary>
    [ProtoMember(2)] public long value { get; set => Set(ref field, value); }
    /// <summary>
    /// A long, while OperateReward.status is an int. A number too large for an int field makes the
    /// serializer throw, and Decode then returns null for the whole message.
    /// </summary>
    [ProtoMember(3)] public long status { get; set => Set(ref field, value); }
    /// <summary>
    /// Plain texts, not to be confused with wards, which holds whole exchange records.
    /// </summary>
    [ProtoMember(4)] public List<string> rewards { get; } = [];
    [ProtoMember(5), DefaultValue("")] public string model { get; set => Set(ref field, value); } = "";

    /// <summary>The exchange count.</summary>
    [ProtoMember(6), DefaultValue("")] public string convertNum { get; set => Set(ref field, value); } = "";

    [ProtoMember(7), DefaultValue("")] public string activityTime { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// Nested two levels below ResIndexRewardMessage: the message is at depth 0 in BodyCheck,
    /// IndexReward at 1 and OperateReward at 2, far from the limit of 64.
    /// </summary>
    [ProtoMember(8)] public List<OperateReward> wards { get; } = [];
    [ProtoMember(9)] public int viplevel { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int vipdoubling { get; set => Set(ref field, value); }
}

/// <summary>One boss of the boss list.</summary>
[ProtoContract]
public class BossInfo : ProtoRecord
{
    /// <summary>A text id.</summary>
    [ProtoMember(1)] public int showName { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long bossCD { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int attr { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int state { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string awards { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// Kept apart from instanceID; both are plain ints, so the compiler will not notice a mix-up.
    /// Nor will it for mapid or the group in type.
    /// </summary>
    [ProtoMember(7)] public int modelID { get; set => Set(ref field, value); }

    /// <summary>The boss's group.</summary>
    [ProtoMember(8)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(9)] public int mapid { get; set => Set(ref field, value); }

    /// <summary>The group's name, as a text id.</summary>
    [ProtoMember(10)] public int typeName { get; set => Set(ref field, value); }

    /// <summary>
    /// Null when no position was sent, which differs from a position of zeros: that one is still
    /// written, as a nested block that may be empty.
    /// </summary>
    [ProtoMember(11)] public Vector3? targetPosition { get; set => Set(ref field, value); }
    /// <summary>
    /// A second long beside bossCD, in its own field; updating one leaves the other unchanged.
    /// </summary>
    [ProtoMember(12)] public long bossTime { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int instanceID { get; set => Set(ref field, value); }
}

/// <summary>Asks for the activities of one type.</summary>
[ProtoContract]
public class ReqActivityListByTypeMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqActivityListByType)
{
    /// <summary>
    /// The reply does not repeat this, so a sender that needs it must remember what it asked for.
    /// </summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The activities already known.</summary>
    [ProtoMember(3)] public List<int> cacheIDs { get; } = [];
}

/// <summary>The activities of one type.</summary>
[ProtoContract]
public class ResActivityListByTypeMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResActivityListByType)
{
    /// <summary>
    /// When this is empty, nothing in the message tells which type it answers. Entries flagged
    /// update concern activities already known, so merge them by modelID and do not assume that the
    /// list is complete.
    /// </summary>
    [ProtoMember(2)] public List<ActivityInfo> activityInfos { get; } = [];
}

/// <summary>The player's liveness and its rewards.</summary>
[ProtoContract]
public class ResActivityActiveMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResActivityActive)
{
    /// <summary>
    /// Compared with the active of each tier to see which are reached; hasGot tells which are
    /// claimed.
    /// </summary>
    [ProtoMember(2)] public int curActive { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<ActivityRewards> activityRewards { get; } = [];

    /// <summary>The activity whose state changed.</summary>
    [ProtoMember(4)] public ActivityInfo? activityInfo { get; set => Set(ref field, value); }
}

/// <summary>Claims a liveness reward.</summary>
[ProtoContract]
public class ReqGetActivityRewardMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqGetActivityReward)
{
    /// <summary>
    /// Both this and liveness travel, and nothing here checks that they belong to the same tier.
    /// </summary>
    [ProtoMember(2)] public int index { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int liveness { get; set => Set(ref field, value); }
}

/// <summary>The players that can be worshipped, and the counts so far.</summary>
[ProtoContract]
public class ResAdoreInfoMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResAdoreInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The times the player may still worship.</summary>
    [ProtoMember(3)] public int restNum { get; set => Set(ref field, value); }

    /// <summary>
    /// A long, like sumNumMax. The sender fills in both, and the class does not hold the sum below
    /// the maximum.
    /// </summary>
    [ProtoMember(4)] public long sumNum { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long sumNumMax { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<AdorePlayerInfo> adorePlayerInfo { get; } = [];
    [ProtoMember(7)] public int sumNumEffect { get; set => Set(ref field, value); }
    /// <summary>
    /// Sent ready-made beside sumNumEffect, so the receiver need not work out the next step.
    /// </summary>
    [ProtoMember(8)] public int sumNumNextEffect { get; set => Set(ref field, value); }
}

/// <summary>Asks for the players that can be worshipped.</summary>
[ProtoContract]
public class ReqGetAdoreInfoMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqGetAdoreInfo);

/// <summary>Asks for, or acts on, a numbered list of rewards.</summary>
[ProtoContract]
public class ReqIndexRewardMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqIndexReward)
{
    /// <summary>
    /// One class serves for asking and for acting: act selects which, and the fields an action does
    /// not use may stay at their defaults, which cost no bytes.
    /// </summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The action.</summary>
    [ProtoMember(3)] public int act { get; set => Set(ref field, value); }

    /// <summary>
    /// Index 0 is not written and reads the same as an index left out, so act has to show whether
    /// an entry is meant.
    /// </summary>
    [ProtoMember(4)] public int index { get; set => Set(ref field, value); }
    /// <summary>
    /// Relates to the menus list of ResIndexRewardMessage, which is empty when none are sent.
    /// </summary>
    [ProtoMember(5)] public bool needMenus { get; set => Set(ref field, value); }
    /// <summary>
    /// False unless set. ResIndexRewardConfirmMessage asks for this agreement and carries the cost.
    /// </summary>
    [ProtoMember(6)] public bool confirm { get; set => Set(ref field, value); }

    /// <summary>The <see cref="OperateReward"/> concerned.</summary>
    [ProtoMember(7)] public int operateId { get; set => Set(ref field, value); }
}

/// <summary>A numbered list of rewards.</summary>
[ProtoContract]
public class ResIndexRewardMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResIndexReward)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    /// <summary>
    /// A new decode makes a new message with a new list; entries from an earlier reply are not
    /// merged here. The receiver has to do that where update calls for it.
    /// </summary>
    [ProtoMember(3)] public List<IndexReward> indexRewards { get; } = [];
    /// <summary>
    /// As in IndexReward, value in the setter is the incoming value and hides the property. This
    /// one belongs to the list as a whole.
    /// </summary>
    [ProtoMember(4)] public long value { get; set => Set(ref field, value); }
    /// <summary>
    /// Each number is written with its own key, 28 for tag 5, so menus 1 and 2 become 28 01 28 02.
    /// </summary>
    [ProtoMember(5)] public List<int> menus { get; } = [];
    [ProtoMember(6), DefaultValue("")] public string url { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string tips { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public bool update { get; set => Set(ref field, value); }
}

/// <summary>Worships a player.</summary>
[ProtoContract]
public class ReqAddAdoreMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqAddAdore)
{
    /// <summary>
    /// A long, because player ids are 64 bits wide throughout these messages; narrowing one to int
    /// would name another player.
    /// </summary>
    [ProtoMember(2)] public long playerID { get; set => Set(ref field, value); }
}

/// <summary>The boss list.</summary>
[ProtoContract]
public class ResBossListInfoMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResBossListInfo)
{
    [ProtoMember(2)] public List<BossInfo> bossInfo { get; } = [];
}

/// <summary>Claims the reward for worshipping a player.</summary>
[ProtoContract]
public class ReqAddAdoreRewardMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqAddAdoreReward)
{
    /// <summary>
    /// The body has the same form as that of ReqAddAdoreMessage: for player 5 both are 10 05, since
    /// msgID is left out at its default. Only the id in the frame's header separates worshipping
    /// from claiming.
    /// </summary>
    [ProtoMember(2)] public long playerID { get; set => Set(ref field, value); }
}

/// <summary>Announces a running activity and when it ends.</summary>
[ProtoContract]
public class ResActivityTipsMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResActivityUpdates)
{
    /// <summary>
    /// The id for this message is ResActivityUpdates, so search by that member and not by the class
    /// name.
    /// </summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long endTime { get; set => Set(ref field, value); }
}

/// <summary>Asks the player to confirm the cost of a reward.</summary>
[ProtoContract]
public class ResIndexRewardConfirmMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResIndexRewardConfirm)
{
    /// <summary>
    /// Repeats type, act and index from ReqIndexRewardMessage, so the request can be built again
    /// with confirm set. It holds neither operateId nor needMenus; a sender that used them must
    /// keep them until the answer.
    /// </summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int act { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int index { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
}

/// <summary>Reports a click on a red point.</summary>
[ProtoContract]
public class ReqClickUpdatesMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqClickUpdates)
{
    /// <summary>
    /// Matches the index of an entry in ResClickUpdatesMessage.
    /// </summary>
    [ProtoMember(2)] public int index { get; set => Set(ref field, value); }
}

/// <summary>The red points that the server controls.</summary>
[ProtoContract]
public class ResClickUpdatesMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResClickUpdates)
{
    /// <summary>
    /// The property and its element class share the name updates; in the type argument it means the
    /// class, and on an instance the list.
    /// </summary>
    [ProtoMember(2)] public List<updates> updates { get; } = [];
}

/// <summary>Redeems a gift code.</summary>
[ProtoContract]
public class ReqInputGiftCodeMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqInputGiftCode)
{
    /// <summary>
    /// An empty code leaves nothing to write: the body has no bytes, the frame is just its 8-byte
    /// header with length 4, and the receiver reads "" again.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string code { get; set => Set(ref field, value); } = "";
}

/// <summary>Asks for the missed rewards that can be recovered.</summary>
[ProtoContract]
public class ReqResourceRecoveryListMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqResourceRecoveryList)
{
    /// <summary>The records already known.</summary>
    [ProtoMember(2)] public List<int> cacheIDs { get; } = [];
}

/// <summary>The missed rewards that can be recovered.</summary>
[ProtoContract]
public class ResResourceRecoveryListMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResResourceRecoveryList)
{
    [ProtoMember(2)] public List<ResourceRecoveryRecord> records { get; } = [];
    /// <summary>
    /// Held outside records, so a loop over the list does not meet it. Null when the sender offers
    /// no such entry.
    /// </summary>
    [ProtoMember(3)] public ResourceRecoveryRecord? allRecovery { get; set => Set(ref field, value); }
}

/// <summary>Recovers one missed reward, or all of them.</summary>
[ProtoContract]
public class ReqRecoveryResourceMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqRecoveryResource)
{
    [ProtoMember(2)] public int id { get; set => Set(ref field, value); }
    /// <summary>
    /// Chooses between the two uses of the request. The class lets id and this be set together, so
    /// when this is true leave id at 0 to keep the meaning plain.
    /// </summary>
    [ProtoMember(3)] public bool recoveryAll { get; set => Set(ref field, value); }
}

/// <summary>The result of recovering missed rewards.</summary>
[ProtoContract]
public class ResRecoveryResourceMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResRecoveryResource)
{
    /// <summary>
    /// A failure is the default and is not written, so an empty body means false. The result names
    /// no record; the sender must know which request it made.
    /// </summary>
    [ProtoMember(2)] public bool success { get; set => Set(ref field, value); }
}

/// <summary>Claims one kind of repeatable reward.</summary>
[ProtoContract]
public class ReqSingedMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqSinged)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>A repeatable reward that was claimed.</summary>
[ProtoContract]
public class ResSingedMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResSinged)
{
    /// <summary>Its multiplier.</summary>
    [ProtoMember(2)] public int mul { get; set => Set(ref field, value); }

    /// <summary>
    /// The reply carries a multiplier and a reward but not the kind claimed, which only
    /// ReqSingedMessage.type held.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string reward { get; set => Set(ref field, value); } = "";
}

/// <summary>The state of the repeatable rewards.</summary>
[ProtoContract]
public class ResSingedDataMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResSingedData)
{
    /// <summary>
    /// Entries are told apart by their type, not by their place.
    /// </summary>
    [ProtoMember(2)] public List<Singed> singed { get; } = [];
}

/// <summary>Takes a drink.</summary>
[ProtoContract]
public class ReqdrinkMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.Reqdrink)
{
    /// <summary>
    /// A long, while drinkModelId is an int. The two are separate ids, and swapping them would
    /// compile in one direction without a cast.
    /// </summary>
    [ProtoMember(2)] public long drinkId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int drinkModelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int num { get; set => Set(ref field, value); }
}

/// <summary>Asks for the state of the first-recharge reward.</summary>
[ProtoContract]
public class ReqShouchongInfoMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqShouchongInfo);

/// <summary>The state of the first-recharge reward.</summary>
[ProtoContract]
public class ResShouchongInfoMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResShouchongInfo)
{
    /// <summary>
    /// False is not written, so a body without this field says the same as one that sends false.
    /// </summary>
    [ProtoMember(2)] public bool isBilling { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int curModelID { get; set => Set(ref field, value); }
    /// <summary>
    /// Empty, not null, when no days are sent.
    /// </summary>
    [ProtoMember(4)] public List<SCDayInfos> dayInfos { get; } = [];
}

/// <summary>Claims the first-recharge reward.</summary>
[ProtoContract]
public class ReqRewardShouchongMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqRewardShouchong);

/// <summary>Asks about a daily sign-in.</summary>
[ProtoContract]
public class ReqIndexSignInfoMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ReqIndexSignInfo)
{
    /// <summary>The sign-in activity; -1 on entering the game.</summary>
    [ProtoMember(2)] public int activeType { get; set => Set(ref field, value); }

    /// <summary>
    /// Like activeType, a plain int: a negative number such as -1 takes ten bytes as a varint,
    /// which BodyCheck still accepts.
    /// </summary>
    [ProtoMember(3)] public int days { get; set => Set(ref field, value); }
}

/// <summary>The state of one daily sign-in.</summary>
[ProtoContract]
public class ResIndexSignInfoMessage() : ProtoMessage<Protos_Activity>(Protos_Activity.ResIndexSignInfo)
{
    /// <summary>
    /// Holds day numbers and not flags, so test with Contains and not by position. Unlike
    /// serialSignDays, which is a count, it can show gaps between days.
    /// </summary>
    [ProtoMember(2)] public List<int> signedDays { get; } = [];
    [ProtoMember(3)] public int currentSignDay { get; set => Set(ref field, value); }

    /// <summary>The days signed in a row.</summary>
    [ProtoMember(4)] public int serialSignDays { get; set => Set(ref field, value); }

    /// <summary>
    /// A list of its own beside signedDays; adding to one does not touch the other.
    /// </summary>
    [ProtoMember(5)] public List<int> serialSignRewardsDays { get; } = [];
    [ProtoMember(6)] public bool isDouble { get; set => Set(ref field, value); }
    /// <summary>
    /// Unlike some replies here, this one says what it is about, so several sign-ins can be kept
    /// apart.
    /// </summary>
    [ProtoMember(7)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int group { get; set => Set(ref field, value); }
    /// <summary>
    /// False when left out, so a sender must set it for a message that is an update.
    /// </summary>
    [ProtoMember(9)] public bool isUpdate { get; set => Set(ref field, value); }
}
