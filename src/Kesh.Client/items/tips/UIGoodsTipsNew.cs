/*
 * Fills and shows the tooltip for a tapped item, and resets it when it closes. Open makes the
 * window transparent, has SetOutSideData unpack the six arguments into properties, then fills the
 * tip from either showgoods or showgoodsdata depending on opentype, and starts the show delay;
 * OnShown makes the window opaque. Init must have run before that, since it finds the parts and
 * the comparison pane and subscribes to taps. OnClickOther closes the tip on a tap outside it, and
 * Close puts back positions, colours and rows so that the next opening starts from the same state.
 */
using Kesh.Widgets;

/// <summary>
/// The item tooltip: one item or one configuration row, beside the tap that opened it, with the buttons that fit the
/// place it was tapped in, and beside it, when it could be worn, the item worn in its slot.
/// </summary>
public partial class UIGoodsTipsNew : GoodsTipView
{
    /// <summary>
    /// These four values decide which property holds the item: the Instance ones read showgoods,
    /// the Row ones showgoodsdata. Open tests for them as a range from 1 to 4, so a new value must
    /// keep them contiguous.
    /// </summary>
    public const int InstanceWithButtons = 1;
    public const int RowWithButtons = 2;
    public const int InstanceOnly = 3;
    public const int RowOnly = 4;

    private const int GemHintText = 700757;
    private const string NothingTapped = "点击物品为空";
    private static readonly Vector3 Home = new(0, 0, -550);

    private Transform? goodsInfo;
    private Panel? windowPanel;
    private Grid? buttonGrid;
    private Sprite? buttonBackground;
    private SceneObject? inputRow;
    private TextField? inputField;
    private readonly string[] expCards = ["1046_1", "1047_1", "1048_1", "2001", "2002"];

    /// <summary>The item as it was passed, when it is a configuration row.</summary>
    public GoodsTemplate? showgoodsdata { get; set; }

    public ShowType sType { get; set; }

    public int opentype { get; set; }

    public SceneObject? clickObject { get; set; }

    public SceneObject? selectObj { get; set; }

    public int longtime { get; set; }

    public int shoplasttime { get; set; }

    public ShowType curType { get; set; }

    public ShowType CurType { get; set; }

    /// <summary>Whether the tap was on the left half of the screen.</summary>
    public bool left { get; set; }

    public List<string> ShowButtonList { get; } = [];

    public int inputNum { get; set; } = 1;

    public long inputMaxValue { get; set; } = 1;

    /// <summary>
    /// Builds a new list on each read, so a caller that changes it leaves expCards as it was.
    /// </summary>
    public List<string> expCardsBuff => [.. expCards];

    public UIGoodsComperNew? Comper { get; private set; }

    protected override bool IsPane => false;

    protected override string Root => "UIGoodsInfo/";

    // The guild warehouse's bottom panel makes room for the quantity only while it shows.
    protected override bool IsGuildStoreRow => CurType == ShowType.Show_ClansmaEntrepot && inputRow.IsActiveSelf();

    public override bool Init()
    {
        goodsInfo = Transform.Find("UIGoodsInfo");
        windowPanel = GetComponent<Panel>();
        FindParts();
        buttonGrid = Part<Grid>("rightBtnList");
        buttonBackground = Part<Sprite>("btn_BG");
        inputRow = Part("tipsPanelBottom/input")?.SceneObject;
        inputField = Part<TextField>("tipsPanelBottom/input/inputFiled");
        realmLabel = Part<Label>("tipsPanelBottom/realm/Label_value");
        Scale(inputRow, false);
        gemHint?.Text = Text(GemHintText);
        HideReusedRows();
        Show(starItemTemplate, false);
        Show(gemItemTemplate, false);
        Show(guardian, false);
        if (Transform.Find("UI_GoodsComper") is { } pane)
            Comper = pane.GetComponent<UIGoodsComperNew>() ?? pane.SceneObject.AddComponent<UIGoodsComperNew>();
        // Subscribed once for the window's lifetime and not per opening, so OnClickOther also runs
        // while the tip is hidden and has to check for that itself.
        WidgetInput.Clicked += OnClickOther;
        return base.Init();
    }

    public override void OnDestroy()
    {
        // The event outlives the window and would otherwise go on calling a destroyed one.
        WidgetInput.Clicked -= OnClickOther;
        base.OnDestroy();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        // Keeps half-filled content out of sight until OnShown sets the alpha back to 1.
        windowPanel?.Alpha = 0;
        if (!SetOutSideData(args))
            return;
        // With no current touch the position counts as 0, which is left. On a screen 1280 wide,
        // 639 is left and 640 is right.
        left = (WidgetInput.Current?.Position.X ?? 0) < Screen.Width / 2;
        // The two null cases must stay first: they return before the later cases, which take the
        // item as present. An opentype outside 1 to 4 matches no case, so nothing is filled and no
        // delay starts.
        switch (opentype)
        {
            case RowWithButtons or RowOnly when showgoodsdata is null:
            case InstanceWithButtons or InstanceOnly when showgoods is null:
                Log.Warning(NothingTapped);
                return;
            case RowWithButtons or RowOnly:
                ShowGoodsTips(showgoodsdata!, sType, longtime);
                InitGoodsDataFromXml();
                // Cleared only after ShowGoodsTips has been given the time.
                longtime = 0;
                break;
            case InstanceWithButtons or InstanceOnly:
                ShowGoodsTips(showgoods!, sType);
                InitDataFromSrever();
                break;
        }
        if (opentype is >= InstanceWithButtons and <= RowOnly)
            StartShowDelay();
        selectObj = clickObject;
        scrollPanel?.GetComponent<ResetPanelPosition>()?.InitPanelPos();
    }

