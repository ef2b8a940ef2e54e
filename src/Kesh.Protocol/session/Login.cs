using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages for logging in, reconnecting and the heartbeat.</summary>
public enum Protos_Login
{
    Login_HeartBeat = 100201,
    Login_ResTokenLogin = 101101,
    Login_ResGameList = 101102,
    Login_ResResetAccount = 101103,
    Login_ResRefreshToken = 101105,
    Login_ReqTokenLogin = 101201,
    Login_ReqGameList = 101202,
    Login_ReqRefreshToken = 101205,
    ReqReconnect = 250202,
}

/// <summary>One game server of the server list.</summary>
[ProtoContract]
public class ServerInfo : ProtoRecord
{
    [ProtoMember(1)] public uint zoneid { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string zonename { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public uint id { get; set => Set(ref field, value); }

    /// <summary>-1 under maintenance, 0 not yet open, 1 to 3 open.</summary>
    [ProtoMember(5, DataFormat = DataFormat.ZigZag)] public int state { get; set => Set(ref field, value); }

    /// <summary>Shown while the server is not yet open.</summary>
    [ProtoMember(6), DefaultValue("")] public string openTime { get; set => Set(ref field, value); } = "";

    /// <summary>Shown during maintenance.</summary>
    [ProtoMember(7), DefaultValue("")] public string maintainTime { get; set => Set(ref field, value); } = "";

    /// <summary>Whether the server is marked as new.</summary>
    [ProtoMember(8)] public bool newstate { get; set => Set(ref field, value); }

    [ProtoMember(9)] public uint beId { get; set => Set(ref field, value); }
}

/// <summary>The account's top character on one server.</summary>
[ProtoContract]
public class ServerTopRoleInfo : ProtoRecord
{
    [ProtoMember(1)] public uint serverid { get; set => Set(ref field, value); }

    /// <summary>Level × 1000 + profession.</summary>
    [ProtoMember(2)] public long leveljob { get; set => Set(ref field, value); }
}

/// <summary>The heartbeat, which travels both ways under one id.</summary>
[ProtoContract]
public class Login_HeartBeatMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_HeartBeat)
{
    /// <summary>The player's character; 0 while there is none.</summary>
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }

    /// <summary>The server clock as the sender knows it, in milliseconds.</summary>
    [ProtoMember(3)] public long systime { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int offsettime { get; set => Set(ref field, value); }
}

/// <summary>Logs an account in.</summary>
[ProtoContract]
public class Login_ReqTokenLoginMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_ReqTokenLogin)
{
    /// <summary>The device's unique identifier.</summary>
    [ProtoMember(2), DefaultValue("")] public string imei { get; set => Set(ref field, value); } = "";

    [ProtoMember(3), DefaultValue("")] public string username { get; set => Set(ref field, value); } = "";

    /// <summary>The password, or the channel's user token.</summary>
    [ProtoMember(4), DefaultValue("")] public string token { get; set => Set(ref field, value); } = "";

    [ProtoMember(5), DefaultValue("")] public string nickname { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string os { get; set => Set(ref field, value); } = "";

    /// <summary>Width, "x" and height, in pixels.</summary>
    [ProtoMember(7), DefaultValue("")] public string screen { get; set => Set(ref field, value); } = "";

    [ProtoMember(8), DefaultValue("")] public string version { get; set => Set(ref field, value); } = "";
    [ProtoMember(9), DefaultValue("")] public string channel { get; set => Set(ref field, value); } = "";
    [ProtoMember(10), DefaultValue("")] public string info { get; set => Set(ref field, value); } = "";
    [ProtoMember(11), DefaultValue("")] public string ip { get; set => Set(ref field, value); } = "";
    [ProtoMember(12)] public uint gateID { get; set => Set(ref field, value); }
    [ProtoMember(13), DefaultValue("")] public string channelUserId { get; set => Set(ref field, value); } = "";

    /// <summary>The server clock at sending, in milliseconds.</summary>
    [ProtoMember(15)] public long servertime { get; set => Set(ref field, value); }

    /// <summary>A digest over channel, time and device, as 32 hexadecimal digits.</summary>
    [ProtoMember(16), DefaultValue("")] public string stoken { get; set => Set(ref field, value); } = "";

    [ProtoMember(17)] public long sdkTime { get; set => Set(ref field, value); }

    /// <summary>The "channel_id" of a log-in through a channel.</summary>
    [ProtoMember(18), DefaultValue("")] public string reqParam1 { get; set => Set(ref field, value); } = "";

    /// <summary>The "cp_id" of a log-in through a channel.</summary>
    [ProtoMember(19), DefaultValue("")] public string reqParam2 { get; set => Set(ref field, value); } = "";

    [ProtoMember(20), DefaultValue("")] public string reqParam3 { get; set => Set(ref field, value); } = "";
    [ProtoMember(21), DefaultValue("")] public string tuiGuangParam1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(22), DefaultValue("")] public string location { get; set => Set(ref field, value); } = "";
    [ProtoMember(23)] public bool reBind { get; set => Set(ref field, value); }
    [ProtoMember(24), DefaultValue("")] public string reUserMainName { get; set => Set(ref field, value); } = "";
}

