using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the mail messages.</summary>
public enum Protos_Mail
{
    ResMailResult = 801101,
    ResModifyMail = 801102,
    ResMailList = 801103,
    ReqMailList = 801201,
    ReqSendMail = 801202,
    ReqModifyMail = 801203,
}

/// <summary>One mail.</summary>
[ProtoContract]
public class MailItem : ProtoRecord
{
    [ProtoMember(1)] public long mailID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long delTime { get; set => Set(ref field, value); }

    /// <summary>4 once its attachments were taken.</summary>
    [ProtoMember(3)] public int state { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long sendID { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int titleID { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string titleStr { get; set => Set(ref field, value); } = "";
    [ProtoMember(7), DefaultValue("")] public string sendName { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public int contentID { get; set => Set(ref field, value); }
    [ProtoMember(9), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(10)] public List<MailGoods> goodsList { get; } = [];
    [ProtoMember(11)] public List<string> titlePrams { get; } = [];
    [ProtoMember(12)] public List<string> contentPrams { get; } = [];
}

/// <summary>One item attached to a mail.</summary>
[ProtoContract]
public class MailGoods : ProtoRecord
{
    /// <summary>The item's template, for when there is no <see cref="itemAttr"/>.</summary>
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }

    [ProtoMember(2)] public long goodsnum { get; set => Set(ref field, value); }

    /// <summary>The instance, when the mail carries a particular item.</summary>
    [ProtoMember(3)] public ItemAttribute? itemAttr { get; set => Set(ref field, value); }
}

/// <summary>A notice from the mail system.</summary>
[ProtoContract]
public class ResMailResultMessage() : ProtoMessage<Protos_Mail>(Protos_Mail.ResMailResult)
{
    /// <summary>2 when new mail is waiting.</summary>
    [ProtoMember(2)] public int result { get; set => Set(ref field, value); }
}

/// <summary>Asks for the player's mail.</summary>
[ProtoContract]
public class ReqMailListMessage() : ProtoMessage<Protos_Mail>(Protos_Mail.ReqMailList)
{
    /// <summary>The mails already known, which the server leaves out.</summary>
    [ProtoMember(2)] public List<long> cacheIDs { get; } = [];
}

/// <summary>Mails that the client does not know yet.</summary>
[ProtoContract]
public class ResMailListMessage() : ProtoMessage<Protos_Mail>(Protos_Mail.ResMailList)
{
    [ProtoMember(2)] public List<MailItem> mails { get; } = [];
}

/// <summary>Deletes mails, takes their attachments or changes their state.</summary>
[ProtoContract]
public class ReqModifyMailMessage() : ProtoMessage<Protos_Mail>(Protos_Mail.ReqModifyMail)
{
    /// <summary>3 deletes, 4 takes the attachments; anything else is the new state.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public List<long> targetIDs { get; } = [];

    /// <summary>Every other mail that the client knows.</summary>
    [ProtoMember(4)] public List<long> leftIDs { get; } = [];
}

/// <summary>Mails that changed.</summary>
[ProtoContract]
public class ResModifyMailMessage() : ProtoMessage<Protos_Mail>(Protos_Mail.ResModifyMail)
{
    /// <summary>3 deleted, 4 attachments taken; anything else is the new state.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public List<long> mailIDs { get; } = [];
}

/// <summary>Sends a mail.</summary>
[ProtoContract]
public class ReqSendMailMessage() : ProtoMessage<Protos_Mail>(Protos_Mail.ReqSendMail)
{
    [ProtoMember(2)] public long receiveID { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string targetName { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string title { get; set => Set(ref field, value); } = "";
    [ProtoMember(5), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public List<MailGoods> goods { get; } = [];
    [ProtoMember(7)] public int targetServer { get; set => Set(ref field, value); }
}
