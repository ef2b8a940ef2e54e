using ProtoBuf;

namespace com.proto;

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

[ProtoContract]
public class ReqTransferInfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqTransferInfo);

[ProtoContract]
public class ResTransferInfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResTransferInfo)
{
    [ProtoMember(2)] public int transferJobId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqTransferModelMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqTransferModel)
{
    [ProtoMember(2)] public int transferJobId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTransferModelMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResTransferModel)
{
    [ProtoMember(2)] public int transferJobId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqQuickUpTransferMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqQuickUpTransfer);

[ProtoContract]
public class ResQuickUpTransferMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResQuickUpTransfer);

[ProtoContract]
public class ReqStarMapinfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqStarMapinfo);

[ProtoContract]
public class ResStarMapinfoMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResStarMapinfo)
{
    [ProtoMember(2)] public int starmapId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqUpStarMapMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ReqUpStarMap)
{
    [ProtoMember(2)] public bool isExp { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResUpStarMapMessage() : ProtoMessage<Protos_Transfer>(Protos_Transfer.ResUpStarMap)
{
    [ProtoMember(2)] public int starmapId { get; set => Set(ref field, value); }
}
