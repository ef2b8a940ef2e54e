/// <summary>The application's root: it starts the game, and holds the session and the server's clock.</summary>
public partial class GameApp : MonoSingleton<GameApp>
{
    // TODO: the start-up sequence and the rest of the root's state.

    public static AccountInfo Account = new();
    public static int designWidth = 1280;
    public static int designHeight = 720;

    private static long servertime;
    private static long LoginStartTime;

    /// <summary>Milliseconds since 1970 by the server's clock: its last stamp, advanced by the local clock.</summary>
    public static long ServerTime
    {
        get => servertime + (LocalMilliseconds - LoginStartTime);
        set => (servertime, LoginStartTime) = (value, LocalMilliseconds);
    }

    // In UTC, so that a change to summer time does not move the server's clock.
    private static long LocalMilliseconds => Helper.CurrentTimeMillis(Clock.UtcNow);

    /// <summary>The last heartbeat's round trip, in milliseconds.</summary>
    public static long TimePing { get; set; }

    public static string mProvice { get; set; } = "";

    public static int Channel { get; set; }

    public void ReturnLogin(bool selectRole, bool sendLoginOutMsg)
    {
        // TODO: clear the managers and go back to the log-in scene.
    }

    public void OnBeKickout() => ReturnLogin(selectRole: false, sendLoginOutMsg: true);

    public void CreateGateConnect(Action<bool>? ConnectCallBack, bool forceConnect)
    {
        // TODO: connect to the test gateway or to the first of the list.
    }
}
