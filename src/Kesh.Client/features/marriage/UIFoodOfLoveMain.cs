/*
 * Runs the couple's window as five tabs over five pages, of which one is shown at a time. Init
 * collects the tabs and pages in the order of TabNames, and this shared order turns a clicked name
 * into a page. Open and the tab clicks both end in SwitchUI, which sets the tab and shows its
 * page. The page to open by default is held in FoodOfLoveManager, where Open writes it when it is
 * given one.
 */
using Kesh.Widgets;

/// <summary>The couple's window. Only its first page has content of its own; the scripts fill the rest.</summary>
public sealed class UIFoodOfLoveMain : WorldWindow<UIFoodOfLoveMain>
{
    /// <summary>
    /// The position here is the index into tabs and pages, and one less than the FoodOfLoveUiType
    /// value. Reordering one of them means reordering them all.
    /// </summary>
    private static readonly string[] TabNames = ["Btn_Info", "Btn_Ring", "Btn_Baby", "Btn_Dungeon", "Btn_Box"];

    /// <summary>
    /// Empty until Init has run, so SwitchUI cannot index it or pages before then.
    /// </summary>
    private Toggle[] tabs = [];
    private UIController[] pages = [];

    /// <summary>
    /// Optional in the layout, hence nullable, unlike the toggles and page roots, which Init
    /// requires.
    /// </summary>
    public Sprite? SpTitle { get; private set; }

    public Toggle UtInfo { get; private set; } = null!;

    public Toggle UtRing { get; private set; } = null!;

    public Toggle UtBaby { get; private set; } = null!;

    public Toggle UtDungeon { get; private set; } = null!;

    public Toggle UtBox { get; private set; } = null!;

    public SceneObject GoFoodOfLoveInfo { get; private set; } = null!;

    public SceneObject GoFoodOfLoveRing { get; private set; } = null!;

    public SceneObject GoFoodOfLoveBaby { get; private set; } = null!;

    public SceneObject GoFoodOfLoveDungeon { get; private set; } = null!;

    public SceneObject GoFoodOfLoveBox { get; private set; } = null!;

    public UIFoodOfLoveInfo TuiFoodOfLoveInfo { get; private set; } = null!;

    public UIFoodOfLoveRing TuiFoodOfLoveRing { get; private set; } = null!;

    public UIFoodOfLoveBaby TuiFoodOfLoveBaby { get; private set; } = null!;

    public UIFoodOfLoveDungeon TuiFoodOfLoveDungeon { get; private set; } = null!;

    public UIFoodOfLoveBox TuiFoodOfLoveBox { get; private set; } = null!;

    public FoodOfLoveUiType currentUiType { get; private set; }

    public override bool Init()
    {
        SpTitle = Transform.FindComponent<Sprite>("Sp_Title");
        UtInfo = Transform.Require<Toggle>("BtnList/Btn_Info");
        UtRing = Transform.Require<Toggle>("BtnList/Btn_Ring");
        UtBaby = Transform.Require<Toggle>("BtnList/Btn_Baby");
        UtDungeon = Transform.Require<Toggle>("BtnList/Btn_Dungeon");
        UtBox = Transform.Require<Toggle>("BtnList/Btn_Box");
        GoFoodOfLoveInfo = Transform.Require("InfoUI").SceneObject;
        GoFoodOfLoveRing = Transform.Require("RingUI").SceneObject;
        GoFoodOfLoveBaby = Transform.Require("BabyUI").SceneObject;
        GoFoodOfLoveDungeon = Transform.Require("DungeonUI").SceneObject;
        GoFoodOfLoveBox = Transform.Require("BoxUI").SceneObject;
        TuiFoodOfLoveInfo = GoFoodOfLoveInfo.RequireComponent<UIFoodOfLoveInfo>();
        TuiFoodOfLoveRing = GoFoodOfLoveRing.RequireComponent<UIFoodOfLoveRing>();
        TuiFoodOfLoveBaby = GoFoodOfLoveBaby.RequireComponent<UIFoodOfLoveBaby>();
        TuiFoodOfLoveDungeon = GoFoodOfLoveDungeon.RequireComponent<UIFoodOfLoveDungeon>();
        TuiFoodOfLoveBox = GoFoodOfLoveBox.RequireComponent<UIFoodOfLoveBox>();
        // Same order as TabNames and as pages below: Btn_Baby is at 2 in all three.
        tabs = [UtInfo, UtRing, UtBaby, UtDungeon, UtBox];
        pages = [TuiFoodOfLoveInfo, TuiFoodOfLoveRing, TuiFoodOfLoveBaby, TuiFoodOfLoveDungeon, TuiFoodOfLoveBox];
        return base.Init();
    }

    /// <param name="args">The page to show; without it, the one shown last.</param>
    public override void Open(params object?[] args)
    {
        base.Open(args);
        if (args is [FoodOfLoveUiType type, ..])
            FoodOfLoveManager.Instance.defaultFoodOfLoveUiType = type;
        // Forgets the current page, or SwitchUI would return early when the window reopens on the
        // page it showed before.
        currentUiType = FoodOfLoveUiType.NULL;
        SwitchUI(FoodOfLoveManager.Instance.defaultFoodOfLoveUiType);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        // A name that is no tab gives -1 and fails the pattern. Btn_Ring is at index 1, so it asks
        // for the page with value 2.
        if (Array.IndexOf(TabNames, name) is >= 0 and var tab)
            SwitchUI((FoodOfLoveUiType)(tab + 1));
        base._OnClick(name, sender);
    }

    public void SwitchUI(FoodOfLoveUiType uiType)
    {
        // A second click on the current tab ends here, without touching the pages again.
        if (uiType == currentUiType)
            return;
        currentUiType = uiType;
        // A value outside the enum's range leaves the tabs and pages as they were, and keeps the
        // index below within the arrays.
        if (uiType is < FoodOfLoveUiType.NULL or > FoodOfLoveUiType.BOX)
            return;
        // Values count from 1 and the arrays from 0, so 5 gives index 4. NULL would give -1 and is
        // raised to 0, the first page.
        var index = Math.Max((int)uiType - 1, 0);
        // Open reaches this without a click on a tab, so the tab has to be set from code.
        tabs[index].Set(true, notify: true);
        PageSwitch.ShowOnly(pages, pages[index]);
    }
}

/// <summary>The couple's ring; its script fills it.</summary>
public sealed class UIFoodOfLoveRing : UIController;

/// <summary>The couple's child; its script fills it.</summary>
public sealed class UIFoodOfLoveBaby : UIController;

/// <summary>The couple's dungeon; its script fills it.</summary>
public sealed class UIFoodOfLoveDungeon : UIController;

/// <summary>The couple's box; its script fills it.</summary>
public sealed class UIFoodOfLoveBox : UIController;
