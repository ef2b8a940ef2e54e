public partial class GoodsManager
{
    /// <summary>A guardian whose first renewal has a window of its own. A feature of the same id records it.</summary>
    private const int FirstGuardian = 21102003;

    /// <summary>A worn item is watched once it has no more than this many milliseconds left.</summary>
    private const long ExpiryWarning = 3_600_000;

    /// <summary>The worn items that are about to expire.</summary>
    public List<Goods> goodsList { get; } = [];

    /// <summary>Runs every second, and offers to renew what has expired until it is renewed or taken off.</summary>
    public void UpDateProtect()
    {
        foreach (var goods in goodsList.ToArray())
        {
            var left = goods.lasthastime - GameApp.ServerTime;
            if (left > 0)
                Log.Info($"{goods.GoodsBaseInfo?.DisplayName}剩余时间:{left / 1000}秒");
            else
                OfferRenewal(goods);
        }
    }

    internal void WatchIfExpiring(Goods goods)
    {
        if (goods.GoodsBaseInfo is { q_existtime: not 0 }
            && goods.lasthastime - GameApp.ServerTime <= ExpiryWarning
            && !goodsList.Contains(goods))
            goodsList.Add(goods);
    }

    /// <returns>Whether the account had not opened it before.</returns>
    private static bool OpenFeature(int id)
    {
        var isNew = !GameApp.Account.ContainFunctionID(id);
        if (isNew)
            DataManager.Instance.SendFunctionValues(id, 0);
        return isNew;
    }

    private static void OfferRenewal(Goods goods)
    {
        var isFirstTime = goods.goodindex == FirstGuardian && OpenFeature(FirstGuardian);
        UIManager.OpenWindow(isFirstTime ? UI_ID_ENUM.UIBuyProtect : UI_ID_ENUM.UIAutoBuy, preload: false, goods);
    }
}
