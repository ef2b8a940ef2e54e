using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

public enum Protos_Relation
{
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

public enum InteractType
{
    AddFriend = 1,
    AddEnemy = 2,
    InviteParty = 3,
    InviteTeam = 4,
    RequireParty = 5,
    RequireTeam = 6,
    ReqApply = 7,
    ReqChat = 8,
    AddBlankList = 9,
    DelFriend = 51,
    DelEnemy = 52,
    DelParty = 53,
    DelTeam = 54,
    QuitParty = 55,
    QuitTeam = 56,
    DelBlankList = 57,
    RecoFirend = 58,
}

public enum RelationType
{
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
    [ProtoMember(10)] public int curNum { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int maxNum { get; set => Set(ref field, value); }
    [ProtoMember(12)] public bool onlyInvite { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(14)] public int traget { get; set => Set(ref field, value); }
    [ProtoMember(15)] public List<PlayerSnap> playerSnaps { get; } = [];
}

[ProtoContract]
public class MakeMarry : ProtoRecord
{
    [ProtoMember(1)] public int marryIndex { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int make { get; set => Set(ref field, value); }
}

[ProtoContract]
public class RelationList : ProtoRecord
{
    [ProtoMember(1)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(2)] public List<PlayerSnap> playerSnaps { get; } = [];
}

[ProtoContract]
public class RelationObject : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long hp { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long maxHp { get; set => Set(ref field, value); }
    [ProtoMember(18)] public bool isOnline { get; set => Set(ref field, value); }
    [ProtoMember(27)] public long marryPersonId { get; set => Set(ref field, value); }
    [ProtoMember(28)] public bool status { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqClickInteractMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqClickInteract)
{
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3)] public long targetID { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string requireContent { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public long targetUserId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<long> pIds { get; } = [];
}

[ProtoContract]
public class ResClickInteractMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResClickInteract)
{
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int target { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqSearchPlayerMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqSearchPlayer)
{
    [ProtoMember(2), DefaultValue("")] public string searchName { get; set => Set(ref field, value); } = "";
}

[ProtoContract]
public class ReqRelationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqRelationList)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3), DefaultValue(true)] public bool isOnline { get; set => Set(ref field, value); } = true;
}

[ProtoContract]
public class ResRelationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResRelationList)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3)] public List<PlayerSnap> playerSnaps { get; } = [];
}

[ProtoContract]
public class ReqClickInteractResultMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqClickInteractResult)
{
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3)] public bool result { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string replyContent { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public long owner { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResClickInteractResultMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResClickInteractResult)
{
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3)] public long tid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public bool result { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResRelationListUpdateMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResRelationListUpdate)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3)] public List<RelationObject> reObjs { get; } = [];
    [ProtoMember(4)] public List<long> delIDs { get; } = [];
    [ProtoMember(5)] public bool result { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqRespondApplyMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqRespondApply)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3)] public bool respond { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<long> appList { get; } = [];
    [ProtoMember(5)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long userId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqQuitRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqQuitRelation)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;
}

[ProtoContract]
public class ResQuitRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResQuitRelation)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3)] public bool result { get; set => Set(ref field, value); }
    [ProtoMember(4)] public uint language { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<string> @params { get; } = [];
}

[ProtoContract]
public class ReqDelRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqDelRelation)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3)] public List<long> ids { get; } = [];
}

