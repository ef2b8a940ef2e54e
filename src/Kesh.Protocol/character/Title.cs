using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about titles, achievements and the task track.</summary>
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

/// <summary>The state of one achievement.</summary>
[ProtoContract]
public class AchInfo : ProtoRecord
{
    [ProtoMember(1)] public int subType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long finishTime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long awardTime { get; set => Set(ref field, value); }

    /// <summary>The achievement's template.</summary>
    [ProtoMember(5)] public int modelId { get; set => Set(ref field, value); }

    [ProtoMember(6)] public int count { get; set => Set(ref field, value); }

    /// <summary>Whether its award was taken.</summary>
    [ProtoMember(7)] public bool isAward { get; set => Set(ref field, value); }

    [ProtoMember(8)] public List<AchCondition> conditions { get; } = [];

    /// <summary>1 announces the achievement as just reached.</summary>
    [ProtoMember(9)] public int popType { get; set => Set(ref field, value); }
}

/// <summary>One condition and its progress.</summary>
[ProtoContract]
public class AchCondition : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    /// <summary>What is counted: a monster, an item or a sub-kind, according to <see cref="type"/>.</summary>
    [ProtoMember(2)] public int key { get; set => Set(ref field, value); }

    /// <summary>The amount to reach.</summary>
    [ProtoMember(3)] public long value { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long curValue { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string info { get; set => Set(ref field, value); } = "";
}

/// <summary>One title of one character.</summary>
[ProtoContract]
public class TitleInfo : ProtoRecord
{
    [ProtoMember(1)] public int titleid { get; set => Set(ref field, value); }

    /// <summary>Whether it is shown above the character.</summary>
    [ProtoMember(2)] public bool show { get; set => Set(ref field, value); }

    /// <summary>When it was obtained, on the server clock; 0 for not yet.</summary>
    [ProtoMember(3)] public long recvTime { get; set => Set(ref field, value); }

    /// <summary>Its time limit, when above 0.</summary>
    [ProtoMember(4)] public long effectiveTime { get; set => Set(ref field, value); }

    [ProtoMember(5)] public long playerid { get; set => Set(ref field, value); }
}

/// <summary>The progress of one entry of the task track.</summary>
[ProtoContract]
public class DynInfo : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int finishNum { get; set => Set(ref field, value); }
}

/// <summary>One reward of the task track.</summary>
[ProtoContract]
public class DynAward : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int isGet { get; set => Set(ref field, value); }
}

/// <summary>A list of the player's titles.</summary>
[ProtoContract]
public class ResTitlesMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResTitles)
{
    [ProtoMember(5)] public List<TitleInfo> titles { get; } = [];
    [ProtoMember(7)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Shows or hides one of the player's titles.</summary>
[ProtoContract]
public class ReqShowOrHideTitleMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqShowOrHideTitle)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int titleid { get; set => Set(ref field, value); }
}

/// <summary>Titles that players now show or hide.</summary>
[ProtoContract]
public class ResShowOrHideTitleMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResShowOrHideTitle)
{
    [ProtoMember(5)] public List<TitleInfo> titleInfo { get; } = [];
}

/// <summary>A player lost a title.</summary>
[ProtoContract]
public class ResRemoveTitleMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResRemoveTitle)
{
    [ProtoMember(4)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int titleId { get; set => Set(ref field, value); }
}

/// <summary>Asks for a list of achievements.</summary>
[ProtoContract]
public class ReqAchsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqAchs)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>A list of achievements.</summary>
[ProtoContract]
public class ResAchsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResAchs)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<AchInfo> achs { get; } = [];
    [ProtoMember(4)] public int finishAchiNum { get; set => Set(ref field, value); }
}

/// <summary>One achievement changed.</summary>
[ProtoContract]
public class ResAchChangeMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResAchChange)
{
    [ProtoMember(2)] public AchInfo? ach { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int finishAchiNum { get; set => Set(ref field, value); }
}

/// <summary>Claims achievement awards.</summary>
[ProtoContract]
public class ReqAchAwardMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqAchAward)
{
    [ProtoMember(2)] public List<int> subType { get; } = [];
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Asks for the state of the task track.</summary>
[ProtoContract]
public class ReqDynsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqDyns)
{
    [ProtoMember(4)] public int dnyType { get; set => Set(ref field, value); }
}

/// <summary>The task track's entries and rewards.</summary>
[ProtoContract]
public class ResDynsMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResDyns)
{
    [ProtoMember(4)] public int dnyType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<DynInfo> dnys { get; } = [];
    [ProtoMember(6)] public int dnyValue { get; set => Set(ref field, value); }
    [ProtoMember(7)] public List<DynAward> dynAward { get; } = [];
}

/// <summary>Claims a reward of the task track.</summary>
[ProtoContract]
public class ReqDynAwardMessage() : ProtoMessage<Protos_Title>(Protos_Title.ReqDynAward)
{
    [ProtoMember(4)] public int dnyAwardId { get; set => Set(ref field, value); }
}

/// <summary>A reward of the task track was claimed.</summary>
[ProtoContract]
public class ResDynAwardMessage() : ProtoMessage<Protos_Title>(Protos_Title.ResDynAward)
{
    [ProtoMember(4)] public int dnyAwardId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int dnyValue { get; set => Set(ref field, value); }
}
