/*
 * Lists the account's characters and acts on the one selected. Open calls ShowEnterRole, which
 * sorts and pads the list, fills the rows and selects the first through SelectUIEnterGameItem.
 * Selecting stores the character in the account, where the deletion reads it, and sends a copy to
 * the stage. Clicks come to _OnClick by object name, so the rows' names, set in UIEnterGameItem,
 * decide between selecting and creating.
 */
using com.proto;
using Kesh.Widgets;

/// <summary>The panel that lists the account's characters, to enter the world with one or to delete it.</summary>
public sealed partial class UIEnterGameNew : UIController
{
    /// <summary>The list is filled up to this many rows with empty slots.</summary>
    private const int roleCount = 4;

    private const int NotchMargin = 50;
    private const int TopRightOffset = -180;
    private const float ReturnWaitSeconds = 10;

    private Grid gridLeft = null!;
    private List<UIEnterGameItem> uIEnterGameItems = [];
    private UIEnterGameItem? curUIEnterGameItem;

    private static WindowLogin Owner => WindowLogin.Instance;

    public override bool Init()
    {
        gridLeft = Transform.Require<Grid>("left/Grid");
        uIEnterGameItems = [.. gridLeft.GetComponentsInChildren<UIEnterGameItem>(includeInactive: true)];
        spinWithMouse = Transform.Require<DragToRotate>("ROLE");
        // Registered once per panel and removed in OnDestroy; both must name the same method, or
        // the handler would outlive the panel.
        NetManager.On<ResDeletePlayerMessage>(ResDeletePlayer);
        Helper.FitBang(Transform.Require<Widget>("left"), left: NotchMargin);
        Helper.FitBang(Transform.Require<Widget>("topLeft"), left: NotchMargin);
        Helper.FitBang(Transform.Require<Widget>("topright"), left: TopRightOffset);
        return base.Init();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        NetManager.RemoveOn<ResDeletePlayerMessage>(ResDeletePlayer);
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        // Rows are reused between openings, so the first one could still be the current row;
        // without the reset its selection would be skipped and no model shown.
        curUIEnterGameItem = null;
        ShowEnterRole();
        MsgManager.Instance.StartShowDelayTime();
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case UIEnterGameItem.EmptySlotName:
                Owner.ShowLoginWindow(LoginWindow.CreateRole);
                break;
            case "btn_entergame":
                MsgManager.Instance.SendLoginServer();
                break;
            case "Btn_DeltRole":
                AskToDelete();
                break;
            case "btn_return":
                ReturnToServer();
                break;
            case "ROLE":
                StartRoutine(DelayToShow());
                break;
            // Row clicks are dropped while a model is loading, so a second load cannot start on
            // top of the first.
            case not null when name.StartsWith(UIEnterGameItem.RolePrefix, StringComparison.Ordinal) && !isLoading:
                SelectUIEnterGameItem(sender.GetComponent<UIEnterGameItem>());
                break;
        }
    }

    /// <summary>Lists the characters and selects the one that was played last.</summary>
    public void ShowEnterRole()
    {
        List<PlayerAttribute> roles = [.. GameApp.Account.AllPlayer.Values.OrderByDescending(r => r.lastLoginTime)];
        // Padding comes after the sort, so the empty slots stand below the characters. Two
        // characters give two empty slots; four or more give none.
        while (roles.Count < roleCount)
            roles.Add(new PlayerAttribute());
        InitGridItem(roles, gridLeft, uIEnterGameItems, (row, role) => row.SetData(role));
        // The first row holds the latest log-in. With no characters it is an empty slot, which the
        // method turns away, so nothing is selected.
        SelectUIEnterGameItem(uIEnterGameItems.FirstOrDefault());
    }

    public void SelectUIEnterGameItem(UIEnterGameItem? item)
    {
        // An empty slot has no character, and the current row is already on the stage; neither
        // starts a load.
        if (item?.attribute is not { } role || item == curUIEnterGameItem)
            return;
        curUIEnterGameItem = item;
        item.Value = true;
        // This is the account's own record and not the copy made below, so it keeps its mount and
        // companions.
        GameApp.Account.SelectPlayer = role;
        AllSDKManager.InstanceOrNull?.SubmitData(
            SubmitType.SlecteRole, new SubmitDataInfo { myPlayer = Player.MainPlayer });
        // ShowCharacter clears fields of the record it gets, so working on the original would
        // alter the account's data.
        if (Helper.DeepCopy(role) is { } copy)
            ShowCharacter(copy);
    }

    private static void ReturnToServer()
    {
        WindowWaitServer.ShowWaitUI(ReturnWaitSeconds);
        Owner.LoadScene(GameApp.New_LoginName, () =>
        {
            // The stage and the account are cleared in the callback and not at the click, so the
            // character data remains in place until LoadScene reports back.
            DeletePlayerMode();
            Owner.ShowLoginWindow(LoginWindow.SelectedServer);
            GameApp.Account.Clear();
            Owner.EnableEnterBtn(true);
            WindowWaitServer.HideWaitUI();
        });
    }
}
