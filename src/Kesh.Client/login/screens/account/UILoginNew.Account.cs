/*
 * Runs the account form, from filling in its fields to remembering a successful log-in.
 * LoginToServer checks the input, starts logInReply and sends the token request; the server list
 * that follows reaches UpdateServerInfos, which moves on to the servers. The wait links the two:
 * only while it runs are the fields taken as the account that logged in. Name and password also
 * pass through DataManager, from which SaveNameandPS stores them for the next run.
 */
using Kesh.Widgets;

// The account form.
public sealed partial class UILoginNew
{
    private const int EmptyFieldText = 700790;
    private const float ReplySeconds = 20;

    private TextField labelInput = null!;
    private TextField labelPassword = null!;
    private Toggle rememberPassTog = null!;
    private readonly ReplyWait logInReply = new(ReplySeconds);

    public bool savePassword { get; private set; } = true;

    public void SetSavePassword() => savePassword = rememberPassTog.Value;

    public void LoginToServer()
    {
        GameApp.Account.Clear();
        // The check is made on the cleaned name, so one that cleans down to nothing is refused
        // like an empty field. The password is checked as typed.
        var name = TokenLogin.CleanName(labelInput.Value);
        if (name is "" || labelPassword.Value is "")
        {
            UINormalTips.ShowNormalTip(EmptyFieldText);
            return;
        }
        // Otherwise AddGameKey would file this log-in under the device's id, with no password.
        fastLogin = false;
        logInReply.Begin();
        SendLoginServer(labelInput.Value, labelPassword.Value);
        Log.Info($"输入用户名：  {labelInput.Value}");
        labelInput.Value = name;

        var request = TokenLogin.Request(name, labelPassword.Value, GameApp.Instance.Channel);
        request.screen = $"{Screen.Width}x{Screen.Height}";
        TokenLogin.Send(request);
    }

    /// <summary>
    /// Sends nothing: it only puts the pair into DataManager, where SaveNameandPS finds it after
    /// the reply.
    /// </summary>
    public static void SendLoginServer(string name, string password) =>
        (DataManager.Instance.loginname, DataManager.Instance.loginps) = (name, password);

    /// <summary>Keeps the name for the next run, and the password if the player wants that.</summary>
    public static void SaveNameandPS() =>
        StoredLogin.Last.Save(DataManager.Instance.loginname, Owner.SavesPassword ? DataManager.Instance.loginps : "");

    public void UpdateServerInfos()
    {
        // A refresh comes while the player is reading the server list, which must stay open.
        if (DataManager.Instance.WasRefreshed)
            return;
        // A list can also follow a registration or a channel log-in, when these fields do not hold
        // the account in use.
        if (logInReply.IsWaiting)
            AddGameKey(bLogin: true, labelInput, labelPassword);
        logInReply.End();
        SwitchServerUI();
        SaveNameandPS();
        WindowWaitServer.HideWaitUI();
    }

    private void InitAccountForm()
    {
        loginObj = Transform.Require<Transform>("login").SceneObject;
        labelInput = Transform.Require<TextField>("login/account/uiinput_acc");
        labelPassword = Transform.Require<TextField>("login/password/uiinput_pass");
        popMyIDs = Transform.Require<PopupList>("login/account/popList");
        rememberPassTog = Transform.Require<Toggle>("login/bg/btn_remember");
        // The tick matches savePassword's initial true, so no notification is needed.
        rememberPassTog.Set(true, notify: false);
        OfferFormOrChannel();
    }

    /// <summary>
    /// The form's three parts and the channel's buttons are opposites: UseSdkLogin shows one set
    /// and hides the other.
    /// </summary>
    private void OfferFormOrChannel()
    {
        foreach (var part in (ReadOnlySpan<string>)["login/account", "login/password", "login/bg"])
            Transform.Require<Transform>(part).SceneObject.SetActive(!GameApp.UseSdkLogin);
        Transform.Require<Transform>("login/channel").SceneObject.SetActive(GameApp.UseSdkLogin);
    }

    private void OpenAccountForm()
    {
        ShowFace(loginObj);
        labelInput.SubmitsOnReturn = labelPassword.SubmitsOnReturn = true;
        // LoadKey empties both fields before filling them from the remembered list, so it must run
        // first. A stored last log-in then overrides what it filled in.
        LoadKey(Owner.rKey);
        if (StoredLogin.Last.Load() is var (name, password))
            (labelInput.Value, labelPassword.Value) = (name, password);
    }

}
