using System.Collections;

public sealed partial class MsgManager
{
    private const int MaxReconnectCount = 10;
    private const float ReconnectViewSeconds = 60;
    private const int ConnectionLostText = 711082;

    private bool hasGivenUp;

    /// <summary>One more than the times the connection was found down since it was last up.</summary>
    public uint reconnectCount { get; set; } = 1;

    /// <summary>Starts reconnecting and stops the heartbeat, if there ever was a connection to lose.</summary>
    public void Offline()
    {
        if (!NetManager.IsInit)
            return;
        OnOffline();
        EndShowDelay();
    }

    public void OnOffline()
    {
        // Before the world is entered there is no session to resume: the player logs in again. Nor is there once the
        // way back to the form has begun, as after a kick, whose session a resume would try to take back.
        var scenes = SceneManager.Instance;
        if (scenes.IsLoginScene || scenes.IsLoginComing || scenes.IsGamestartScene)
        {
            EndReconnecting();
            EndHopelessWait();
            return;
        }
        if (reconnectCount > MaxReconnectCount)
        {
            GiveUp();
            return;
        }
        WindowWaitServer.Instance.OrNull()?.ShowReconnectUI(ReconnectViewSeconds);
        StopHubRoutines();
        BeginAttempt();
        RunRoutine(ReConnect());
    }

    public IEnumerator ReConnect()
    {
        reconnectCount++;
        yield return NetManager.ReConnect(OnReconnectAttempt);
    }

    public void ReConnetSocket() => RunRoutine(AnnounceReconnect("开始重新链接服务器"));

    public void _ConnetPublicSocket() => RunRoutine(AnnounceReconnect("开始重新链接跨服服务器"));

    private static IEnumerator AnnounceReconnect(string warning)
    {
        Log.Warning(warning);
        yield return Wait.Seconds(1);
    }

    private void OnReconnectAttempt(bool connected)
    {
        if (!connected)
            return;
        StopAwaitingEcho();
        StartShowDelayTime();
        if (GameApp.Account is { userId: not 0, SelectPlayerID: not 0 })
            AwaitResumption();
        else
            OnReconnected();
    }

    private void GiveUp()
    {
        EndReconnecting();
        WindowWaitServer._Close(true, true);

        // The heartbeat goes on finding the connection down, and one box is enough.
        if (hasGivenUp || !WindowMessageTips.Instance.Exists())
            return;
        hasGivenUp = true;
        NetManager.Instance.Clear();
        ShowConnectionLost(() =>
        {
            ResetOfflineCount();
            GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true);
            GameApp.Instance.RefreshGateways();
        });
    }

    private void ResetOfflineCount() => (reconnectCount, hasGivenUp) = (1, false);

    /// <summary>Tells the player that the connection is gone, in a box with one button.</summary>
    public static void ShowConnectionLost(Action onConfirm) =>
        WindowMessageTips.Instance.OrNull()?.ShowMessageTip(
            LanguageTemplateData.GetString(ConnectionLostText), EMessageBtnType.BTN_OK, _ => onConfirm());
}
