// The bottom panel of an instance: its price, or in the guild warehouse its cost and the quantity to exchange.
public partial class UIGoodsTipsNew
{
    private const int GuildStoreRow = 1;

    protected override void ShowSellRow(GoodsTemplate row)
    {
        if (CurType != ShowType.Show_ClansmaEntrepot)
        {
            Scale(inputRow, false);
            sellName?.Text = Text(700379);
            sellValue?.Text = $"{row.s_sellPrice}";
            Show(moneyIcon, true);
            return;
        }
        sellName?.Text = Text(GuildSellText);
        if (UnionstorehouseTemplateData.Find(GuildStoreRow) is { } store && ExchangesFor(store, row.q_id))
        {
            sellValue?.Text = $"{store.q_consumeInterger}";
            inputMaxValue = int.MaxValue;
        }
        else
        {
            if (StoreCost(row) is { } cost)
                sellValue?.Text = $"{cost}";
            inputMaxValue = showgoods?.Amount ?? 1;
        }
        Scale(inputRow, row.s_overlay >= 2);
        inputNum = 1;
        inputField?.Value = "1";
        Show(moneyIcon, false);
    }

    // The ids before the points are whole ids: one that merely contains the item's id is another item.
    private static bool ExchangesFor(UnionstorehouseTemplate store, int id) =>
        store.q_jifenduihuan.Split(':')[0].Split([',', ';', '_'], StringSplitOptions.TrimEntries).Contains($"{id}");
}