[ProtoContract]
public class ReqTeamInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqTeamInfo)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTeamInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResTeamInfo)
{
    [ProtoMember(2)] public List<PlayerSnap> playerSnaps { get; } = [];
    [ProtoMember(3)] public long teamId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long teamLeaderId { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string teamLeaderName { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int server { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int target { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int minLevel { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int maxLevel { get; set => Set(ref field, value); }
    [ProtoMember(11)] public bool onlyInvite { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int maxNum { get; set => Set(ref field, value); }
    [ProtoMember(13)] public List<PlayerSnap> candidateObjects { get; } = [];
}

[ProtoContract]
public class ReqAutoRequiredMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqAutoRequired)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool respond { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long time { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int tragetType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int traget { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResAutoRequiredMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResAutoRequired)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool respond { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long time { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int tragetType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int traget { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqChangeRelationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqChangeRelation)
{
    [ProtoMember(2), DefaultValue(RelationType.Friend)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Friend;

    [ProtoMember(3)] public long target { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int power { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqOrganizationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqOrganizationList)
{
    [ProtoMember(2), DefaultValue(RelationType.Team)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Team;

    [ProtoMember(3)] public int sonType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int target { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResOrganizationListMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResOrganizationList)
{
    [ProtoMember(2), DefaultValue(RelationType.Team)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Team;

    [ProtoMember(3)] public List<Organization> organizations { get; } = [];
}

[ProtoContract]
public class ReqDeliverMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqDeliver)
{
    [ProtoMember(2), DefaultValue(InteractType.AddFriend)]
    public InteractType type { get; set => Set(ref field, value); } = InteractType.AddFriend;

    [ProtoMember(3)] public long targetID { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string requireContent { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long deliver { get; set => Set(ref field, value); }
    [ProtoMember(7), DefaultValue("")] public string deliverName { get; set => Set(ref field, value); } = "";
}

[ProtoContract]
public class ResChatUpdatesMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResChatUpdates)
{
    [ProtoMember(2)] public List<bool> updates { get; } = [];
}

[ProtoContract]
public class ReqSureEntreInstanceMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqSureEntreInstance)
{
    [ProtoMember(2)] public int teamType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool sure { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long teamId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int instanceId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResSureEntreInstanceMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResSureEntreInstance)
{
    [ProtoMember(2)] public int teamType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool sure { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int instanceId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqSendFlowerToFriendMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqSendFlowerToFriend)
{
    [ProtoMember(2)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long targetID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResUpdateRequireTeamMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResUpdateRequireTeam)
{
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool newCandidate { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqCreateOrganizationMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqCreateOrganization)
{
    [ProtoMember(2), DefaultValue(RelationType.Team)]
    public RelationType type { get; set => Set(ref field, value); } = RelationType.Team;

    [ProtoMember(3)] public int sonType { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string title { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int target { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string brief { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int minLevel { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int maxLevel { get; set => Set(ref field, value); }
    [ProtoMember(9)] public bool onlyInvite { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int maxNum { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqYinYuanInfosMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqYinYuanInfos);

[ProtoContract]
public class ResYinYuanInfosMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResYinYuanInfos)
{
    [ProtoMember(2)] public PlayerSnap? playerSnaps { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int intimacy { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int marryDay { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int ringModelId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqCandidateMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqCandidate)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<long> playerList { get; } = [];
}

[ProtoContract]
public class ResTiQinInfosMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResTiQinInfos)
{
    [ProtoMember(2)] public PlayerSnap? playerSnaps { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int tiQingId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqClearCandidateMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqClearCandidate)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqTiQinMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqTiQin)
{
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int tiQingId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTiQinMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResTiQin)
{
    [ProtoMember(2)] public PlayerSnap? playerSnaps { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int tiQingId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqDealTiQinInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqDealTiQinInfo)
{
    [ProtoMember(2)] public bool isAgree { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqLiHunMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqLiHun);

[ProtoContract]
public class ReqMarryListsMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMarryLists);

[ProtoContract]
public class ResMarryListsMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMarryLists)
{
    [ProtoMember(2)] public int curCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int maxCount { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<MakeMarry> makeInfos { get; } = [];
}

[ProtoContract]
public class ReqMakeMarryMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMakeMarry)
{
    [ProtoMember(2)] public int marryIndex { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResMakeMarryMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMakeMarry)
{
    [ProtoMember(2)] public int marryIndex { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int make { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int curCount { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int maxCount { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqMarryInTimeInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMarryInTimeInfo);

[ProtoContract]
public class ResMarryInTimeInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMarryInTimeInfo)
{
    [ProtoMember(2)] public int gatherTableCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int curIntimacy { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqMarryMeTimesMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqMarryMeTimes);

[ProtoContract]
public class ResMarryMeTimesMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResMarryMeTimes)
{
    [ProtoMember(2)] public int marryIndex { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqNearbyPlayerInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ReqNearbyPlayerInfo);

[ProtoContract]
public class ResNearbyPlayerInfoMessage() : ProtoMessage<Protos_Relation>(Protos_Relation.ResNearbyPlayerInfo)
{
    [ProtoMember(2)] public List<PlayerSnap> playerSnaps { get; } = [];
}
