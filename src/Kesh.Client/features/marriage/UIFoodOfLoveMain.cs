using Kesh.Widgets;

/// <summary>The couple's window. Only its first page has content of its own; the scripts fill the rest.</summary>
public sealed class UIFoodOfLoveMain : WindowSingleton<UIFoodOfLoveMain>
{
    private Sprite? SpTitle;
    private Toggle[] tabs = [];
    private UIController[] pages = [];

    public FoodOfLoveUiType currentUiType { get; private set; }

    private static readonly string[] TabNames = ["Btn_Info", "Btn_Ring", "Btn_Baby", "Btn_Dungeon", "Btn_Box"];

    public override bool Init()
    {
        SpTitle = Transform.FindComponent<Sprite>("Sp_Title");
        tabs = [.. TabNames.Select(name => Transform.Require<Toggle>($"BtnList/{name}"))];
        pages =
        [
            Transform.Require<UIFoodOfLoveInfo>("InfoUI"), Transform.Require<UIFoodOfLoveRing>("RingUI"),
            Transform.Require<UIFoodOfLoveBaby>("BabyUI"), Transform.Require<UIFoodOfLoveDungeon>("DungeonUI"),
            Transform.Require<UIFoodOfLoveBox>("BoxUI"),
        ];
        return base.Init();
    }

    public UIFoodOfLoveInfo TuiFoodOfLoveInfo => (UIFoodOfLoveInfo)pages[0];

    /// <param name="args">The page to show; without it, the one shown last.</param>
    public override void Open(params object?[] args)
    {
        base.Open(args);
        if (args is [FoodOfLoveUiType type, ..])
            FoodOfLoveManager.Instance.defaultFoodOfLoveUiType = type;
        currentUiType = FoodOfLoveUiType.NULL;
        SwitchUI(FoodOfLoveManager.Instance.defaultFoodOfLoveUiType);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name == "Btn_Close")
            Close(true, true);
        else if (Array.IndexOf(TabNames, name) is >= 0 and var tab)
            SwitchUI((FoodOfLoveUiType)(tab + 1));
        base._OnClick(name, sender);
    }

    public override void Clear()
    {
        base.Clear();
        if (IsShown)
            Close(false, false);
    }

    public void SwitchUI(FoodOfLoveUiType uiType)
    {
        if (uiType == currentUiType)
            return;
        currentUiType = uiType;
        if (uiType is < FoodOfLoveUiType.NULL or > FoodOfLoveUiType.BOX)
            return;
        var index = Math.Max((int)uiType - 1, 0);
        tabs[index].Set(true, notify: true);
        foreach (var page in pages.Where((_, i) => i != index))
            page.Hide(true, true);
        pages[index].Show();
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
