public partial class UIManager
{
    public static int shopGoodsID { get; set; }

    public long shopGoodsNeedNum { get; set; }

    public bool shortCutBuy { get; set; }

    private void RegisterMessageHandlers()
    {
        // TODO: listen for the shop's data (ResShopDataMessage) and the worship record (ResAdoreInfoMessage).
    }
}
