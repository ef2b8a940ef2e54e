/*
 * Defines the protobuf-net messages that take an account from choosing a server, through listing,
 * creating, renaming or deleting characters, to entering and leaving the game. The main path is
 * ReqSelectServerMessage, answered by ResPlayerListMessage, then ReqSelectPlayerMessage, with
 * ResWaitLoginMessage while queued and ResPlayerInfoMessage on entry. Each message hands its
 * Protos_LoginData id to the ProtoMessage base; ExpExtra and PlayerBase are records nested in
 * messages. The wire knows a property only by its ProtoMember number, so numbers and types must
 * agree at both ends. Scalars are written through the inherited Set, while lists have no setter
 * and are filled in place.
 */
using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages for choosing a server and a character, and entering the game.</summary>
public enum Protos_LoginData
{
    /// <summary>
    /// The block 1012xx is shared with Protos_Login, which holds 101201, 101202 and 101205, so look
    /// in both enums before choosing a number here.
    /// </summary>
    Login_ReqChangeGame = 101203,
    Login_ReqLoginOutGame = 101204,
    /// <summary>
    /// The fourth digit follows the name's prefix: 1 for Res and 2 for Req, as in 250101
    /// ResPlayerList against 250201 ReqSelectServer, or 251101 ResWorldLevel against 251201
    /// ReqLoadFinish.
    /// </summary>
    ResPlayerList = 250101,
    ResPlayerInfo = 250102,
    ResNeedRename = 250103,
    ResRename = 250104,
    ResDeletePlayer = 250105,
    ResKickoutPlayer = 250106,
    ResWaitLogin = 250107,
    ReqSelectServer = 250201,
    /// <summary>
    /// The step from 250201 to 250203 passes over 250202, which Protos_Login.ReqReconnect holds;
    /// using it here would give two messages the same number.
    /// </summary>
    ReqCreateCharacter = 250203,
    ReqDeletePlayer = 250204,
    ReqSelectPlayer = 250205,
    ReqRename = 250206,
    ReqLoadPlayerData = 250207,
    ResWorldLevel = 251101,
    ReqLoadFinish = 251201,
}

/// <summary>One source of bonus experience.</summary>
[ProtoContract]
public class ExpExtra : ProtoRecord
{
    [ProtoMember(1)] public int expType { get; set => Set(ref field, value); }
    /// <summary>
    /// Inside the setter, "value" is the incoming argument and not this property, because the
    /// setter's implicit parameter hides the member of the same name. Code added there must write
    /// this.value to read the property.
    /// </summary>
    [ProtoMember(2)] public int value { get; set => Set(ref field, value); }
}

/// <summary>One character in the account's character list.</summary>
[ProtoContract]
public class PlayerBase : ProtoRecord
{
    /// <summary>
    /// The owning account. The character itself is id, which ReqSelectPlayerMessage and
    /// ReqDeletePlayerMessage take as playerid beside this userid.
    /// </summary>
    [ProtoMember(1)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    /// <summary>
    /// The attribute and the initializer must name the same value: an empty name is left out of the
    /// bytes, and the receiver sees "" only because its own constructor put it there. Without the
    /// initializer it would read null.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int icon { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int job { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int characterModelId { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int vip { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int vipExp { get; set => Set(ref field, value); }
    /// <summary>
    /// Must not contain null, since the serializer throws on a null element. An empty list writes
    /// nothing.
    /// </summary>
    [ProtoMember(11)] public List<Equipment> equips { get; } = [];
    [ProtoMember(12)] public int lastLoginServer { get; set => Set(ref field, value); }
    [ProtoMember(13)] public long lastLoginTime { get; set => Set(ref field, value); }

    /// <summary>The worn artifacts.</summary>
    [ProtoMember(15)] public ResArtifactWearMessage? wear { get; set => Set(ref field, value); }

    /// <summary>
    /// Field numbers from 16 up cost a second key byte: 16 × 8 + 2 = 130 exceeds the 127 that one
    /// byte holds, while 15 × 8 + 2 = 122 still fits. Low numbers are therefore worth keeping for
    /// fields sent often.
    /// </summary>
    [ProtoMember(16)] public List<Strengthen> strengThen { get; } = [];
    [ProtoMember(17)] public int jizhuan { get; set => Set(ref field, value); }
    /// <summary>
    /// Null is left out of the bytes and arrives as null, whereas a Pet with nothing but default
    /// values still arrives as an object. Readers have to test for null first.
    /// </summary>
    [ProtoMember(18)] public Pet? fightPet { get; set => Set(ref field, value); }
    /// <summary>
    /// An element of 0 is written, unlike a plain int property of 0, so the positions in the list
    /// survive the trip.
    /// </summary>
    [ProtoMember(19)] public List<int> nobleInfo { get; } = [];
}

/// <summary>Leaves the game.</summary>
[ProtoContract]
public class Login_ReqLoginOutGameMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.Login_ReqLoginOutGame)
{
    /// <summary>
    /// Names the character, and the message has no field for the account.
    /// </summary>
    [ProtoMember(2)] public long playerID { get; set => Set(ref field, value); }