/// <summary>The account's identity and the server list.</summary>
[ProtoContract]
public class Login_ResTokenLoginMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_ResTokenLogin)
{
    [ProtoMember(3), DefaultValue("")] public string account { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public long userID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int gateID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<ServerInfo> serverlist { get; } = [];
    [ProtoMember(7)] public List<ServerTopRoleInfo> roleinfos { get; } = [];
    [ProtoMember(8)] public int gmLevel { get; set => Set(ref field, value); }
    [ProtoMember(9)] public List<ServerInfo> recommends { get; } = [];
    [ProtoMember(10), DefaultValue("")] public string channelUserId { get; set => Set(ref field, value); } = "";

    /// <summary>Identifies the session when reconnecting.</summary>
    [ProtoMember(11), DefaultValue("")] public string loginToken { get; set => Set(ref field, value); } = "";

    [ProtoMember(12)] public int rebind { get; set => Set(ref field, value); }
    [ProtoMember(13), DefaultValue("")] public string retParam1 { get; set => Set(ref field, value); } = "";

    /// <summary>Passed to the channel with payments and role data.</summary>
    [ProtoMember(14), DefaultValue("")] public string retParam2 { get; set => Set(ref field, value); } = "";

    [ProtoMember(15), DefaultValue("")] public string retParam3 { get; set => Set(ref field, value); } = "";
    [ProtoMember(16), DefaultValue("")] public string tuiGuangParam1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(17), DefaultValue("")] public string mainAccount { get; set => Set(ref field, value); } = "";
}

/// <summary>Asks for the current state of some servers.</summary>
[ProtoContract]
public class Login_ReqGameListMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_ReqGameList)
{
    [ProtoMember(2)] public long userID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<uint> ids { get; } = [];
}

/// <summary>The current state of the servers asked for.</summary>
[ProtoContract]
public class Login_ResGameListMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_ResGameList)
{
    [ProtoMember(2)] public List<ServerInfo> serverlist { get; } = [];
}

/// <summary>The account was moved to a new name or channel.</summary>
[ProtoContract]
public class Login_ResResetAccountMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_ResResetAccount)
{
    [ProtoMember(2), DefaultValue("")] public string oldUserName { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string newUserName { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string newChannel { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string useraccount { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string retParam1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(8), DefaultValue("")] public string retParam2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(9), DefaultValue("")] public string retParam3 { get; set => Set(ref field, value); } = "";
}

/// <summary>Renews the log-in token.</summary>
[ProtoContract]
public class Login_ReqRefreshTokenMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_ReqRefreshToken)
{
    [ProtoMember(2), DefaultValue("")] public string stoken { get; set => Set(ref field, value); } = "";
}

/// <summary>The result of renewing the log-in token.</summary>
[ProtoContract]
public class Login_ResRefreshTokenMessage() : ProtoMessage<Protos_Login>(Protos_Login.Login_ResRefreshToken)
{
    [ProtoMember(2)] public int code { get; set => Set(ref field, value); }
}

/// <summary>Resumes a session after the connection was lost.</summary>
[ProtoContract]
public class ReqReconnectMessage() : ProtoMessage<Protos_Login>(Protos_Login.ReqReconnect)
{
    [ProtoMember(2)] public Login_ReqTokenLoginMessage? login { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string loginToken { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public int gateID { get; set => Set(ref field, value); }
}
