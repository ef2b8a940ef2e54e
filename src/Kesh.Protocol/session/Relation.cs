/*
 * Defines the protobuf-net messages for friends, enemies, teams, team matching and marriage. Most
 * exchanges pair a Req message with a Res message, and InteractType or RelationType tells which
 * relation it concerns. A request to another player goes out as ReqClickInteractMessage, reaches
 * them as ResClickInteractMessage, is answered with ReqClickInteractResultMessage and returns as
 * ResClickInteractResultMessage. Organization, MakeMarry, RelationList and RelationObject are
 * records without an id of their own, numbered from 1, while fields of the messages start at 2.
 * Numbers, types and declared defaults together form the contract, so both ends must change them
 * together.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about friends, teams and marriage.</summary>
public enum Protos_Relation
{
    /// <summary>
    /// The blocks 7011xx and 7021xx hold Res ids, 7012xx and 7022xx hold Req ids. The block 7013xx
    /// mixes them, for example 701305 ReqAutoRequired and 701306 ResAutoRequired, so there the
    /// number does not show the direction.
    /// </summary>
    ResClickInteract = 701101,
    ResRelationList = 701102,
    ResRelationListUpdate = 701103,
    ResQuitRelation = 701104,
    ResTeamInfo = 701105,
    ResClickInteractResult = 701106,
    ResOrganizationList = 701107,
    ResSureEntreInstance = 701108,
    ResUpdateRequireTeam = 701109,
    ReqClickInteract = 701201,
    ReqClickInteractResult = 701202,
    ReqRelationList = 701203,
    ReqDelRelation = 701204,
    ReqQuitRelation = 701205,
    ReqChangeRelation = 701206,
    ReqDeliver = 701207,
    ReqOrganizationList = 701208,
    ReqCreateOrganization = 701209,
    ReqSureEntreInstance = 701210,
    ReqTeamInfo = 701211,
    ReqCandidate = 701212,
    ReqClearCandidate = 701213,
    /// <summary>
    /// This block has gaps at 701302, 701304 and 701311. Check the whole list when adding an id,
    /// because C# accepts two enum names with one value and the compiler will not report the clash.
    /// </summary>
    ReqSearchPlayer = 701301,
    ReqRespondApply = 701303,
    ReqAutoRequired = 701305,
    ResAutoRequired = 701306,
    ResChatUpdates = 701307,
    ReqSendFlowerToFriend = 701308,
    ReqYinYuanInfos = 701309,
    ResYinYuanInfos = 701310,
    ResTiQinInfos = 701312,
    ReqTiQin = 701313,
    ResTiQin = 701314,
    ReqDealTiQinInfo = 701315,
    ReqLiHun = 701316,
    ResMarryLists = 702101,
    ResMakeMarry = 702102,
    ResMarryInTimeInfo = 702103,
    ResMarryMeTimes = 702104,
    ResNearbyPlayerInfo = 702105,
    ReqMarryLists = 702201,
    ReqMakeMarry = 702202,
    ReqMarryInTimeInfo = 702203,
    ReqMarryMeTimes = 702204,
    ReqNearbyPlayerInfo = 702205,
}

/// <summary>What one player asks of, or does to, another.</summary>
public enum InteractType
{
    /// <summary>
    /// Numbering starts at 1, so default(InteractType), which is 0, has no name. That is why each
    /// message property of this type is initialized to a named member.
    /// </summary>
    AddFriend = 1,
    AddEnemy = 2,
    InviteParty = 3,
    InviteTeam = 4,
    RequireParty = 5,
    RequireTeam = 6,
    ReqApply = 7,
    ReqChat = 8,
    AddBlankList = 9,
    /// <summary>
    /// Removals start at 51, but adding 50 to an addition is no general rule: AddFriend 1 matches
    /// DelFriend 51 and AddEnemy 2 matches DelEnemy 52, yet AddBlankList 9 matches DelBlankList 57.
    /// </summary>
    DelFriend = 51,
    DelEnemy = 52,
    DelParty = 53,
    DelTeam = 54,
    QuitParty = 55,
    QuitTeam = 56,
    DelBlankList = 57,
    RecoFirend = 58,
}

/// <summary>A list of related players.</summary>
public enum RelationType
{
    /// <summary>
    /// Do not cast between this enum and InteractType. The first numbers seem to agree, as in
    /// Friend 1 and AddFriend 1, but BlankList is 6 here while AddBlankList is 9, and 5 means Apply
    /// here but RequireParty there.
    /// </summary>
    Friend = 1,
    Enemy = 2,
    Party = 3,
    Team = 4,
    Apply = 5,
    BlankList = 6,
    RecentContacts = 7,
    Stranger = 8,
    Search = 9,
    Recommend = 10,
    Nearby = 11,
}

/// <summary>One open team in the team browser.</summary>
[ProtoContract]
public class Organization : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int server { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long teamId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long teamLeaderId { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string teamLeaderName { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string title { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string brief { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public int minLevel { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int maxLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Set on its own and not taken from playerSnaps.Count, so the sender has to keep the two in
    /// agreement.
    /// </summary>
    [ProtoMember(10)] public int curNum { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int maxNum { get; set => Set(ref field, value); }
    /// <summary>
    /// Team settings are numbered differently in each type: onlyInvite is 12 here, 11 in
    /// ResTeamInfoMessage and 9 in ReqCreateOrganizationMessage. Copy them property by property,
    /// not as bytes.
    /// </summary>
    [ProtoMember(12)] public bool onlyInvite { get; set => Set(ref field, value); }

    /// <summary>The kind of target.</summary>
    [ProtoMember(13)] public int type { get; set => Set(ref field, value); }

    /// <summary>The team's target.</summary>
    [ProtoMember(14)] public int traget { get; set => Set(ref field, value); }

    [ProtoMember(15)] public List<PlayerSnap> playerSnaps { get; } = [];
}

/// <summary>One slot of the wedding list.</summary>
[ProtoContract]
public class MakeMarry : ProtoRecord
{
    /// <summary>
    /// Slot 0 is not written, yet the entry itself still is, so a list of slots keeps its length
    /// and order.
    /// </summary>
    [ProtoMember(1)] public int marryIndex { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int make { get; set => Set(ref field, value); }
}

/// <summary>A counted list of players.</summary>
[ProtoContract]
public class RelationList : ProtoRecord
{
    /// <summary>
    /// A separate number, not derived from playerSnaps; adding a player to the list does not raise
    /// it.
    /// </summary>
    [ProtoMember(1)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(2)] public List<PlayerSnap> playerSnaps { get; } = [];
}

/// <summary>The changed state of one member of a relation list.</summary>
[ProtoContract]
public class RelationObject : ProtoRecord
{
    /// <summary>
    /// The numbers jump from 1 to 7, 8, 18, 27 and 28. They must stay as they are: closing the gaps
    /// would make the other end read the values into the wrong fields.
    /// </summary>
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    /// <summary>
    /// A value of 0 is left out and reads as 0, so the record cannot say "unchanged". A sender that
    /// reports just a new isOnline would also report hp and maxHp as 0, and so must fill in the
    /// other fields too.
    /// </summary>
    [ProtoMember(7)] public long hp { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long maxHp { get; set => Set(ref field, value); }
    [ProtoMember(18)] public bool isOnline { get; set => Set(ref field, value); }
    [ProtoMember(27)] public long marryPersonId { get; set => Set(ref field, value); }

    /// <summary>Whether the team member is ready.</summary>
    [ProtoMember(28)] public bool status { get; set => Set(ref field, value); }
}

/// <summary>Asks another player for friendship, a team or the like.</summary>
[ProtoContract]
public class ReqClickInteractMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqClickInteract)
{
    /// <summary>
    /// AddFriend is left out of the bytes and restored by the receiver's initializer. InviteTeam,
    /// 4, is written as the key 2 × 8 + 0 = 16 followed by 4. If attribute and initializer named
    /// different members, an omitted type would arrive as the wrong request.
    /// </summary>
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3)] public long targetID { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string requireContent { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// A second id beside targetID. Both are longs, so the compiler will not notice if a caller
    /// swaps them.
    /// </summary>
    [ProtoMember(5)] public long targetUserId { get; set => Set(ref field, value); }
    /// <summary>
    /// Can stay empty when targetID alone names the player; it then adds nothing to the message.
    /// </summary>
    [ProtoMember(6)] public List<long> pIds { get; } = [];
}

/// <summary>Another player asks for friendship, a team or the like.</summary>
[ProtoContract]
public class ResClickInteractMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResClickInteract)
{
    /// <summary>
    /// Uses the same member as the request, so a receiver has to branch on it before it reads
    /// target, which concerns teams alone.
    /// </summary>
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";

    /// <summary>Who asks.</summary>
    [ProtoMember(4)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }

    /// <summary>The team's target; 0 for none.</summary>
    [ProtoMember(5)] public int target { get; set => Set(ref field, value); }
}

/// <summary>Searches for players by name.</summary>
[ProtoContract]
public class ReqSearchPlayerMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqSearchPlayer)
{
    /// <summary>
    /// An empty name is not written, so a search without text arrives just like one whose name was
    /// not set.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string searchName { get; set => Set(ref field, value); } = "";
}

/// <summary>Asks for one relation list.</summary>
[ProtoContract]
public class ReqRelationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqRelationList)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    /// <summary>
    /// True is the declared default, so it is left out and false is written. The attribute is
    /// essential: without it the serializer would drop false as a zero value, and the receiver's
    /// initializer would turn it back into true.
    /// </summary>
    [ProtoMember(3), DefaultValue(true)] public bool isOnline { get; set => Set(ref field, value); } = true;
}

/// <summary>One relation list, or the result of a search.</summary>
[ProtoContract]
public class ResRelationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResRelationList)
{
    /// <summary>
    /// Tells the reader which list to replace. Search results come through this message as well,
    /// with their own member Search, so the type has to be checked before playerSnaps is stored as
    /// friends.
    /// </summary>
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    /// <summary>
    /// Empty both when the list has no members and when none were sent; the two cases look the
    /// same.
    /// </summary>
    [ProtoMember(3)] public List<PlayerSnap> playerSnaps { get; } = [];
}

/// <summary>Answers another player's request.</summary>
[ProtoContract]
public class ReqClickInteractResultMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqClickInteractResult)
{
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    /// <summary>True accepts.</summary>
    [ProtoMember(3)] public bool result { get; set => Set(ref field, value); }

    /// <summary>
    /// Optional text; left empty, it costs no bytes and reads as "".
    /// </summary>
    [ProtoMember(4), DefaultValue("")] public string replyContent { get; set => Set(ref field, value); } = "";

    /// <summary>Who asked.</summary>
    [ProtoMember(5)] public long owner { get; set => Set(ref field, value); }
}

/// <summary>The answer to a request that the player made.</summary>
[ProtoContract]
public class ResClickInteractResultMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResClickInteractResult)
{
    /// <summary>
    /// Has to be compared with the request that the player made, since a missing type reads as
    /// AddFriend.
    /// </summary>
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3)] public long tid { get; set => Set(ref field, value); }
    /// <summary>
    /// Number 4 here, but 3 in ReqClickInteractResultMessage, where 4 is the reply text. The answer
    /// is therefore rebuilt on its way back and cannot be forwarded as it stands. False is also
    /// what an unset result reads as.
    /// </summary>
    [ProtoMember(4)] public bool result { get; set => Set(ref field, value); }
}

/// <summary>Members of a list that changed or left.</summary>
[ProtoContract]
public class ResRelationListUpdateMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResRelationListUpdate)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    /// <summary>
    /// A sender that fills this list must also set result to true. The flag starts as false, which
    /// tells the reader to use delIDs, so the changes would otherwise be ignored.
    /// </summary>
    [ProtoMember(3)] public List<RelationObject> reObjs { get; } = [];
    /// <summary>
    /// Holds just ids, because a member that left needs no state. It applies when result is false,
    /// the value of a new message.
    /// </summary>
    [ProtoMember(4)] public List<long> delIDs { get; } = [];

    /// <summary>True when <see cref="reObjs"/> applies, false when <see cref="delIDs"/> does.</summary>
    [ProtoMember(5)] public bool result { get; set => Set(ref field, value); }
}

/// <summary>Answers applications.</summary>
[ProtoContract]
public class ReqRespondApplyMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqRespondApply)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    /// <summary>True accepts.</summary>
    [ProtoMember(3)] public bool respond { get; set => Set(ref field, value); }

    /// <summary>
    /// The single respond covers the whole list. Accepting some applicants and refusing others
    /// takes two messages, one for each answer.
    /// </summary>
    [ProtoMember(4)] public List<long> appList { get; } = [];
    [ProtoMember(5)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long userId { get; set => Set(ref field, value); }
}

/// <summary>Leaves a team or another relation.</summary>
[ProtoContract]
public class ReqQuitRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqQuitRelation)
{
    /// <summary>
    /// Has to be set to Team when leaving a team; left alone, it names the friend list.
    /// </summary>
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;
}

/// <summary>The result of leaving a relation.</summary>
[ProtoContract]
public class ResQuitRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResQuitRelation)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    /// <summary>
    /// False is not written, so a reply that does not set it reads as a failure.
    /// </summary>
    [ProtoMember(3)] public bool result { get; set => Set(ref field, value); }
    [ProtoMember(4)] public uint language { get; set => Set(ref field, value); }
    /// <summary>
    /// The @ just lets the keyword params serve as a name, and reflection sees "params". The
    /// strings keep their order, and a null element makes the serializer throw, so use "" for a
    /// missing one.
    /// </summary>
    [ProtoMember(5)] public List<string> @params { get; } = [];
}

/// <summary>Removes players from a relation list.</summary>
[ProtoContract]
public class ReqDelRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqDelRelation)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    /// <summary>
    /// One type applies to all ids in the list, so removing friends and enemies takes two messages.
    /// </summary>
    [ProtoMember(3)] public List<long> ids { get; } = [];
}

/// <summary>Asks for the player's team.</summary>
[ProtoContract]
public class ReqTeamInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqTeamInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The whole state of the player's team.</summary>
[ProtoContract]
public class ResTeamInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResTeamInfo)
{
    /// <summary>The members.</summary>
    [ProtoMember(2)] public List<PlayerSnap> playerSnaps { get; } = [];

    /// <summary>
    /// Numbers 3 to 5 match those in Organization, but the later fields do not: server is 7 here
    /// and 2 there.
    /// </summary>
    [ProtoMember(3)] public long teamId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long teamLeaderId { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string teamLeaderName { get; set => Set(ref field, value); } = "";

    /// <summary>The kind of target.</summary>
    [ProtoMember(6)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int server { get; set => Set(ref field, value); }
    /// <summary>
    /// The same notion is spelled traget in Organization and in the matching messages. The spelling
    /// stays off the wire, but assignments between the types have to name both forms.
    /// </summary>
    [ProtoMember(8)] public int target { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int minLevel { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int maxLevel { get; set => Set(ref field, value); }
    [ProtoMember(11)] public bool onlyInvite { get; set => Set(ref field, value); }
    /// <summary>
    /// The message has an upper limit but no current count; the size of the team is the length of
    /// playerSnaps, and applicants are kept apart in candidateObjects.
    /// </summary>
    [ProtoMember(12)] public int maxNum { get; set => Set(ref field, value); }

    /// <summary>The players who apply to join.</summary>
    [ProtoMember(13)] public List<PlayerSnap> candidateObjects { get; } = [];
}

/// <summary>Starts or stops automatic team matching.</summary>
[ProtoContract]
public class ReqAutoRequiredMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqAutoRequired)
{
    /// <summary>1 a player looks for a team, 2 a team looks for members.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>True starts, false stops.</summary>
    [ProtoMember(3)] public bool respond { get; set => Set(ref field, value); }

    /// <summary>
    /// Counts for starting and stopping alike, since respond alone tells the two apart; a time of 0
    /// is not written.
    /// </summary>
    [ProtoMember(4)] public long time { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int tragetType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int traget { get; set => Set(ref field, value); }
}

/// <summary>The state of automatic team matching.</summary>
[ProtoContract]
public class ResAutoRequiredMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResAutoRequired)
{
    /// <summary>1 a player looks for a team, 2 a team looks for members.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>True while matching runs.</summary>
    [ProtoMember(3)] public bool respond { get; set => Set(ref field, value); }

    /// <summary>
    /// Fields 2 to 6 have the same numbers and types as in ReqAutoRequiredMessage, so the state can
    /// be compared with the request field by field. A change to one message should be made in the
    /// other too.
    /// </summary>
    [ProtoMember(4)] public long time { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int tragetType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int traget { get; set => Set(ref field, value); }
}

/// <summary>Changes a player's standing in a relation.</summary>
[ProtoContract]
public class ReqChangeRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqChangeRelation)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3)] public long target { get; set => Set(ref field, value); }
    /// <summary>
    /// A plain number, where 0 equals unset: a sender cannot tell the receiver apart "set it to 0"
    /// and "not given".
    /// </summary>
    [ProtoMember(4)] public int power { get; set => Set(ref field, value); }
}

/// <summary>Asks for the open teams with one target.</summary>
[ProtoContract]
public class ReqOrganizationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqOrganizationList)
{
    /// <summary>
    /// Team is the default here, unlike the other requests, which start at Friend. An untouched
    /// message therefore asks for teams, and Team, 4, is the value left out, while Friend is
    /// written as 1.
    /// </summary>
    [ProtoMember(2), DefaultValue(RelationType.Team)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Team;

    /// <summary>The kind of target.</summary>
    [ProtoMember(3)] public int sonType { get; set => Set(ref field, value); }

    /// <summary>
    /// Read together with sonType, the kind of target. It is number 4 here and 5 in
    /// ReqCreateOrganizationMessage.
    /// </summary>
    [ProtoMember(4)] public int target { get; set => Set(ref field, value); }
}

/// <summary>The open teams with one target.</summary>
[ProtoContract]
public class ResOrganizationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResOrganizationList)
{
    [ProtoMember(2), DefaultValue(RelationType.Team)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Team;

    /// <summary>
    /// Empty when no team matches; it is not null, so it can be looped over without a check.
    /// </summary>
    [ProtoMember(3)] public List<Organization> organizations { get; } = [];
}

/// <summary>Passes an interaction on to another player.</summary>
[ProtoContract]
public class ReqDeliverMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqDeliver)
{
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    /// <summary>
    /// Who receives the interaction; the asker is in deliver and deliverName, and mixing up the two
    /// longs would send it back to its origin.
    /// </summary>
    [ProtoMember(3)] public long targetID { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string requireContent { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// Number 5 is a nested message here but a long in ReqClickInteractMessage, although fields 2
    /// to 4 agree. The wire types differ, so the bytes of one cannot be read as the other.
    /// </summary>
    [ProtoMember(5)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }

    /// <summary>The character who asks.</summary>
    [ProtoMember(6)] public long deliver { get; set => Set(ref field, value); }

    [ProtoMember(7), DefaultValue("")] public string deliverName { get; set => Set(ref field, value); } = "";
}

/// <summary>The red points of the chat.</summary>
[ProtoContract]
public class ResChatUpdatesMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResChatUpdates)
{
    /// <summary>Element i is the state of red point 150 + i.</summary>
    [ProtoMember(2)] public List<bool> updates { get; } = [];
}

/// <summary>Answers the team's ready check for an instance.</summary>
[ProtoContract]
public class ReqSureEntreInstanceMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqSureEntreInstance)
{
    [ProtoMember(2)] public int teamType { get; set => Set(ref field, value); }
    /// <summary>
    /// A refusal is false and thus not written, which makes it identical to a message where the
    /// answer was forgotten. Set it to true to agree.
    /// </summary>
    [ProtoMember(3)] public bool sure { get; set => Set(ref field, value); }
    /// <summary>
    /// The answer has to name the team, while ResSureEntreInstanceMessage has no team id and uses
    /// number 4 for the player who answered.
    /// </summary>
    [ProtoMember(4)] public long teamId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int instanceId { get; set => Set(ref field, value); }
}

/// <summary>Starts the team's ready check, or reports a member's answer.</summary>
[ProtoContract]
public class ResSureEntreInstanceMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResSureEntreInstance)
{
    [ProtoMember(2)] public int teamType { get; set => Set(ref field, value); }
    /// <summary>
    /// Has meaning just when playerId is not 0. In the message that starts the check it keeps its
    /// default of false, which must not be taken for a refusal.
    /// </summary>
    [ProtoMember(3)] public bool sure { get; set => Set(ref field, value); }

    /// <summary>The member who answers; 0 starts the check.</summary>
    [ProtoMember(4)] public long playerId { get; set => Set(ref field, value); }

    [ProtoMember(5)] public int instanceId { get; set => Set(ref field, value); }
}

/// <summary>Gives flowers to a friend.</summary>
[ProtoContract]
public class ReqSendFlowerToFriendMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqSendFlowerToFriend)
{
    /// <summary>
    /// An int, while ReqRenameMessage.goodsId is a long, so a value above 2147483647 that fits
    /// there does not fit here.
    /// </summary>
    [ProtoMember(2)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long targetID { get; set => Set(ref field, value); }
}

/// <summary>The applications to the player's team changed.</summary>
[ProtoContract]
public class ResUpdateRequireTeamMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResUpdateRequireTeam)
{
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
    /// <summary>
    /// A flag separate from num, so a reader can tell a new application from a mere change in the
    /// count.
    /// </summary>
    [ProtoMember(3)] public bool newCandidate { get; set => Set(ref field, value); }
}

/// <summary>Creates a team.</summary>
[ProtoContract]
public class ReqCreateOrganizationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqCreateOrganization)
{
    /// <summary>
    /// Initialized to Team, so a new message creates a team without setting it. Attribute and
    /// initializer have to stay equal, because Team is what gets left out.
    /// </summary>
    [ProtoMember(2), DefaultValue(RelationType.Team)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Team;

    [ProtoMember(3)] public int sonType { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string title { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// Follows title, so it is number 5, one higher than in ReqOrganizationListMessage. Mind this
    /// when copying declarations between the two.
    /// </summary>
    [ProtoMember(5)] public int target { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string brief { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int minLevel { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int maxLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Comes before maxNum here, at 9 and 10, but after it in Organization, where maxNum is 11 and
    /// onlyInvite 12.
    /// </summary>
    [ProtoMember(9)] public bool onlyInvite { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int maxNum { get; set => Set(ref field, value); }
}

/// <summary>Asks for the state of the player's marriage.</summary>
[ProtoContract]
public class ReqYinYuanInfosMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqYinYuanInfos);

/// <summary>The state of the player's marriage.</summary>
[ProtoContract]
public class ResYinYuanInfosMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResYinYuanInfos)
{
    /// <summary>The spouse; null when unmarried.</summary>
    [ProtoMember(2)] public PlayerSnap? playerSnaps { get; set => Set(ref field, value); }

    /// <summary>
    /// This and the next two fields read as 0 when unset. Test playerSnaps for null to learn
    /// whether there is a marriage, not these numbers.
    /// </summary>
    [ProtoMember(3)] public int intimacy { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int marryDay { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int ringModelId { get; set => Set(ref field, value); }
}

/// <summary>Acts on players who apply to the team.</summary>
[ProtoContract]
public class ReqCandidateMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqCandidate)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    /// <summary>
    /// The same type applies to each listed player, and the order of the ids is kept.
    /// </summary>
    [ProtoMember(3)] public List<long> playerList { get; } = [];
}

/// <summary>A marriage proposal, or its outcome.</summary>
[ProtoContract]
public class ResTiQinInfosMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResTiQinInfos)
{
    /// <summary>The other player.</summary>
    [ProtoMember(2)] public PlayerSnap? playerSnaps { get; set => Set(ref field, value); }

    /// <summary>1 proposed, 2 accepted, 3 married.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    /// <summary>The betrothal gift.</summary>
    [ProtoMember(4)] public int tiQingId { get; set => Set(ref field, value); }
}

/// <summary>Clears applications to the team.</summary>
[ProtoContract]
public class ReqClearCandidateMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqClearCandidate)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    /// <summary>
    /// A single id, where ReqCandidateMessage takes a list. An id of 0 is not written and so equals
    /// no player given.
    /// </summary>
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>Proposes marriage.</summary>
[ProtoContract]
public class ReqTiQinMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqTiQin)
{
    /// <summary>
    /// The player who receives the proposal; ReqDealTiQinInfoMessage also has a playerId, but at
    /// number 3, as isAgree comes first.
    /// </summary>
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }

    /// <summary>The betrothal gift.</summary>
    [ProtoMember(3)] public int tiQingId { get; set => Set(ref field, value); }
}

/// <summary>Confirms a marriage proposal.</summary>
[ProtoContract]
public class ResTiQinMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResTiQin)
{
    /// <summary>
    /// One player in spite of the plural name, and null when none was sent, so check before showing
    /// it.
    /// </summary>
    [ProtoMember(2)] public PlayerSnap? playerSnaps { get; set => Set(ref field, value); }

    /// <summary>The betrothal gift.</summary>
    [ProtoMember(3)] public int tiQingId { get; set => Set(ref field, value); }
}

/// <summary>Accepts or declines a marriage proposal.</summary>
[ProtoContract]
public class ReqDealTiQinInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqDealTiQinInfo)
{
    /// <summary>
    /// Starts as false, so an answer sent without setting it declines the proposal.
    /// </summary>
    [ProtoMember(2)] public bool isAgree { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>Asks for a divorce.</summary>
[ProtoContract]
public class ReqLiHunMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqLiHun);

/// <summary>Asks for the wedding list.</summary>
[ProtoContract]
public class ReqMarryListsMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMarryLists);

/// <summary>The wedding list.</summary>
[ProtoContract]
public class ResMarryListsMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMarryLists)
{
    /// <summary>
    /// Stored separately from makeInfos and not computed from its length, so it must be set along
    /// with the list.
    /// </summary>
    [ProtoMember(2)] public int curCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int maxCount { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<MakeMarry> makeInfos { get; } = [];
}

/// <summary>Books a wedding.</summary>
[ProtoContract]
public class ReqMakeMarryMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMakeMarry)
{
    /// <summary>
    /// Booking slot 0 puts nothing in the body for this field; the receiver reads 0, just as if no
    /// slot had been chosen.
    /// </summary>
    [ProtoMember(2)] public int marryIndex { get; set => Set(ref field, value); }
}

/// <summary>The result of booking a wedding.</summary>
[ProtoContract]
public class ResMakeMarryMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMakeMarry)
{
    /// <summary>
    /// Together with make this has the content of one MakeMarry entry, and the two counts below
    /// match those of ResMarryListsMessage. A reader can thus update one slot of a list it holds
    /// without asking for the whole list.
    /// </summary>
    [ProtoMember(2)] public int marryIndex { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int make { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int curCount { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int maxCount { get; set => Set(ref field, value); }
}

/// <summary>Asks for the state of the running wedding.</summary>
[ProtoContract]
public class ReqMarryInTimeInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMarryInTimeInfo);

/// <summary>The state of the running wedding.</summary>
[ProtoContract]
public class ResMarryInTimeInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMarryInTimeInfo)
{
    /// <summary>
    /// Like curIntimacy, it is a plain count whose 0 is not written, so an empty message reads as
    /// both being 0.
    /// </summary>
    [ProtoMember(2)] public int gatherTableCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int curIntimacy { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's own wedding slot.</summary>
[ProtoContract]
public class ReqMarryMeTimesMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMarryMeTimes);

/// <summary>The player's own wedding slot.</summary>
[ProtoContract]
public class ResMarryMeTimesMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMarryMeTimes)
{
    /// <summary>
    /// 0 reads the same as unset, so a reader cannot separate slot 0 from a reply that names no
    /// slot.
    /// </summary>
    [ProtoMember(2)] public int marryIndex { get; set => Set(ref field, value); }
}

/// <summary>Asks for the players nearby.</summary>
[ProtoContract]
public class ReqNearbyPlayerInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqNearbyPlayerInfo);

/// <summary>The players nearby.</summary>
[ProtoContract]
public class ResNearbyPlayerInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResNearbyPlayerInfo)
{
    /// <summary>
    /// Carries no RelationType, unlike ResRelationListMessage: the message id alone says that these
    /// players are the nearby ones.
    /// </summary>
    [ProtoMember(2)] public List<PlayerSnap> playerSnaps { get; } = [];
}
