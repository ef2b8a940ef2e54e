/*
 * Fills two linked lists from DataManager: selecting a zone's tab refills the rows with that
 * zone's servers and marks one of them. Open runs the chain ShowLeftItem, SelectServerLeftItem,
 * ShowRightItem and SelectServerRightItem, then starts a timer that asks for news of the visible
 * servers. Tabs and rows are kept and reused, so the item lists may be longer than the data and
 * are cut to its length before a search. Close stops the timer and drops the selection.
 */
using com.proto;
using Kesh.Widgets;
using Vector3 = System.Numerics.Vector3;

/// <summary>The server list: a column of zones, and beside it the servers of the selected one.</summary>
public sealed class UILoginServerNew : UIController
{
    private const string TabPrefix = "serverleft_";
    private const float RefreshSeconds = 20;
    private const float SpringStrength = 10;

    private static readonly Vector3 prPosition = new(70, -30, 0);

    private Grid leftGrid = null!;
    private Grid rightGrid = null!;
    private Panel panelLeft = null!;
    private Panel panelRight = null!;
    private List<ServerLeftItem> serverLeftItems = [];
    private List<ServerRightItem> serverRightItems = [];
    private Vector3 plPosition;

    // The stored choice as the tabs and the rows were last filled; the close button goes back by it.
    private int lasetSelectZoneId;
    private int lastChoosedServerId;

    public ServerLeftItem? selectServerLeftItem { get; private set; }

    public ServerRightItem? selectServerRightItem { get; private set; }

    /// <summary>
    /// Both ids must be set: zone 3 with server 0 leads back to the log-in form, zone 3 with server
    /// 12 to the selected server.
    /// </summary>
    private LoginWindow StateBehind =>
        lasetSelectZoneId != 0 && lastChoosedServerId != 0 ? LoginWindow.SelectedServer : LoginWindow.Login;

    /// <summary>For a template whose tabs want their captions dimmed while off.</summary>
    public static void valueChage(bool value, Sprite? sprite, Label label) =>
        label.Color = value ? Color.White : new Color(90 / 255f, 78 / 255f, 62 / 255f);

    public override bool Init()
    {
        panelLeft = Transform.Require<Panel>("left/panelLeft");
        panelRight = Transform.Require<Panel>("panelright");
        leftGrid = panelLeft.Transform.Require<Grid>("uigrid");
        rightGrid = panelRight.Transform.Require<Grid>("uigrid");
        // Recorded before any scrolling, as the place to which ShowLeftItem springs the panel
        // back.
        plPosition = panelLeft.Transform.LocalPosition;
        // Items already in the template are collected, inactive ones too, so that they are reused.
        serverLeftItems = [.. leftGrid.GetComponentsInChildren<ServerLeftItem>(includeInactive: true)];
        serverRightItems = [.. rightGrid.GetComponentsInChildren<ServerRightItem>(includeInactive: true)];
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        ShowLeftItem();
        WindowWaitServer.HideWaitUI();
        WindowLogin.Instance.EnableEnterBtn(true);
        UIManager.AddMsgSentry(DataManager.ServersChanged, this, 0);
        // Ends a timer left from an earlier opening, so that two never run side by side. The first
        // request goes out after 20 seconds, since the lists have just been filled.
        CancelCalls();
        CallRepeating(nameof(SendReqGameList), RefreshSeconds, RefreshSeconds);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        CancelCalls();
        (selectServerLeftItem, selectServerRightItem) = (null, null);
        UIManager.RemoveMsgSentry(DataManager.ServersChanged, this);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name is "btn_close")
            WindowLogin.Instance.ShowLoginWindow(StateBehind);
        else if (name.StartsWith(TabPrefix, StringComparison.Ordinal))
            SelectServerLeftItem(sender.OrNull()?.GetComponent<ServerLeftItem>());
    }

    /// <summary>Shows the zones and selects the stored one, or else the recommended one, or else the first.</summary>
    public void ShowLeftItem()
    {
        // The first server of each zone stands for it, and a zone without servers gets no tab:
        // zones of 3, 0 and 2 servers give two tabs.
        var zones = DataManager.Instance.AllZoneServerInfos.Values.SelectMany(zone => zone.Take(1)).ToList();
        InitGridItem(zones, leftGrid, serverLeftItems, (tab, server) =>
        {
            tab.SetData(server);
            tab.SceneObject.Name = $"{TabPrefix}{server.ZoneId}";
        });

        lasetSelectZoneId = StoredLogin.ZoneId;
        // Spare tabs past this count may still hold servers from a longer list, so they must stay
        // out of the search. The cut relies on InitGridItem leaving at least one tab for each
        // zone.
        var tabs = serverLeftItems[..zones.Count];
        SelectServerLeftItem(
            tabs.Find(tab => lasetSelectZoneId > 0 && tab.serverInfo?.ZoneId == lasetSelectZoneId)
            ?? tabs.Find(tab => tab.serverInfo is { IsRecomend: true })
            ?? tabs.FirstOrDefault());
        SpringPanel.Begin(panelLeft.SceneObject, plPosition, SpringStrength);
    }

    public void SelectServerLeftItem(ServerLeftItem? tab)
    {
        // Without a tab or its server the present selection and rows stay as they are.
        if (tab?.serverInfo is not { } server)
            return;
        (selectServerLeftItem, selectServerRightItem) = (tab, null);
        tab.Value = true;
        // The marked row was set to null above because an empty zone marks nothing here, and the
        // row of the previous zone would otherwise remain selected.
        ShowRightItem(DataManager.Instance.GetLoginServerInfosByZone(server.ZoneId, recommended: false) ?? []);
    }

    /// <summary>Shows a zone's servers and marks the stored one, or else the first.</summary>
    public void ShowRightItem(List<LoginServerInfo> servers)
    {
        InitGridItem(servers, rightGrid, serverRightItems, (row, server) => row.SetData(server));
        lastChoosedServerId = StoredLogin.ServerId;
        var rows = serverRightItems[..servers.Count];
        // A stored server from another zone is not among these rows, so the first row is marked
        // instead.
        SelectServerRightItem(rows.Find(row => row.serverInfo?.Id == lastChoosedServerId) ?? rows.FirstOrDefault());
        SpringPanel.Begin(panelRight.SceneObject, prPosition, SpringStrength);
    }

    public void SelectServerRightItem(ServerRightItem? row)
    {
        if (row?.serverInfo is null)
            return;
        selectServerRightItem = row;
        row.Value = true;
    }

    /// <summary>Enters the marked server. The template binds the enter button to this.</summary>
    public void EnterSelected() => serverRightItems.Find(row => row.IsShown && row.Value)?.Choose();

    /// <summary>
    /// Selecting the same tab again reads its zone's servers afresh and refills the rows; the tabs
    /// themselves are not refilled. With no tab selected, as after Close, nothing happens.
    /// </summary>
    public void UpdateServerInfos() => SelectServerLeftItem(selectServerLeftItem);

    public void SendReqGameList()
    {
        var request = new Login_ReqGameListMessage { userID = GameApp.Account.userId };
        // Hidden spare rows are left out, so the request covers the servers of the selected zone.
        request.ids.AddRange(serverRightItems.Where(row => row.IsShown)
            .Select(row => row.serverInfo).OfType<LoginServerInfo>().Select(server => (uint)server.Id));
        ProtobufExtension.Send(request);
        Log.Info($"发送请求：List{request.ids.Count}");
    }
}
