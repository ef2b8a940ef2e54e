namespace Kesh.Client.Tests;

/// <summary>Which windows of the window table are opened in the world, and how the game opens each of them.</summary>
internal static class WindowOpenings
{
    private const int FineSword = 1301012;
    private const int RoleRenameCard = 1;

    /// <summary>The invisible stand-in for windows that the client opens unasked: it has nothing to show.</summary>
    public static readonly HashSet<string> StandIns = ["BlankOverlay"];

    /// <summary>
    /// The windows of the start-up and the log-in, opened after all others: the update check goes on to the log-in,
    /// and so ends the stay in the world.
    /// </summary>
    public static readonly UI_ID_ENUM[] StartingWindows =
        [UI_ID_ENUM.UILogin, UI_ID_ENUM.UILoading, UI_ID_ENUM.WindowNetSelect, UI_ID_ENUM.UICheckData];

    /// <summary>How the game opens the windows that close again when they are opened with nothing to show.</summary>
    public static readonly Dictionary<UI_ID_ENUM, Action> Openings = new()
    {
        [UI_ID_ENUM.UIMessageTip] = () => WindowMessageTips.Instance.ShowMessageTip("Leave the village?"),
        [UI_ID_ENUM.UINPCTalk] = () => UIManager.OpenWindow(UI_ID_ENUM.UINPCTalk, false, Menu()),
        [UI_ID_ENUM.UI_QuestTalk] = () => UIManager.OpenWindow(UI_ID_ENUM.UI_QuestTalk, false, Menu()),
        [UI_ID_ENUM.UIProgressBar] = () => UIMyProgressBar.Instance.ProgressBar = new() { countDown = 3000 },
        [UI_ID_ENUM.UIFightValue] = () => UIManager.OpenWindow(UI_ID_ENUM.UIFightValue, false, 1200L, 1000L),
        [UI_ID_ENUM.UINewFunction] = () =>
        {
            UINewFunction.newFunctionQueue.Enqueue(FunctionLimitTemplateData.Records.First());
            UIManager.OpenWindow(UI_ID_ENUM.UINewFunction);
        },
        [UI_ID_ENUM.UIGoodsTipNew] = () => UIManager.Instance.ShowGoodsTips(
            GoodsTemplateData.GetTemplate(FineSword)!, ShowType.SHOW_OTHER, UIGoodsTipsNew.RowOnly),
        [UI_ID_ENUM.UI_EquipSplit] = () =>
            UIManager.OpenWindow(UI_ID_ENUM.UI_EquipSplit, false, new Goods { goodindex = FineSword }),
        [UI_ID_ENUM.UI_Input_Tip] = () => GoodsManager.Instance.UseRenameCard(RoleRenameCard),
        [UI_ID_ENUM.UIMarriagePopUp] = () => UIManager.OpenMarriagePopUpUI(
            MarriagePopUpUiType.PROPOSALPOPUP, new() { playerSnaps = new() { name = "Bea", job = 2, sex = 2 }, type = 1, tiQingId = 1 }),
    };

    /// <summary>Opens a window as the game would, also one that closes when opened with nothing to show.</summary>
    public static void Open(UI_ID_ENUM id)
    {
        if (Openings.TryGetValue(id, out var open))
            open();
        else
            UIManager.OpenWindow(id);
    }

    private static com.proto.ResMapObjectMenuMessage Menu()
    {
        var menu = new com.proto.ResMapObjectMenuMessage { content = "The road east is safe again." };
        menu.dialogueModels.Add(new() { roleName = "Elder", dialogueTxt = "The road east is safe again." });
        return menu;
    }
}
