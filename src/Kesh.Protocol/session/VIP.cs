using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the VIP messages; they overlap <see cref="Protos_Activity"/>.</summary>
public enum Protos_VIP
{
    ResRechargeEnd = 903101,
    ResVIPUpLevel = 903102,
    ResVIPInfo = 903103,
    ResReward = 903104,
    ResViptransmit = 903105,
    ResVipRewardInfo = 903106,
    ReqVIPInfo = 903201,
    ReqReward = 903202,
    ReqViptransmit = 903203,
    ReqVipInterface = 903204,
    ReqBuyVipReward = 903205,
}

/// <summary>The reward package of one VIP level.</summary>
[ProtoContract]
public class VipRewardList : ProtoRecord
{
    [ProtoMember(1)] public List<VipRewardInfo> vipRewardInfo { get; } = [];
    [ProtoMember(2)] public bool isBuy { get; set => Set(ref field, value); }
    [ProtoMember(3)] public PayInfo? payInfo { get; set => Set(ref field, value); }
    [ProtoMember(4)] public PayInfo? salepayInfo { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int vipLevel { get; set => Set(ref field, value); }
}

/// <summary>One item of a VIP package.</summary>
[ProtoContract]
public class VipRewardInfo : ProtoRecord
{
    [ProtoMember(1)] public int rewardId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
}

/// <summary>A price in one currency.</summary>
[ProtoContract]
public class PayInfo : ProtoRecord
{
    [ProtoMember(1)] public int moneyId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int price { get; set => Set(ref field, value); }
}

/// <summary>A recharge was completed.</summary>
[ProtoContract]
public class ResRechargeEndMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ResRechargeEnd)
{
    [ProtoMember(4)] public int rechargeType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int rechargeCount { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int rechargeRecord { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's VIP state.</summary>
[ProtoContract]
public class ReqVIPInfoMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ReqVIPInfo);

/// <summary>The player's VIP level and rewards.</summary>
[ProtoContract]
public class ResVIPInfoMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ResVIPInfo)
{
    [ProtoMember(4)] public int vipLevel { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int rechargeRecord { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<int> rewards { get; } = [];
}

/// <summary>A player's VIP level rose.</summary>
[ProtoContract]
public class ResVIPUpLevelMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ResVIPUpLevel)
{
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int vipLevel { get; set => Set(ref field, value); }
}

/// <summary>Claims the reward of a VIP level.</summary>
[ProtoContract]
public class ReqRewardMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ReqReward)
{
    [ProtoMember(4)] public int vipLevel { get; set => Set(ref field, value); }
}

/// <summary>The reward of a VIP level was claimed.</summary>
[ProtoContract]
public class ResRewardMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ResReward)
{
    [ProtoMember(4)] public int vipLevel { get; set => Set(ref field, value); }
}

/// <summary>Asks about the player's VIP teleports.</summary>
[ProtoContract]
public class ReqViptransmitMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ReqViptransmit);

/// <summary>The player's count of VIP teleports.</summary>
[ProtoContract]
public class ResViptransmitMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ResViptransmit)
{
    [ProtoMember(4)] public int times { get; set => Set(ref field, value); }
}

/// <summary>Asks for what the VIP window shows.</summary>
[ProtoContract]
public class ReqVipInterfaceMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ReqVipInterface);

/// <summary>Buys the package of a VIP level.</summary>
[ProtoContract]
public class ReqBuyVipRewardMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ReqBuyVipReward)
{
    [ProtoMember(2)] public int vipLevel { get; set => Set(ref field, value); }
}

/// <summary>The packages of all VIP levels.</summary>
[ProtoContract]
public class ResVipRewardInfoMessage() : ProtoMessage<Protos_VIP>(Protos_VIP.ResVipRewardInfo)
{
    [ProtoMember(2)] public List<VipRewardList> vipRewardList { get; } = [];
}
