/*
 * Defines the protobuf messages that servers send each other to register and list servers, log
 * characters in and out, move them, pass on orders and log data, report errors and forward wrapped
 * messages to players. Each message class hands one id from Protos_Inner to its ProtoMessage base,
 * and ids and classes pair off one to one. InnerServerInfo is the shared record: registration
 * carries one, the server list reply carries many. The classes only hold data. Fields travel by
 * their ProtoMember number, not by name, so both ends must agree on numbers and types.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages that servers exchange among themselves.</summary>
public enum Protos_Inner
{
    /// <summary>
    /// Sender and receiver must hold the same values, because the number stands for the message
    /// type. Where a request and its answer share a name, their ids differ by 100:
    /// InnerReqServerList is 150202 and InnerResServerList is 150102.
    /// </summary>
    InnerPubCrossMsg = 150100,
    InnerResServerList = 150102,
    InnerChangeServer = 150103,
    InnerRoleLoaded = 150104,
    InnerReqSubServerMsg = 150200,
    InnerReqRegisterUpdate = 150201,
    InnerReqServerList = 150202,
    InnerReqLoginOut = 150203,
    InnerReqLogin = 150204,
    /// <summary>
    /// Belongs to InnerResSaveLogMessage, whose name differs from the id's, so a search for the
    /// class name does not find this entry.
    /// </summary>
    InnerResLogMsg = 151101,
    InnerResOrder = 152101,
    InnerResSuccessOrders = 152102,
    InnerReqOrder = 152201,
    InnerReqSuccessOrders = 152202,
    InnerReqBilling = 152203,
    InnerResError = 155101,
    /// <summary>
    /// Lies far outside the 150100 to 155101 span of the other ids here, so code that picks out
    /// server messages by that range would miss it.
    /// </summary>
    ForwardMsg = 998998,
}

/// <summary>One server, as the other servers know it.</summary>
[ProtoContract]
public class InnerServerInfo : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int belongID { get; set => Set(ref field, value); }
    /// <summary>
    /// The empty default and the empty initial value must stay equal. protobuf-net leaves out a
    /// member that equals its DefaultValue, and the reader then keeps the initial value; with a
    /// different one, an empty string would arrive as something else.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string ip { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int port { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int gamestate { get; set => Set(ref field, value); }
    [ProtoMember(7), DefaultValue("")] public string version { get; set => Set(ref field, value); } = "";
    [ProtoMember(8), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(9), DefaultValue("")] public string ownname { get; set => Set(ref field, value); } = "";
    [ProtoMember(10)] public int power { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int online { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int maxUserCount { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int httpport { get; set => Set(ref field, value); }
    /// <summary>
    /// Number 14 is skipped between httpport at 13 and this field at 15. Closing the gap would
    /// break peers: a server writing this as 14 would not be understood by one that reads 15.
    /// </summary>
    [ProtoMember(15), DefaultValue("")] public string maintainTime { get; set => Set(ref field, value); } = "";
    [ProtoMember(16), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(17), DefaultValue("")] public string wwwip { get; set => Set(ref field, value); } = "";
    [ProtoMember(18), DefaultValue("")] public string ipWhiteList { get; set => Set(ref field, value); } = "";
    [ProtoMember(19), DefaultValue("")] public string accountWhiteList { get; set => Set(ref field, value); } = "";
    [ProtoMember(20), DefaultValue("")] public string channelWhiteList { get; set => Set(ref field, value); } = "";
    [ProtoMember(21), DefaultValue("")] public string channelList { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// This and the next two times are plain text here, with no parsing or check, so the writer and
    /// the reader have to agree on the format.
    /// </summary>
    [ProtoMember(22), DefaultValue("")] public string startShowTime { get; set => Set(ref field, value); } = "";
    [ProtoMember(23), DefaultValue("")] public string startTime { get; set => Set(ref field, value); } = "";
    [ProtoMember(24), DefaultValue("")] public string openTime { get; set => Set(ref field, value); } = "";
    [ProtoMember(25)] public int onlyID { get; set => Set(ref field, value); }
}

/// <summary>Publishes a payload to other servers.</summary>
[ProtoContract]
public class InnerPubCrossMsgMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerPubCrossMsg)
{
    /// <summary>
    /// Carried as opaque text; the three lists below select servers and are not part of the
    /// payload.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string json { get; set => Set(ref field, value); } = "";

    /// <summary>Servers to leave out.</summary>
    [ProtoMember(3)] public List<int> excludeSid { get; } = [];

    /// <summary>Kinds of server to include.</summary>
    [ProtoMember(4)] public List<int> includeSType { get; } = [];

    /// <summary>Servers to reach.</summary>
    [ProtoMember(5)] public List<int> targetSid { get; } = [];
}

/// <summary>Subscribes a kind of server to message ids.</summary>
[ProtoContract]
public class InnerReqSubServerMsgMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqSubServerMsg)
{
    [ProtoMember(2)] public int serverType { get; set => Set(ref field, value); }
    /// <summary>
    /// Unsigned, while the enum ids and ForwardMsgMessage.fmsgId are signed ints, so comparing or
    /// filling these needs a cast.
    /// </summary>
    [ProtoMember(3)] public List<uint> msgIds { get; } = [];
}

/// <summary>Registers a server, or updates its entry.</summary>
[ProtoContract]
public class InnerReqRegisterUpdateMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqRegisterUpdate)
{
    /// <summary>
    /// Null until set, and it stays null after reading a message that lacks the field, so a
    /// receiver has to check before using the entry.
    /// </summary>
    [ProtoMember(2)] public InnerServerInfo? serverInfo { get; set => Set(ref field, value); }
}

/// <summary>Asks for the servers of one kind.</summary>
[ProtoContract]
public class InnerReqServerListMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqServerList)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The servers of one kind.</summary>
[ProtoContract]
public class InnerResServerListMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerResServerList)
{
    /// <summary>
    /// Starts empty and has no setter, so the reader adds entries to this list in place. The reply
    /// does not repeat the requested kind as a field of its own; it can be read from each entry's
    /// type.
    /// </summary>
    [ProtoMember(2)] public List<InnerServerInfo> serverlist { get; } = [];
}

/// <summary>Moves a character to another server.</summary>
[ProtoContract]
public class InnerChangeServerMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerChangeServer)
{
    [ProtoMember(2)] public int serverID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int targetServerID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }
}

/// <summary>Logs a character out of a game server.</summary>
[ProtoContract]
public class InnerReqLoginOutMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqLoginOut)
{
    [ProtoMember(2)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long roleid { get; set => Set(ref field, value); }
    /// <summary>
    /// Numbers 4 and 5 mean something else in InnerReqLoginMessage: there 4 is the gateway and 5 is
    /// the type, while here 4 is the type and 5 is the server. Reading one body as the other would
    /// raise no error, since all are ints, but would swap the two values.
    /// </summary>
    [ProtoMember(4)] public int logOutType { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int gServerID { get; set => Set(ref field, value); }
}

/// <summary>A character was loaded on a server.</summary>
[ProtoContract]
public class InnerRoleLoadedMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerRoleLoaded)
{
    /// <summary>
    /// The account and character ids take numbers 2 and 3, as in the login and logout messages. The
    /// different spelling, userID against userid, does not matter on the wire.
    /// </summary>
    [ProtoMember(2)] public long userID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int serverID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public bool cossServer { get; set => Set(ref field, value); }
}

/// <summary>Logs a character in through a gateway.</summary>
[ProtoContract]
public class InnerReqLoginMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqLogin)
{
    [ProtoMember(2)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long roleid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int gateServerId { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type { get; set => Set(ref field, value); }
}

/// <summary>Log data to be saved.</summary>
[ProtoContract]
public class InnerResSaveLogMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerResLogMsg)
{
    [ProtoMember(2), DefaultValue("")] public string logData { get; set => Set(ref field, value); } = "";
}

/// <summary>Passes on a recharge order.</summary>
[ProtoContract]
public class InnerReqOrderMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqOrder)
{
    [ProtoMember(2), DefaultValue("")] public string billingJson { get; set => Set(ref field, value); } = "";
}

/// <summary>The answer to a recharge order that was passed on.</summary>
[ProtoContract]
public class InnerResOrderMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerResOrder)
{
    /// <summary>
    /// The answer declares no separate order number, so a sender with several orders under way has
    /// to match them from the text itself.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string billingJson { get; set => Set(ref field, value); } = "";
}

/// <summary>Passes on a character's paid orders.</summary>
[ProtoContract]
public class InnerReqSuccessOrdersMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqSuccessOrders)
{
    /// <summary>
    /// A list despite its singular name, with one JSON text per order; the answer's list is called
    /// billingJsons.
    /// </summary>
    [ProtoMember(2)] public List<string> billingJson { get; } = [];
    /// <summary>
    /// Unsigned here, but signed in the login messages. Casting between long and ulong keeps the 64
    /// bits, so an id survives the change, though a negative one would show as a huge number.
    /// </summary>
    [ProtoMember(3)] public ulong userid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public ulong pid { get; set => Set(ref field, value); }
}

/// <summary>The answer to paid orders that were passed on.</summary>
[ProtoContract]
public class InnerResSuccessOrdersMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerResSuccessOrders)
{
    [ProtoMember(2)] public List<string> billingJsons { get; } = [];
}

/// <summary>Passes on a payment.</summary>
[ProtoContract]
public class InnerReqBillingMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerReqBilling)
{
    /// <summary>
    /// Same shape as InnerReqOrderMessage, so only the message id tells a payment from an order. No
    /// answer id is paired with this one: 152103 is not defined.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string billingJson { get; set => Set(ref field, value); } = "";
}

/// <summary>An error that one server reports to another.</summary>
[ProtoContract]
public class InnerResErrorMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.InnerResError)
{
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }

    /// <summary>A text id.</summary>
    [ProtoMember(3)] public int contentId { get; set => Set(ref field, value); }

    /// <summary>
    /// Separate from contentId, and both can be filled at once; nothing here makes them exclusive.
    /// </summary>
    [ProtoMember(4), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
}

/// <summary>Wraps a message to be forwarded to players.</summary>
[ProtoContract]
public class ForwardMsgMessage() : ProtoMessage<Protos_Inner>(Protos_Inner.ForwardMsg)
{
    /// <summary>The wrapped message's id.</summary>
    [ProtoMember(2)] public int fmsgId { get; set => Set(ref field, value); }

    /// <summary>The wrapped message's body.</summary>
    [ProtoMember(3, OverwriteList = true)] public byte[]? fmsgContents { get; set => Set(ref field, value); }

    /// <summary>The recipients, as numbers.</summary>
    [ProtoMember(4)] public List<int> pidInt { get; } = [];

    /// <summary>The recipients, as text.</summary>
    [ProtoMember(5)] public List<string> pidString { get; } = [];

    /// <summary>
    /// Distinct from fmsgId, which identifies the wrapped message. The wrapped body stays raw
    /// bytes, so a server can pass it on without decoding it.
    /// </summary>
    [ProtoMember(6)] public int msgType { get; set => Set(ref field, value); }
}
