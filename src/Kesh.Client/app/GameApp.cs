/// <summary>The application's root: it starts the game, and holds the session and the server's clock.</summary>
public partial class GameApp : MonoSingleton<GameApp>
{
    public const int NormalWidth = 1024;
    public const int NormalHeight = 768;

    public static AccountInfo Account = new();

    /// <summary>The last ping's round trip, in milliseconds.</summary>
    public static long TimePing;

    public static int designWidth = 1280;
    public static int designHeight = 720;

    /// <summary>Whether a channel's SDK logs the player in, rather than the game's own form.</summary>
    public static bool UseSdkLogin;

    public static string New_LoginName = "New_Login";

    public int TCP_PORT_GATE_USER = 8500;
    public GameConfigureFolder folder;
    public VersionType versionType;
    public int GameChannel = 102;
    public int AuditChannel = 999;

    /// <summary>A gateway host that is used in place of the listed ones.</summary>
    public string TestGate = "";

    public bool LoadAssetWithEditorMode;

    /// <summary>Takes every bundle from the package.</summary>
    public bool FullPackage;

    public bool IsUseJoystick;
    public bool IsUseLowShadow;
    public bool recordWWWTime;

    /// <summary>Shows until the check window opens.</summary>
    public SceneObject? GameLogo;

    private static long servertime;
    private static long LoginStartTime;

    /// <summary>Milliseconds since 1970 by the server's clock: its last stamp, advanced by the local clock.</summary>
    public static long ServerTime
    {
        get => servertime + (LocalMilliseconds - LoginStartTime);
        set => (servertime, LoginStartTime) = (value, LocalMilliseconds);
    }

    public GameState GameState { get; set; }

    /// <summary>The remote configuration in force; empty until one has been fetched.</summary>
    public GameConfigure Gameconfigure { get; set; } = new();

    /// <summary>The channel id that servers are told.</summary>
    public int Channel => versionType == VersionType.Audit ? AuditChannel : GameChannel;

    // In UTC, so that a change to summer time does not move the server's clock.
    private static long LocalMilliseconds => Helper.CurrentTimeMillis(Clock.UtcNow);

    public string UserProvice => "";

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
