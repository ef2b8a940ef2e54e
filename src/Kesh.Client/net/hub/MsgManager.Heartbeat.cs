using com.proto;

public sealed partial class MsgManager
{
    private const float _HeartbeatTime = 60;
    private const float FirstPingDelay = 0.1f;
    private const float PingInterval = 5;
    private const int PingOffsetTime = 8;

    // Filled again for each ping: it is encoded as it is sent, and nothing keeps it after.
    private readonly Login_HeartBeatMessage heartbeat = new() { offsettime = PingOffsetTime };

    private bool bHeartbeat;
    private long pingTime;

    /// <summary>For how many seconds of fixed steps the server has owed an echo.</summary>
    public float HeartbeatTime { get; private set; }

    /// <summary>Starts the heartbeat, unless it is running.</summary>
    public void StartShowDelayTime()
    {
        if (SceneManager.Instance.isSendPING)
            return;
        CallRepeating(nameof(SendPING), FirstPingDelay, PingInterval);
        SceneManager.Instance.isSendPING = true;
    }

    public void EndShowDelay()
    {
        CancelCalls(nameof(SendPING));
        SceneManager.Instance.isSendPING = false;
    }

    public void SendPING()
    {
        if (GameObjectManager.InstanceOrNull is null)
            return;
        pingTime = GameApp.ServerTime;
        if (!NetManager.IsConnect)
        {
            // A beat that was never sent owes no echo, or a minute at the log-in form would cut the connection that
            // the player's log-in had only just made.
            StopAwaitingEcho();
            OnOffline();
            return;
        }
        bHeartbeat = true;
        (heartbeat.id, heartbeat.systime) = (Player.MainPlayer.ID, pingTime);
        ProtobufExtension.Send(heartbeat);
    }

    [HubHandler]
    public void Login_HeartBeatMessage(Login_HeartBeatMessage echo)
    {
        GameApp.TimePing = GameApp.ServerTime - pingTime;
        GameApp.ServerTime = echo.systime;
        StopAwaitingEcho();
        DelegateManager.OnHeartBeatMessage?.Invoke(GameApp.TimePing);
    }

    public void SetHeartbeat() => HeartbeatTime = 0;

    public override void OnFixedStep()
    {
        if (!bHeartbeat)
            return;
        HeartbeatTime += Clock.FixedStep;
        if (HeartbeatTime <= _HeartbeatTime)
            return;
        StopAwaitingEcho();

        // A silent socket still counts as connected, and reconnecting would find nothing to do.
        if (NetManager.IsConnect)
            NetManager.Instance.GetNet().Close($"No heartbeat for {_HeartbeatTime} seconds.");
        Offline();
    }

    private void StopAwaitingEcho()
    {
        bHeartbeat = false;
        SetHeartbeat();
    }
}
