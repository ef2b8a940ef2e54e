using com.proto;

public sealed partial class MsgManager
{
    private const string GatewayUnreachableText = "gateway_unreachable";
    private const float EntryReplySeconds = 20;

    private readonly ReplyWait entry = new(EntryReplySeconds);

    /// <summary>Sends the token log-in, connecting to the gateway first if need be.</summary>
    public void SendReqTokenLoginMessage(Login_ReqTokenLoginMessage loginMsg)
    {
        try
        {
            if (NetManager.IsConnect)
                SendLoginMessage(loginMsg, isConnected: true);
            else
                ConnectAndLogIn(loginMsg);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    public void SendLoginMessage(Login_ReqTokenLoginMessage loginMsg, bool isConnected)
    {
        if (!isConnected)
        {
            ReportGatewayUnreachable();
            return;
        }
        ProtobufExtension.Send(Signed(loginMsg, GameApp.SERVER_TOKEN));
        Log.Info($"发送登录请求:username={loginMsg.username}");
    }

    /// <summary>Enters the game with the selected character.</summary>
    public void SendLoginServer()
    {
        if (!NetManager.IsConnect)
        {
            ShowConnectionLost(() => GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false));
            return;
        }
        var account = GameApp.Account;
        DueReply.Entry.Ask();
        var request = new ReqSelectPlayerMessage
        {
            userid = account.userId,
            playerid = account.SelectPlayerID,
            location = GameApp.Instance.UserProvice,
        };
        // The connection can go between the question and the send, and a request that was never sent has no answer.
        if (!ProtobufExtension.Send(request))
        {
            ShowConnectionLost(() => GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false));
            return;
        }
        // The character's data comes first when the server lets it in.
        entry.Begin<ResPlayerInfoMessage>();
        Log.Info($"选定角色后发送进入游戏的消息:userid={account.userId},playerid={account.SelectPlayerID}");
    }

    /// <summary>Asks the server to resume the character's session on a new connection.</summary>
    public void SendReconnectServerMsg()
    {
        var account = GameApp.Account;
        DueReply.Entry.Ask();
        ProtobufExtension.Send(new ReqReconnectMessage
        {
            userid = account.userId,
            playerid = account.SelectPlayerID,
            login = Signed(LastLoginOf(account), GameApp.SERVER_RECONNECT_TOKEN),
            loginToken = account.loginToken,
        });
        Log.Info($"重连发送的消息:userid={account.userId},playerid={account.SelectPlayerID}");
    }

    /// <summary>
    /// Ends a wait that went unanswered: the connection, which may be open but say nothing, is hung up so that the
    /// next attempt connects afresh, and the player is told.
    /// </summary>
    public void GiveUpUnanswered(float seconds)
    {
        NetManager.Instance.Clear();
        StopAwaitingEcho();
        NetManager.Instance.GetNet().Close($"No answer from the server for {seconds} seconds.");
        ShowConnectionLost(() => GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false));
    }

    private void ConnectAndLogIn(Login_ReqTokenLoginMessage loginMsg)
    {
        var answered = false;
        GameApp.Instance.CreateGateConnect(OnOutcome, forceConnect: false);

        // With no gateway, or one whose name does not resolve, no attempt starts and nothing would call back.
        if (!answered && !NetManager.IsOutcomePending)
            OnOutcome(NetManager.IsConnect);

        void OnOutcome(bool connected)
        {
            answered = true;
            // An echo owed by an earlier connection is not this one's to give.
            if (connected)
                StopAwaitingEcho();
            SendLoginMessage(loginMsg, connected);
        }
    }

    /// <summary>Some steps of the log-in wait without a limit, for a reply that can no longer come.</summary>
    private static void EndHopelessWait()
    {
        var isLost = NetManager.IsInit && !NetManager.IsConnect && !NetManager.IsOutcomePending;
        if (isLost && UIManager.IsActiveWindow(UI_ID_ENUM.UIWaitServer))
            ReportGatewayUnreachable();
    }

    // The player is told once, here, and not again when the waits run out.
    private static void ReportGatewayUnreachable()
    {
        ReplyWait.EndAll();
        WindowWaitServer.HideWaitUI();
        UINormalTips.ShowNormalTip(LanguageTemplateData.GetString(GatewayUnreachableText));
        GameApp.Instance.RefreshGateways();
    }

    private static Login_ReqTokenLoginMessage LastLoginOf(AccountInfo account) => new()
    {
        username = account.account,
        token = account.token,
        nickname = account.nickname,
        os = account.os,
        screen = account.screen,
        version = account.version,
        channel = account.channel,
        info = account.info,
        imei = account.imei,
        servertime = account.servertime,
    };

    private static Login_ReqTokenLoginMessage Signed(Login_ReqTokenLoginMessage login, string constant)
    {
        login.stoken = Helper.GameServerMD5($"{login.channel},{login.servertime},{login.imei},{constant}");
        return login;
    }
}
