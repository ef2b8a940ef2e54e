/*
 * Holds the mails received from the server and sends the player's mail requests. HaveNewMail gates
 * fetching: OnReqMailListMessage sends only while it is true and then turns it off, until an
 * arrival notice sets it again. Mails come in through AddNewMail and change through
 * ChangeMailState, both of which raise events after updating mailDic. Sending or modifying a mail
 * leaves the local store as it is.
 */
using com.proto;

/// <summary>The player's mailbox, as far as the server has sent it.</summary>
public sealed class MailManager : GuidedStore<MailManager>
{
    public const int Deleted = 3;
    public const int AttachmentsTaken = 4;

    private const int Capacity = 30;
    private const int NameHintText = 740516;
    private const int TitleHintText = 740517;
    private const int NameMissingText = 740551;
    private const int TitleMissingText = 740552;
    private const int MailboxFullText = 740555;

    private readonly OrderedDictionary<long, MailItem> mailDic = [];
    private bool haveNewMail = true;

    /// <summary>Whether there may be mail to fetch. It starts true, so that the first request goes out.</summary>
    public bool HaveNewMail
    {
        get => haveNewMail;
        set
        {
            haveNewMail = value;
            DelegateManager.OnHaveNewMail?.Invoke(value);
        }
    }

    public override void Clear()
    {
        // Sets the field directly, so the next list request can go out but OnHaveNewMail is not
        // raised.
        haveNewMail = true;
        mailDic.Clear();
        base.Clear();
    }

    public MailItem? GetMailByID(long id) => mailDic.GetValueOrDefault(id);

    /// <summary>The mails by state, and within a state those with attachments first.</summary>
    public List<MailItem> GetMailList() => [.. mailDic.Values.OrderBy(mail => (mail.state, mail.goodsList.Count == 0))];

    public void OnReqMailListMessage()
    {
        if (!HaveNewMail)
            return;
        // Returns with HaveNewMail still true, so a later call can fetch once mails have been
        // deleted. At 29 mails the request goes out; at 30 it does not.
        if (mailDic.Count >= Capacity)
        {
            UINormalTips.ShowText(MailboxFullText);
            return;
        }
        var request = new ReqMailListMessage();
        request.cacheIDs.AddRange(mailDic.Keys);
        ProtobufExtension.Send(request);
        HaveNewMail = false;
    }

    public void OnReqSendMailMessage(string? name, string? title, string content, int server, List<MailGoods>? goods)
    {
        // A name equal to the input's hint text counts as missing; the title is treated likewise.
        if (string.IsNullOrEmpty(name) || name == LanguageTemplateData.GetString(NameHintText))
        {
            UINormalTips.ShowText(NameMissingText);
        }
        else if (string.IsNullOrEmpty(title) || title == LanguageTemplateData.GetString(TitleHintText))
        {
            UINormalTips.ShowText(TitleMissingText);
        }
        else
        {
            var request =
                new ReqSendMailMessage { targetName = name, title = title, content = content, targetServer = server };
            request.goods.AddRange(goods ?? []);
            ProtobufExtension.Send(request);
        }
    }

    public void OnReqModifyMailMessage(List<long> ids, int type)
    {
        var request = new ReqModifyMailMessage { type = type };
        request.targetIDs.AddRange(ids);
        // Lists the mails not affected: holding 1, 2 and 3 with ids of 2, it sends 1 and 3.
        request.leftIDs.AddRange(mailDic.Keys.Except(ids));
        ProtobufExtension.Send(request);
    }

    public void AddNewMail(List<MailItem> mails)
    {
        // A mail with a known ID replaces the old one.
        mails.ForEach(mail => mailDic[mail.mailID] = mail);
        DelegateManager.OnMailListChange?.Invoke();
    }

    public void ChangeMailState(long id, int state)
    {
        if (state == Deleted)
        {
            mailDic.Remove(id);
        }
        else if (GetMailByID(id) is { } mail)
        {
            // Changes the stored mail in place. Emptying its attachments also moves it behind
            // those that still have some in GetMailList.
            mail.state = state;
            if (state == AttachmentsTaken)
                mail.goodsList.Clear();
        }
        // Raised even if the ID was not held, so listeners must cope with an unknown mail.
        DelegateManager.OnMailChange?.Invoke(id, state);
    }
}
