/*
 * Shows the chosen server and fetches the account's characters from it. LoginToGame sends the
 * stored server id with the user id, ResPlayerListMessage accepts the answer and loads the role
 * scene, and ShowRoles then offers creation for an empty list or selection for any other. DueReply
 * decides whether an answer is expected, and playerList times the wait. SwitchServerUI and
 * UpdateSelectedUI cover the step before, choosing between the server list and the view of one
 * server.
 */
using com.proto;
using Kesh.Widgets;

// The view of the chosen server, and the road from there to the account's characters.
public sealed partial class UILoginNew
{
    private const float ServerReplySeconds = 20;

    /// <summary>
    /// Static, so the notice opens by itself once per run of the game, even if the panel is built
    /// anew.
    /// </summary>
    private static bool isFirstEnter = true;
    private static readonly ReplyWait playerList = new(ServerReplySeconds);

    private Label selectSerNameLabel = null!;
    private Sprite statusSprite = null!;
    private Label statusLabel = null!;
    private Widget? ReturnBtnSprite;

    public LoginServerInfo? selectServerInfo { get; private set; }

    /// <summary>Asks the account's stored server for its characters.</summary>
    public static void LoginToGame()
    {
        if (!NetManager.IsConnect)
        {
            TellConnectionLost();
            return;
        }
        var (serverId, userId) = (StoredLogin.ServerId, GameApp.Account.userId);
        // Wait and expected reply are registered before the send, so that an answer cannot come
        // before they are in place.
        playerList.Begin();
        DueReply.Characters.Ask();
        // The connection can go between the question and the send, and a request that was never sent has no answer.
        if (!ProtobufExtension.Send(new ReqSelectServerMessage { serverID = serverId, userid = userId }))
        {
            playerList.End();
            WindowWaitServer.HideWaitUI();
            TellConnectionLost();
            return;
        }
        // Set only once the request has gone out. AddGameKey later copies this server into the
        // remembered entry when it is called with bLogin false.
        DataManager.Instance.ChoseServerInfo = DataManager.Instance.GetServerInfo(serverId);
        Log.Info($"发送登录游戏服务器请求:serverID={serverId},userid={userId}");
    }

    private static void TellConnectionLost() =>
        MsgManager.ShowConnectionLost(() => GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false));

    public void ResPlayerListMessage(ResPlayerListMessage reply)
    {
        // A list that was not asked for is dropped before it can start a scene load.
        if (!DueReply.Characters.Take())
            return;
        playerList.End();
        // From the characters' stage the next step is the game, whichever way the character comes.
        DueReply.Entry.Ask();
        // Both outcomes show a panel with the stage, so they wait for the scene that holds it.
        Owner.LoadScene(SceneManager.RoleScene, () => ShowRoles(reply));
    }

    private static void ShowRoles(ResPlayerListMessage reply)
    {
        Log.Info($"接收到选择服务器返回消息,获取角色列表,当前拥有角色个数：{reply.playerlist.Count}");
        if (reply.playerlist.Count == 0)
            OfferCreation();
        else
            OfferSelection(reply.playerlist);
        WindowWaitServer.HideWaitUI();
    }

    /// <summary>An account that has not played yet sees the server list, with a recommended server marked.</summary>
    public void SwitchServerUI()
    {
        // Must be read before the next line, which can store a server; afterwards a new account
        // would look as if it had played.
        var hasPlayed = StoredLogin.HasServer;
        StoredLogin.DefaultToRecommendedServer();
        Owner.ShowLoginWindow(hasPlayed ? LoginWindow.SelectedServer : LoginWindow.SelectServer);
    }

    public void UpdateSelectedUI()
    {
        selectServerInfo = null;
        var (data, serverId) = (DataManager.Instance, StoredLogin.ServerId);
        // Without the zone's list nothing can be shown yet: selectServerInfo stays null, the
        // labels keep their content, and the first notice is left for a later call.
        if (data.GetLoginServerInfosByZone(StoredLogin.ZoneId, recommended: false) is not { } zone)
            return;
        // The zone's own entry is preferred, and the last one wins if an id occurs twice. A server
        // outside the zone is still found by its id alone.
        selectServerInfo = zone.FindLast(each => each.Id == serverId) ?? data.GetServerInfo(serverId);
        if (selectServerInfo is { } server)
        {
            selectSerNameLabel.Text = server.Name;
            statusSprite.SpriteName = WindowLogin.GetStateSpriteName(server.State);
            statusLabel.Text = WindowLogin.GetStateLabelName(server.State);
        }
        else
        {
            // The stored server is in neither place, so the player has to choose again. This
            // closes the panel that is being filled.
            Owner.ShowLoginWindow(LoginWindow.SelectServer);
        }
        if (isFirstEnter)
            UIManager.OpenWindow(UI_ID_ENUM.UINotice);
        isFirstEnter = false;
    }

    private static void OfferCreation()
    {
        Owner.ShowLoginWindow(LoginWindow.CreateRole);
        // Seconds since the window opened, as text: opened at 12 and reaching this point at 47.5,
        // it reports 35.5.
        Dictionary<string, object> values = new() { ["SpendTime"] = $"{Clock.RealTime - Owner.denglushijian}" };
        AllSDKManager.InstanceOrNull?.SubmitData(SubmitType.LoginToCreateTime, values);
    }

    private static void OfferSelection(List<PlayerBase> roles)
    {
        var account = GameApp.Account;
        // Characters from an earlier list would otherwise stay among the new ones.
        account.Clear();
        roles.ForEach(role => account.UpdatePlayerAttribute(role));
        // The character played last is preselected: of login times 100, 250 and 180, the one with
        // 250. The choice is made before the panel opens.
        account.SelectPlayer = account.AllPlayer.Values.MaxBy(role => role.lastLoginTime);
        Owner.ShowLoginWindow(LoginWindow.SelectRole);
    }

    private void InitChosenServer()
    {
        selectServerObj = Transform.Require<Transform>("loginSelectSer").SceneObject;
        selectSerNameLabel = Transform.Require<Label>("loginSelectSer/server/label_server");
        statusSprite = Transform.Require<Sprite>("loginSelectSer/status/flag");
        statusLabel = Transform.Require<Label>("loginSelectSer/status/des");
        ReturnBtnSprite = Transform.FindComponent<Widget>("loginSelectSer/BtnAcc");
    }

    private void OpenChosenServer()
    {
        ShowFace(selectServerObj);
        ReturnBtnSprite.OrNull()?.UpdateAnchors();
        // Comes last because it may leave for the server list.
        UpdateSelectedUI();
    }
}
