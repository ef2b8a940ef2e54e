using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about the events that follow a server's opening.</summary>
public enum Protos_KFHD
{
    ResShowList = 165101,
    ResShowTop = 165102,
    ResLingqu = 165103,
    ResXunbaoList = 165104,
    ResXunbaoLingqujilu = 165105,
    ResXunbaoJiluDatas = 165106,
    ResGradeXunbaoJiluDatas = 165107,
    ResXunbaoBigRewardNum = 165108,
    ResKaifuKHAll = 165109,
    ResfumaohdAll = 165110,
    Resfumaohd = 165111,
    ResfumaohdEnd = 165112,
    ResGetEquipmentBox = 165113,
    ReqShowList = 165201,
    ReqShowTop = 165202,
    ReqLingqu = 165203,
    ReqXunbao = 165204,
    ReqKaifuKHAll = 165209,
    ReqfumaohdAll = 165210,
    Reqfumaohd = 165211,
    ReqfumaohdEnd = 165212,
    ReqGetEquipmentBox = 165213,
}

/// <summary>One group of the opening carnival.</summary>
[ProtoContract]
public class KaifuKHDatas : ProtoRecord
{
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long value1 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long value2 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long value3 { get; set => Set(ref field, value); }
    [ProtoMember(8), DefaultValue("")] public string svalue1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(9), DefaultValue("")] public string svalue2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(10), DefaultValue("")] public string svalue3 { get; set => Set(ref field, value); } = "";
    [ProtoMember(11)] public List<KaifuKHData> datas { get; } = [];
}

/// <summary>One entry of the opening carnival.</summary>
[ProtoContract]
public class KaifuKHData : ProtoRecord
{
    /// <summary>The entry's id.</summary>
    [ProtoMember(1)] public int hdid { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long value1 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long value2 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long value3 { get; set => Set(ref field, value); }
    [ProtoMember(8), DefaultValue("")] public string svalue1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(9), DefaultValue("")] public string svalue2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(10), DefaultValue("")] public string svalue3 { get; set => Set(ref field, value); } = "";
}

/// <summary>One player's multiplier in the fumao event.</summary>
[ProtoContract]
public class FumaoInfo : ProtoRecord
{
    /// <summary>The event.</summary>
    [ProtoMember(1)] public int hid { get; set => Set(ref field, value); }

    [ProtoMember(2), DefaultValue("")] public string pName { get; set => Set(ref field, value); } = "";

    /// <summary>The multiplier.</summary>
    [ProtoMember(3)] public float hdbeilv { get; set => Set(ref field, value); }
}

/// <summary>One treasure hunt and its countdown.</summary>
[ProtoContract]
public class XunbaoDatas : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int typeGroup { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int countType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long countTime { get; set => Set(ref field, value); }
}

/// <summary>The draws made in one treasure hunt.</summary>
[ProtoContract]
public class XunbaoNum : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
}

/// <summary>One past draw of a treasure hunt.</summary>
[ProtoContract]
public class XunbaoJiluData : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string playerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(2)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long num { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long time { get; set => Set(ref field, value); }
}

/// <summary>One group of the ranking rush and its countdown.</summary>
[ProtoContract]
public class HuodongDatas : ProtoRecord
{
    [ProtoMember(2)] public int group { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int countType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long countTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<HuodongData> datas { get; } = [];
}

/// <summary>One ranked entry of the ranking rush.</summary>
[ProtoContract]
public class HuodongData : ProtoRecord
{
    [ProtoMember(1)] public long pid { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string pname { get; set => Set(ref field, value); } = "";

    /// <summary>The entry whose reward can be claimed.</summary>
    [ProtoMember(3)] public int hid { get; set => Set(ref field, value); }

    /// <summary>How that reward is claimed.</summary>
    [ProtoMember(5)] public int lqType { get; set => Set(ref field, value); }

    [ProtoMember(6)] public float value1 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public float value2 { get; set => Set(ref field, value); }
    [ProtoMember(8)] public float value3 { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int value4 { get; set => Set(ref field, value); }
}

/// <summary>Asks for the groups of the ranking rush.</summary>
[ProtoContract]
public class ReqShowListMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqShowList);

/// <summary>The groups of the ranking rush.</summary>
[ProtoContract]
public class ResShowListMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResShowList)
{
    [ProtoMember(2)] public List<HuodongDatas> datas { get; } = [];
}

/// <summary>Asks for the leaders of one group of the ranking rush.</summary>
[ProtoContract]
public class ReqShowTopMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqShowTop)
{
    [ProtoMember(2)] public int group { get; set => Set(ref field, value); }
}

