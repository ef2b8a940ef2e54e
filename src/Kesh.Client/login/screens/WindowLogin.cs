/*
 * Steers everything before the world from state to state. Init finds the panels under the window's
 * transform, Open takes the first state from its arguments, and ShowLoginWindow passes each change
 * through Enter to Switch, which closes the other panels, sets the stage and opens the wanted one.
 * The log-in panel serves several states, so lginType must be set before that panel opens, because
 * it reads it there. The remembered log-ins are reloaded on the way, and LoadScene lets other code
 * act once a scene is in place.
 */
using System.Collections;
using Kesh.Widgets;

/// <summary>All that comes before the world. It shows the panel that belongs to its state.</summary>
public sealed partial class WindowLogin : WindowSingleton<WindowLogin>
{
    private static readonly Wait EnterButtonRest = Wait.Seconds(2);
    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// A panel stays null if the window lacks it. Four are reached through the checked properties
    /// at the end of the class, which log the gap, while a missing register panel is passed over
    /// silently.
    /// </summary>
    private UILoginNew? uiLoginNew;
    private UILoginServerNew? uiLoginServerNew;
    private UICreateNew? uiCreateNew;
    private UIEnterGameNew? uiEnterGameNew;
    private UIRegister? rigisterUI;
    private Transform? btnEnter;

    /// <summary>The log-ins remembered on this device.</summary>
    public RemberK rKey { get; private set; } = new();

    /// <summary>The current account's entry among them.</summary>
    public RKeyList? userinfo { get; private set; }

    /// <summary>The real time at which the window was last opened.</summary>
    public float denglushijian { get; private set; }

    /// <summary>Which face the log-in panel is to show.</summary>
    public LoginWindow lginType { get; private set; } = LoginWindow.Login;

    /// <summary>Whether the player lets the game keep passwords.</summary>
    public bool SavesPassword => uiLoginNew?.savePassword ?? false;

    /// <summary>
    /// A state that LookOf does not list gives an empty name here and an empty label in
    /// GetStateLabelName, so callers need no null check.
    /// </summary>
    public static string GetStateSpriteName(int state) => LookOf(state)?.Sprite ?? "";

    public static string GetStateLabelName(int state) =>
        LookOf(state) is { } look ? LanguageTemplateData.GetString(look.TextId) : "";

    public override bool Init()
    {
        uiLoginNew = Transform.FindComponent<UILoginNew>("UILogin");
        uiLoginServerNew = Transform.FindComponent<UILoginServerNew>("UILoginServer");
        btnEnter = Transform.Find("UILoginServer/btn_enter");
        uiCreateNew = Transform.FindComponent<UICreateNew>("UICreate");
        uiEnterGameNew = Transform.FindComponent<UIEnterGameNew>("UIEnterGame");
        rigisterUI = Transform.FindComponent<UIRegister>("UIRegister");
        GameApp.InstanceOrNull?.GameState = GameState.Logined;
        LoadRember();
        MsgManager.InstanceOrNull?.StartShowDelayTime();
        InitObj();
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        if (UIManager.IsActiveWindow(UI_ID_ENUM.UILoading))
        {
            UIManager.Instance.HideAllUI(false);
            UIManager.CloseWindow(UI_ID_ENUM.UILoading, showLastWindow: true, hideBySelf: false);
        }

        // The characters may have changed in the world, so the server's list decides which role panel shows.
        var state = args is [LoginWindow wanted, ..] ? wanted : LoginWindow.Login;
        // SelectRole only sends a request here. The reply's handler later shows SelectRole, or
        // CreateRole if the list is empty, so no panel changes on this path yet.
        if (state == LoginWindow.SelectRole)
            LoginToGame();
        else
            ShowLoginWindow(state);
        denglushijian = Clock.RealTime;
    }

    public override void Clear()
    {
        InitObj();
        base.Clear();
    }

    public void ShowLoginUI() => ShowLoginWindow(LoginWindow.Login);

