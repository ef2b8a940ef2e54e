using com.proto;
using Vector3 = System.Numerics.Vector3;

// The shortcuts to the windows of the character, the bag and the shops, with the state that those windows share.
public partial class UIManager
{
    private const int BuyShownGoods = 2;

    /// <summary>The character whom the character window shows.</summary>
    public static RoleObject? chracterRole { get; set; }

    /// <summary>The item of which the player last had too few.</summary>
    public static int shopGoodsID { get; set; }

    /// <summary>How many of that item were missing.</summary>
    public long shopGoodsNeedNum { get; set; }

    /// <summary>Whether the shop's data were asked for in order to offer that item.</summary>
    public bool shortCutBuy { get; set; }

    public int NowEquipmentBoxid { get; set; } = 30003;

    /// <summary>Whether the crafting window lists only what can be made now.</summary>
    public bool showCompound { get; set; }

    public int showResolveQuality { get; set; } = 2;

    public int showResolveDomLevel { get; set; } = 9;

    public int showResolveStar { get; set; }

    public bool IsShowTopRight { get; set; }

    /// <summary>An effect that the bag window hides.</summary>
    public SceneObject? UIeffect { get; set; }

    public static void OpenCharacterUI(RoleObject? role, CharacterUIType type, int goodsType, long goodsID)
    {
        chracterRole = role;
        OpenWindow(UI_ID_ENUM.UICharacter, false, role, type, goodsType, goodsID);
    }

    public static void OpenPakageUI(
        Vector3 position, Transform? parent, bool showBackground, int openType, bool showButtons, int goodsType,
        long goodsID) => OpenWindow(
        UI_ID_ENUM.UIPackage, false, position, parent, showBackground, openType, showButtons, goodsType, goodsID);

    public static void OpenForgeUI(int type, int equipPosition) =>
        OpenWindow(UI_ID_ENUM.UI_Forge, false, type, equipPosition);

    public static void OpenBuyUI(Goods? goods, int showType, int count)
    {
        UIForgeData.buyFlag = BuyShownGoods;
        UIForgeData.shopGoods = null;
        UIForgeData.showGoods = goods;
        UIForgeData.shopType = showType;
        UIForgeData.curNum = count;
        OpenWindow(UI_ID_ENUM.UI_Buy);
    }

    public static void OpenAuctionHouseUI(AuctionHouseUIType type, string searchText)
    {
        AuctionHouseManager.Instance.UiTypeWhenMainShow = type;
        AuctionHouseManager.Instance.searchTextWhenMainShow = searchText;
        OpenWindow(UI_ID_ENUM.UIAuctionHouse);
    }

    public void HidePakageUI() => CloseWindow(UI_ID_ENUM.UIPackage);

    /// <param name="owner">Whose item it is, if not the main player's.</param>
    public void ShowGoodsTips(
        Goods goods, ShowType showType, int openType = 0, SceneObject? clicked = null, int longId = 0,
        RoleObject? owner = null) =>
        OpenWindow(UI_ID_ENUM.UIGoodsTipNew, false, goods, showType, openType, clicked, longId, OrMe(owner));

    /// <inheritdoc cref="ShowGoodsTips(Goods, ShowType, int, SceneObject, int, RoleObject)"/>
    public void ShowGoodsTips(
        GoodsTemplate goods, ShowType showType, int openType = 0, SceneObject? clicked = null, int longId = 0,
        RoleObject? owner = null) =>
        OpenWindow(UI_ID_ENUM.UIGoodsTipNew, false, goods, showType, openType, clicked, longId, OrMe(owner));

    public void ResShopData(ResShopDataMessage message)
    {
        if (message.shopType == (int)ShopType.MyShop)
            return;
        if (shortCutBuy)
        {
            shortCutBuy = false;
            OpenWindow(UI_ID_ENUM.UIShortCutBuy, false, message);
        }
        else
        {
            BroadcastMsgSentry("UpdateMallUI", message);
        }
    }

    public void ResAdoreInfoMessage(ResAdoreInfoMessage message) => OpenWindow(UI_ID_ENUM.UIWorship, false, message);

    private static RoleObject? OrMe(RoleObject? role) => role.OrNull() ?? Player.MainPlayer;

    private void RegisterMessageHandlers()
    {
        NetManager.On<ResShopDataMessage>(ResShopData);
        NetManager.On<ResAdoreInfoMessage>(ResAdoreInfoMessage);
    }
}
