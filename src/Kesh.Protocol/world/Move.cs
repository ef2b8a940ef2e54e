using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about maps, movement and the objects in sight.</summary>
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

/// <summary>A point or a direction in world units, with y pointing up.</summary>
[ProtoContract]
public class Vector3 : ProtoRecord
{
    [ProtoMember(1)] public float x { get; set => Set(ref field, value); }
    [ProtoMember(2)] public float y { get; set => Set(ref field, value); }
    [ProtoMember(3)] public float z { get; set => Set(ref field, value); }
}

/// <summary>The movement and state of one world object.</summary>
[ProtoContract]
public class AbsInfo : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }

    /// <summary>The kind of update: 0 a plain one, 1 the object is in sight with its full state.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public Vector3? position { get; set => Set(ref field, value); }

    /// <summary>Yaw, in degrees.</summary>
    [ProtoMember(4)] public int direction { get; set => Set(ref field, value); }

    /// <summary>The first point is where the object walks to.</summary>
    [ProtoMember(5)] public List<Vector3> targetPosition { get; } = [];

    /// <summary>Base status × 10000 + behaviour status × 100 + fight status.</summary>
    [ProtoMember(6)] public int status { get; set => Set(ref field, value); }

    [ProtoMember(7)] public long hp { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long hpMax { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long avatarId { get; set => Set(ref field, value); }

    /// <summary>1 online, 2 offline.</summary>
    [ProtoMember(10)] public int onlineType { get; set => Set(ref field, value); }

    /// <summary>In thousandths of a world unit per second.</summary>
    [ProtoMember(11)] public int speed { get; set => Set(ref field, value); }

    [ProtoMember(12)] public long ownerId { get; set => Set(ref field, value); }
    [ProtoMember(13), DefaultValue("")] public string ownerName { get; set => Set(ref field, value); } = "";
}

/// <summary>All that is needed to create one world object.</summary>
[ProtoContract]
public class MapObject : ProtoRecord
{
    /// <summary>The kind of object, such as 1 for a player and 2 for a monster.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(4)] public AbsInfo? absInfo { get; set => Set(ref field, value); }

    /// <summary>Tells monsters, NPCs, gathering points, doors and the like apart.</summary>
    [ProtoMember(5)] public int monsterType { get; set => Set(ref field, value); }

    [ProtoMember(6)] public PlayerAttribute? person { get; set => Set(ref field, value); }
}

/// <summary>One object that leaves the player's sight.</summary>
[ProtoContract]
public class ExitInfo : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }

    /// <summary>The player who picked it up, or 0.</summary>
    [ProtoMember(2)] public long tid { get; set => Set(ref field, value); }
}

/// <summary>One line, or parallel copy, of the current map.</summary>
[ProtoContract]
public class MapLineInfo : ProtoRecord
{
    [ProtoMember(1)] public int mapLine { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int mapLineStatus { get; set => Set(ref field, value); }
}

/// <summary>Reports a move, stop, jump or teleport of the player or its pet.</summary>
[ProtoContract]
public class ReqModifyMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqModify)
{
    [ProtoMember(2)] public AbsInfo? absInfos { get; set => Set(ref field, value); }

    /// <summary>The server clock at sending, in milliseconds.</summary>
    [ProtoMember(3)] public long curTime { get; set => Set(ref field, value); }

    [ProtoMember(4)] public List<Vector3> paths { get; } = [];

    /// <summary>The low 32 bits of the current map's id.</summary>
    [ProtoMember(5)] public int mapid { get; set => Set(ref field, value); }

    [ProtoMember(6)] public bool isPet { get; set => Set(ref field, value); }
}

/// <summary>Corrects the position of one object.</summary>
[ProtoContract]
public class ResModifyMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResModify)
{
    [ProtoMember(2)] public Vector3? position { get; set => Set(ref field, value); }

    /// <summary>The object to move.</summary>
    [ProtoMember(3)] public long senderID { get; set => Set(ref field, value); }

    /// <summary>In milliseconds.</summary>
    [ProtoMember(4)] public long moveTime { get; set => Set(ref field, value); }

    /// <summary>0 places the object at once; 1 and 2 take <see cref="moveTime"/>.</summary>
    [ProtoMember(5)] public int moveType { get; set => Set(ref field, value); }

