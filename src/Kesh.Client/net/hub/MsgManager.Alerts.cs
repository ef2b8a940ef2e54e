using com.proto;

public sealed partial class MsgManager
{
    /// <summary>The alert that started the last quick purchase, for the shop's scripts.</summary>
    public static ResAlertMessage? AlertMsg { get; set; }

    /// <summary>The player is short of something: offers to buy it, or else lists where it can be found.</summary>
    [HubHandler]
    public void ResAlertMessage(ResAlertMessage msg)
    {
        var ways = CommonGotoTemplateData.GetCommonGotos(msg.key) ?? [];
        if (!ways.Exists(way => way.q_way_id == UI_ID_ENUM.UI_Mall && TryQuickPurchase(msg, way)))
            ListWays(msg);
    }

    private static void ListWays(ResAlertMessage alert) =>
        UIManager.OpenWindow(UI_ID_ENUM.UICommonGoto, false, [alert]);

    /// <summary>Whether this way settles the alert: its shop is asked, or the purchase failed and the ways are listed.</summary>
    private static bool TryQuickPurchase(ResAlertMessage alert, CommonGotoTemplate way)
    {
        UIManager.shopGoodsID = alert.key;
        if (!ShopTemplateData.GetShopListByGoodsID(alert.key).Exists(offer => Helper.IsTiming(offer.q_time2)))
            return false;
        UIManager.Instance.shopGoodsNeedNum = alert.needValue;
        AlertMsg = alert;
        try
        {
            return AskShop(way);
        }
        catch (Exception fault)
        {
            // A purchase that cannot be started still leaves the player the list of other ways.
            Log.Warning($"快捷购买失败：{fault}");
            ListWays(alert);
            return true;
        }
    }

    private static bool AskShop(CommonGotoTemplate way)
    {
        var shopType = way.q_way_type.Split(':') is [_, _, var id, ..] ? (ShopType)id.ToIntOrZero() : ShopType.Shop;
        if (shopType == ShopType.GuildShop && Player.MainPlayer.GuildID == 0)
            return false;
        UIManager.Instance.shortCutBuy = true;
        ProtobufExtension.Send(new ReqShopDataMessage { shopType = shopType });
        return true;
    }
}
