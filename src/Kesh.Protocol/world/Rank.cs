/*
 * Defines the protobuf messages that ask for and deliver rankings, in three request and reply
 * pairs. Each message hands its id from Protos_Rank to the base constructor, so creating one is
 * enough to give it the right id. A reply repeats the kind of ranking beside its rows and myRank.
 * Two of the replies carry their rows as strings, while the tower reply nests RankData, which in
 * turn nests PlayerData. The numbers in ProtoMember identify the fields on the wire, so both ends
 * must change them together.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the ranking messages.</summary>
public enum Protos_Rank
{
    /// <summary>
    /// Replies lie in 7501xx and requests in 7502xx, with matching last digits.
    /// </summary>
    ResRankInfo = 750101,
    ResLDTRankInfo = 750102,
    ReqRankInfo = 750201,
    ReqLDTRankInfo = 750202,
    /// <summary>
    /// This pair shares the block 7503xx, so here the last digit alone separates reply from
    /// request.
    /// </summary>
    ResRankInfoKorea = 750301,
    ReqRankInfoKorea = 750302,
}

/// <summary>A ranking, named by its scope, what it measures and the profession it covers.</summary>
public enum RankType
{
    /// <summary>
    /// Values go up by 7 from one measure to the next, and the profession adds 0 to 3, which leaves
    /// gaps such as 5 to 7. There is no member for 0.
    /// </summary>
    ALL_EQUIP_ALL = 1,
    ALL_EQUIP_WARRIOR = 2,
    ALL_EQUIP_WIZARD = 3,
    ALL_EQUIP_ASSASSIN = 4,
    ALL_FIGHT_ALL = 8,
    ALL_FIGHT_WARRIOR = 9,
    ALL_FIGHT_WIZARD = 10,
    ALL_FIGHT_ASSASSIN = 11,
    ALL_LEVEL_ALL = 15,
    ALL_LEVEL_WARRIOR = 16,
    ALL_LEVEL_WIZARD = 17,
    ALL_LEVEL_ASSASSIN = 18,
    ALL_PEAKLEVEL_ALL = 22,
    ALL_PEAKLEVEL_WARRIOR = 23,
    ALL_PEAKLEVEL_WIZARD = 24,
    ALL_PEAKLEVEL_ASSASSIN = 25,
    ALL_UNION_ALL = 29,
    /// <summary>
    /// Each LOCAL value is its ALL counterpart plus 29: LOCAL_FIGHT_WIZARD is 10 + 29 = 39.
    /// </summary>
    LOCAL_EQUIP_ALL = 30,
    LOCAL_EQUIP_WARRIOR = 31,
    LOCAL_EQUIP_WIZARD = 32,
    LOCAL_EQUIP_ASSASSIN = 33,
    LOCAL_FIGHT_ALL = 37,
    LOCAL_FIGHT_WARRIOR = 38,
    LOCAL_FIGHT_WIZARD = 39,
    LOCAL_FIGHT_ASSASSIN = 40,
    LOCAL_LEVEL_ALL = 44,
    LOCAL_LEVEL_WARRIOR = 45,
    LOCAL_LEVEL_WIZARD = 46,
    LOCAL_LEVEL_ASSASSIN = 47,
    LOCAL_PEAKLEVEL_ALL = 51,
    LOCAL_PEAKLEVEL_WARRIOR = 52,
    LOCAL_PEAKLEVEL_WIZARD = 53,
    LOCAL_PEAKLEVEL_ASSASSIN = 54,
    LOCAL_UNION_ALL = 58,
}

/// <summary>One row of the tower ranking.</summary>
[ProtoContract]
public class RankData : ProtoRecord
{
    /// <summary>
    /// A list, so several players can share one row with a single rank, layer and score.
    /// </summary>
    [ProtoMember(1)] public List<PlayerData> players { get; } = [];
    [ProtoMember(2)] public int rank { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int layer { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long score { get; set => Set(ref field, value); }
}

/// <summary>One player in a row of the tower ranking.</summary>
[ProtoContract]
public class PlayerData : ProtoRecord
{
    [ProtoMember(1)] public int servId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int job { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int sex { get; set => Set(ref field, value); }
}

/// <summary>Asks for a general ranking.</summary>
[ProtoContract]
public class ReqRankInfoMessage() : ProtoMessage<Protos_Rank>(Protos_Rank.ReqRankInfo)
{
    /// <summary>
    /// A plain int despite sharing the enum's name, so the compiler doesn't limit it to that enum's
    /// values.
    /// </summary>
    [ProtoMember(4)] public int RankType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int jobType { get; set => Set(ref field, value); }
}

/// <summary>A general ranking, with each row as text.</summary>
[ProtoContract]
public class ResRankInfoMessage() : ProtoMessage<Protos_Rank>(Protos_Rank.ResRankInfo)
{
    [ProtoMember(2)] public int RankType { get; set => Set(ref field, value); }
    /// <summary>
    /// The type fixes no layout for a row's text, so sender and reader must agree on it.
    /// </summary>
    [ProtoMember(3)] public List<string> RankInfos { get; } = [];
    [ProtoMember(4)] public int myRank { get; set => Set(ref field, value); }
}

/// <summary>Asks for a ranking of the second set.</summary>
[ProtoContract]
public class ReqRankInfoKoreaMessage() : ProtoMessage<Protos_Rank>(Protos_Rank.ReqRankInfoKorea)
{
    /// <summary>
    /// The initializer must equal DefaultValue: protobuf-net leaves a value equal to the default
    /// off the wire, and the reader then keeps what the initializer set, here 1 rather than 0.
    /// </summary>
    [ProtoMember(2), DefaultValue(RankType.ALL_EQUIP_ALL)]
    public RankType rankType { get; set => Set(ref field, value); } = RankType.ALL_EQUIP_ALL;
}

/// <summary>A ranking of the second set.</summary>
[ProtoContract]
public class ResRankInfoKoreaMessage() : ProtoMessage<Protos_Rank>(Protos_Rank.ResRankInfoKorea)
{
    [ProtoMember(2)] public List<string> RankInfos { get; } = [];
    [ProtoMember(3)] public int myRank { get; set => Set(ref field, value); }

    /// <summary>
    /// The same pairing of default and initializer as in the request.
    /// </summary>
    [ProtoMember(4), DefaultValue(RankType.ALL_EQUIP_ALL)]
    public RankType rankType { get; set => Set(ref field, value); } = RankType.ALL_EQUIP_ALL;
}

/// <summary>Asks for the tower ranking.</summary>
[ProtoContract]
public class ReqsLDTRankInfoMessage() : ProtoMessage<Protos_Rank>(Protos_Rank.ReqLDTRankInfo)
{
    [ProtoMember(2)] public int RankType { get; set => Set(ref field, value); }
}

/// <summary>The tower ranking.</summary>
[ProtoContract]
public class ResLDTRankInfoMessage() : ProtoMessage<Protos_Rank>(Protos_Rank.ResLDTRankInfo)
{
    [ProtoMember(2)] public int RankType { get; set => Set(ref field, value); }
    /// <summary>
    /// Starts empty and has no setter; fill it in place.
    /// </summary>
    [ProtoMember(3)] public List<RankData> RankInfos { get; } = [];
    [ProtoMember(4)] public int myRank { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int layer { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long score { get; set => Set(ref field, value); }
}
