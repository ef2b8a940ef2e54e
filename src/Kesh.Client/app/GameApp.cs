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
}
