/*
 * Prepares the wedding booking page: a scrolling list of rewards and one of times, each with its
 * own row pool. Init binds the widgets and builds the pools, and the public getters hand them out
 * for filling. SetWeddingAwardList and SetOrderTimeList each put up a single row through ShowFirst
 * and write nothing into it, and both need Init to have run.
 */
using Kesh.Widgets;

/// <summary>The wedding booking: a list of rewards and one of times, which its script fills.</summary>
public sealed class UIOrderWedding : MarriagePage
{
    private const string TimeItemName = "OrderTimeItem";

    /// <summary>
    /// The two pictures and the remaining-times label are optional: Init looks them up without
    /// requiring them, so a caller has to check for null.
    /// </summary>
    public TextureWidget? TexWeddingPic { get; private set; }

    public TextureWidget? TexTitlePic { get; private set; }

    public Label? LbRemainTimes { get; private set; }

    public ScrollView WeddingAwardSV { get; private set; } = null!;

    public ScrollView OrderTimeSV { get; private set; } = null!;

    public Grid WeddingAwardGrid { get; private set; } = null!;

    public Grid OrderTimeGrid { get; private set; } = null!;

    public SceneObject GoodsItemModel { get; private set; } = null!;

    public SceneObject OrderTimeItemModel { get; private set; } = null!;

    public RowPool<UIGoodsItem> GoodsItemObjList { get; private set; } = null!;

    public RowPool<UIOrderWeddingItem> OrderTimeItemObjList { get; private set; } = null!;

    public override bool Init()
    {
        TexWeddingPic = Transform.FindComponent<TextureWidget>("TexWeddingPic");
        TexTitlePic = Transform.FindComponent<TextureWidget>("TexWeddingPic/TexTitlePic");
        LbRemainTimes = Transform.FindComponent<Label>("WeddingAwardList/Lb_RemainTimes");
        WeddingAwardSV = Transform.Require<ScrollView>("WeddingAwardList/WeddingAwardSV");
        OrderTimeSV = Transform.Require<ScrollView>("OrderTimeList/OrderTimeSV");
        WeddingAwardGrid = Transform.Require<Grid>("WeddingAwardList/WeddingAwardSV/WeddingAwardGrid");
        GoodsItemModel = Transform.Require("WeddingAwardList/WeddingAwardSV/WeddingAwardGrid/GoodsItem").SceneObject;
        OrderTimeGrid = Transform.Require<Grid>("OrderTimeList/OrderTimeSV/OrderTimeGrid");
        OrderTimeItemModel = Transform.Require("OrderTimeList/OrderTimeSV/OrderTimeGrid/OrderTimeItem").SceneObject;
        // Built last, because a pool needs both its grid and the template cell found inside that
        // grid.
        GoodsItemObjList = new RowPool<UIGoodsItem>(WeddingAwardGrid, GoodsItemModel, AwardCells.CellName);
        OrderTimeItemObjList = new RowPool<UIOrderWeddingItem>(OrderTimeGrid, OrderTimeItemModel, TimeItemName);
        return base.Init();
    }

    /// <summary>Shows one reward cell, for the script to fill.</summary>
    public void SetWeddingAwardList() => ShowFirst(GoodsItemObjList, WeddingAwardSV);

    /// <summary>Shows one time slot, for the script to fill.</summary>
    public void SetOrderTimeList() => ShowFirst(OrderTimeItemObjList, OrderTimeSV);

    /// <summary>
    /// Leaves exactly one row on show, however many were up before. After a list of five, row 0
    /// stays, rows 1 to 4 are hidden, and the view returns to its start.
    /// </summary>
    private static void ShowFirst<T>(RowPool<T> pool, ScrollView view) where T : Component
    {
        pool.Show(0);
        pool.HideFrom(1);
        view.ResetPosition();
    }
}
