using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages for notices, prompts and menus.</summary>
public enum Protos_Notice
{
    ResNotice = 102100,
    ResBroadcast = 102101,
    ResAlert = 102102,
    ResPop = 102103,
    ResMenuChoices = 102104,
    ResFactionChoice = 102105,
    ResSysErrorMsg = 102106,
    ReqNotice = 102200,
    ReqMenuChoice = 102201,
    ReqFactionChoice = 102202,
    ResFactionResult = 102203,
    ResShowItem = 102204,
    ResMenuChoice = 102205,
    ResProgressBar = 252200,
    ResShowIcon = 252201,
    ResStopProgressBar = 252202,
}

/// <summary>The tone of a toast.</summary>
public enum PopEnum
{
    ERROR = 1,
    NORMAL = 2,
    SUCCESS = 3,
}

/// <summary>The text of a broadcast.</summary>
[ProtoContract]
public class Notice : ProtoRecord
{
    [ProtoMember(1)] public long time { get; set => Set(ref field, value); }

    /// <summary>A text id that replaces <see cref="title"/> unless it is 0.</summary>
    [ProtoMember(2)] public int titleID { get; set => Set(ref field, value); }

    [ProtoMember(3), DefaultValue("")] public string title { get; set => Set(ref field, value); } = "";

    /// <summary>A text id, used when <see cref="content"/> is empty.</summary>
    [ProtoMember(4)] public int contentID { get; set => Set(ref field, value); }

    [ProtoMember(5), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string author { get; set => Set(ref field, value); } = "";

    /// <summary>Priority among the waiting texts; 0 joins the end of the queue.</summary>
    [ProtoMember(7)] public int layer { get; set => Set(ref field, value); }

    /// <summary>Values for the placeholders of title and content.</summary>
    [ProtoMember(8)] public List<string> qparams { get; } = [];
}

/// <summary>One entry of the notice board shown at log-in.</summary>
[ProtoContract]
public class LoginNotice : ProtoRecord
{
    [ProtoMember(1)] public int id { get; set => Set(ref field, value); }

    /// <summary>The label of its tab.</summary>
    [ProtoMember(2), DefaultValue("")] public string catalog { get; set => Set(ref field, value); } = "";

    [ProtoMember(3), DefaultValue("")] public string title { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public bool showTitle { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string author { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string image { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public long createTime { get; set => Set(ref field, value); }
}

/// <summary>One entry of a menu that the server offers.</summary>
[ProtoContract]
public class MenuChoice : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string function { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string icon { get; set => Set(ref field, value); } = "";
    [ProtoMember(5), DefaultValue("")] public string label { get; set => Set(ref field, value); } = "";

    /// <summary>A text id that replaces <see cref="label"/> unless it is 0.</summary>
    [ProtoMember(6)] public int labelID { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(8), DefaultValue("")] public string replyMsg { get; set => Set(ref field, value); } = "";
    [ProtoMember(9)] public bool gray { get; set => Set(ref field, value); }
    [ProtoMember(10), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
}

/// <summary>The state of one feature's icon.</summary>
[ProtoContract]
public class iconData : ProtoRecord
{
    /// <summary>The feature.</summary>
    [ProtoMember(3)] public int iconId { get; set => Set(ref field, value); }

    /// <summary>1 while the feature is usable.</summary>
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }

    /// <summary>Text key of the label; empty keeps the configured one.</summary>
    [ProtoMember(5), DefaultValue("")] public string iconName { get; set => Set(ref field, value); } = "";

    /// <summary>The sprite; empty keeps the configured one.</summary>
    [ProtoMember(6), DefaultValue("")] public string iconResources { get; set => Set(ref field, value); } = "";
}

/// <summary>Asks for a channel's notice board.</summary>
[ProtoContract]
public class ReqNoticeMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ReqNotice)
{
    [ProtoMember(3)] public long time { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string channel { get; set => Set(ref field, value); } = "";
}

/// <summary>The notice board shown at log-in, fetched over HTTP as a bare body.</summary>
[ProtoContract]
public class ResNoticeMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResNotice)
{
    [ProtoMember(2)] public List<LoginNotice> notices { get; } = [];
    [ProtoMember(3)] public long time { get; set => Set(ref field, value); }

    /// <summary>The text of the side panel.</summary>
    [ProtoMember(4), DefaultValue("")] public string officialInfo { get; set => Set(ref field, value); } = "";
}

/// <summary>A notice for everybody.</summary>
[ProtoContract]
public class ResBroadcastMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResBroadcast)
{
    /// <summary>0 marquee and chat, 1 hovering notice, 2 maintenance countdown.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(4)] public int sourceServer { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<int> targetServer { get; } = [];
    [ProtoMember(6)] public Notice? notice { get; set => Set(ref field, value); }

    /// <summary>The time until maintenance, in milliseconds.</summary>
    [ProtoMember(7)] public long countDown { get; set => Set(ref field, value); }
}

/// <summary>Picks an entry of a menu that the server offered.</summary>
[ProtoContract]
public class ReqMenuChoiceMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ReqMenuChoice)
{
    [ProtoMember(2)] public MenuChoice? MenuChoice { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int server { get; set => Set(ref field, value); }
}

/// <summary>Sends the player to a window or feature.</summary>
[ProtoContract]
public class ResMenuChoiceMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResMenuChoice)
{
    /// <summary>The row of the go-to table, in decimal.</summary>
    [ProtoMember(2), DefaultValue("")] public string uid { get; set => Set(ref field, value); } = "";

