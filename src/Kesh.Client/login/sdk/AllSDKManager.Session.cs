/*
 * Turns the host's session callbacks into log-ins, returns to the log-in scene, or an exit. The
 * channel's results for log-in, log-out and exit run as routines that first wait for HostPause and
 * then act on the text; the aggregator's callback acts at once. A channel log-in ends in a
 * TokenLogin request, while the aggregator's log-in just stores its channel and token.
 * IgnoreLoginoutCallBack and olvexSDKToken carry state from one callback to the next.
 */
using System.Collections;

// The host's answers about the session. It calls them by name, each with one text.
public sealed partial class AllSDKManager
{
    private const string Success = "success";
    private const float HostWaitSeconds = 20;

    /// <summary>The aggregator's token, with its quotes escaped.</summary>
    public string olvexSDKToken { get; private set; } = "";

    public void OnSDKLoginResult(string result)
    {
        // A new log-in cancels a pending wish to ignore a log-out, so the next log-out counts
        // again.
        IgnoreLoginoutCallBack = false;
        StartRoutine(DealSDKLoginResult(result));
    }

    public void OnSDKLoginoutResult(string result) => StartRoutine(DealSDKLoginoutResult(result));

    public void OnSDKExitResult(string result) => StartRoutine(DealSDKExitResult(result));

    /// <summary>
    /// "1" shows the waiting screen and any other text hides it. The routine runs on GameApp, not
    /// on this object.
    /// </summary>
    public void OnSetWaitUIState(string state) => GameApp.Instance.StartRoutine(SetWaitUIState(state == "1"));

    /// <summary>The aggregator's result is "1" for a log-in; "0" is a log-out once there has been a log-in.</summary>
    public void LoginCallBackAtOlvexSdk(string json)
    {
        if (JsonTexts.Read(json, "result") is not [var result])
            return;
        Log.Info($"Quenti返回的登陆相关的状态码:{result}");
        // Decides what "0" means. With no token yet, a "0" that carries user data is stored like a
        // log-in; with a token, the same "0" returns to the log-in. That branch does not empty the
        // token itself; SetOlvexSdkTokenNull does.
        var hadToken = olvexSDKToken is not "";
        if (result is "0" && hadToken)
        {
            ReturnToLogin();
        }
        else if (result is "0" or "1"
            && JsonTexts.Read(json, "userinfo.channelid", "userinfo.token") is [var id, var token])
        {
            // A second log-in first leaves the running session, and its channel and token are
            // stored after that.
            if (hadToken)
                ReturnToLogin();
            SetOlvexSDkChannelId(id);
            olvexSDKToken = token.Replace("\"", "\\\"");
        }
    }

    public void SetOlvexSdkTokenNull() => olvexSDKToken = "";

    private IEnumerator DealSDKLoginResult(string result)
    {
        yield return HostPause;
        if (JsonTexts.Read(result, "user_id", "user_token", "nickName", "info", "channel_id", "cp_id")
            is not [var userId, var token, var nickname, var info, var channelId, var partnerId])
        {
            // The text may hold a token, so it stays out of the log.
            Log.Warning("The channel's log-in result cannot be read.");
            yield break;
        }
        Log.Info($"登陆返回过来的参数:{userId}");
        // Reached once the result has been read, so an unreadable one leaves the account
        // untouched.
        GameApp.Account.Clear();
        WindowWaitServer._Open();
        (DataManager.Instance.loginname, DataManager.Instance.loginps) = (userId, token);

        // The channel's user id and token take the places of name and password.
        var request = TokenLogin.Request(userId, token, GetChannel());
        (request.nickname, request.info, request.reqParam1, request.reqParam2) = (nickname, info, channelId, partnerId);
        TokenLogin.Send(request);
    }

    private IEnumerator DealSDKLoginoutResult(string result)
    {
        yield return HostPause;
        // The flag is read after the pause, not on arrival, and swallows one callback whatever its
        // result says. Otherwise a success returns from the main scene to the log-in, or shows the
        // form if the log-in scene is already up; in other scenes it has no effect.
        if (IgnoreLoginoutCallBack)
            IgnoreLoginoutCallBack = false;
        else if (result is Success && SceneManager.Instance.IsMainScene)
            ReturnToLogin();
        else if (result is Success && SceneManager.Instance.IsLoginScene)
            WindowLogin.InstanceOrNull?.ShowLoginWindow(LoginWindow.Login);
    }

    private IEnumerator DealSDKExitResult(string result)
    {
        yield return HostPause;
        Log.Info($"退出回调 DealSDKExitResult:  {result}");
        // These two answers leave the question to the game's own exit dialog, while a success
        // quits without asking. Any other text is just logged.
        if (result is "showgameexit" or "false")
        {
            GameApp.Instance.ShowExitGameDialogBox();
        }
        else if (result is Success)
        {
            SystemExit();
            GameApp.QuitGame();
        }
    }

    private static IEnumerator SetWaitUIState(bool waiting)
    {
        yield return Wait.Seconds(0.05);
        if (waiting)
            WindowWaitServer.ShowWaitUI(HostWaitSeconds);
        else
            WindowWaitServer.HideWaitUI();
    }

    private static void ReturnToLogin() => GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true);
}
