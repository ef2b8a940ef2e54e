using Kesh.Widgets;

/// <summary>The wedding booking: a list of rewards and one of times, which its script fills.</summary>
public sealed class UIOrderWedding : MarriagePage
{
    private const string TimeItemName = "OrderTimeItem";
    private const string TimeGrid = "OrderTimeList/OrderTimeSV/OrderTimeGrid";
    private const string AwardGrid = "WeddingAwardList/WeddingAwardSV/WeddingAwardGrid";

    public TextureWidget? TexWeddingPic { get; private set; }

    public TextureWidget? TexTitlePic { get; private set; }

    public Label? LbRemainTimes { get; private set; }

    public ScrollView WeddingAwardSV { get; private set; } = null!;

    public ScrollView OrderTimeSV { get; private set; } = null!;

    public RowPool<UIGoodsItem> GoodsItemObjList { get; private set; } = null!;

    public RowPool<UIOrderWeddingItem> OrderTimeItemObjList { get; private set; } = null!;

    public override bool Init()
    {
        TexWeddingPic = Transform.FindComponent<TextureWidget>("TexWeddingPic");
        TexTitlePic = Transform.FindComponent<TextureWidget>("TexWeddingPic/TexTitlePic");
        LbRemainTimes = Transform.FindComponent<Label>("WeddingAwardList/Lb_RemainTimes");
        WeddingAwardSV = Transform.Require<ScrollView>("WeddingAwardList/WeddingAwardSV");
        OrderTimeSV = Transform.Require<ScrollView>("OrderTimeList/OrderTimeSV");
        GoodsItemObjList = new RowPool<UIGoodsItem>(
            Transform.Require<Grid>(AwardGrid), Transform.Require($"{AwardGrid}/GoodsItem").SceneObject,
            AwardCells.CellName);
        OrderTimeItemObjList = new RowPool<UIOrderWeddingItem>(
            Transform.Require<Grid>(TimeGrid), Transform.Require($"{TimeGrid}/{TimeItemName}").SceneObject,
            TimeItemName);
        return base.Init();
    }

    /// <summary>Shows one reward cell, for the script to fill.</summary>
    public void SetWeddingAwardList() => ShowFirst(GoodsItemObjList, WeddingAwardSV);

    /// <summary>Shows one time slot, for the script to fill.</summary>
    public void SetOrderTimeList() => ShowFirst(OrderTimeItemObjList, OrderTimeSV);

    private static void ShowFirst<T>(RowPool<T> pool, ScrollView view) where T : Component
    {
        pool.Show(0);
        pool.HideFrom(1);
        view.ResetPosition();
    }
}
