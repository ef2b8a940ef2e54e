/*
 * Defines the data that client and server exchange about instances, battlegrounds, the ladder, the
 * rune tower, and faction, guild and world-boss fights, as protobuf-net contracts. A message class
 * hands its id from Protos_Battle to the ProtoMessage base constructor, while the ProtoRecord
 * classes have no id and travel only inside messages. Single values go through the inherited Set
 * when assigned; lists have no setter and are filled in place. The member numbers, not the names,
 * identify values on the wire, so both ends must agree on them. Nothing here validates, computes
 * or sends: range checks and links between fields are left to the code that fills and reads the
 * objects.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about instances, battlegrounds, and faction and guild battles.</summary>
public enum Protos_Battle
{
    /// <summary>
    /// In the 304 and 306 groups the hundreds digit gives the direction: 3041xx and 3061xx are Res,
    /// 3042xx and 3062xx are Req. No member has the value 0, so a default Protos_Battle matches no
    /// message.
    /// </summary>
    ResInstanceListByType = 304101,
    ResInstanceInfo = 304102,
    ResInstanceInfoChange = 304103,
    ResInstanceFinish = 304104,
    ResInstanceShow = 304105,
    ReqInstanceListByType = 304201,
    /// <summary>
    /// Subtracting 100 from a request does not reliably give its answer. 304201 and 304101 are both
    /// InstanceListByType, but 304202 is ReqEnterInstance while 304102 is ResInstanceInfo. Pair
    /// messages by name, not by arithmetic.
    /// </summary>
    ReqEnterInstance = 304202,
    ReqLoadedInstance = 304203,
    ReqQuitInstance = 304204,
    ReqContrlRole = 304205,
    ResCardsList = 305101,
    ResShowCards = 305102,
    ResBattleGroundMapping = 305105,
    ResBattleGroundPrepareAndCancel = 305106,
    ResBattleGroundInfo = 305107,
    ResBattleGroundMappingHint = 305108,
    ResBattleGroundIntegralHint = 305109,
    ResBattleGroundBeatHint = 305110,
    ResBattleGroundOverInfoHint = 305111,
    ResBattleGroundGetRewards = 305112,
    ResBattleGroundMappingTimeHint = 305113,
    ResFactionInfo = 305114,
    ResFactionBattleInfo = 305131,
    ResFactionBattleIntegral = 305132,
    ResFactionBattleMeIntegral = 305133,
    ResFactionBattleOver = 305134,
    /// <summary>
    /// From here to 305153 requests and answers are mixed in one run, so the hundreds digit no
    /// longer shows the direction: 305134 is a Res, 305135 a Req, 305138 a Req and 305141 a Req
    /// again. Code that routes by direction must use the member, not the number's pattern.
    /// </summary>
    ReqBuyInstanceCount = 305135,
    /// <summary>
    /// ReqTiamTiPlayerInfoMessage passes this id. The class name and the member name differ, so
    /// search for the member when tracing the request.
    /// </summary>
    ReqTiamTiInfo = 305136,
    ResTianTiPlayerInfo = 305137,
    ReqChallengeTianTi = 305138,
    ReqTianTiRankReward = 305139,
    ResTianTiRankReward = 305140,
    ReqChallengeRuneTower = 305141,
    ReqRuneTowerInfo = 305142,
    ResRuneTowerInfo = 305143,
    ReqFristFinishedRune = 305144,
    ResFristFinishedRune = 305145,
    ReqRuneTowerRankInfo = 305146,
    ResRuneTowerRankInfo = 305147,
    ReqChallengeXianYuanInstance = 305148,
    ReqSweepInstance = 305149,
    ResXianYuanCardList = 305150,
    ReqChooseXianYuanCard = 305151,
    ReqPeakFight = 305152,
    ReqCardsList = 305201,
    ReqClickCard = 305202,
    ReqNextStage = 305203,
    ReqBattleGroundMapping = 305205,
    ReqBattleGroundPrepareAndCancel = 305206,
    ReqBattleGroundInfo = 305207,
    /// <summary>
    /// The matching answer is ResBattleGroundGetRewards, 305112. Taking off 100 would give 305108,
    /// which is ResBattleGroundMappingHint.
    /// </summary>
    ReqBattleGroundGetRewards = 305208,
    ReqFactionInfo = 305214,
    ReqFactionReward = 305215,
    ReqFactionBattleInfo = 305231,
    ResEnterBattle = 306101,
    ResInstanceInspire = 306102,
    ResBattleTyPoint = 306103,
    ResBattleLDPoint = 306104,
    ResBattleUnion = 306105,
    ResBattleUnionZB = 306106,
    ResBattleUnionZBGr = 306107,
    ResBattleUnionZBfp = 306108,
    ResBattleUnionZBqqfp = 306109,
    ResBattleUnionZBpm = 306110,
    ResWorldBossRanking = 306111,
    ResWorldBossUpRanking = 306112,
    ReqEnterBattle = 306201,
    ReqInstanceInspire = 306202,
    ReqBattleTyPoint = 306203,
    ReqBattleLDPoint = 306204,
    ReqBattleUnion = 306205,
    ReqBattleUnionZB = 306206,
    ReqBattleUnionZBGr = 306207,
    ReqBattleUnionZBfp = 306208,
    ReqBattleUnionZBqqfp = 306209,
    ReqBattleUnionZBpm = 306210,
    ReqWorldBossRanking = 306211,
    ReqWorldBossUpRanking = 306212,
}

/// <summary>One instance, with its rules and the player's progress in it.</summary>
[ProtoContract]
public class InstanceInfo : ProtoRecord
{
    /// <summary>
    /// ReqEnterInstanceMessage, ReqSweepInstanceMessage and ReqBuyInstanceCountMessage name an
    /// instance by a modelID of the same type. It is not the long id that ReqLoadedInstanceMessage
    /// and ReqQuitInstanceMessage send.
    /// </summary>
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }
    /// <summary>
    /// The initial value and the DefaultValue attribute must stay the same. protobuf-net does not
    /// write a string equal to its declared default, so an empty name is left out and the receiver
    /// gets the empty string from the initializer. If only one of the two were changed, a skipped
    /// value would be read back as something else.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string icon { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string banner { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// This limit is text, while challengeTimeLimit is a number. The two cannot be compared or
    /// swapped without parsing, and no parsing is done here.
    /// </summary>
    [ProtoMember(5), DefaultValue("")] public string timeLimit { get; set => Set(ref field, value); } = "";

    /// <summary>The kind of dungeon.</summary>
    [ProtoMember(6)] public int type { get; set => Set(ref field, value); }

    /// <summary>
    /// protobuf-net leaves out a number that is 0, and a field that is left out stays 0 on the
    /// reading side. A level of 0 and a level that was never set therefore look the same to the
    /// receiver; this holds for the other plain numbers too.
    /// </summary>
    [ProtoMember(7)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int costPower { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int maxCount { get; set => Set(ref field, value); }
    /// <summary>
    /// The player bounds and the flags canTeam and canSolo are four separate values, none derived
    /// from another. Code that changes one must set the others to match.
    /// </summary>
    [ProtoMember(10)] public int minPlayers { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int maxPlayers { get; set => Set(ref field, value); }
    /// <summary>
    /// Attempts left, maxCount and challengeBuyLeftCount are stored as given. Using or buying an
    /// attempt changes none of them by itself; new values have to be assigned.
    /// </summary>
    [ProtoMember(12)] public int challengeLeftCount { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int challengeTimeLimit { get; set => Set(ref field, value); }
    [ProtoMember(14)] public int fightAbility { get; set => Set(ref field, value); }
    /// <summary>
    /// Number 15 is the last whose protobuf key fits in one byte: (15 &lt;&lt; 3) | 2 is 122, below
    /// 128. The next member, costs, has the key (16 &lt;&lt; 3) | 2 = 130 and takes two bytes. A
    /// frequently sent new field cannot get a one-byte key here, since 1 to 15 are taken.
    /// </summary>
    [ProtoMember(15)] public List<TaskCondition> conditions { get; } = [];
    [ProtoMember(16), DefaultValue("")] public string costs { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// Rewards are packed into one string here, whereas ResInstanceFinishMessage lists them as
    /// RewardRecord objects. A reader of one form cannot be reused for the other.
    /// </summary>
    [ProtoMember(17), DefaultValue("")] public string rewards { get; set => Set(ref field, value); } = "";
    [ProtoMember(18)] public int star { get; set => Set(ref field, value); }
    /// <summary>
    /// False is left out on the wire and an absent flag reads as false. An instance whose flags
    /// were not filled in therefore arrives locked, with canSweep, canTeam and canSolo off.
    /// </summary>
    [ProtoMember(19)] public bool unlock { get; set => Set(ref field, value); }
    [ProtoMember(20)] public bool canSweep { get; set => Set(ref field, value); }
    [ProtoMember(21)] public bool canTeam { get; set => Set(ref field, value); }
    [ProtoMember(22)] public bool canSolo { get; set => Set(ref field, value); }
    [ProtoMember(23)] public int challengeBuyLeftCount { get; set => Set(ref field, value); }
    [ProtoMember(24)] public bool miniMapOpen { get; set => Set(ref field, value); }
    [ProtoMember(25)] public int vipLevel { get; set => Set(ref field, value); }
    [ProtoMember(26)] public bool update { get; set => Set(ref field, value); }
    [ProtoMember(27)] public int info { get; set => Set(ref field, value); }
    [ProtoMember(28)] public int tab { get; set => Set(ref field, value); }

    /// <summary>When the cool-down ends, in milliseconds on the server clock.</summary>
    [ProtoMember(29)] public long cdEndTime { get; set => Set(ref field, value); }

    /// <summary>The record holder.</summary>
    [ProtoMember(30)] public InstanceOneTop? iot { get; set => Set(ref field, value); }

    /// <summary>
    /// This belongs to the player, while iot.bestTime belongs to the record holder. Both are plain
    /// ints, so mixing them up compiles without complaint.
    /// </summary>
    [ProtoMember(31)] public int bestTime { get; set => Set(ref field, value); }
    /// <summary>
    /// The binary form carries the number 32 and not the name, so renaming this member leaves the
    /// encoded bytes unchanged, while changing its number breaks the exchange with the other side.
    /// </summary>
    [ProtoMember(32)] public int challengeBuyToalConut { get; set => Set(ref field, value); }
    [ProtoMember(33)] public int moneyId { get; set => Set(ref field, value); }
    /// <summary>
    /// The amount is a long while moneyId is an int. Keep the wider type when copying it: an amount
    /// above 2,147,483,647 does not fit in an int.
    /// </summary>
    [ProtoMember(34)] public long moneyNum { get; set => Set(ref field, value); }
    [ProtoMember(35)] public int buyNum { get; set => Set(ref field, value); }
    /// <summary>
    /// An int rather than a bool, so it can hold more than two values, and an unset field reads as
    /// 0. The same name and type recur under number 18 in the instance info, change and finish
    /// messages.
    /// </summary>
    [ProtoMember(36)] public int isDouble { get; set => Set(ref field, value); }
}

/// <summary>The player with the best time in an instance.</summary>
[ProtoContract]
public class InstanceOneTop : ProtoRecord
{
    /// <summary>
    /// Four types hold this record in a member named iot, under different numbers: 30 in
    /// InstanceInfo, 12 in ResInstanceInfoMessage, 11 in ResInstanceInfoChangeMessage and 14 in
    /// ResInstanceFinishMessage. A change to these members alters all four. The reference is null
    /// when no record was sent, so check it before reading.
    /// </summary>
    [ProtoMember(1)] public long pid { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int job { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int sex { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string pname { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int bestTime { get; set => Set(ref field, value); }
}

/// <summary>One reward for finishing an instance.</summary>
[ProtoContract]
public class RewardRecord : ProtoRecord
{
    [ProtoMember(1)] public int modelid { get; set => Set(ref field, value); }
    /// <summary>
    /// A long, so a total built from several records should be kept in a long as well.
    /// </summary>
    [ProtoMember(2)] public long num { get; set => Set(ref field, value); }
}

/// <summary>One player's points in a world-boss fight or a guild contest.</summary>
[ProtoContract]
public class GrPointInfo : ProtoRecord
{
    /// <summary>
    /// Shared by the guild contest's prize message and by both world-boss ranking messages. A
    /// member added for one feature also becomes part of the other.
    /// </summary>
    [ProtoMember(1)] public long pid { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string pName { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// The number is 4, right after 2, and must not be closed up. The encoded key is (4 &lt;&lt; 3)
    /// | 0 = 32; with number 3 the reader would look for 24 and leave this total at 0.
    /// </summary>
    [ProtoMember(4)] public long allPoint { get; set => Set(ref field, value); }
}

/// <summary>One past allotment of a guild contest's prize.</summary>
[ProtoContract]
public class GrFPjilv : ProtoRecord
{
    /// <summary>
    /// The entry names the receiver but holds no player id, unlike GrPointInfo. Two players with
    /// the same name cannot be told apart from this record alone.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string pName { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public int goodsModelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long fptime { get; set => Set(ref field, value); }
}

/// <summary>A stronghold of the guild contest and the guild that holds it.</summary>
[ProtoContract]
public class UnionZBJudianInfo : ProtoRecord
{
    /// <summary>The stronghold's template.</summary>
    [ProtoMember(1)] public int judianMId { get; set => Set(ref field, value); }

    /// <summary>
    /// Matches the unionId of a UnionZBInfo in the same ResBattleUnionZBMessage, which is how a
    /// stronghold can be tied to its holder's crystals and points. An id that was not sent reads as
    /// 0, so a lookup must cope with finding no guild.
    /// </summary>
    [ProtoMember(2)] public long unionId { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string unionName { get; set => Set(ref field, value); } = "";
}

/// <summary>One guild's standing in the guild contest.</summary>
[ProtoContract]
public class UnionZBInfo : ProtoRecord
{
    /// <summary>
    /// Used both for the running state of the contest and for its ranking. There is no place number
    /// in it, so the order of the list must be kept, or the places worked out from the points.
    /// </summary>
    [ProtoMember(1)] public long unionId { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string unionName { get; set => Set(ref field, value); } = "";

    /// <summary>Crystals.</summary>
    [ProtoMember(3)] public int shuijing { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int point { get; set => Set(ref field, value); }
}

/// <summary>One tower of a guild battle and the experience it adds.</summary>
[ProtoContract]
public class TowerAddExp : ProtoRecord
{
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int addExp { get; set => Set(ref field, value); }
    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216. Above that, neighbouring values
    /// can collapse into one, so do not test hit points for exact equality.
    /// </summary>
    [ProtoMember(3)] public float hp { get; set => Set(ref field, value); }
    /// <summary>
    /// Separate from modelID and wider. Storing this id in an int would cut off large values.
    /// </summary>
    [ProtoMember(4)] public long id { get; set => Set(ref field, value); }
}

/// <summary>One player's damage in a guild battle.</summary>
[ProtoContract]
public class UnionBattleRankInfo : ProtoRecord
{
    /// <summary>
    /// Has the same members, types and numbers as LDPointInfo, so the two encode alike, yet they
    /// are unrelated C# types. A change to one does not reach the other, and lists of them cannot
    /// be assigned to each other.
    /// </summary>
    [ProtoMember(1), DefaultValue("")] public string playerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(2)] public long damage { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>One player's damage in a battle's ranking.</summary>
[ProtoContract]
public class LDPointInfo : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string playerName { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// The row gives damage but no place. ResBattleLDPointMessage sends the player's own place
    /// apart, in meRanking; for other players only the list order or a comparison of damage is
    /// available.
    /// </summary>
    [ProtoMember(2)] public long damage { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>One player's result in a faction battle.</summary>
[ProtoContract]
public class FactionBattleOverInfo : ProtoRecord
{
    [ProtoMember(1)] public long pid { get; set => Set(ref field, value); }
    /// <summary>
    /// The place is sent explicitly here, so the rows can be sorted or filtered without losing it,
    /// unlike the damage rows of the guild and boss battles.
    /// </summary>
    [ProtoMember(2)] public int rank { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string pname { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int goodsid { get; set => Set(ref field, value); }

    /// <summary>The score.</summary>
    [ProtoMember(5)] public long integral { get; set => Set(ref field, value); }
}

/// <summary>The player's standing in one battleground.</summary>
[ProtoContract]
public class BattleGround : ProtoRecord
{
    [ProtoMember(1)] public int danGradin { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int battleGroundNum { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int languageId { get; set => Set(ref field, value); }
    /// <summary>
    /// This count and toDayGetGxploit are plain stored values. Nothing in the class resets them
    /// when a day ends, so an object that is kept shows the old figures until new ones are set.
    /// </summary>
    [ProtoMember(5)] public int toDayVictoryCount { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int toDayGetGxploit { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int mappingIcon { get; set => Set(ref field, value); }
    /// <summary>
    /// Text, unlike the long times elsewhere in these messages such as punishmentTime. It cannot be
    /// used in time arithmetic without being parsed first.
    /// </summary>
    [ProtoMember(8), DefaultValue("")] public string startTime { get; set => Set(ref field, value); } = "";

    /// <summary>The rewards of its sessions.</summary>
    [ProtoMember(9)] public List<BattleGroundRewards> br { get; } = [];

    /// <summary>
    /// Stored beside toDayGetGxploit and not applied to it: assigning a larger amount there does
    /// not cut it down to this limit.
    /// </summary>
    [ProtoMember(10)] public int exploitLimit { get; set => Set(ref field, value); }
    /// <summary>
    /// The maximum has number 11 and the minimum number 12, the reverse of the usual order. Both
    /// are ints, so swapping the numbers would exchange the bounds without any decoding error.
    /// </summary>
    [ProtoMember(11)] public int integralMaxLimit { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int integralMinLimit { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int battleGroundType { get; set => Set(ref field, value); }
    [ProtoMember(14)] public long punishmentTime { get; set => Set(ref field, value); }
    /// <summary>
    /// Identifies the battleground in ReqBattleGroundMappingMessage and
    /// ReqBattleGroundGetRewardsMessage, so a request about this entry must copy this value and not
    /// its position in the list.
    /// </summary>
    [ProtoMember(15)] public int battleGroundModelId { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int rankNum { get; set => Set(ref field, value); }
    [ProtoMember(17)] public long fight { get; set => Set(ref field, value); }
    [ProtoMember(18)] public int challengeLeftCount { get; set => Set(ref field, value); }
}

/// <summary>The reward state of one battleground session.</summary>
[ProtoContract]
public class BattleGroundRewards : ProtoRecord
{
    /// <summary>
    /// A session number alone does not say which battleground it belongs to. Inside BattleGround.br
    /// the owner gives that; in a claim it has to be sent along as battleGroundModelId.
    /// </summary>
    [ProtoMember(1)] public int sessionNum { get; set => Set(ref field, value); }
    /// <summary>
    /// The two flags are independent, so a session can be over with its reward untaken: isOver
    /// true, isGet false. Test both before treating a reward as open to claim.
    /// </summary>
    [ProtoMember(2)] public bool isOver { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool isGet { get; set => Set(ref field, value); }
}

/// <summary>One player's line in a match result.</summary>
[ProtoContract]
public class BattleGroundPlayerInfo : ProtoRecord
{
    /// <summary>
    /// The line does not say which side the player fought on. Only its place in aBaseInfo or
    /// bBaseInfo of the result message tells, so note the side before merging the lists.
    /// </summary>
    [ProtoMember(1)] public int bgKillCount { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int bgDieCount { get; set => Set(ref field, value); }

    /// <summary>The score.</summary>
    [ProtoMember(3)] public int bgIntegral { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public int server { get; set => Set(ref field, value); }
    /// <summary>
    /// An int, so it cannot be used directly as a condition in C#. Unset, it reads as 0.
    /// </summary>
    [ProtoMember(7)] public int isWin { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int job { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int sex { get; set => Set(ref field, value); }
    [ProtoMember(10)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>A player on the ladder.</summary>
[ProtoContract]
public class PlayerSnapInfo : ProtoRecord
{
    /// <summary>
    /// Null when no snapshot was sent, while rankNum can still be set. Check for null before
    /// showing the player's details.
    /// </summary>
    [ProtoMember(1)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int rankNum { get; set => Set(ref field, value); }
}

/// <summary>One row of the rune-tower ranking.</summary>
[ProtoContract]
public class RankInfo : ProtoRecord
{
    /// <summary>
    /// The row holds no player id, and names may repeat. To find the player's own row, compare this
    /// with myRankNum in ResRuneTowerRankInfoMessage.
    /// </summary>
    [ProtoMember(1)] public int rankNum { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int vipLevel { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";

    /// <summary>The floor reached.</summary>
    [ProtoMember(4)] public int plies { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(5)] public long fight { get; set => Set(ref field, value); }

    /// <summary>
    /// A single object despite the plural name, and null when it was not sent.
    /// </summary>
    [ProtoMember(6)] public SDKInfo? sdkinfos { get; set => Set(ref field, value); }
}

/// <summary>Asks for the instances of one type.</summary>
[ProtoContract]
public class ReqInstanceListByTypeMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqInstanceListByType)
{
    /// <summary>
    /// The answer does not repeat this value at its top level; each InstanceInfo has its own type
    /// instead. If the list comes back empty, nothing in it tells which type was asked for, so the
    /// asker has to remember.
    /// </summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The instances of one type.</summary>
[ProtoContract]
public class ResInstanceListByTypeMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResInstanceListByType)
{
    /// <summary>
    /// The list exists from construction and is never null. protobuf-net adds decoded items to it,
    /// so reading into an object that already holds items would extend the old list rather than
    /// replace it.
    /// </summary>
    [ProtoMember(2)] public List<InstanceInfo> InstanceInfos { get; } = [];
}

/// <summary>Describes the instance that the player is in.</summary>
[ProtoContract]
public class ResInstanceInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResInstanceInfo)
{
    /// <summary>
    /// Names the instance and its type, which ResInstanceInfoChangeMessage does not. A receiver has
    /// to keep this message's data to know what later changes refer to.
    /// </summary>
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int count { get; set => Set(ref field, value); }
    [ProtoMember(4)] public TaskRecord? taskRecord { get; set => Set(ref field, value); }
    /// <summary>
    /// The numbers differ from those of the change message although many names agree: 5 is star
    /// here but count there, and 6 is starEndTime here but process there. Copy between the two by
    /// name and never decode one as the other.
    /// </summary>
    [ProtoMember(5)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long starEndTime { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long endTime { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long startTime { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long challengeEndTime { get; set => Set(ref field, value); }

    /// <summary>The kind of dungeon.</summary>
    [ProtoMember(10)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(11)] public long battleGroundCountDownTime { get; set => Set(ref field, value); }

    /// <summary>The record holder.</summary>
    [ProtoMember(12)] public InstanceOneTop? iot { get; set => Set(ref field, value); }

    /// <summary>
    /// Numbers 13 to 17 are not used here, and isDouble, value1 and value2 have 18, 19 and 20 in
    /// the change message as well. Keep the two in step when either is edited.
    /// </summary>
    [ProtoMember(18)] public int isDouble { get; set => Set(ref field, value); }
    /// <summary>
    /// ResInstanceFinishMessage uses the same number 19 for the int winningStreakCount. The keys
    /// differ, (19 &lt;&lt; 3) | 5 = 157 for this float and (19 &lt;&lt; 3) | 0 = 152 for the int,
    /// so shared handling of the three messages must stop at number 18.
    /// </summary>
    [ProtoMember(19)] public float value1 { get; set => Set(ref field, value); }
    [ProtoMember(20)] public float value2 { get; set => Set(ref field, value); }
}

/// <summary>Enters an instance.</summary>
[ProtoContract]
public class ReqEnterInstanceMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqEnterInstance)
{
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
    /// <summary>
    /// ReqSweepInstanceMessage, ReqChallengeTianTiMessage and ResInstanceFinishMessage also carry a
    /// fightType, the last two under numbers 4 and 17. Left unset it is 0, so a sender that means
    /// another value must assign it.
    /// </summary>
    [ProtoMember(3)] public int fightType { get; set => Set(ref field, value); }
}

/// <summary>Progress in the instance that the player is in.</summary>
[ProtoContract]
public class ResInstanceInfoChangeMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResInstanceInfoChange)
{
    /// <summary>
    /// Null shows that no task record was sent, so the receiver can keep its old one. The plain
    /// numbers give no such sign: a star of 0 may be a real 0 or a value nobody set.
    /// </summary>
    [ProtoMember(2)] public TaskRecord? taskRecord { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int star { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long starEndTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int count { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int process { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long endTime { get; set => Set(ref field, value); }
    /// <summary>
    /// Reads as false both when it was set to false and when it was not set, so false alone does
    /// not prove that the instance was lost.
    /// </summary>
    [ProtoMember(8)] public bool victory { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long challengeEndTime { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int lessChallengeTime { get; set => Set(ref field, value); }

    /// <summary>The record holder.</summary>
    [ProtoMember(11)] public InstanceOneTop? iot { get; set => Set(ref field, value); }

    [ProtoMember(18)] public int isDouble { get; set => Set(ref field, value); }
    [ProtoMember(19)] public float value1 { get; set => Set(ref field, value); }
    [ProtoMember(20)] public float value2 { get; set => Set(ref field, value); }
}

/// <summary>Reports that an instance's map has loaded.</summary>
[ProtoContract]
public class ReqLoadedInstanceMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqLoadedInstance)
{
    /// <summary>The instance id that came with the map.</summary>
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }

    /// <summary>
    /// A step of 0 is not written and reads back as 0, so reports with step 0 and with no step at
    /// all are the same to the server.
    /// </summary>
    [ProtoMember(3)] public int step { get; set => Set(ref field, value); }
    [ProtoMember(4)] public bool stopAllAI { get; set => Set(ref field, value); }
}

/// <summary>The result of an instance.</summary>
[ProtoContract]
public class ResInstanceFinishMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResInstanceFinish)
{
    /// <summary>
    /// A failed instance arrives with this field absent and therefore false. Lists, times and
    /// rewards may still be filled, since nothing here ties them to the flag.
    /// </summary>
    [ProtoMember(2)] public bool successful { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int costTime { get; set => Set(ref field, value); }
    /// <summary>
    /// Entries may be empty strings but not null: protobuf-net throws when it meets a null element
    /// in a list it is writing.
    /// </summary>
    [ProtoMember(4)] public List<string> rankInfo { get; } = [];
    /// <summary>
    /// The run's own duration is costTime, and the record holder's best time is in iot. A display
    /// that compares times must choose among three ints.
    /// </summary>
    [ProtoMember(5)] public int bestTime { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int star { get; set => Set(ref field, value); }
    /// <summary>
    /// Duplicates are kept: two records with the same modelid arrive as two entries and are not
    /// added together.
    /// </summary>
    [ProtoMember(7)] public List<RewardRecord> rewardRecords { get; } = [];
    [ProtoMember(8)] public long cardID { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long showEndTime { get; set => Set(ref field, value); }
    [ProtoMember(10)] public long score { get; set => Set(ref field, value); }

    /// <summary>The floor reached.</summary>
    [ProtoMember(11)] public int plies { get; set => Set(ref field, value); }

    [ProtoMember(13)] public int instanceType { get; set => Set(ref field, value); }

    /// <summary>The record holder.</summary>
    [ProtoMember(14)] public InstanceOneTop? iot { get; set => Set(ref field, value); }

    /// <summary>
    /// Both ladder places are 0 when unset. One class serves the results of different instances, so
    /// look at instanceType before treating a 0 here as a place.
    /// </summary>
    [ProtoMember(15)] public int tianTiRankNum { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int tianTiHistoryRankNum { get; set => Set(ref field, value); }
    [ProtoMember(17)] public int fightType { get; set => Set(ref field, value); }
    [ProtoMember(18)] public int isDouble { get; set => Set(ref field, value); }
    [ProtoMember(19)] public int winningStreakCount { get; set => Set(ref field, value); }
}

/// <summary>Leaves the current instance.</summary>
[ProtoContract]
public class ReqQuitInstanceMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqQuitInstance)
{
    /// <summary>The instance id that came with the map.</summary>
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
}

/// <summary>Presents an instance to the player.</summary>
[ProtoContract]
public class ResInstanceShowMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResInstanceShow)
{
    /// <summary>
    /// The long id and the instanceType have the same names, types and numbers in
    /// ReqNextStageMessage, so both can be copied over unchanged when asking for the next stage.
    /// </summary>
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int instanceType { get; set => Set(ref field, value); }
}

/// <summary>Asks the server to act on behalf of a cut-scene.</summary>
[ProtoContract]
public class ReqContrlRoleMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqContrlRole)
{
    /// <summary>
    /// Set this together with modelID, because it decides whether that number is read as a monster,
    /// a hero or an amount of energy. Changing only one of them turns a valid request into a
    /// different one.
    /// </summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The player, or -1.</summary>
    [ProtoMember(3)] public long id { get; set => Set(ref field, value); }

    /// <summary>A monster, a hero or an amount of energy, according to <see cref="type"/>.</summary>
    [ProtoMember(4)] public int modelID { get; set => Set(ref field, value); }

    /// <summary>
    /// Null when the action needs no place. Null and the origin are different here, so do not
    /// replace a missing position with zeros.
    /// </summary>
    [ProtoMember(5)] public Vector3? position { get; set => Set(ref field, value); }

    /// <summary>Yaw, in degrees.</summary>
    [ProtoMember(6)] public float direction { get; set => Set(ref field, value); }

    /// <summary>
    /// Optional like position; when null it adds nothing to the encoded message.
    /// </summary>
    [ProtoMember(7)] public PlayerAbilityAttribute? attribute { get; set => Set(ref field, value); }
}

/// <summary>Asks for the reward cards to draw from.</summary>
[ProtoContract]
public class ReqCardsListMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqCardsList)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
}

/// <summary>The reward cards to draw from.</summary>
[ProtoContract]
public class ResCardsListMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResCardsList)
{
    /// <summary>
    /// Sent apart from the rewards list and not computed from it. Do not index rewards up to
    /// cardCount without checking the length of the list.
    /// </summary>
    [ProtoMember(2)] public int cardCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<string> rewards { get; } = [];
    [ProtoMember(4)] public long endTime { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
}

/// <summary>The reward under a drawn card.</summary>
[ProtoContract]
public class ResShowCardsMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResShowCards)
{
    /// <summary>
    /// The cost is number 5 in ResCardsListMessage and number 2 here. After a draw, this message
    /// brings its own cost, so the one from the card list need not be reused.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// The draw request holds only act and id, so this answer is what tells which card to turn
    /// over. An index of 0 is not lost: it is skipped on the wire and reads back as 0.
    /// </summary>
    [ProtoMember(3)] public int index { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string gotReward { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public bool highQuality { get; set => Set(ref field, value); }
}

/// <summary>Draws a reward card.</summary>
[ProtoContract]
public class ReqClickCardMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqClickCard)
{
    [ProtoMember(2)] public int act { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long id { get; set => Set(ref field, value); }
}

/// <summary>Goes on to an instance's next stage.</summary>
[ProtoContract]
public class ReqNextStageMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqNextStage)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int instanceType { get; set => Set(ref field, value); }
}

/// <summary>Starts or stops looking for a battleground match.</summary>
[ProtoContract]
public class ReqBattleGroundMappingMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBattleGroundMapping)
{
    /// <summary>
    /// The model id is sent in both cases, starting and stopping. A mappingState left unset is 0
    /// and not 1, so a request that should start the search must assign 1 explicitly.
    /// </summary>
    [ProtoMember(2)] public int battleGroundModelId { get; set => Set(ref field, value); }

    /// <summary>1 starts looking.</summary>
    [ProtoMember(3)] public int mappingState { get; set => Set(ref field, value); }
}

/// <summary>A battleground match was found.</summary>
[ProtoContract]
public class ResBattleGroundMappingMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundMapping)
{
    /// <summary>The match.</summary>
    [ProtoMember(2)] public long battleGroundId { get; set => Set(ref field, value); }

    /// <summary>
    /// The kind of battleground, not the match itself. To answer with ready or cancel, send the
    /// long battleGroundId; this int does not identify the match.
    /// </summary>
    [ProtoMember(3)] public int battleGroundModelId { get; set => Set(ref field, value); }

    /// <summary>The blue side.</summary>
    [ProtoMember(4)] public List<PlayerAttribute> aBaseInfo { get; } = [];

    /// <summary>The red side.</summary>
    [ProtoMember(5)] public List<PlayerAttribute> bBaseInfo { get; } = [];

    [ProtoMember(6)] public long cancelReadyTime { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long punishmentTime { get; set => Set(ref field, value); }
}

/// <summary>Declares the player ready for a match, or takes that back.</summary>
[ProtoContract]
public class ReqBattleGroundPrepareAndCancelMessage()
    : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBattleGroundPrepareAndCancel)
{
    /// <summary>
    /// One number covers both declaring and taking back, and 0 is also what an unset field gives.
    /// Assign it on purpose in each request.
    /// </summary>
    [ProtoMember(2)] public int prepareAndCancel { get; set => Set(ref field, value); }
    /// <summary>
    /// Comes from ResBattleGroundMappingMessage, so this request can only be built after a match
    /// was found.
    /// </summary>
    [ProtoMember(3)] public long battleGroundId { get; set => Set(ref field, value); }
}

/// <summary>A player became ready for the match, or took that back.</summary>
[ProtoContract]
public class ResBattleGroundPrepareAndCancelMessage()
    : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundPrepareAndCancel)
{
    /// <summary>
    /// The notice names the player but not the match. The receiver has to look the id up among the
    /// players of the match it was last told about.
    /// </summary>
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int prepareAndCancel { get; set => Set(ref field, value); }
}

/// <summary>Asks for the battleground overview.</summary>
[ProtoContract]
public class ReqBattleGroundInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBattleGroundInfo);

/// <summary>The player's standing in every battleground.</summary>
[ProtoContract]
public class ResBattleGroundInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundInfo)
{
    /// <summary>
    /// An empty list is not written at all, so a player without entries and a message without the
    /// field look the same: an empty list, never null.
    /// </summary>
    [ProtoMember(2)] public List<BattleGround> bg { get; } = [];
    [ProtoMember(3)] public long exploit { get; set => Set(ref field, value); }
}

/// <summary>Whether the server is looking for a match.</summary>
[ProtoContract]
public class ResBattleGroundMappingHintMessage()
    : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundMappingHint)
{
    /// <summary>
    /// When this is true, do not read cancelType as a reason; the class does not clear it, and an
    /// unset one is 0.
    /// </summary>
    [ProtoMember(2)] public bool state { get; set => Set(ref field, value); }

    /// <summary>Why the search ended.</summary>
    [ProtoMember(3)] public int cancelType { get; set => Set(ref field, value); }
}

/// <summary>Claims the reward of a battleground session.</summary>
[ProtoContract]
public class ReqBattleGroundGetRewardsMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBattleGroundGetRewards)
{
    /// <summary>
    /// Needed together with battleGroundModelId, since each battleground has its own list of
    /// sessions and the same number can occur in several.
    /// </summary>
    [ProtoMember(2)] public int sessionNum { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int battleGroundModelId { get; set => Set(ref field, value); }
}

/// <summary>A battleground session's reward state after a claim.</summary>
[ProtoContract]
public class ResBattleGroundGetRewardsMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundGetRewards)
{
    /// <summary>
    /// Holds the session number and its flags but not the battleground. The receiver must remember
    /// which battleGroundModelId it sent, or it cannot tell which list to update. Check for null
    /// first.
    /// </summary>
    [ProtoMember(2)] public BattleGroundRewards? br { get; set => Set(ref field, value); }
}

/// <summary>A kill during a match, with both sides' scores.</summary>
[ProtoContract]
public class ResBattleGroundIntegralHintMessage()
    : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundIntegralHint)
{
    /// <summary>
    /// Carries the scores themselves and not the increase from the kill, so the receiver should
    /// replace its figures instead of adding to them.
    /// </summary>
    [ProtoMember(2)] public int aSideNum { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int bSideNum { get; set => Set(ref field, value); }
    /// <summary>
    /// The defender comes before the attacker in the numbering, here and in
    /// ResBattleGroundBeatHintMessage. Both are longs, so exchanging them raises no error but turns
    /// killer and victim around.
    /// </summary>
    [ProtoMember(4)] public long defenderId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long attackerId { get; set => Set(ref field, value); }
}

/// <summary>Announces that one player beat another.</summary>
[ProtoContract]
public class ResBattleGroundBeatHintMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundBeatHint)
{
    [ProtoMember(2)] public long defenderId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long attackerId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int languageId { get; set => Set(ref field, value); }
}

/// <summary>The result of a match.</summary>
[ProtoContract]
public class ResBattleGroundOverInfoHintMessage()
    : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundOverInfoHint)
{
    /// <summary>
    /// The list an entry stands in is the only sign of its side, so the a and b members must be
    /// filled consistently: entries of aBaseInfo go with aSideNum, those of bBaseInfo with
    /// bSideNum.
    /// </summary>
    [ProtoMember(2)] public List<BattleGroundPlayerInfo> aBaseInfo { get; } = [];
    [ProtoMember(3)] public List<BattleGroundPlayerInfo> bBaseInfo { get; } = [];
    [ProtoMember(4)] public int aSideNum { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int bSideNum { get; set => Set(ref field, value); }
}

/// <summary>A player's matching state and penalty time.</summary>
[ProtoContract]
public class ResBattleGroundMappingTimeHintMessage()
    : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleGroundMappingTimeHint)
{
    [ProtoMember(2)] public int mappingIcon { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long punishmentTime { get; set => Set(ref field, value); }
    /// <summary>
    /// Says whose state this is. The receiver should compare it with its own player before changing
    /// its own icon or penalty time.
    /// </summary>
    [ProtoMember(4)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Asks for a player's standing in their faction.</summary>
[ProtoContract]
public class ReqFactionInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqFactionInfo)
{
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>A player's standing in their faction.</summary>
[ProtoContract]
public class ResFactionInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResFactionInfo)
{
    [ProtoMember(2)] public long exploitNum { get; set => Set(ref field, value); }
    /// <summary>
    /// Kept beside maxKillNum without being limited by it, and neither is updated when the other is
    /// assigned.
    /// </summary>
    [ProtoMember(3)] public int killNum { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int maxKillNum { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int factionType { get; set => Set(ref field, value); }
    /// <summary>
    /// Bare numbers without keys, so a value is known only by its position. protobuf keeps the
    /// order of list items; sorting or removing entries would change what each one stands for.
    /// </summary>
    [ProtoMember(6)] public List<int> nums { get; } = [];
    [ProtoMember(7)] public int getType { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int giftId { get; set => Set(ref field, value); }
    [ProtoMember(9)] public bool changeFaction { get; set => Set(ref field, value); }
}

/// <summary>Claims the faction reward.</summary>
[ProtoContract]
public class ReqFactionRewardMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqFactionReward)
{
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
}

/// <summary>Asks for the state of the faction battle.</summary>
[ProtoContract]
public class ReqFactionBattleInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqFactionBattleInfo);

/// <summary>The scores and end time of the faction battle.</summary>
[ProtoContract]
public class ResFactionBattleInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResFactionBattleInfo)
{
    /// <summary>
    /// Only this message of the faction battle has the end time. The two that carry scores alone do
    /// not repeat it, so a receiver must keep this value while it takes in later scores.
    /// </summary>
    [ProtoMember(2)] public long timeEnd { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long aIntegral { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long bIntegral { get; set => Set(ref field, value); }
    /// <summary>
    /// The same kind of value arrives alone in ResFactionBattleMeIntegralMessage under the name
    /// integral. Both should feed one stored score.
    /// </summary>
    [ProtoMember(5)] public long meIntegral { get; set => Set(ref field, value); }
}

/// <summary>Both sides' scores in the faction battle.</summary>
[ProtoContract]
public class ResFactionBattleIntegralMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResFactionBattleIntegral)
{
    /// <summary>
    /// The numbers are 2 and 3 here but 3 and 4 in the info and result messages, so data encoded as
    /// one of those types cannot be decoded as this one.
    /// </summary>
    [ProtoMember(2)] public long aIntegral { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long bIntegral { get; set => Set(ref field, value); }
}

/// <summary>The player's own score in the faction battle.</summary>
[ProtoContract]
public class ResFactionBattleMeIntegralMessage()
    : ProtoMessage<Protos_Battle>(Protos_Battle.ResFactionBattleMeIntegral)
{
    [ProtoMember(2)] public long integral { get; set => Set(ref field, value); }
}

/// <summary>The result of the faction battle.</summary>
[ProtoContract]
public class ResFactionBattleOverMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResFactionBattleOver)
{
    /// <summary>
    /// Numbering begins at 3 and leaves out 5. These numbers are part of the wire format and must
    /// not be closed up.
    /// </summary>
    [ProtoMember(3)] public long aIntegral { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long bIntegral { get; set => Set(ref field, value); }
    /// <summary>
    /// Each entry has its own rank and player id, so the player's row can be found by pid whatever
    /// the order of the list.
    /// </summary>
    [ProtoMember(6)] public List<FactionBattleOverInfo> infos { get; } = [];
}

/// <summary>Buys another entry to an instance.</summary>
[ProtoContract]
public class ReqBuyInstanceCountMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBuyInstanceCount)
{
    /// <summary>
    /// There is no quantity field, so one request cannot say how many entries are wanted.
    /// </summary>
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's opponents on the ladder.</summary>
[ProtoContract]
public class ReqTiamTiPlayerInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqTiamTiInfo);

/// <summary>The player's place and opponents on the ladder.</summary>
[ProtoContract]
public class ResTianTiPlayerInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResTianTiPlayerInfo)
{
    /// <summary>
    /// Each entry carries the rankNum of that opponent; the rankNum on the message itself is the
    /// player's own place.
    /// </summary>
    [ProtoMember(2)] public List<PlayerSnapInfo> playerSnapInfo { get; } = [];
    [ProtoMember(3)] public bool isReward { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int rankNum { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long fight { get; set => Set(ref field, value); }
}

/// <summary>Challenges a player on the ladder.</summary>
[ProtoContract]
public class ReqChallengeTianTiMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqChallengeTianTi)
{
    /// <summary>
    /// The opponent is described by both playerId and rankNum. Take the two from the same
    /// PlayerSnapInfo, or the request names one player and the place of another.
    /// </summary>
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int fightType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int rankNum { get; set => Set(ref field, value); }
}

/// <summary>Claims the reward for the player's place on the ladder.</summary>
[ProtoContract]
public class ReqTianTiRankRewardMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqTianTiRankReward);

/// <summary>The state of the ladder reward after a claim.</summary>
[ProtoContract]
public class ResTianTiRankRewardMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResTianTiRankReward)
{
    /// <summary>
    /// The same flag as in ResTianTiPlayerInfoMessage, so after a claim only this value needs
    /// replacing; the opponents and the place are not sent again.
    /// </summary>
    [ProtoMember(2)] public bool isReward { get; set => Set(ref field, value); }
}

/// <summary>Challenges the rune tower.</summary>
[ProtoContract]
public class ReqChallengeRuneTowerMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqChallengeRuneTower);

/// <summary>Asks who first cleared a floor of the rune tower.</summary>
[ProtoContract]
public class ReqFristFinishedRuneMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqFristFinishedRune)
{
    /// <summary>The floor.</summary>
    [ProtoMember(2)] public int plies { get; set => Set(ref field, value); }
}

/// <summary>The player who first cleared a floor of the rune tower.</summary>
[ProtoContract]
public class ResFristFinishedRuneMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResFristFinishedRune)
{
    /// <summary>
    /// The floor asked about is not repeated, so the asker must remember plies to match the answer.
    /// The name is empty when none was sent, which the display has to handle.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
}

/// <summary>Asks for the rune-tower ranking.</summary>
[ProtoContract]
public class ReqRuneTowerRankInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqRuneTowerRankInfo);

/// <summary>The rune-tower ranking.</summary>
[ProtoContract]
public class ResRuneTowerRankInfoMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResRuneTowerRankInfo)
{
    [ProtoMember(2)] public List<RankInfo> rankInfo { get; } = [];
    /// <summary>
    /// Sent apart from the rows, so the player's place can be shown even when the list has no row
    /// for it.
    /// </summary>
    [ProtoMember(3)] public int myRankNum { get; set => Set(ref field, value); }
}

/// <summary>Clears an instance without playing it.</summary>
[ProtoContract]
public class ReqSweepInstanceMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqSweepInstance)
{
    /// <summary>
    /// Building the request checks nothing: whether the instance allows it is told by canSweep in
    /// its InstanceInfo, which the caller has to read first.
    /// </summary>
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int fightType { get; set => Set(ref field, value); }
}

/// <summary>The cards on offer in the XianYuan instance.</summary>
[ProtoContract]
public class ResXianYuanCardListMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResXianYuanCardList)
{
    [ProtoMember(2)] public List<int> iconIds { get; } = [];
}

/// <summary>Picks a card in the XianYuan instance.</summary>
[ProtoContract]
public class ReqChooseXianYuanCardMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqChooseXianYuanCard)
{
    /// <summary>
    /// Takes one of the values from iconIds, not its position in that list. With ids 40 and 70 on
    /// offer, choosing the second means sending 70, not 1 or 2.
    /// </summary>
    [ProtoMember(2)] public int iconId { get; set => Set(ref field, value); }
}

/// <summary>Joins the peak fight.</summary>
[ProtoContract]
public class ReqPeakFightMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqPeakFight);

/// <summary>Enters a battle.</summary>
[ProtoContract]
public class ReqEnterBattleMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqEnterBattle)
{
    [ProtoMember(2)] public int battleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int battleId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long robotId { get; set => Set(ref field, value); }
    /// <summary>
    /// Shares its name and type with the field of ReqBattleGroundMappingMessage but has number 5
    /// here instead of 3.
    /// </summary>
    [ProtoMember(5)] public int mappingState { get; set => Set(ref field, value); }
}

/// <summary>The state of a battle that was entered; it carries the request's id.</summary>
[ProtoContract]
public class ResEnterBattleMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqEnterBattle)
{
    /// <summary>
    /// Request and answer have the id 306201 in common, so the id alone does not select the class;
    /// the direction has to. Numbers 2 and 3 agree in both, but 4 is robotId in the request and
    /// battleStatus here. Both are encoded as varints, so decoding with the wrong class would give
    /// a wrong value rather than an error.
    /// </summary>
    [ProtoMember(2)] public int battleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int battleId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int battleStatus { get; set => Set(ref field, value); }
}

/// <summary>Buys a morale boost in an instance.</summary>
[ProtoContract]
public class ReqInstanceInspireMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqInstanceInspire)
{
    [ProtoMember(2)] public int costType { get; set => Set(ref field, value); }
}

/// <summary>The morale boosts bought so far.</summary>
[ProtoContract]
public class ResInstanceInspireMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResInstanceInspire)
{
    /// <summary>
    /// Two separate counts, stored as sent. Nothing here adds one to the other, so a change in
    /// either must be assigned on its own.
    /// </summary>
    [ProtoMember(2)] public int currentInspire { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int coinInspire { get; set => Set(ref field, value); }
}

/// <summary>The player's points and the time left in a battle.</summary>
[ProtoContract]
public class ResBattleTyPointMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleTyPoint)
{
    [ProtoMember(2)] public long battlePoint { get; set => Set(ref field, value); }
    /// <summary>
    /// Begins with a capital unlike its neighbours and unlike countDown in ResBattleUnionZBMessage.
    /// C# is case-sensitive, so use it exactly as written; the wire does not carry the name.
    /// </summary>
    [ProtoMember(3)] public long CountDown { get; set => Set(ref field, value); }
    [ProtoMember(4)] public bool playerDie { get; set => Set(ref field, value); }
}

/// <summary>The damage ranking of a battle against a boss.</summary>
[ProtoContract]
public class ResBattleLDPointMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleLDPoint)
{
    [ProtoMember(2)] public int battleStatus { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long bossOverTime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<LDPointInfo> rankingInfos { get; } = [];
    /// <summary>
    /// The player's own place and points do not depend on rankingInfos, so they are usable even if
    /// the list has no row for the player.
    /// </summary>
    [ProtoMember(5)] public int meRanking { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long mePoint { get; set => Set(ref field, value); }
}

/// <summary>The progress and ranking of a guild battle.</summary>
[ProtoContract]
public class ResBattleUnionMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleUnion)
{
    [ProtoMember(2)] public int count { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int allkillNum { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long exp { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long overtime { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<UnionBattleRankInfo> rankInfo { get; } = [];
    /// <summary>
    /// A long here, while meRanking in the boss battle and myRankNum in the rune tower are ints.
    /// Shared display code needs an explicit conversion in one direction.
    /// </summary>
    [ProtoMember(7)] public long myRankNum { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long myDamage { get; set => Set(ref field, value); }
    /// <summary>
    /// A list of towers, not an amount: each entry has its own addExp number. The message's total
    /// experience field, exp, is not computed from them.
    /// </summary>
    [ProtoMember(9)] public List<TowerAddExp> addExp { get; } = [];
    [ProtoMember(10)] public int type { get; set => Set(ref field, value); }
    /// <summary>
    /// Different from overtime, which has number 5. Both are longs whose names differ little, so a
    /// mix-up gives a wrong time without any error.
    /// </summary>
    [ProtoMember(11)] public long endtime { get; set => Set(ref field, value); }
}

/// <summary>The state of the guild contest.</summary>
[ProtoContract]
public class ResBattleUnionZBMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleUnionZB)
{
    /// <summary>
    /// Runs apart from sjCountDown; neither is derived from the other, so a display needs to follow
    /// both.
    /// </summary>
    [ProtoMember(2)] public long countDown { get; set => Set(ref field, value); }

    /// <summary>The crystal countdown.</summary>
    [ProtoMember(3)] public long sjCountDown { get; set => Set(ref field, value); }

    /// <summary>The strongholds.</summary>
    [ProtoMember(4)] public List<UnionZBJudianInfo> judian { get; } = [];

    [ProtoMember(5)] public List<UnionZBInfo> uinfos { get; } = [];
    /// <summary>
    /// False when absent. The strongholds and guilds are carried in the same message, so the last
    /// standings can still be read when it is true.
    /// </summary>
    [ProtoMember(6)] public bool over { get; set => Set(ref field, value); }
}

/// <summary>The player's own points in the guild contest.</summary>
[ProtoContract]
public class ResBattleUnionZBGrMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleUnionZBGr)
{
    [ProtoMember(2)] public long killPlayerPoint { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long killMonsterPoint { get; set => Set(ref field, value); }
    /// <summary>
    /// Not summed from the two kill scores above. With 30 and 20 in those it stays 0 until
    /// assigned, so the sender must set all three.
    /// </summary>
    [ProtoMember(4)] public long allPoint { get; set => Set(ref field, value); }
}

/// <summary>Asks for the guild contest's prizes and who may get them.</summary>
[ProtoContract]
public class ReqBattleUnionZBfpMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBattleUnionZBfp);

/// <summary>The guild contest's prizes, the members' points and past allotments.</summary>
[ProtoContract]
public class ResBattleUnionZBfpMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleUnionZBfp)
{
    /// <summary>
    /// Order and duplicates matter, because ReqBattleUnionZBqqfpMessage picks prizes by goodsIndex.
    /// If the same model id stands in the list twice, only the position tells the two apart, so
    /// keep the received order.
    /// </summary>
    [ProtoMember(2)] public List<int> goodsModelId { get; } = [];
    [ProtoMember(3)] public List<GrPointInfo> infos { get; } = [];

    /// <summary>The allotments made so far.</summary>
    [ProtoMember(4)] public List<GrFPjilv> jilvInfos { get; } = [];
}

/// <summary>Allots prizes of the guild contest to a member.</summary>
[ProtoContract]
public class ReqBattleUnionZBqqfpMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBattleUnionZBqqfp)
{
    [ProtoMember(2)] public long pid { get; set => Set(ref field, value); }
    /// <summary>
    /// Several prizes can go to one member in a single request, but prizes for two members need two
    /// requests, as there is only one pid.
    /// </summary>
    [ProtoMember(3)] public List<int> goodsIndex { get; } = [];
}

/// <summary>Asks for the guild contest's ranking.</summary>
[ProtoContract]
public class ReqBattleUnionZBpmMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqBattleUnionZBpm);

/// <summary>The guild contest's ranking.</summary>
[ProtoContract]
public class ResBattleUnionZBpmMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResBattleUnionZBpm)
{
    /// <summary>
    /// The same member as in ResBattleUnionZBMessage but under number 2 instead of 5, and without
    /// countdowns or strongholds. Taking in a ranking should leave those parts of a stored state
    /// alone.
    /// </summary>
    [ProtoMember(2)] public List<UnionZBInfo> uinfos { get; } = [];
}

/// <summary>The ranking of a world-boss fight.</summary>
[ProtoContract]
public class ResWorldBossRankingMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResWorldBossRanking)
{
    /// <summary>
    /// Stands beside the rows and is not computed from them, so do not assume that it equals the
    /// highest allPoint in infos.
    /// </summary>
    [ProtoMember(2)] public long maxPoint { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<GrPointInfo> infos { get; } = [];
}

/// <summary>Asks for an update of the world-boss ranking.</summary>
[ProtoContract]
public class ReqWorldBossUpRankingMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ReqWorldBossUpRanking);

/// <summary>An update of the world-boss ranking.</summary>
[ProtoContract]
public class ResWorldBossUpRankingMessage() : ProtoMessage<Protos_Battle>(Protos_Battle.ResWorldBossUpRanking)
{
    /// <summary>
    /// Same members and numbers as ResWorldBossRankingMessage, so only the id tells the two apart.
    /// A field added to one must be added to the other if common code reads both.
    /// </summary>
    [ProtoMember(2)] public long maxPoint { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<GrPointInfo> infos { get; } = [];
}