    [ProtoMember(3), DefaultValue("")] public string value { get; set => Set(ref field, value); } = "";
}

/// <summary>The player lacks an item.</summary>
[ProtoContract]
public class ResAlertMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResAlert)
{
    [ProtoMember(2)] public int contentID { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";

    /// <summary>The item's template.</summary>
    [ProtoMember(4)] public int key { get; set => Set(ref field, value); }

    [ProtoMember(5)] public long needValue { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<string> qparams { get; } = [];
}

/// <summary>Chooses a faction.</summary>
[ProtoContract]
public class ReqFactionChoiceMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ReqFactionChoice)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int faction { get; set => Set(ref field, value); }
}

/// <summary>The factions to choose from.</summary>
[ProtoContract]
public class ResFactionChoiceMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResFactionChoice)
{
    [ProtoMember(2)] public List<int> factions { get; } = [];
    [ProtoMember(3)] public List<string> costs { get; } = [];
    [ProtoMember(4)] public int faction { get; set => Set(ref field, value); }
    [ProtoMember(5)] public bool bySystem { get; set => Set(ref field, value); }
}

/// <summary>A toast.</summary>
[ProtoContract]
public class ResPopMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResPop)
{
    /// <summary>A text id that replaces <see cref="content"/> unless it is 0.</summary>
    [ProtoMember(2)] public int contentID { get; set => Set(ref field, value); }

    [ProtoMember(3), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";

    [ProtoMember(4), DefaultValue(PopEnum.ERROR)]
    public PopEnum type { get; set => Set(ref field, value); } = PopEnum.ERROR;

    /// <summary>Values for the text's placeholders.</summary>
    [ProtoMember(5)] public List<string> qparams { get; } = [];
}

/// <summary>The result of choosing a faction.</summary>
[ProtoContract]
public class ResFactionResultMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResFactionResult)
{
    [ProtoMember(2)] public bool result { get; set => Set(ref field, value); }
}

/// <summary>A menu for the player to choose from.</summary>
[ProtoContract]
public class ResMenuChoicesMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResMenuChoices)
{
    [ProtoMember(2)] public int server { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int contentID { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";

    /// <summary>Values for the text's placeholders.</summary>
    [ProtoMember(5)] public List<string> qparams { get; } = [];

    [ProtoMember(6)] public List<MenuChoice> menuChoices { get; } = [];

    /// <summary>The window that shows it, such as 0 for the plain menu and 17 for a dungeon entry.</summary>
    [ProtoMember(7)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The find of a treasure hunt.</summary>
[ProtoContract]
public class ResShowItemMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResShowItem)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int language { get; set => Set(ref field, value); }
}

/// <summary>An error to show to the player.</summary>
[ProtoContract]
public class ResSysErrorMsgMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResSysErrorMsg)
{
    /// <summary>A known error, or else a text id.</summary>
    [ProtoMember(3)] public int errorCode { get; set => Set(ref field, value); }

    /// <summary>Shown in place of the code's text unless it is empty.</summary>
    [ProtoMember(4), DefaultValue("")] public string errorContent { get; set => Set(ref field, value); } = "";
}

/// <summary>Starts a progress bar that ends in a menu choice.</summary>
[ProtoContract]
public class ResProgressBarMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResProgressBar)
{
    [ProtoMember(2)] public MenuChoice? menuChoice { get; set => Set(ref field, value); }

    /// <summary>The duration, in milliseconds.</summary>
    [ProtoMember(3)] public int countDown { get; set => Set(ref field, value); }

    /// <summary>In milliseconds on the server clock.</summary>
    [ProtoMember(4)] public long endTime { get; set => Set(ref field, value); }

    [ProtoMember(5)] public long personId { get; set => Set(ref field, value); }
}

/// <summary>Switches feature icons on or off.</summary>
[ProtoContract]
public class ResShowIconMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResShowIcon)
{
    [ProtoMember(2)] public List<iconData> icons { get; } = [];
}

/// <summary>Stops the progress bar.</summary>
[ProtoContract]
public class ResStopProgressBarMessage() : ProtoMessage<Protos_Notice>(Protos_Notice.ResStopProgressBar)
{
    [ProtoMember(2)] public List<iconData> icons { get; } = [];
}
