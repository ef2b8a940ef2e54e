/*
 * Reacts to shop replies and offers static events through which other code learns that a sale went
 * through. The public methods with a trailing underscore raise those events, since C# lets no code
 * outside the declaring class do so.
 */
using com.proto;

public partial class MsgManager
{
    private const int ShopPurchase = 1;
    private const int BagPageAfterSale = 10;

    public delegate void SellClear();

    public delegate void ClearSellList();

    public static event SellClear? sellClear;

    public static event ClearSellList? clearSellList;

    public static event Action<int>? showPage;

    public static event Action? OurmoneyUpData
    {
        // Scripts subscribe to it, but nothing raises it.
        add { }
        remove { }
    }

    public void sellClear_() => sellClear?.Invoke();

    public void clearSellList_() => clearSellList?.Invoke();

    public void showPage_(int page) => showPage?.Invoke(page);

    [HubHandler]
    private void SetShowShopTips(ResShopresMessage res)
    {
        // A purchase, 1, needs no tidying here; any other value counts as a sale, which empties
        // the sell lists and returns the bag to page 10.
        if (res.buyOrSale == ShopPurchase)
            return;
        sellClear_();
        clearSellList_();
        showPage_(BagPageAfterSale);
        GameObjectManager.Instance.packagecurtype = BagPageAfterSale;
    }

    [HubHandler]
    private void ResShopBuyData(ResShopBuyDataMessage res) => UIManager.BroadcastMsgSentry("UpdateBuyUI", res);

    /// <summary>
    /// Without an SDK manager instance the paid order is not reported.
    /// </summary>
    [HubHandler]
    private void OnResSuccessOrdersMessage(ResSuccessOrdersMessage res) => AllSDKManager.InstanceOrNull?.SubmitData(
        SubmitType.ChargeSuccess,
        new SubmitDataInfo { myPlayer = Player.MainPlayer, rechargeOrderId = res.orderId, currencyAmount = res.money });
}