    /// <summary>1 back to character selection, 3 back to log-in.</summary>
    [ProtoMember(3)] public int outType { get; set => Set(ref field, value); }
}

/// <summary>The account's characters on the chosen server.</summary>
[ProtoContract]
public class ResPlayerListMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResPlayerList)
{
    [ProtoMember(2)] public long userid { get; set => Set(ref field, value); }
    /// <summary>
    /// A list with no characters adds no bytes, so the receiver gets the empty list made by the
    /// initializer and not null.
    /// </summary>
    [ProtoMember(3)] public List<PlayerBase> playerlist { get; } = [];
}

/// <summary>Chooses a server.</summary>
[ProtoContract]
public class ReqSelectServerMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ReqSelectServer)
{
    /// <summary>
    /// Signed here, while ServerInfo.id is a uint: a copy needs a cast, and an id above 2147483647
    /// would turn negative.
    /// </summary>
    [ProtoMember(2)] public int serverID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string ip { get; set => Set(ref field, value); } = "";
    [ProtoMember(5), DefaultValue("")] public string account { get; set => Set(ref field, value); } = "";
}

/// <summary>The chosen character's data on entering the game.</summary>
[ProtoContract]
public class ResPlayerInfoMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResPlayerInfo)
{
    /// <summary>
    /// Spelled userID here and userid in other messages; the difference matters to C# callers but
    /// does not reach the wire.
    /// </summary>
    [ProtoMember(2)] public long userID { get; set => Set(ref field, value); }
    /// <summary>
    /// Stored apart from createServer, and the two may hold different numbers, so code that needs
    /// one must not read the other.
    /// </summary>
    [ProtoMember(3)] public int onServerID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int createServer { get; set => Set(ref field, value); }
    [ProtoMember(5)] public PlayerAttribute? playerAttribute { get; set => Set(ref field, value); }
    [ProtoMember(6)] public bool reconnected { get; set => Set(ref field, value); }
    /// <summary>
    /// Null when no position was sent, which is different from a position at the origin; test for
    /// null before placing the character.
    /// </summary>
    [ProtoMember(7)] public Vector3? position { get; set => Set(ref field, value); }

    /// <summary>In milliseconds on the server clock.</summary>
    [ProtoMember(8)] public long createtime { get; set => Set(ref field, value); }

    /// <summary>The days since the server opened.</summary>
    [ProtoMember(9)] public int openDays { get; set => Set(ref field, value); }
}

