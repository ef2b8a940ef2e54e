using Kesh.Widgets;

/// <summary>Fills a grid of item cells with the gifts of a wedding, skipping items that have no row.</summary>
internal static class AwardCells
{
    private const char EntrySeparator = ';';
    private const char FieldSeparator = ',';
    private const string CellName = "GoodsItem";

    public static void Fill(List<UIGoodsItem> pool, SceneObject model, Grid grid, string gifts)
    {
        var shown = 0;
        foreach (var gift in Helper.GetConfigGoods(gifts, true, EntrySeparator, FieldSeparator))
        {
            if (GoodsTemplateData.GetTemplate(gift.goodsId) is not { } item)
                continue;
            if (shown >= pool.Count)
                pool.Add(Copy(model, grid));
            var cell = pool[shown++];
            cell.SceneObject.Name = CellName;
            cell.SetData(item, gift.goodsNum, isShowEffect: true, needClearInfo: true, showBindIcon: false);
            cell.SceneObject.SetActiveScale(true);
        }
        foreach (var rest in pool.Skip(shown))
            rest.SceneObject.SetActiveScale(false);
        grid.Reposition();
    }

    private static UIGoodsItem Copy(SceneObject model, Grid grid)
    {
        var copy = model.Instantiate().Transform;
        copy.SetParentWithLayer(grid.Transform);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
        return copy.RequireComponent<UIGoodsItem>();
    }
}
