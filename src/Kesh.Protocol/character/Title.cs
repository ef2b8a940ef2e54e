using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

public enum Protos_Title
{
    ResTitles = 802101,
    ResShowOrHideTitle = 802102,
    ResRemoveTitle = 802103,
    ReqShowOrHideTitle = 802201,
    ResAchs = 803101,
    ResAchChange = 803102,
    ReqAchs = 803201,
    ReqAchAward = 803202,
    ResDyns = 804101,
    ResDynAward = 804102,
    ReqDyns = 804201,
    ReqDynAward = 804202,
}

[ProtoContract]
public class AchInfo : ProtoRecord
{
    [ProtoMember(1)] public int subType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long finishTime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long awardTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int count { get; set => Set(ref field, value); }
    [ProtoMember(7)] public bool isAward { get; set => Set(ref field, value); }
    [ProtoMember(8)] public List<AchCondition> conditions { get; } = [];
    [ProtoMember(9)] public int popType { get; set => Set(ref field, value); }
}

[ProtoContract]
public class AchCondition : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int key { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long value { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long curValue { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string info { get; set => Set(ref field, value); } = "";
}

[ProtoContract]
public class TitleInfo : ProtoRecord
{
    [ProtoMember(1)] public int titleid { get; set => Set(ref field, value); }
    [ProtoMember(2)] public bool show { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long recvTime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long effectiveTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long playerid { get; set => Set(ref field, value); }
}

[ProtoContract]
public class DynInfo : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int finishNum { get; set => Set(ref field, value); }
}

[ProtoContract]
public class DynAward : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int isGet { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTitlesMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResTitles)
{
    [ProtoMember(5)] public List<TitleInfo> titles { get; } = [];
    [ProtoMember(7)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqShowOrHideTitleMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqShowOrHideTitle)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int titleid { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResShowOrHideTitleMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResShowOrHideTitle)
{
    [ProtoMember(5)] public List<TitleInfo> titleInfo { get; } = [];
}

[ProtoContract]
public class ResRemoveTitleMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResRemoveTitle)
{
    [ProtoMember(4)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int titleId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqAchsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqAchs)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResAchsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResAchs)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<AchInfo> achs { get; } = [];
    [ProtoMember(4)] public int finishAchiNum { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResAchChangeMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResAchChange)
{
    [ProtoMember(2)] public AchInfo? ach { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int finishAchiNum { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqAchAwardMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqAchAward)
{
    [ProtoMember(2)] public List<int> subType { get; } = [];
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqDynsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqDyns)
{
    [ProtoMember(4)] public int dnyType { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResDynsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResDyns)
{
    [ProtoMember(4)] public int dnyType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<DynInfo> dnys { get; } = [];
    [ProtoMember(6)] public int dnyValue { get; set => Set(ref field, value); }
    [ProtoMember(7)] public List<DynAward> dynAward { get; } = [];
}

[ProtoContract]
public class ReqDynAwardMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqDynAward)
{
    [ProtoMember(4)] public int dnyAwardId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResDynAwardMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResDynAward)
{
    [ProtoMember(4)] public int dnyAwardId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int dnyValue { get; set => Set(ref field, value); }
}
