using Kesh.Widgets;

/// <summary>The wedding booking: a list of rewards and one of times, which its script fills.</summary>
public sealed class UIOrderWedding : MarriagePage
{
    private TextureWidget? TexWeddingPic;
    private TextureWidget? TexTitlePic;
    private Label? LbRemainTimes;
    private ScrollView WeddingAwardSV = null!;
    private Grid WeddingAwardGrid = null!;
    private SceneObject GoodsItemModel = null!;
    private ScrollView OrderTimeSV = null!;
    private Grid OrderTimeGrid = null!;
    private SceneObject OrderTimeItemModel = null!;

    public List<UIGoodsItem> GoodsItemObjList { get; } = [];

    public List<UIOrderWeddingItem> OrderTimeItemObjList { get; } = [];

    public override bool Init()
    {
        TexWeddingPic = Transform.FindComponent<TextureWidget>("TexWeddingPic");
        TexTitlePic = Transform.FindComponent<TextureWidget>("TexWeddingPic/TexTitlePic");
        LbRemainTimes = Transform.FindComponent<Label>("WeddingAwardList/Lb_RemainTimes");
        WeddingAwardSV = Transform.Require<ScrollView>("WeddingAwardList/WeddingAwardSV");
        WeddingAwardGrid = Transform.Require<Grid>("WeddingAwardList/WeddingAwardSV/WeddingAwardGrid");
        GoodsItemModel = Transform.Require("WeddingAwardList/WeddingAwardSV/WeddingAwardGrid/GoodsItem").SceneObject;
        OrderTimeSV = Transform.Require<ScrollView>("OrderTimeList/OrderTimeSV");
        OrderTimeGrid = Transform.Require<Grid>("OrderTimeList/OrderTimeSV/OrderTimeGrid");
        OrderTimeItemModel = Transform.Require("OrderTimeList/OrderTimeSV/OrderTimeGrid/OrderTimeItem").SceneObject;
        GoodsItemObjList.AddRange(WeddingAwardGrid.GetComponentsInChildren<UIGoodsItem>(includeInactive: true));
        OrderTimeItemObjList.AddRange(OrderTimeGrid.GetComponentsInChildren<UIOrderWeddingItem>(includeInactive: true));
        return base.Init();
    }

    /// <summary>Shows one reward cell, for the script to fill.</summary>
    public void SetWeddingAwardList() =>
        ShowFirst(GoodsItemObjList, GoodsItemModel, WeddingAwardGrid, WeddingAwardSV, "GoodsItem");

    /// <summary>Shows one time slot, for the script to fill.</summary>
    public void SetOrderTimeList() =>
        ShowFirst(OrderTimeItemObjList, OrderTimeItemModel, OrderTimeGrid, OrderTimeSV, "OrderTimeItem");

    private static void ShowFirst<T>(List<T> pool, SceneObject model, Grid grid, ScrollView view, string name)
        where T : Component
    {
        if (pool.Count == 0)
            pool.Add(Helper.Instance.Instatiate(grid.Transform, model, pool.Count).RequireComponent<T>());
        pool[0].SceneObject.Name = name;
        pool[0].SceneObject.SetActiveScale(true);
        foreach (var other in pool.Skip(1))
            other.SceneObject.SetActiveScale(false);
        grid.Reposition();
        view.ResetPosition();
    }
}
