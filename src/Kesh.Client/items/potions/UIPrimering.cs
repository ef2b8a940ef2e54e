/*
 * Fills a popup with one row per entry of the player's GoodsList and passes the chosen potion on.
 * Init keeps the row template and the frame's starting height; Open then runs Refresh, which
 * reuses or clones rows, has UIPrimeringItem.Fill paint them and resizes the frame. A click comes
 * back through _OnClick, which takes the potion from the row's UIPrimeringItem and hands it to
 * Choose.
 */
using Kesh.Widgets;

/// <summary>Lists the potions that the quick slot can hold, owned or not, and lets the player choose one.</summary>
public class UIPrimering : Window
{
    private const string AdoptionEvent = "SetparentMain";
    private const string RowName = "haveGoodsPriItem";

    private Grid? contentGrid;
    private SceneObject? itemObj;
    private Sprite? frame;
    private int oneLineHeight;

    public override bool Init()
    {
        contentGrid = Transform.FindComponent<Grid>("Panel/Grid");
        itemObj = Transform.Find("Panel/primerItem")?.SceneObject;
        itemObj?.SetActive(false);
        frame = Transform.FindComponent<Sprite>("frame");
        // Read before FitFrame first changes the frame, because later heights are built on this
        // one.
        oneLineHeight = frame?.Height ?? 0;
        UIManager.BroadcastMsgSentry(AdoptionEvent, Transform, MainSubPanel.Center);
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        UIManager.BroadcastMsgSentry(AdoptionEvent, Transform, MainSubPanel.Center);
        Player.MainPlayerOrNull?.SetXMLData();
        Refresh();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        UIManager.RemoveMsgSentry(AdoptionEvent, this);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        // The potion is read from the clicked object itself, so the click must arrive on the row;
        // without the component Choose gets null and does nothing.
        if (name.Contains(RowName))
            Choose(sender.GetComponent<UIPrimeringItem>()?.goods);
        else if (name == "closeBg")
            Close();
    }

    private void Refresh()
    {
        if (Player.MainPlayerOrNull is not { } player || contentGrid is null || itemObj is null)
            return;
        player.SetXMLData();
        var potions = player.GoodsList;
        for (var k = 0; k < potions.Count; k++)
        {
            // Children left from an earlier filling are used again, and the template is cloned
            // past the last of them: with 3 children and 5 potions, k = 3 and k = 4 make new rows.
            var row = k < contentGrid.Transform.ChildCount
                ? contentGrid.Transform.GetChild(k).SceneObject
                : Helper.Instance.Instatiate(contentGrid.Transform, itemObj, contentGrid.Transform.ChildCount);
            row.SetActive(true);
            row.SetActiveScale(true);
            // _OnClick recognises a row by this prefix, so the two must change together.
            row.Name = $"{RowName}{k}";
            (row.GetComponent<UIPrimeringItem>() ?? row.AddComponent<UIPrimeringItem>()).Fill(potions[k], player);
        }
        Helper.Instance.ClearGridChild(contentGrid, potions.Count);
        contentGrid.RepositionLater();
        FitFrame(contentGrid, potions.Count);
    }

    // The grid centres its lines of potions; the frame grows downwards and upwards by a line for each line more.
    private void FitFrame(Grid grid, int potions)
    {
        // A limit of 0 would make the division below throw.
        var perLine = Math.Max(grid.MaxPerLine, 1);
        // Rounds up: 7 potions at 3 per line give (7 + 2) / 3 = 3 lines, so two cell heights are
        // added. No potions still count as one line.
        var lines = Math.Max((potions + perLine - 1) / perLine, 1);
        frame?.Height = oneLineHeight + (int)((lines - 1) * grid.CellHeight);
    }

    /// <summary>
    /// Sets the player's choice first, so that listeners of AddRapidGoods already find it there.
    /// Without a MsgManager the choice still holds locally, but no request goes out.
    /// </summary>
    private void Choose(Goods? potion)
    {
        if (potion is null || Player.MainPlayerOrNull is not { } player)
            return;
        player.PrimerGoods = potion;
        player.PrimerGoodsID = potion.goodindex;
        MsgManager.InstanceOrNull?.ReqAddLiquidMessage(potion.goodindex);
        DelegateManager.AddRapidGoods?.Invoke(potion);
        Close();
    }
}

/// <summary>One potion of the picker: its frame, picture, count and cool-down, in shadow when the bag has none.</summary>
public class UIPrimeringItem : UIController
{

    private Sprite? qualityBgSprite;
    private Sprite? iconSprite;
    private Label? numLabel;
    private Sprite? cdSprite;

    public Goods? goods { get; private set; }

    public override bool Init()
    {
        qualityBgSprite = Transform.FindComponent<Sprite>("qualityBg");
        iconSprite = Transform.FindComponent<Sprite>("Icon");
        numLabel = Transform.FindComponent<Label>("num");
        cdSprite = Transform.FindComponent<Sprite>("cd");
        return base.Init();
    }

    /// <summary>
    /// A row may be filled many times, so every widget is written again, even when the potion has
    /// no template row.
    /// </summary>
    public void Fill(Goods potion, RoleObject owner)
    {
        TryInit();
        goods = potion;
        var row = potion.GoodsBaseInfo;
        // A potion the bag lacks shows as a silhouette, frame and picture alike.
        var tint = potion.Amount != 0 ? Color.White : Color.Black;
        qualityBgSprite?.SpriteName = GoodsManager.GetPlateIconName(row?.s_quality ?? 0);
        qualityBgSprite?.Color = tint;
        iconSprite?.SpriteName = row?.c_icon ?? "";
        iconSprite?.Color = tint;
        // The number is the owner's count for this index; potion.Amount decides the tint alone.
        numLabel?.Text = $"{owner.GetGoodsNum(potion.goodindex)}";
        cdSprite?.FillAmount = 0;
    }
}
