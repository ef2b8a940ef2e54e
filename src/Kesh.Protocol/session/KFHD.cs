using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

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

[ProtoContract]
public class KaifuKHData : ProtoRecord
{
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

[ProtoContract]
public class FumaoInfo : ProtoRecord
{
    [ProtoMember(1)] public int hid { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string pName { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public float hdbeilv { get; set => Set(ref field, value); }
}

[ProtoContract]
public class XunbaoDatas : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int typeGroup { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int countType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long countTime { get; set => Set(ref field, value); }
}

[ProtoContract]
public class XunbaoNum : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
}

[ProtoContract]
public class XunbaoJiluData : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string playerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(2)] public int goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long num { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long time { get; set => Set(ref field, value); }
}

[ProtoContract]
public class HuodongDatas : ProtoRecord
{
    [ProtoMember(2)] public int group { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int countType { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long countTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<HuodongData> datas { get; } = [];
}

[ProtoContract]
public class HuodongData : ProtoRecord
{
    [ProtoMember(1)] public long pid { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string pname { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public int hid { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int lqType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public float value1 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public float value2 { get; set => Set(ref field, value); }
    [ProtoMember(8)] public float value3 { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int value4 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqShowListMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqShowList);

[ProtoContract]
public class ResShowListMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResShowList)
{
    [ProtoMember(2)] public List<HuodongDatas> datas { get; } = [];
}

[ProtoContract]
public class ReqShowTopMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqShowTop)
{
    [ProtoMember(2)] public int group { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResShowTopMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResShowTop)
{
    [ProtoMember(2)] public int group { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<HuodongData> datas { get; } = [];
    [ProtoMember(6)] public int level { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqLingquMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqLingqu)
{
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int hid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int type3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResLingquMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResLingqu)
{
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int hid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int group { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long value1 { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long value2 { get; set => Set(ref field, value); }
    [ProtoMember(10)] public long value3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResXunbaoListMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoList)
{
    [ProtoMember(2)] public List<XunbaoDatas> datas { get; } = [];
}

[ProtoContract]
public class ReqXunbaoMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqXunbao)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int param { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResXunbaoLingqujiluMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoLingqujilu)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<int> jilu { get; } = [];
    [ProtoMember(4)] public List<XunbaoNum> xunbaoNum { get; } = [];
}

[ProtoContract]
public class ResXunbaoJiluDatasMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoJiluDatas)
{
    [ProtoMember(2)] public List<XunbaoJiluData> myXbjl { get; } = [];
    [ProtoMember(3)] public List<XunbaoJiluData> otherXbjl { get; } = [];
}

[ProtoContract]
public class ResGradeXunbaoJiluDatasMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResGradeXunbaoJiluDatas)
{
    [ProtoMember(2)] public List<XunbaoJiluData> GradeDatas { get; } = [];
    [ProtoMember(3), DefaultValue("")] public string integral { get; set => Set(ref field, value); } = "";
}

[ProtoContract]
public class ResXunbaoBigRewardNumMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResXunbaoBigRewardNum)
{
    [ProtoMember(2)] public int bigRewardYetNum { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqKaifuKHAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqKaifuKHAll)
{
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type1 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type3 { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResKaifuKHAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResKaifuKHAll)
{
    [ProtoMember(2)] public int moduleType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<KaifuKHDatas> infos { get; } = [];
}

[ProtoContract]
public class ReqfumaohdAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqfumaohdAll);

[ProtoContract]
public class ResfumaohdAllMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResfumaohdAll)
{
    [ProtoMember(2)] public int hid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long overtime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<FumaoInfo> infos { get; } = [];
}

[ProtoContract]
public class ReqfumaohdMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.Reqfumaohd);

[ProtoContract]
public class ResfumaohdMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.Resfumaohd)
{
    [ProtoMember(2)] public int hid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public float hdbeilv { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqfumaohdEndMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqfumaohdEnd);

[ProtoContract]
public class ResfumaohdEndMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResfumaohdEnd)
{
    [ProtoMember(2)] public int hid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public float hdbeilv { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqGetEquipmentBoxMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ReqGetEquipmentBox)
{
    [ProtoMember(2)] public int id { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResGetEquipmentBoxMessage() : ProtoMessage<Protos_KFHD>(Protos_KFHD.ResGetEquipmentBox)
{
    [ProtoMember(2)] public int id { get; set => Set(ref field, value); }
}