/// <summary>A character needs a new name.</summary>
[ProtoContract]
public class ResNeedRenameMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResNeedRename)
{
    /// <summary>
    /// Both ids arrive here, but ReqRenameMessage has room for neither; it carries just the card,
    /// the kind and the new name.
    /// </summary>
    [ProtoMember(2)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerid { get; set => Set(ref field, value); }
}

/// <summary>Creates a character.</summary>
[ProtoContract]
public class ReqCreateCharacterMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ReqCreateCharacter)
{
    [ProtoMember(2)] public long userID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int job { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int icon { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public int characterModelId { get; set => Set(ref field, value); }
    /// <summary>
    /// Number 7 is skipped before this field. A new field needs a number that neither end uses
    /// already, and filling a gap is right only after checking that.
    /// </summary>
    [ProtoMember(8)] public int sex { get; set => Set(ref field, value); }
    /// <summary>
    /// From here to ip the fields are numbered 9 to 12, while ReqSelectPlayerMessage numbers the
    /// same four 6 to 9. The messages look alike but cannot be decoded as each other.
    /// </summary>
    [ProtoMember(9), DefaultValue("")] public string version { get; set => Set(ref field, value); } = "";
    [ProtoMember(10), DefaultValue("")] public string channel { get; set => Set(ref field, value); } = "";
    [ProtoMember(11), DefaultValue("")] public string info { get; set => Set(ref field, value); } = "";
    [ProtoMember(12), DefaultValue("")] public string ip { get; set => Set(ref field, value); } = "";
    [ProtoMember(13)] public int gmLevel { get; set => Set(ref field, value); }
    [ProtoMember(14)] public bool robot { get; set => Set(ref field, value); }
    /// <summary>
    /// Numbers 20, 21, 23 and 24 mean the same in ReqSelectPlayerMessage, so a change to one of
    /// them belongs in both messages.
    /// </summary>
    [ProtoMember(20), DefaultValue("")] public string channelUserId { get; set => Set(ref field, value); } = "";
    [ProtoMember(21)] public int gateServerId { get; set => Set(ref field, value); }
    [ProtoMember(23), DefaultValue("")] public string loginaccount { get; set => Set(ref field, value); } = "";
    [ProtoMember(24), DefaultValue("")] public string mainaccount { get; set => Set(ref field, value); } = "";
    /// <summary>
    /// Numbered 25 here but 12 in ReqSelectPlayerMessage, outside the block of numbers that the two
    /// messages share.
    /// </summary>
    [ProtoMember(25), DefaultValue("")] public string location { get; set => Set(ref field, value); } = "";

    /// <summary>The channel's application key.</summary>
    [ProtoMember(26), DefaultValue("")] public string param1 { get; set => Set(ref field, value); } = "";
}

/// <summary>Renames the character or its guild.</summary>
[ProtoContract]
public class ReqRenameMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ReqRename)
{
    /// <summary>The rename card to spend.</summary>
    [ProtoMember(2)] public long goodsId { get; set => Set(ref field, value); }

    /// <summary>1 the character, 2 the guild.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    /// <summary>
    /// Empty cannot serve as a real name, because ResRenameMessage uses the empty string to say
    /// that nothing changed.
    /// </summary>
    [ProtoMember(4), DefaultValue("")] public string newname { get; set => Set(ref field, value); } = "";
}

/// <summary>The result of a rename.</summary>
[ProtoContract]
public class ResRenameMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResRename)
{
    /// <summary>1 the character, anything else the guild.</summary>
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }

    /// <summary>Empty when nothing changed.</summary>
    [ProtoMember(4), DefaultValue("")] public string newname { get; set => Set(ref field, value); } = "";
}

/// <summary>Deletes a character.</summary>
[ProtoContract]
public class ReqDeletePlayerMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ReqDeletePlayer)
{
    [ProtoMember(3)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long playerid { get; set => Set(ref field, value); }
}

/// <summary>The result of deleting a character.</summary>
[ProtoContract]
public class ResDeletePlayerMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResDeletePlayer)
{
    /// <summary>0 on success.</summary>
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }

    /// <summary>
    /// The account, not the deleted character. The reply does not repeat the playerid of
    /// ReqDeletePlayerMessage, so the requester has to remember which character it asked to delete.
    /// </summary>
    [ProtoMember(3)] public long userID { get; set => Set(ref field, value); }
}

