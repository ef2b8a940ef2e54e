/*
 * Checks the typed name, password and confirmation on the client, then registers by sending a
 * token log-in request. Register does the checks and the sending; UpdateServerInfos takes a
 * changed server list as the answer, moves the player on to the server windows and closes the
 * form. The sentry for that change is added in Open and removed in Close, so the two must stay
 * paired. The text fields are shared state that Close empties, so whatever needs the typed values
 * has to come before it.
 */
using Kesh.Widgets;

/// <summary>The registration form. The server makes an account for any name that it does not know yet.</summary>
public sealed class UIRegister : UIController
{
    private const int Channel = 100;
    private const int ShortestLength = 2;
    private const int EmptyFieldText = 700577;
    private const int MismatchText = 700578;
    private const int TooShortText = 700590;

    private TextField labelInput = null!;
    private TextField labelPassword = null!;
    private TextField labelconfirmPassword = null!;
    private Toggle showPassword = null!;

    public override bool Init()
    {
        labelInput = Transform.Require<TextField>("account/uiinput_acc");
        labelPassword = Transform.Require<TextField>("password/uiinput_pass");
        labelconfirmPassword = Transform.Require<TextField>("confirmPassword/uiinput_pass");
        showPassword = Transform.Require<Toggle>("btn_showPassword");
        showPassword.Value = false;
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        UIManager.AddMsgSentry(DataManager.ServersChanged, this, 0);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        EmptyInputs();
        showPassword.Value = false;
        SetPassShow();
        SceneObject.SetActive(false);
        UIManager.RemoveMsgSentry(DataManager.ServersChanged, this);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "btn_showPassword":
                SetPassShow();
                break;
            case "btn_register":
                Register();
                break;
            case "btn_close":
                Close();
                WindowLogin.Instance.ShowLoginUI();
                break;
        }
    }

    /// <summary>
    /// One toggle drives both password fields: on shows their text, off masks it.
    /// </summary>
    public void SetPassShow() => labelPassword.IsPassword = labelconfirmPassword.IsPassword = !showPassword.Value;

    public void Register()
    {
        // Cleared before the check, so a rejected form leaves the account cleared too.
        GameApp.Account.Clear();
        // The rules judge the name as typed; the server judges what is left of it once cleaned.
        var (typed, password) = (labelInput.Value, labelPassword.Value);
        if (FaultOf(typed, password, labelconfirmPassword.Value) is { } fault)
        {
            UINormalTips.ShowNormalTip(fault);
            // Names or passwords that are too short empty all three fields; after the other two
            // faults the input stays, ready to be corrected.
            if (fault == TooShortText)
                EmptyInputs();
            return;
        }
        UILoginNew.SendLoginServer(typed, password);
        Log.Info($"输入用户名：  {typed}");
        var name = TokenLogin.CleanName(typed);
        // The cleaned name goes back into the field because UpdateServerInfos later hands that
        // field to AddGameKey.
        labelInput.Value = name;
        TokenLogin.Send(TokenLogin.Request(name, password, Channel));
    }

    public void UpdateServerInfos()
    {
        // A late refresh is no answer to a registration.
        if (DataManager.Instance.WasRefreshed)
            return;
        SwitchServerUI();
        UIManager.CloseWindow(UI_ID_ENUM.UIMain, showLastWindow: true, hideBySelf: false);
        UILoginNew.SaveNameandPS();
        // AddGameKey gets the fields themselves, so Close, which empties them, has to follow it.
        WindowLogin.Instance.AddGameKey(bLogin: false, labelInput, labelPassword);
        Close();
    }

    /// <summary>A new account goes straight to a recommended server, if one is open.</summary>
    public void SwitchServerUI()
    {
        // The default comes first, because HasServer is read right after it to choose the window.
        StoredLogin.DefaultToRecommendedServer();
        WindowLogin.Instance.ShowLoginWindow(
            StoredLogin.HasServer ? LoginWindow.SelectedServer : LoginWindow.SelectServer);
    }

    /// <summary>
    /// The first fault found wins: "a" with "abc" and "abd" gives MismatchText, although the name
    /// is short as well. For "ab", "x" and "x" the smaller length is 1, below 2, so the result is
    /// TooShortText. Null means that the input passes.
    /// </summary>
    private static int? FaultOf(string name, string password, string confirmation) =>
        name is "" || password is "" || confirmation is "" ? EmptyFieldText
        : password != confirmation ? MismatchText
        : Math.Min(name.Length, password.Length) < ShortestLength ? TooShortText
        : null;

    private void EmptyInputs() => labelInput.Value = labelPassword.Value = labelconfirmPassword.Value = "";
}
