/*
 * Drives the log-in panel through its life, its clicks and the channel's log-in. Init collects the
 * widgets of each form and subscribes to the server list and the character list, and OnDestroy
 * undoes both subscriptions. Open chooses the account form or the chosen server by the window's
 * lginType, which must be set beforehand; the visitor form is reached by a click. _OnClick sorts
 * clicks by the sender's name and hands the channel's buttons to OnChannelClick, while ShowFace
 * keeps at most one face visible.
 */
using com.proto;
using Kesh.Widgets;
using Vector3 = System.Numerics.Vector3;

/// <summary>The log-in panel. Its three faces are the account form, the visitor form and the chosen server.</summary>
public sealed partial class UILoginNew : UIController
{
    private const string BackgroundModel = "MR_login";
    private const int AdviceText = 700744;
    private const float FooterDelay = 0.05f;
    private const float ChannelLoginDelay = 0.5f;

    private SceneObject loginObj = null!;
    private SceneObject vistorObj = null!;
    private SceneObject selectServerObj = null!;
    private Label version = null!;
    private Label lb_Advice = null!;
    private Transform? MR_login;
    /// <summary>
    /// Set when the model is requested, not when it arrives, so a second call during loading does
    /// not create another.
    /// </summary>
    private bool isCreateBGModel;

    // The channel's log-in starts by itself only once per opening.
    private bool bSdkAutoLogin = true;

    /// <summary>
    /// The channel receives these as numbers, from Visitor = 0 to Apple = 3, so their order is part
    /// of the call and must not change.
    /// </summary>
    private enum ChannelLogin { Visitor, Google, Facebook, Apple }

    private static WindowLogin Owner => WindowLogin.Instance;

    public override bool Init()
    {
        InitAccountForm();
        InitVisitorForm();
        InitChosenServer();
        version = Transform.Require<Label>("version");
        lb_Advice = Transform.Require<Label>("Lb_Advice");
        // Needs the three objects found above. All faces stay hidden until Open picks one, which
        // leaves the title alone in the Start state.
        ShowFace(null);
        Transform.Find("sdk_login")?.SceneObject.SetActive(false);

        var LogoTexture = Transform.Require<TextureWidget>("fream/bgtittle");
        GameApp.InstanceOrNull?.StartRoutine(
            Helper.Instance.SetTexture("logo_txt", LogoTexture, pixelPerfect: true, scaleRate: 1));

        UIManager.AddMsgSentry(DataManager.ServersChanged, this, 0);
        NetManager.On<ResPlayerListMessage>(ResPlayerListMessage);
        return base.Init();
    }

    /// <summary>
    /// Mirrors Init: a subscription left behind would go on calling a destroyed panel. The
    /// background model is released before the bundle it came from.
    /// </summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        UIManager.RemoveMsgSentry(DataManager.ServersChanged, this);
        MR_login.OrNull()?.SceneObject.DestroyLater();
        MR_login = null;
        AssetLoader.DestroyBundle(BackgroundModel);
        NetManager.RemoveOn<ResPlayerListMessage>(ResPlayerListMessage);
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        MsgManager.InstanceOrNull?.StartShowDelayTime();
        Log.Info($"登录窗口状态 :lginType={Owner.lginType}");
        // Start matches none of the branches below either, so while the scene loads only the
        // footer is filled in.
        if (Owner.lginType != LoginWindow.Start)
            NetManager.WarmUpClasses();
        if (Owner.lginType == LoginWindow.Login)
        {
            OpenAccountForm();
            ResumeChannelLogin();
        }
        else if (Owner.lginType == LoginWindow.SelectedServer)
        {
            // Going back from here to the account form reopens the panel without a Close, so the
            // automatic log-in has to be re-armed at this point too.
            bSdkAutoLogin = true;
            OpenChosenServer();
        }
        GameApp.InstanceOrNull?.StartRoutine(Helper.DelayToInvokeDo(ShowFooter, FooterDelay));
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        // The next opening may start the channel's log-in by itself again.
        bSdkAutoLogin = true;