/// <summary>Enters the game with a character.</summary>
[ProtoContract]
public class ReqSelectPlayerMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ReqSelectPlayer)
{
    [ProtoMember(2)] public long userid { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long playerid { get; set => Set(ref field, value); }
    /// <summary>
    /// False is left out of the bytes, so a request that does not set it reads as an ordinary wish
    /// to enter.
    /// </summary>
    [ProtoMember(4)] public bool cancelWait { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string version { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string channel { get; set => Set(ref field, value); } = "";
    [ProtoMember(8), DefaultValue("")] public string info { get; set => Set(ref field, value); } = "";
    [ProtoMember(9), DefaultValue("")] public string ip { get; set => Set(ref field, value); } = "";
    [ProtoMember(10)] public bool robot { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int gmLevel { get; set => Set(ref field, value); }

    /// <summary>The player's province; empty when unknown.</summary>
    [ProtoMember(12), DefaultValue("")] public string location { get; set => Set(ref field, value); } = "";

    [ProtoMember(20), DefaultValue("")] public string channelUserId { get; set => Set(ref field, value); } = "";
    [ProtoMember(21)] public int gateServerId { get; set => Set(ref field, value); }
    /// <summary>
    /// Takes 22, the one number between 20 and 24 that ReqCreateCharacterMessage leaves free.
    /// </summary>
    [ProtoMember(22)] public bool crossinfo { get; set => Set(ref field, value); }
    [ProtoMember(23), DefaultValue("")] public string loginaccount { get; set => Set(ref field, value); } = "";
    [ProtoMember(24), DefaultValue("")] public string mainaccount { get; set => Set(ref field, value); } = "";
}

/// <summary>The server threw the character out.</summary>
[ProtoContract]
public class ResKickoutPlayerMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResKickoutPlayer)
{
    /// <summary>
    /// Stands beside reasonID, and no field says which of them was filled, so a reader has to cope
    /// with either being at its default.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string reason { get; set => Set(ref field, value); } = "";

    /// <summary>The reason, as a text id.</summary>
    [ProtoMember(3)] public int reasonID { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long userID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int serverID { get; set => Set(ref field, value); }
}

/// <summary>The player's place in the log-in queue.</summary>
[ProtoContract]
public class ResWaitLoginMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResWaitLogin)
{
    /// <summary>
    /// 0 and unset look the same to the receiver, because a zero is not written.
    /// </summary>
    [ProtoMember(2)] public int index { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long endTime { get; set => Set(ref field, value); }
}

/// <summary>Asks for one kind of the player's data.</summary>
[ProtoContract]
public class ReqLoadPlayerDataMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ReqLoadPlayerData)
{
    /// <summary>The kind of data.</summary>
    [ProtoMember(2)] public int type1 { get; set => Set(ref field, value); }

    /// <summary>
    /// The three further selectors are plain numbers; one left at 0 cannot be told from one that
    /// was not given.
    /// </summary>
    [ProtoMember(3)] public int type2 { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int type3 { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int type4 { get; set => Set(ref field, value); }
}

/// <summary>The world level and the bonus experience it gives.</summary>
[ProtoContract]
public class ResWorldLevelMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ResWorldLevel)
{
    [ProtoMember(2)] public long worldlevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Not computed from expInfos: the total and the entries are set separately, so whoever fills
    /// the message must keep them consistent. The name differs from the type ExpExtra just by its
    /// first letter.
    /// </summary>
    [ProtoMember(3)] public long expExtra { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<ExpExtra> expInfos { get; } = [];
}

/// <summary>Reports that a map has loaded.</summary>
[ProtoContract]
public class ReqLoadFinishMessage() : ProtoMessage<Protos_LoginData>(Protos_LoginData.ReqLoadFinish)
{
    [ProtoMember(2)] public int mapModelID { get; set => Set(ref field, value); }
}