/// <summary>The leaders of one group of the ranking rush.</summary>
[ProtoContract]
public class ResShowTopMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResShowTop)
{
    [ProtoMember(2)] public int group { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<HuodongData> datas { get; } = [];
    [ProtoMember(6)] public int level { get; set => Set(ref field, value); }
}

/// <summary>Claims an event's reward.</summary>
[ProtoContract]
public class ReqLingquMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqLingqu)
{
    /// <summary>The event; 1 for the ranking rush.</summary>
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }

    /// <summary>The entry.</summary>
    [ProtoMember(3)] public int hid { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>An event's reward was claimed.</summary>
[ProtoContract]
public class ResLingquMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResLingqu)
{
    /// <summary>The event; 1 for the ranking rush.</summary>
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }

    /// <summary>The entry.</summary>
    [ProtoMember(3)] public int hid { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int group { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long value1 { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long value2 { get; set => Set(ref field, value); }
    [ProtoMember(10)] public long value3 { get; set => Set(ref field, value); }
}

/// <summary>The treasure hunts.</summary>
[ProtoContract]
public class ResXunbaoListMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoList)
{
    [ProtoMember(2)] public List<XunbaoDatas> datas { get; } = [];
}

/// <summary>Takes part in a treasure hunt.</summary>
[ProtoContract]
public class ReqXunbaoMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqXunbao)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int param { get; set => Set(ref field, value); }
}

/// <summary>The rewards claimed and draws made in a treasure hunt.</summary>
[ProtoContract]
public class ResXunbaoLingqujiluMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoLingqujilu)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The claims.</summary>
    [ProtoMember(3)] public List<int> jilu { get; } = [];

    [ProtoMember(4)] public List<XunbaoNum> xunbaoNum { get; } = [];
}

/// <summary>Past draws of the treasure hunts.</summary>
[ProtoContract]
public class ResXunbaoJiluDatasMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoJiluDatas)
{
    /// <summary>The player's own draws.</summary>
    [ProtoMember(2)] public List<XunbaoJiluData> myXbjl { get; } = [];

    /// <summary>Other players' draws.</summary>
    [ProtoMember(3)] public List<XunbaoJiluData> otherXbjl { get; } = [];
}

/// <summary>Past draws of the graded treasure hunt.</summary>
[ProtoContract]
public class ResGradeXunbaoJiluDatasMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResGradeXunbaoJiluDatas)
{
    [ProtoMember(2)] public List<XunbaoJiluData> GradeDatas { get; } = [];

    /// <summary>The score.</summary>
    [ProtoMember(3), DefaultValue("")] public string integral { get; set => Set(ref field, value); } = "";
}

/// <summary>How many grand prizes a treasure hunt has given.</summary>
[ProtoContract]
public class ResXunbaoBigRewardNumMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoBigRewardNum)
{
    [ProtoMember(2)] public int bigRewardYetNum { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Asks for one module of the opening carnival.</summary>
[ProtoContract]
public class ReqKaifuKHAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqKaifuKHAll)
{
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

/// <summary>One module of the opening carnival.</summary>
[ProtoContract]
public class ResKaifuKHAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResKaifuKHAll)
{
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<KaifuKHDatas> infos { get; } = [];
}

/// <summary>Asks for the state of the fumao event.</summary>
[ProtoContract]
public class ReqfumaohdAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqfumaohdAll);

/// <summary>The state of the fumao event.</summary>
[ProtoContract]
public class ResfumaohdAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResfumaohdAll)
{
    /// <summary>The event.</summary>
    [ProtoMember(2)] public int hid { get; set => Set(ref field, value); }

    /// <summary>When it ends.</summary>
    [ProtoMember(3)] public long overtime { get; set => Set(ref field, value); }

    [ProtoMember(4)] public List<FumaoInfo> infos { get; } = [];
}

/// <summary>Takes part in the fumao event.</summary>
[ProtoContract]
public class ReqfumaohdMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.Reqfumaohd);

/// <summary>The player's multiplier in the fumao event.</summary>
[ProtoContract]
public class ResfumaohdMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.Resfumaohd)
{
    /// <summary>The event.</summary>
    [ProtoMember(2)] public int hid { get; set => Set(ref field, value); }

    /// <summary>The multiplier.</summary>
    [ProtoMember(3)] public float hdbeilv { get; set => Set(ref field, value); }
}

/// <summary>Ends the player's turn in the fumao event.</summary>
[ProtoContract]
public class ReqfumaohdEndMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqfumaohdEnd);

/// <summary>The final multiplier of a turn in the fumao event.</summary>
[ProtoContract]
public class ResfumaohdEndMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResfumaohdEnd)
{
    /// <summary>The event.</summary>
    [ProtoMember(2)] public int hid { get; set => Set(ref field, value); }

    /// <summary>The multiplier.</summary>
    [ProtoMember(3)] public float hdbeilv { get; set => Set(ref field, value); }
}

/// <summary>Claims an equipment box.</summary>
[ProtoContract]
public class ReqGetEquipmentBoxMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqGetEquipmentBox)
{
    [ProtoMember(2)] public int id { get; set => Set(ref field, value); }
}

/// <summary>The equipment box that is now on offer.</summary>
[ProtoContract]
public class ResGetEquipmentBoxMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResGetEquipmentBox)
{
    [ProtoMember(2)] public int id { get; set => Set(ref field, value); }
}
