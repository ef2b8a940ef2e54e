/*
 * Defines the protobuf messages for arena challenges, standings, fight results and extra fights.
 * Each message hands its Protos_Arena id to the ProtoMessage base constructor, while the
 * ProtoRecord types have no id and travel nested in the lists of a message. Scalar setters go
 * through the inherited Set with their backing field, but the lists have no setter, so adding
 * items bypasses Set. The ProtoMember numbers identify members on the wire: a property can be
 * renamed freely, but changing its number breaks exchange with peers using the old one.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the arena messages.</summary>
public enum Protos_Arena
{
    /// <summary>
    /// Res ids lie in 6061xx and Req ids in 6062xx. The last digits do not pair a request with its
    /// answer: ReqBuyAreanTimes is 606205, but ResBuyAreanTimes is 606104.
    /// </summary>
    ResArenaPK = 606101,
    /// <summary>
    /// ResArenaInfoMessage passes this id, and its name is spelled differently, so a text search
    /// for one does not find the other.
    /// </summary>
    ResAreanInfo = 606102,
    ResAreanEnd = 606103,
    ResBuyAreanTimes = 606104,
    ReqArenaPK = 606201,
    ReqArenaInfo = 606202,
    ReqAreanGoOn = 606203,
    ReqAreanOut = 606204,
    ReqBuyAreanTimes = 606205,
}

/// <summary>One opponent in the arena.</summary>
[ProtoContract]
public class ArenaPlayerInfo : ProtoRecord
{
    [ProtoMember(1)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int RankNum { get; set => Set(ref field, value); }
    /// <summary>
    /// DefaultValue keeps an empty name off the wire, and the initializer gives the reader "" when
    /// the member is absent, so the two must stay equal. The initializer fills the backing field
    /// directly, without calling Set.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string PlayerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int PlayerAttackValue { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int PlayerModelID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int PlayerWpenIndex { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int PlayerOCc { get; set => Set(ref field, value); }
}

/// <summary>One past arena fight.</summary>
[ProtoContract]
public class ArenaHistoryInfo : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string PlayerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(2)] public int ResultType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int RankNum { get; set => Set(ref field, value); }
}

/// <summary>One reward for an arena fight.</summary>
[ProtoContract]
public class RewardGoods100 : ProtoRecord
{
    /// <summary>
    /// This id is 64-bit, unlike the int PlayerModelID, so narrowing it would lose values above
    /// 2,147,483,647.
    /// </summary>
    [ProtoMember(1)] public long goodsModelId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int goodsNum { get; set => Set(ref field, value); }
}

/// <summary>Challenges a player in the arena.</summary>
[ProtoContract]
public class ReqArenaPKMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ReqArenaPK)
{
    [ProtoMember(4)] public int arenaLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Has the same 64-bit type as ArenaPlayerInfo.playerID, so an id from the opponent list fits
    /// without a cast.
    /// </summary>
    [ProtoMember(5)] public long playerID { get; set => Set(ref field, value); }
}

/// <summary>The answer to an arena challenge.</summary>
[ProtoContract]
public class ResArenaPKMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ResArenaPK)
{
    [ProtoMember(4), DefaultValue("")] public string msg { get; set => Set(ref field, value); } = "";
}

/// <summary>The player's arena standing, opponents and history.</summary>
[ProtoContract]
public class ResArenaInfoMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ResAreanInfo)
{
    [ProtoMember(4)] public int CurRank { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int MaxRank { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int WinNum { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long LastTimeOfReward { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int LastFightNum { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int FightMaxNum { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int vipFightNum { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int vipFightMaxNum { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int vipBuyFightNum { get; set => Set(ref field, value); }
    /// <summary>
    /// Deserializing adds to this existing list, and an empty list writes nothing, so a reader sees
    /// an empty list rather than null.
    /// </summary>
    [ProtoMember(13)] public List<ArenaPlayerInfo> PlayerList { get; } = [];
    [ProtoMember(14)] public List<ArenaHistoryInfo> HistoryInfo { get; } = [];
    [ProtoMember(15)] public int exploit { get; set => Set(ref field, value); }
    /// <summary>
    /// Numbers from 16 up need a two-byte tag: 16 * 8 + 2 = 130 exceeds the 127 that fits in one
    /// byte.
    /// </summary>
    [ProtoMember(16), DefaultValue("")] public string designation { get; set => Set(ref field, value); } = "";
}

/// <summary>Asks for the player's arena standing.</summary>
[ProtoContract]
public class ReqArenaInfoMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ReqArenaInfo);

/// <summary>The result of an arena fight.</summary>
[ProtoContract]
public class ResAreanEndMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ResAreanEnd)
{
    [ProtoMember(4)] public int ResultType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int CurRank { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<RewardGoods100> Reward { get; } = [];
}

/// <summary>Buys more arena fights.</summary>
[ProtoContract]
public class ReqBuyAreanTimesMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ReqBuyAreanTimes);

/// <summary>The arena fights left after a purchase.</summary>
[ProtoContract]
public class ResBuyAreanTimesMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ResBuyAreanTimes)
{
    /// <summary>
    /// The same-named member of ResArenaInfoMessage has number 8; numbers are scoped to their
    /// message, so the two need not match.
    /// </summary>
    [ProtoMember(4)] public int LastFightNum { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int buyCount { get; set => Set(ref field, value); }
}

/// <summary>Leaves the arena.</summary>
[ProtoContract]
public class ReqAreanOutMessage() : ProtoMessage<Protos_Arena>(Protos_Arena.ReqAreanOut);
