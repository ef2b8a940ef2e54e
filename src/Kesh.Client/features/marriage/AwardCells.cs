/// <summary>Fills a grid of item cells with the gifts of a wedding, skipping items that have no row.</summary>
public static class AwardCells
{
    private const char EntrySeparator = ';';
    private const char FieldSeparator = ',';

    /// <summary>The name of a gift's cell.</summary>
    public const string CellName = "GoodsItem";

    public static void Fill(RowPool<UIGoodsItem> cells, string gifts) => cells.ShowAll(
        Helper.GetConfigGoods(gifts, true, EntrySeparator, FieldSeparator)
            .Select(gift => (Item: GoodsTemplateData.GetTemplate(gift.goodsId), Amount: gift.goodsNum))
            .Where(gift => gift.Item is not null),
        (cell, gift) => cell.SetData(gift.Item, gift.Amount, isShowEffect: true, needClearInfo: true));
}
