using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about job transfers and the star map.</summary>
public enum Protos_Transfer
{
    ResTransferInfo = 261101,
    ResTransferModel = 261102,
    ResQuickUpTransfer = 261103,
    ReqTransferInfo = 261201,
    ReqTransferModel = 261202,
    ReqQuickUpTransfer = 261203,
    ResStarMapinfo = 262101,
    ResUpStarMap = 262102,
    ReqStarMapinfo = 262201,
    ReqUpStarMap = 262202,
}

/// <summary>Asks for the character's job-transfer stage.</summary>
[ProtoContract]
public class ReqTransferInfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqTransferInfo);

/// <summary>The character's job-transfer stage.</summary>
[ProtoContract]
public class ResTransferInfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResTransferInfo)
{
    [ProtoMember(2)] public int transferJobId { get; set => Set(ref field, value); }
}

/// <summary>Reports the job-transfer stage whose model the character takes.</summary>
[ProtoContract]
public class ReqTransferModelMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqTransferModel)
{
    [ProtoMember(2)] public int transferJobId { get; set => Set(ref field, value); }
}

/// <summary>Confirms the job-transfer stage whose model the character takes.</summary>
[ProtoContract]
public class ResTransferModelMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResTransferModel)
{
    [ProtoMember(2)] public int transferJobId { get; set => Set(ref field, value); }
}

/// <summary>Completes a job transfer at once.</summary>
[ProtoContract]
public class ReqQuickUpTransferMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqQuickUpTransfer);

/// <summary>Confirms a quick job transfer.</summary>
[ProtoContract]
public class ResQuickUpTransferMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResQuickUpTransfer);

/// <summary>Asks for the character's place on the star map.</summary>
[ProtoContract]
public class ReqStarMapinfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqStarMapinfo);

/// <summary>The character's place on the star map.</summary>
[ProtoContract]
public class ResStarMapinfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResStarMapinfo)
{
    [ProtoMember(2)] public int starmapId { get; set => Set(ref field, value); }
}

/// <summary>Advances on the star map.</summary>
[ProtoContract]
public class ReqUpStarMapMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqUpStarMap)
{
    [ProtoMember(2)] public bool isExp { get; set => Set(ref field, value); }
}

/// <summary>The place reached on the star map.</summary>
[ProtoContract]
public class ResUpStarMapMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResUpStarMap)
{
    [ProtoMember(2)] public int starmapId { get; set => Set(ref field, value); }
}