    [ProtoMember(6), DefaultValue("")] public string skillId { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int status { get; set => Set(ref field, value); }
}

/// <summary>Objects that enter the player's sight.</summary>
[ProtoContract]
public class ResMapObjectEnterMapMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResMapObjectEnterMap)
{
    [ProtoMember(2)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int mapType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<MapObject> mapObjects { get; } = [];

    /// <summary>1 only stores the records, without creating the objects.</summary>
    [ProtoMember(6)] public int msgType { get; set => Set(ref field, value); }
}

/// <summary>Objects that leave the player's sight.</summary>
[ProtoContract]
public class ResMapObjectExitMapMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResMapObjectExitMap)
{
    [ProtoMember(2)] public List<ExitInfo> exitInfos { get; } = [];
}

/// <summary>Picks up drops.</summary>
[ProtoContract]
public class ReqPickUpMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqPickUp)
{
    [ProtoMember(2)] public List<long> itemids { get; } = [];
}

/// <summary>Asks to be carried to another map.</summary>
[ProtoContract]
public class ReqTransmitMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqTransmit)
{
    [ProtoMember(2)] public int serviceId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long tiId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int taskId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public Vector3? targetPosition { get; set => Set(ref field, value); }

    /// <summary>The kind of teleport, such as 9 for idle farming.</summary>
    [ProtoMember(7)] public int type { get; set => Set(ref field, value); }
}

/// <summary>State updates of objects in sight, to apply in order.</summary>
[ProtoContract]
public class ResMapObjectSyncMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResMapObjectSync)
{
    [ProtoMember(2)] public List<AbsInfo> absInfos { get; } = [];
}

/// <summary>The player enters a map, at log-in or after a teleport.</summary>
[ProtoContract]
public class ResEnterMapMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResEnterMap)
{
    [ProtoMember(2)] public long senderID { get; set => Set(ref field, value); }

    /// <summary>The running map, as opposed to its template.</summary>
    [ProtoMember(3)] public long mapID { get; set => Set(ref field, value); }

    [ProtoMember(4), DefaultValue("")] public string mapfilename { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public Vector3? position { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int instanceModelID { get; set => Set(ref field, value); }
    [ProtoMember(8), DefaultValue("")] public string mapname { get; set => Set(ref field, value); } = "";

    /// <summary>0 outside instances.</summary>
    [ProtoMember(9)] public long instanceID { get; set => Set(ref field, value); }

    [ProtoMember(10)] public bool clearObjects { get; set => Set(ref field, value); }
    [ProtoMember(11)] public bool noRide { get; set => Set(ref field, value); }

    /// <summary>Bars jumping.</summary>
    [ProtoMember(12)] public bool noFly { get; set => Set(ref field, value); }

    [ProtoMember(13)] public List<int> pkStates { get; } = [];

    /// <summary>The lowest height that a jump may reach.</summary>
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

/// <summary>Sends the player walking to a point or an object.</summary>
[ProtoContract]
public class ResFindPathMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResFindPath)
{
    [ProtoMember(2)] public long senderID { get; set => Set(ref field, value); }

    /// <summary>The errand, such as 2 for the guild's map and 5 for a treasure hunt.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public Vector3? position { get; set => Set(ref field, value); }

    /// <summary>The player whose treasure hunt it is.</summary>
    [ProtoMember(7)] public long playerID { get; set => Set(ref field, value); }

    /// <summary>The object to walk to; 0 for none.</summary>
    [ProtoMember(8)] public long monsterID { get; set => Set(ref field, value); }

    [ProtoMember(9)] public int monsterModelID { get; set => Set(ref field, value); }
}

/// <summary>When a gravestone ends.</summary>
[ProtoContract]
public class ResGravesToneMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResGravesTone)
{
    [ProtoMember(2)] public long endTime { get; set => Set(ref field, value); }
}

/// <summary>Moves to another line of the current map.</summary>
[ProtoContract]
public class ReqChangLineMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqChangLine)
{
    [ProtoMember(2)] public int lineId { get; set => Set(ref field, value); }
}

/// <summary>Asks for the status of the current map's lines.</summary>
[ProtoContract]
public class ReqLineInfosMessage() : ProtoMessage<Protos_Move>(Protos_Move.ReqLineInfos);

/// <summary>The status of the current map's lines.</summary>
[ProtoContract]
public class ResLineInfosMessage() : ProtoMessage<Protos_Move>(Protos_Move.ResLineInfos)
{
    [ProtoMember(2)] public List<MapLineInfo> lines { get; } = [];
}
