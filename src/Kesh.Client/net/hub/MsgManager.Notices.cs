/*
 * Puts server notices, errors and kicks before the player. The methods marked `HubHandler` are
 * registered by reflection under the id of the message class they take, and run on the main thread
 * as `NetManager` dispatches. Most texts arrive as a literal or a text id and are resolved first,
 * then filled with the message's parameters. When a session ends, the toast is handed to a routine
 * that waits for the log-in form.
 */
using System.Collections;
using com.proto;

public sealed partial class MsgManager
{
    /// <summary>
    /// Lies in the 100 to 104 run of `ErrorTextId`, so its text is 830490 + 103 - 100 = 830493.
    /// </summary>
    private const int SessionEndedError = 103;

    /// <summary>
    /// Cast straight from the message's `type`, so the order is part of the protocol: 0, 1, 2. A
    /// number outside it matches no case and shows nothing.
    /// </summary>
    private enum BroadcastType
    {
        Scrolling,
        Hovering,
        Maintenance,
    }

    [HubHandler]
    public void ResBroadcastTipMessage(ResBroadcastMessage msg)
    {
        AddTip(msg, out var tip);
        var layer = msg.notice?.layer ?? 0;
        switch ((BroadcastType)msg.type)
        {
            case BroadcastType.Scrolling:
                UIManager.Instance.ShowBroadcastTip(tip, layer);
                ChatManagerNew.Instance.SetBroadcast(tip);
                break;
            case BroadcastType.Hovering:
                UIManager.Instance.ShowHoveringTip(tip, layer);
                ChatManagerNew.Instance.SetBroadcast(tip);
                break;
            // With no server chosen the guard fails, and the notice is dropped.
            case BroadcastType.Maintenance when DataManager.Instance.ChoseServerInfo is not null:
                WindowEffectCenter.Instance.OrNull()?.SetServerMaintainNotice(tip, msg.countDown);
                break;
        }
    }

    /// <summary>Builds a broadcast's text: "[server][author]:", the title and the content.</summary>
    public void AddTip(ResBroadcastMessage msg, out string tip)
    {
        var notice = msg.notice ?? new Notice();
        var data = DataManager.Instance;
        var server = data.ChoseServerInfo is null ? "" : data.GetServerName(msg.sourceServer);
        // The literal wins here and the id is the fallback; for the title below it is the reverse,
        // where any id but 0 wins.
        var content = notice.content is "" ? LanguageTemplateData.GetString(notice.contentID) : notice.content;
        // Server "S1" and author "Ann" give "[S1][Ann]:" before the title. Without an author the
        // colon goes too. Title and content are filled from the same parameters.
        tip = (server is "" ? "" : $"[{server}]")
            + (notice.author is "" ? "" : $"[{notice.author}]:")
            + Filled(TextOr(notice.titleID, notice.title), notice.qparams)
            + Filled(content, notice.qparams);
    }

    [HubHandler]
    public void ResPopMessage(ResPopMessage msg) =>
        UINormalTips.ShowNormalTip(Filled(TextOr(msg.contentID, msg.content), msg.qparams));

    [HubHandler]
    public void ResSysErrorMsgMessage(ResSysErrorMsgMessage msg)
    {
        // Code 21 gives 830487 + 21 - 20 = 830488; code 7 falls between the runs and is looked up
        // as text 7.
        var textId = ErrorTextId(msg.errorCode);
        var text = LanguageTemplateData.GetString(textId);
        var shown = msg.errorContent is "" ? text : msg.errorContent;
        if (msg.errorCode == SessionEndedError)
        {
            GameApp.Instance.OnBeKickout();
            StartRoutine(ShowOnceAtTheForm(shown));
        }
        else
        {
            UINormalTips.ShowNormalTip(shown);
        }
        // Done for every error, since the one that arrived may be the only answer a waiting
        // request gets.
        WindowWaitServer.HideWaitUI();
        Log.Info($"收到系统错误消息,errorCode={textId}({text}),errorContent={msg.errorContent}");
    }

    [HubHandler]
    public void ResShowIconMessage(ResShowIconMessage msg)
    {
        foreach (var icon in msg.icons)
        {
            Log.Info($"=========ResShowIconMessage: {icon.iconId} ==== {icon.type}");
            GameApp.Account.SetFunctionCanUse(icon);
        }
    }

    [HubHandler]
    public void ResKickoutMsg(ResKickoutPlayerMessage msg)
    {
        var reason = LanguageTemplateData.GetString(msg.reasonID);
        Log.Warning($"角色被服务器主动踢下线,被踢原因:{reason}");

        // The server has ended the session, and hangs up itself a moment later.
        NetManager.InstanceOrNull?.GetNet().HangUp("被服务器踢下线");
        // Read before `ReturnLogin`, so that it reflects the windows as they stood when the kick
        // came.
        var isTold = reason is not "" && WindowMessageTips.InstanceOrNull.Exists();
        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false);
        if (isTold)
            StartRoutine(ShowOnceAtTheForm(reason));
    }

    /// <summary>Shows a toast once the loading window is out of the way, which would cover it for much of its life.</summary>
    private static IEnumerator ShowOnceAtTheForm(string text)
    {
        // Gives up one frame before the first check, so that what the caller still changes after
        // starting the routine is seen.
        yield return null;
        while (SceneManager.Instance.IsLoginComing || UIManager.IsActiveWindow(UI_ID_ENUM.UILoading))
            yield return null;
        UINormalTips.ShowNormalTip(text);
    }

    /// <summary>Asks for the notice board: always all of it, whatever the time.</summary>
    public void ReqNoticeMessage(long time) =>
        ProtobufExtension.Send(new ReqNoticeMessage { time = 1, channel = GameApp.Instance.Channel.ToString() });

    [HubHandler]
    public void ResNoticeMessage(ResNoticeMessage msg) => DelegateManager.ResNoticeMessage?.Invoke(msg);

    /// <summary>Each range of known codes has a run of texts. Any other code is itself a text id.</summary>
    public static int ErrorTextId(int code) => code switch
    {
        >= 1 and <= 6 => 830481 + code - 1,
        >= 20 and <= 22 => 830487 + code - 20,
        >= 100 and <= 104 => 830490 + code - 100,
        >= 201 and <= 207 => 830495 + code - 201,
        >= 400 and <= 404 => 830502 + code - 400,
        _ => code,
    };

    private static string TextOr(int textId, string literal) =>
        textId == 0 ? literal : LanguageTemplateData.GetString(textId);

    /// <summary>
    /// Without arguments the text is returned untouched; the list itself must not be null.
    /// </summary>
    private static string Filled(string text, List<string> arguments) =>
        arguments.Count == 0 ? text : LanguageTemplateData.GetString(text, arguments);
}
