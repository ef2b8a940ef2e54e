using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the game masters' messages.</summary>
public enum Protos_GM
{
    ResExecuteGM = 154101,
    ResGetDatas = 154102,
    ResGetGMMails = 154103,
    ReqExecuteGM = 154201,
    ReqGetGMMails = 154202,
    ReqReplyMail = 154203,
    ReqGetDatas = 154204,
}

/// <summary>One key and its value.</summary>
[ProtoContract]
public class Data : ProtoRecord
{
    [ProtoMember(1), DefaultValue("")] public string key { get; set => Set(ref field, value); } = "";
    [ProtoMember(2), DefaultValue("")] public string value { get; set => Set(ref field, value); } = "";
}

/// <summary>Runs a game master's command.</summary>
[ProtoContract]
public class ReqExecuteGMMessage() : ProtoMessage<Protos_GM>(Protos_GM.ReqExecuteGM)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<long> targets { get; } = [];
    [ProtoMember(4), DefaultValue("")] public string cmd { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public List<string> @params { get; } = [];
    [ProtoMember(6)] public long id { get; set => Set(ref field, value); }
}

/// <summary>The result of a game master's command.</summary>
[ProtoContract]
public class ResExecuteGMMessage() : ProtoMessage<Protos_GM>(Protos_GM.ResExecuteGM)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string result { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string changeValue { get; set => Set(ref field, value); } = "";
}

/// <summary>Asks for data about a subject.</summary>
[ProtoContract]
public class ReqGetDatasMessage() : ProtoMessage<Protos_GM>(Protos_GM.ReqGetDatas)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>What kind of id <see cref="id"/> is.</summary>
    [ProtoMember(3)] public int paramType { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long id { get; set => Set(ref field, value); }
}

/// <summary>Data about a subject, as keys and values.</summary>
[ProtoContract]
public class ResGetDatasMessage() : ProtoMessage<Protos_GM>(Protos_GM.ResGetDatas)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<Data> datas { get; } = [];
    [ProtoMember(4)] public long id { get; set => Set(ref field, value); }
}

/// <summary>Asks for the mail sent to the game masters.</summary>
[ProtoContract]
public class ReqGetGMMailsMessage() : ProtoMessage<Protos_GM>(Protos_GM.ReqGetGMMails)
{
    [ProtoMember(2)] public int num { get; set => Set(ref field, value); }
}

/// <summary>The mail sent to the game masters.</summary>
[ProtoContract]
public class ResGetGMMailsMessage() : ProtoMessage<Protos_GM>(Protos_GM.ResGetGMMails)
{
    [ProtoMember(2)] public List<string> mails { get; } = [];
}

/// <summary>Answers a mail as a game master.</summary>
[ProtoContract]
public class ReqReplyMailMessage() : ProtoMessage<Protos_GM>(Protos_GM.ReqReplyMail)
{
    [ProtoMember(2)] public long target { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string mail { get; set => Set(ref field, value); } = "";
}
