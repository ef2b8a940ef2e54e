using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the chat messages.</summary>
public enum Protos_Chat
{
    Chat_ResChat = 700101,
    Chat_ResPrivateChat = 700102,
    ResMapChat = 700103,
    Chat_ReqChat = 700201,
    Chat_ReqPrivateChat = 700202,
    ReqMapChat = 700203,
}

/// <summary>The chat channels; despite the prefix, these are not message ids.</summary>
public enum Protos_ChatType
{
    WORLD = 0,
    SERVER = 1,
    PARTY = 2,
    GROUP = 3,
    PRIVATE = 4,
    SYSTEM = 5,
    LABA = 6,
    FACTION = 7,
    COMPOSITE = 8,
    RECRUIT = 9,
    DROP = 10,
    MAP = 11,
}

/// <summary>An item linked in a chat line.</summary>
[ProtoContract]
public class GoodsInfo : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }

    /// <summary>Shown after the item's name unless it is 0.</summary>
    [ProtoMember(3)] public int count { get; set => Set(ref field, value); }

    [ProtoMember(4), DefaultValue("")] public string addition { get; set => Set(ref field, value); } = "";
}

/// <summary>Says a line in a public channel.</summary>
[ProtoContract]
public class Chat_ReqChatMessage() : ProtoMessage<Protos_Chat>(Protos_Chat.Chat_ReqChat)
{
    [ProtoMember(2)] public Protos_ChatType chatType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long target { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string targetName { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int onServer { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string voice { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public List<GoodsInfo> goods { get; } = [];

    /// <summary>The row of the quick-link table; 0 for a plain line.</summary>
    [ProtoMember(9)] public int function { get; set => Set(ref field, value); }

    /// <summary>The quick link's arguments.</summary>
    [ProtoMember(10), DefaultValue("")] public string json { get; set => Set(ref field, value); } = "";

    /// <summary>The distribution channel's application id.</summary>
    [ProtoMember(11), DefaultValue("")] public string param1 { get; set => Set(ref field, value); } = "";

    /// <summary>The distribution channel's application key.</summary>
    [ProtoMember(12), DefaultValue("")] public string param2 { get; set => Set(ref field, value); } = "";
}

/// <summary>A line of a public channel.</summary>
[ProtoContract]
public class Chat_ResChatMessage() : ProtoMessage<Protos_Chat>(Protos_Chat.Chat_ResChat)
{
    [ProtoMember(2)] public Protos_ChatType chatType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<long> targetIDs { get; } = [];
    [ProtoMember(4)] public bool isgm { get; set => Set(ref field, value); }

    /// <summary>The speaker.</summary>
    [ProtoMember(5)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }

    [ProtoMember(6), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string voice { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public List<GoodsInfo> goods { get; } = [];

    /// <summary>The row of the quick-link table; 0 for a plain line.</summary>
    [ProtoMember(9)] public int function { get; set => Set(ref field, value); }

    [ProtoMember(10)] public List<int> targetServers { get; } = [];
    [ProtoMember(11)] public int onServer { get; set => Set(ref field, value); }
    [ProtoMember(12)] public bool isPrivate { get; set => Set(ref field, value); }
    [ProtoMember(13), DefaultValue("")] public string targetName { get; set => Set(ref field, value); } = "";

    /// <summary>The quick link's arguments.</summary>
    [ProtoMember(14), DefaultValue("")] public string json { get; set => Set(ref field, value); } = "";
}

/// <summary>Says a private line to one player.</summary>
[ProtoContract]
public class Chat_ReqPrivateChatMessage() : ProtoMessage<Protos_Chat>(Protos_Chat.Chat_ReqPrivateChat)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>The line, as JSON.</summary>
    [ProtoMember(3), DefaultValue("")] public string chats { get; set => Set(ref field, value); } = "";
}

/// <summary>Private lines for the player.</summary>
[ProtoContract]
public class Chat_ResPrivateChatMessage() : ProtoMessage<Protos_Chat>(Protos_Chat.Chat_ResPrivateChat)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    /// <summary>Each line as JSON.</summary>
    [ProtoMember(3)] public List<string> chats { get; } = [];
}

/// <summary>Says a line to the current map.</summary>
[ProtoContract]
public class ReqMapChatMessage() : ProtoMessage<Protos_Chat>(Protos_Chat.ReqMapChat)
{
    [ProtoMember(2), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string voice { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public List<GoodsInfo> goods { get; } = [];
}

/// <summary>A line said on the current map.</summary>
[ProtoContract]
public class ResMapChatMessage() : ProtoMessage<Protos_Chat>(Protos_Chat.ResMapChat)
{
    [ProtoMember(2), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string voice { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public List<GoodsInfo> goods { get; } = [];
    [ProtoMember(5)] public PlayerSnap? playerSnap { get; set => Set(ref field, value); }
}
