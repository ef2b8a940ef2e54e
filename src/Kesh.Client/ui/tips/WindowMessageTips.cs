using com.proto;
using Kesh.Widgets;

/// <summary>The message box. Requests wait in a queue, and each answer brings the next.</summary>
public sealed partial class WindowMessageTips : WindowSingleton<WindowMessageTips>
{
    public const string OkText = "1001093";
    public const string CancelText = "1001094";
    public const string NoKey = "None";

    private const int GuildInvitationText = 727110;
    private const string AcceptText = "727111";
    private const string DeclineText = "727112";

    private MyMessageTipInfo? current;

    /// <summary>Whether the player has asked not to see the boxes of a key again.</summary>
    public Dictionary<string, bool> ETogOpenUIDic { get; } = [];

    // The latest request sets these, and they hold for every box that is still to be shown.

    /// <summary>The key under which "do not ask again" is remembered.</summary>
    public string togType { get; private set; } = NoKey;

    public string title { get; private set; } = "";

    public bool isAutoHight { get; private set; }

    public Alignment alignment { get; private set; } = Alignment.Center;

    /// <summary>Who gets the answer to the box on screen.</summary>
    public Dalegate_MessageTip? EventMessageTip => current?.megCallBack;

    /// <summary>Shows a box, once those asked for earlier have been answered.</summary>
    /// <param name="megOk">Like the other caption, the id of a text or the text itself.</param>
    /// <param name="togType">The key under which "do not ask again" is remembered.</param>
    public void ShowMessageTip(
        string tipStr, EMessageBtnType megBtnType = EMessageBtnType.BTN_OK, Dalegate_MessageTip? megCallback = null,
        bool isshowicon = false, int goodsid = 0, string numstr = "", string megOk = OkText,
        string megCanel = CancelText, bool isAutoHight = false, string title = "",
        Alignment alignment = Alignment.Center, string togType = NoKey)
    {
        var box = new MyMessageTipInfo
        {
            messageTipStr = tipStr,
            megBtnType = megBtnType,
            megCallBack = megCallback,
            isshowicon = isshowicon,
            goodsid = goodsid,
            numstr = numstr,
            messageOkStr = Caption(megOk),
            messageCanelStr = Caption(megCanel),
        };
        this.togType = togType;
        if (Answered(box))
            return;
        Global.Instance.AddMessageTip(box);
        (this.title, this.isAutoHight, this.alignment) = (title, isAutoHight, alignment);
        if (!IsShown)
            Open();
    }

    /// <summary>The same with the layout and the key first, for boxes that offer not to ask again.</summary>
    public void ShowMessageTip(
        EMessageBtnType megBtnType = EMessageBtnType.BTN_OK, string tipStr = "", string togType = NoKey,
        Dalegate_MessageTip? megCallback = null, bool isshowicon = false, int goodsid = 0, string numstr = "",
        string megOk = OkText, string megCanel = CancelText, bool isAutoHight = false, string title = "",
        Alignment alignment = Alignment.Center) =>
        ShowMessageTip(
            tipStr, megBtnType, megCallback, isshowicon, goodsid, numstr, megOk, megCanel, isAutoHight, title,
            alignment, togType);

    /// <summary>
    /// Cancels an invitation that has run out, whether it is on screen or still waits. Other boxes stay.
    /// </summary>
    /// <param name="invitation">The callback with which its box was requested.</param>
    public void CloseCurMessageTipForTeamInvite(Dalegate_MessageTip invitation)
    {
        if (IsShown && EventMessageTip == invitation)
            Answer(EMessageBtnClickType.Click_Canel);
        else if (Global.Instance.WithdrawMessageTip(invitation))
            invitation(EMessageBtnClickType.Click_Canel);
    }

    public void OnUnionInviteMessage(ResUnionInviteMessage message)
    {
        if (message.entity is not { } guild)
            return;
        var wording = LanguageTemplateData.GetString(GuildInvitationText);

        // It is the cancel button that accepts.
        ShowMessageTip(
            string.Format(wording, message.sendInvitePlayerName, guild.unionName),
            EMessageBtnType.BTN_OK_CANEL,
            answer => MsgManager.Instance.ReqUnionAgreeInviteMessage(
                answer == EMessageBtnClickType.Click_Canel, guild.unionEntutyId, message.sendInvitePlayerId),
            megOk: DeclineText,
            megCanel: AcceptText);
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        if (current is null)
            ShowMessageTip();
        WindowWaitServer._Close();
    }

    /// <summary>A box belongs to the session that asked; left over the log-in form, it would answer the next.</summary>
    public override void Clear()
    {
        base.Clear();
        if (IsShown)
            Close(showLastWindow: false, hideBySelf: false);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        current = null;
        base.Close(showLastWindow, hideBySelf);
        Grow(0);
        uIToggle.SetActiveScale(false);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "btn_ok" or "btn_normal":
                Answer(EMessageBtnClickType.Click_OK);
                break;
            case "btn_canel":
                Answer(EMessageBtnClickType.Click_Canel);
                break;
            case "btn_close":
                ShowMessageTip();
                break;
            case "noShow":
                ETogOpenUIDic[togType] = uiToggle.Value;
                break;
        }
    }

    /// <summary>Shows the next box that waits, or closes if there is none.</summary>
    internal void ShowMessageTip()
    {
        current = Global.Instance.GetMessageTip();
        if (current is null)
            Close(showLastWindow: false);
        else
            Present(current);
    }

    private static string Caption(string idOrText) =>
        LanguageTemplateData.FindString(idOrText) is { Length: > 0 } text ? text : idOrText;

    /// <summary>Answers a box whose key the player has asked not to see again, at once.</summary>
    private bool Answered(MyMessageTipInfo box)
    {
        if (!box.HasToggle)
            return false;
        if (ETogOpenUIDic.GetValueOrDefault(togType))
        {
            box.megCallBack?.Invoke(EMessageBtnClickType.Click_OK);
            return true;
        }
        uiToggle.Value = false;
        ETogOpenUIDic[togType] = false;
        return false;
    }

    private void Answer(EMessageBtnClickType answer)
    {
        var answered = current;
        try
        {
            EventMessageTip?.Invoke(answer);
        }
        finally
        {
            // The callback may itself have closed this box, or put another in its place.
            if (current == answered)
                ShowMessageTip();
            else if (current is null && Global.Instance.GetMessageQueueCount() > 0)
                Open();
        }
    }
}