    /// <summary>Reads the item, the show type, the open type, the cell, a time and the owner.</summary>
    private bool SetOutSideData(object?[] args)
    {
        // The array must hold exactly six values. The item and the cell may be null here, but a
        // null owner fails the type test. On failure no property has been changed yet.
        if (args is not [var item, ShowType showType, int openType, var clicked, int time, RoleObject owner])
        {
            Log.Warning(nameof(UIGoodsTipsNew) + " takes an item, show type, open type, cell, time and owner");
            return false;
        }
        opentype = openType;
        // Sets one of the two item properties and nulls the other, so nothing remains from the
        // previous opening. An item of the wrong type becomes null through the cast, and Open then
        // reports it as nothing tapped.
        switch (openType)
        {
            case InstanceWithButtons or InstanceOnly:
                (showgoods, showgoodsdata) = (item as Goods, null);
                break;
            case RowWithButtons or RowOnly:
                (showgoods, showgoodsdata) = (null, item as GoodsTemplate);
                break;
        }
        clickObject = clicked as SceneObject;
        (sType, longtime, role) = (showType, time, owner);
        return true;
    }

    protected override void OnShown() => windowPanel?.Alpha = 1;

    /// <summary>
    /// The same window serves the next item, so whatever an opening may have moved, coloured or
    /// filled is put back here. The comparison pane is closed along with it, if it is showing.
    /// </summary>
    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        goodsdata = null;
        selectObj = null;
        HideReusedRows();
        Transform.LocalPosition = Home;
        realmLabel?.Color = Color.White;
        bComper = false;
        if (UIManager.InstanceOrNull?.UIeffect is { } effect && SceneObject.Find("UIPackage") is not null)
            effect.SetActive(false);
        Place(tipsBgCover, 0, -190);
        ResetScroll(-65);
        HideAllCopareValue();
        if (Comper is { } pane && pane.SceneObject.ActiveSelf)
            pane.Close(true, true);
    }

    /// <summary>Closes on a tap anywhere outside the window.</summary>
    public void OnClickOther(SceneObject tapped)
    {
        // The tap may come while the window is destroyed or hidden, or its target may already be
        // gone.
        if (!SceneObject.Exists() || !SceneObject.ActiveInHierarchy || !tapped.Exists())
            return;
        // The comparison pane is found beneath this window's transform, so a tap on it counts as
        // inside.
        if (tapped == SceneObject || tapped.Transform.IsWithin(Transform))
            return;
        Close(false, true);
    }

    /// <summary>How many buttons the column shows.</summary>
    public int CountBtnNumber() => buttonGrid?.Transform.Count(child => child.SceneObject.ActiveSelf) ?? 0;

    public void HideAll(SceneObject?[] parts)
    {
        foreach (var part in parts)
            part?.SetActive(false);
    }

    /// <summary>How many refine attributes an item of a quality can carry.</summary>
    public static int GetAttNum(int quality) => quality switch { 1 => 2, 2 => 3, 3 => 4, 4 or 5 => 5, _ => 0 };

    /// <summary>The ways to obtain the item, as one text.</summary>
    public static string GetGoodsWayDes(List<CommonGotoTemplate>? ways)
    {
        if (ways is not { Count: > 0 })
            return "";
        var text = string.Format("[EBCF92]「{0}」[-]", Text(782809));
        // Each way adds its own line break and indent in front, so two ways give the heading and
        // two lines, with no break at the end.
        return ways.Aggregate(text, (all, way) => all + string.Format("\n    [00FF00]{0}[-]", Text(way.q_way_nameid)));
    }

    /// <summary>
    /// Position and clip offset are reset together, since scrolling shifts both and resetting one
    /// alone would leave the content displaced. The spring is switched off because one still
    /// running would move the panel away again.
    /// </summary>
    protected void ResetScroll(float y)
    {
        if (scrollPanel is null)
            return;
        Place(scrollPanel.Transform, 0, y);
        scrollPanel.ClipOffset = Vector2.Zero;
        scrollPanel.GetComponent<SpringPanel>()?.Enabled = false;
    }

    /// <summary>
    /// The row plays no part in the choice. A Kind of 0 hides the panel, except in the guild
    /// warehouse, whose quantity input sits inside it.
    /// </summary>
    protected override void ShowBottomPanel(GoodsTemplate row) =>
        Show(bottomPanel, Kind != 0 || CurType == ShowType.Show_ClansmaEntrepot);
}
