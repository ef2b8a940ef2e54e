using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

public enum Protos_Move
{
    ResModify = 303101,
    ResMapObjectEnterMap = 303102,
    ResMapObjectExitMap = 303103,
    ResPickUp = 303104,
    ResTransmit = 303105,
    ResMapObjectSync = 303106,
    ResEnterMap = 303107,
    ResFindPath = 303108,
    ResGravesTone = 303109,
    ResChangLine = 303171,
    ResLineInfos = 303172,
    ReqModify = 303201,
    ReqMapObjectEnterMap = 303202,
    ReqMapObjectExitMap = 303203,
    ReqPickUp = 303204,
    ReqTransmit = 303205,
    ReqMapObjectSync = 303206,
    ReqEnterMap = 303207,
    ReqFindPath = 303208,
    ReqGravesTone = 303209,
    ReqChangLine = 303271,
    ReqLineInfos = 303272,
}

[ProtoContract]
public class Vector3 : ProtoRecord
{
    [ProtoMember(1)] public float x { get; set => Set(ref field, value); }
    [ProtoMember(2)] public float y { get; set => Set(ref field, value); }
    [ProtoMember(3)] public float z { get; set => Set(ref field, value); }
}

[ProtoContract]
public class AbsInfo : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public Vector3? position { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int direction { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<Vector3> targetPosition { get; } = [];
    [ProtoMember(6)] public int status { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long hp { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long hpMax { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long avatarId { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int onlineType { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int speed { get; set => Set(ref field, value); }
    [ProtoMember(12)] public long ownerId { get; set => Set(ref field, value); }
    [ProtoMember(13), DefaultValue("")] public string ownerName { get; set => Set(ref field, value); } = "";
}

[ProtoContract]
public class MapObject : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(4)] public AbsInfo? absInfo { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int monsterType { get; set => Set(ref field, value); }
    [ProtoMember(6)] public PlayerAttribute? person { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ExitInfo : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long tid { get; set => Set(ref field, value); }
}

[ProtoContract]
public class MapLineInfo : ProtoRecord
{
    [ProtoMember(1)] public int mapLine { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int mapLineStatus { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqModifyMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqModify)
{
    [ProtoMember(2)] public AbsInfo? absInfos { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long curTime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<Vector3> paths { get; } = [];
    [ProtoMember(5)] public int mapid { get; set => Set(ref field, value); }
    [ProtoMember(6)] public bool isPet { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResModifyMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResModify)
{
    [ProtoMember(2)] public Vector3? position { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long senderID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long moveTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int moveType { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string skillId { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int status { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResMapObjectEnterMapMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResMapObjectEnterMap)
{
    [ProtoMember(2)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int mapType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<MapObject> mapObjects { get; } = [];
    [ProtoMember(6)] public int msgType { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResMapObjectExitMapMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResMapObjectExitMap)
{
    [ProtoMember(2)] public List<ExitInfo> exitInfos { get; } = [];
}

[ProtoContract]
public class ReqPickUpMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqPickUp)
{
    [ProtoMember(2)] public List<long> itemids { get; } = [];
}

[ProtoContract]
public class ReqTransmitMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqTransmit)
{
    [ProtoMember(2)] public int serviceId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long tiId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int taskId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public Vector3? targetPosition { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResMapObjectSyncMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResMapObjectSync)
{
    [ProtoMember(2)] public List<AbsInfo> absInfos { get; } = [];
}

[ProtoContract]
public class ResEnterMapMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResEnterMap)
{
    [ProtoMember(2)] public long senderID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string mapfilename { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public Vector3? position { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int instanceModelID { get; set => Set(ref field, value); }
    [ProtoMember(8), DefaultValue("")] public string mapname { get; set => Set(ref field, value); } = "";
    [ProtoMember(9)] public long instanceID { get; set => Set(ref field, value); }
    [ProtoMember(10)] public bool clearObjects { get; set => Set(ref field, value); }
    [ProtoMember(11)] public bool noRide { get; set => Set(ref field, value); }
    [ProtoMember(12)] public bool noFly { get; set => Set(ref field, value); }
    [ProtoMember(13)] public List<int> pkStates { get; } = [];
    [ProtoMember(14)] public float minY { get; set => Set(ref field, value); }
    [ProtoMember(15)] public bool isHideUi { get; set => Set(ref field, value); }
    [ProtoMember(16), DefaultValue("")] public string chapter { get; set => Set(ref field, value); } = "";
    [ProtoMember(17)] public int sectionNum { get; set => Set(ref field, value); }
    [ProtoMember(18)] public int sectionPercent { get; set => Set(ref field, value); }
    [ProtoMember(19)] public List<string> rewards { get; } = [];
    [ProtoMember(20)] public int mapType { get; set => Set(ref field, value); }
    [ProtoMember(22)] public int mapLine { get; set => Set(ref field, value); }
    [ProtoMember(23)] public List<MapLineInfo> lines { get; } = [];
}

[ProtoContract]
public class ResFindPathMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResFindPath)
{
    [ProtoMember(2)] public long senderID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public Vector3? position { get; set => Set(ref field, value); }
    [ProtoMember(7)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long monsterID { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int monsterModelID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResGravesToneMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResGravesTone)
{
    [ProtoMember(2)] public long endTime { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqChangLineMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqChangLine)
{
    [ProtoMember(2)] public int lineId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqLineInfosMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqLineInfos);

[ProtoContract]
public class ResLineInfosMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResLineInfos)
{
    [ProtoMember(2)] public List<MapLineInfo> lines { get; } = [];
}