    /// <summary>
    /// A failure is logged with its state and goes no further, so callers carry on. Steps taken
    /// before the failure, such as closing the other panels, are not undone.
    /// </summary>
    public void ShowLoginWindow(LoginWindow state)
    {
        try
        {
            Enter(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Showing the log-in state {state}");
        }
    }

    public void LoginToGame() => UILoginNew.LoginToGame();

    /// <inheritdoc cref="UILoginNew.AddGameKey"/>
    public void AddGameKey(bool bLogin, TextField nameInput, TextField passwordInput) =>
        uiLoginNew?.AddGameKey(bLogin, nameInput, passwordInput);

    /// <summary>
    /// The entry is looked up by the current account's name, so userinfo is only as fresh as the
    /// last call. Enter calls this again for the states that open the log-in panel with a form or a
    /// server.
    /// </summary>
    public void LoadRember()
    {
        rKey = LocalSetting.GetRembersConfig();
        userinfo = LocalSetting.GetUserInfo(GameApp.Account.account);
    }

    /// <summary>
    /// Collider and tint change together, so the button is grey just while it takes no clicks.
    /// Without a button nothing happens.
    /// </summary>
    public void EnableEnterBtn(bool on)
    {
        btnEnter?.RequireComponent<BoxCollider>().Enabled = on;
        btnEnter?.Require<Sprite>("login").Color = on ? Color.White : Greyed;
    }

    public IEnumerator CanClickEnterBtn()
    {
        yield return EnterButtonRest;
        EnableEnterBtn(true);
    }

    /// <summary>Switches the enter button off for a moment, for as long as the given view lasts.</summary>
    public void RestEnterBtn(ScriptView view)
    {
        EnableEnterBtn(false);
        view.DoCoroutine(CanClickEnterBtn());
    }

    /// <summary>
    /// The callback waits until the scene has loaded. The character list relies on this, since its
    /// panels need the stage that comes with the scene.
    /// </summary>
    public void LoadScene(string sceneName, Action? callback = null) => StartRoutine(LoadThenCall(sceneName, callback));

    private static IEnumerator LoadThenCall(string sceneName, Action? callback)
    {
        // A changed time scale would otherwise carry over into the load and the new scene.
        Clock.Scale = 1;
        yield return AssetLoader.LoadScene(sceneName, SceneMode.Single, unloadAsset: true);
        callback?.Invoke();
    }

    /// <summary>
    /// Icon and text come from one table, so they cannot drift apart. The icon alone does not tell
    /// states apart: 2 and 3 share Icon_regular but have texts 711060 and 711061.
    /// </summary>
    private static (string Sprite, int TextId)? LookOf(int serverState) => serverState switch
    {
        LoginServerInfo.UnderMaintenance => ("Icon_burst", 711057),
        LoginServerInfo.NotYetOpen => ("Icon_burst", 711058),
        1 => ("Icon_fluency", 711059),
        2 => ("Icon_regular", 711060),
        3 => ("Icon_regular", 711061),
        _ => null,
    };

    /// <summary>
    /// Start and Regist open their panel without closing another or touching the stage, so a caller
    /// that wants the old panel gone closes it first. SelectServer, CreateRole and SelectRole leave
    /// lginType as it was.
    /// </summary>
    private void Enter(LoginWindow state)
    {
        switch (state)
        {
            case LoginWindow.Start:
                lginType = state;
                LoginPanel?.Open();
                break;
            case LoginWindow.Regist:
                rigisterUI?.Open();
                break;
            case LoginWindow.Login or LoginWindow.SelectedServer:
                // Both steps come before Switch: the panel's Open picks its face by lginType, and
                // the account form fills itself from rKey.
                lginType = state;
                LoadRember();
                Switch(LoginPanel, withStage: false, ServerPanel, CreationPanel, SelectionPanel);
                break;
            case LoginWindow.SelectServer:
                Switch(ServerPanel, withStage: false, LoginPanel, CreationPanel, SelectionPanel);
                break;
            case LoginWindow.CreateRole:
                Switch(CreationPanel, withStage: true, ServerPanel, LoginPanel, SelectionPanel);
                break;
            case LoginWindow.SelectRole:
                Switch(SelectionPanel, withStage: true, CreationPanel, ServerPanel, LoginPanel);
                break;
        }
    }

    /// <summary>
    /// The arguments are evaluated before the body runs, and each panel property logs when its
    /// panel is missing. One absent panel is therefore reported on every switch that names it, even
    /// if it was only to be closed.
    /// </summary>
    private void Switch(UIController? opened, bool withStage, params ReadOnlySpan<UIController?> closed)
    {
        // The stage is looked up again if the known one is gone, as after a scene change. States
        // without a stage skip the search and only hide a node that is already known.
        if (withStage)
            FindStage();
        foreach (var panel in closed)
            panel?.Close();
        CreateRoleNode.OrNull()?.SetActive(withStage);
        opened?.Open();
    }

    private UIController? LoginPanel => Present(uiLoginNew, nameof(uiLoginNew), Log.Error);

    private UIController? ServerPanel => Present(uiLoginServerNew, nameof(uiLoginServerNew), Log.Warning);

    private UIController? CreationPanel => Present(uiCreateNew, nameof(uiCreateNew), Log.Warning);

    private UIController? SelectionPanel => Present(uiEnterGameNew, nameof(uiEnterGameNew), Log.Warning);

    /// <summary>
    /// Turns a missing panel into null after reporting it, so Switch can use ?. and still handle
    /// the remaining panels. The log-in panel complains as an error, the others as warnings.
    /// </summary>
    private static UIController? Present(UIController? panel, string name, Action<string> complain)
    {
        if (!panel.Exists())
            complain($"{name}为Null !!!");
        return panel.OrNull();
    }
}