        // After a refused log-in, the reply to a registration must not be taken for this form's.
        logInReply.End();
        SceneObject.SetActive(false);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        // Each click drops the visitor mark, and only LoginAsVisitor sets it again. A visitor
        // attempt followed by another kind of log-in is thus not saved as a visitor account.
        isVisitorLogin = false;
        switch (name)
        {
            // With a channel log-in the guard fails and the same button falls through to the last
            // case, where OnChannelClick starts the channel's own log-in.
            case "btn_login" when !GameApp.UseSdkLogin:
                LoginToServer();
                break;
            case "btn_reg":
                // The Regist state closes no panel itself, so this one has to go first.
                Close();
                Owner.ShowLoginWindow(LoginWindow.Regist);
                break;
            case "changeSerBtn":
                Owner.ShowLoginWindow(LoginWindow.SelectServer);
                break;
            case "BtnAcc":
                // The channel's callback is ignored because the next step already shows the
                // account form.
                if (GameApp.UseSdkLogin)
                    AllSDKManager.Instance.LoginOut(isIgnoreLoginoutCallBack: true);
                Owner.ShowLoginWindow(LoginWindow.Login);
                break;
            case "btn_Notice":
                UIManager.OpenWindow(UI_ID_ENUM.UINotice);
                break;
            case "EnterGameBtn":
                LoginToGame();
                Owner.RestEnterBtn(this);
                break;
            // Without a channel log-in, names not listed above are ignored.
            case var _ when GameApp.UseSdkLogin:
                OnChannelClick(name);
                break;
        }
    }

    /// <summary>For a template that wants a model behind the form.</summary>
    public void CreateBGModel()
    {
        if (isCreateBGModel)
            return;
        isCreateBGModel = true;
        ModelManager.Instance.CreateModel(BackgroundModel, PlaceBackground, Transform, true, null);
    }

    private void PlaceBackground(SceneObject? model)
    {
        // With no model MR_login stays null, and OnDestroy then has nothing to remove.
        if (!model.Exists())
            return;
        MR_login = model.Transform;
        MR_login.LocalEulerAngles = new Vector3(0, 180, 0);
        MR_login.LocalPosition = new Vector3(175, -98, 105);
        MR_login.LocalScale = new Vector3(4000);
    }

    private void OnChannelClick(string name)
    {
        switch (name)
        {
            case "btn_login":
                AllSDKManager.Instance.Login();
                break;
            case "btn_google":
                AllSDKManager.Instance.Login((int)ChannelLogin.Google);
                break;
            case "btn_facebook":
                AllSDKManager.Instance.Login((int)ChannelLogin.Facebook);
                break;
            case "btn_apple":
                AllSDKManager.Instance.Login((int)ChannelLogin.Apple);
                break;
            case "btn_visitor":
                // The form appears at once. Its fields are filled from the stored account, or
                // later when the server's answer arrives, and stay as they are if none is issued.
                StartRoutine(GetSetVisitorInfo());
                ShowFace(vistorObj);
                break;
            case "btn_login_visitor":
                LoginAsVisitor();
                break;
            case "btn_return":
                ShowFace(loginObj);
                WindowWaitServer.HideWaitUI();
                break;
        }
    }

    private void ResumeChannelLogin()
    {
        if (AllSDKManager.InstanceOrNull is not { } channel)
            return;
        // A result the channel still holds is replayed as if it had just come in, so the player is
        // not asked again. Only without one is a new log-in considered, and that needs a
        // connection and the channel in use.
        if (channel.LoginInfo is { Length: > 0 } cached)
        {
            channel.OnSDKLoginResult(cached);
        }
        else if (bSdkAutoLogin && NetManager.IsConnect && GameApp.UseSdkLogin)
        {
            // Cleared before the delay, so opening the panel again within that half second,
            // without a Close between, does not queue a second log-in.
            bSdkAutoLogin = false;
            DoCoroutine(Helper.DelayToInvokeDo(channel.Login, ChannelLoginDelay));
        }
    }

    /// <summary>
    /// Passing null hides all three.
    /// </summary>
    private void ShowFace(SceneObject? face)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[loginObj, vistorObj, selectServerObj])
            each.SetActive(each == face);
    }

    private void ShowFooter()
    {
        // The version appears inside the advice text instead, so its own label is kept blank.
        version.Text = "";
        lb_Advice.Text = LanguageTemplateData.Format(AdviceText, GameApp.Instance.Gameconfigure.Version);
    }
}
