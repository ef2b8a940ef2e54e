/// <summary>The application's root: it starts the game, and holds the session and the server's clock.</summary>
public partial class GameApp : MonoSingleton<GameApp>
{
    public const int NormalWidth = 1024;
    public const int NormalHeight = 768;

    private const int OutToRoleSelection = 1;
    private const int OutToLogin = 3;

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

    private const int MillisecondsPerSecond = 1000;

    private static long servertime;
    private static double? LoginStartTime;

    /// <summary>
    /// Milliseconds since 1970 by the server's clock: its last stamp, advanced by the host's steady clock, which a
    /// change of the desktop's clock does not move. Before the first stamp, the local wall clock.
    /// </summary>
    public static long ServerTime
    {
        get => LoginStartTime is { } stamped
            ? servertime + (long)Math.Round((Clock.SteadyTime - stamped) * MillisecondsPerSecond)
            : Helper.CurrentTimeMillis_Java(Clock.UtcNow);
        set => (servertime, LoginStartTime) = (value, Clock.SteadyTime);
    }

    /// <summary>Mixed into the digest of a log-in.</summary>
    public static string SERVER_TOKEN => BuildSettings.Current.LoginConstant;

    /// <summary>Mixed into the digest of a reconnect.</summary>
    public static string SERVER_RECONNECT_TOKEN => BuildSettings.Current.ReconnectConstant;

    public GameState GameState { get; set; }

    /// <summary>The channel id that servers are told.</summary>
    public int Channel => versionType == VersionType.Audit ? AuditChannel : GameChannel;


    /// <summary>Drops the session and goes back to the log-in form, or to the choice of character.</summary>
    public void ReturnLogin(bool selectRole, bool sendLoginOutMsg)
    {
        GameState = GameState.Inited;
        if (sendLoginOutMsg)
            MsgManager.Instance.SendReqLoginOutGame(selectRole ? OutToRoleSelection : OutToLogin);
        SingletonManager.Clear();
        FunctionLimit.ClearRedpoint();
        MsgManager.Instance.Init();

        var scenes = SceneManager.Instance;
        scenes.loginWindow = selectRole ? LoginWindow.SelectRole : LoginWindow.Login;
        // The scene on its way shows the form when it is ready; shown now, the form would be reset under the player.
        if (scenes.IsLoginComing)
            return;
        if (scenes.IsLoginScene)
            UIManager.Instance.OpenLoginWindowUI(LoginWindow.Login);
        else
            StartRoutine(scenes.LoadScene(selectRole ? SceneManager.RoleScene : New_LoginName, true));
    }

    public void OnBeKickout() => ReturnLogin(selectRole: false, sendLoginOutMsg: true);

    public override void Clear()
    {
        GameState = GameState.Inited;
        Player.MainPlayer.SceneObject.DestroyNow();
    }

    public override void OnFirstFrame() => StartRoutine(GetLocation());

    public override void OnFrame()
    {
        UpdateInput();
        UpdateFPS();
    }

    public override void OnLowMemory() => Assets.ReleaseUnused();

    public override void OnPause(bool paused)
    {
        if (!paused && !NetManager.IsConnect)
            MsgManager.InstanceOrNull?.Offline();
    }

    public override void OnQuit()
    {
        ChatManagerNew.SaveBeforeQuit();
        AssetLoader.Clear(includeResident: false);
        NetManager.Close();
    }

    public override void OnDestroy()
    {
        System.AppDomain.CurrentDomain.UnhandledException -= Exception;
        WindowCheckData.CloseScriptFiles();
    }

    private void Exception(object sender, UnhandledExceptionEventArgs arguments) =>
        Log.Error($"全局异常捕获，异常对象：{sender}，异常详情：{arguments.ExceptionObject}");
}
