/*
 * Fills one row with a server's name, state and the account's character there, and enters the
 * server on a click. SetData can be called again on the same row, so it sets both the visible and
 * the hidden case of each part. Choose records the server as the current and the stored choice
 * before it starts the log-in.
 */
using Kesh.Widgets;

/// <summary>A server's row in the server list. A click on it enters that server.</summary>
public sealed class ServerRightItem : WindowMainMenu
{
    private const string Background = "Bar_account_password";

    /// <summary>
    /// Components run from 0 to 1. The f suffix matters: 217 / 255 in integers would be 0, while
    /// 217 / 255f is about 0.85.
    /// </summary>
    private static readonly Color UnchosenName = new(1, 217 / 255f, 177 / 255f);

    private Label label = null!;
    private Label LabelTime = null!;
    private Sprite stateSprite = null!;
    private Label stateLabel = null!;
    private Sprite roleSprite = null!;
    private Sprite bgSprite = null!;
    private Label roleLevel = null!;
    private Sprite newSerStateSprite = null!;
    private Sprite headIconBGSprite = null!;
    private Label roleName = null!;

    public LoginServerInfo? serverInfo { get; private set; }

    public override bool Init()
    {
        label = Transform.Require<Label>("label");
        LabelTime = Transform.Require<Label>("Time");
        stateSprite = Transform.Require<Sprite>("state");
        stateLabel = Transform.Require<Label>("state/des");
        roleSprite = Transform.Require<Sprite>("roleIcon");
        bgSprite = RequireComponent<Sprite>();
        roleLevel = Transform.Require<Label>("roleLevel");
        newSerStateSprite = Transform.Require<Sprite>("newSerState");
        headIconBGSprite = Transform.Require<Sprite>("roleIcon/roleIconFram");
        roleName = Transform.Require<Label>("name");
        return base.Init();
    }

    public void SetData(LoginServerInfo server)
    {
        // The widgets below are null until Init has run, and a row may be filled before that.
        TryInit();
        serverInfo = server;
        var isChosen = server.Equals(DataManager.Instance.ChoseServerInfo);
        label.Text = server.Name;
        label.Color = isChosen ? Color.White : UnchosenName;
        ShowRole(server);
        ShowState(server);
        Value = isChosen;
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        Choose();
    }

    /// <summary>Enters the server whatever its state: the gateway decides whom it lets in.</summary>
    public void Choose()
    {
        if (serverInfo is null)
            return;
        // LoginToGame takes no server as an argument, so the choice has to be recorded before the
        // call.
        DataManager.Instance.ChoseServerInfo = serverInfo;
        StoredLogin.SaveServer(serverInfo);
        UILoginNew.LoginToGame();
        WindowLogin.Instance.RestEnterBtn(this);
    }

    private void ShowRole(LoginServerInfo server)
    {
        // Level 0 means no character on this server. The row then shows the time label in place of
        // the head, level and name; at level 35 it is the other way round.
        var hasRole = server.Level != 0;
        LabelTime.SceneObject.SetActive(!hasRole);
        foreach (var part in (ReadOnlySpan<Widget>)[roleSprite, headIconBGSprite, roleLevel, roleName])
            part.SceneObject.SetActive(hasRole);
        roleLevel.Text = hasRole ? $"{server.Level}" : "";
        roleName.Text = server.OwnName;
        // Without a head the sprite keeps its previous name, possibly that of another server's
        // character.
        roleSprite.SpriteName = server.HeadSprite ?? roleSprite.SpriteName;
    }

    private void ShowState(LoginServerInfo server)
    {
        bgSprite.SpriteName = Background;
        bgSprite.Color = server.State == LoginServerInfo.UnderMaintenance ? Color.Black : Color.White;
        newSerStateSprite.SceneObject.SetActive(server.NewState);
        stateSprite.SpriteName = WindowLogin.GetStateSpriteName(server.State);
        stateLabel.Text = WindowLogin.GetStateLabelName(server.State);
        // ShowRole decides whether this label is visible, so a maintenance or opening time appears
        // just on rows without a character.
        LabelTime.Text = server.State switch
        {
            LoginServerInfo.UnderMaintenance => server.MaintainTime,
            LoginServerInfo.NotYetOpen => server.OpenTime,
            _ => "",
        };
    }
}
