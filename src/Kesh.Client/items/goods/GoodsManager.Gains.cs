/*
 * Applies the server's message that items were gained, and shows the gain. OnAddPackegGoods
 * settles how the gain is shown, then Stow puts in new stacks with AddStack and updates existing
 * ones with TopUpStack; both announce through the AnnounceGain pair. The gain window and the
 * checks for a full bag come last, when the stacks are in place. ShowGoodsList is emptied for each
 * message and filled only if the window opens. Without a main player the message ends after the
 * sound.
 */
using com.proto;

public partial class GoodsManager
{
    /// <summary>
    /// Values of notShow. Any other value gets neither an item tip nor the window, though the items
    /// are still stored.
    /// </summary>
    private const int GainsAsToasts = 0;
    private const int GainsInWindow = 2;

    private const int Gold = 1103001;
    private const int Experience = 1104001;
    private const int Cultivation = 1106001;
    private const int ExperienceGainedText = 700862;

    /// <summary>What the gain window shows.</summary>
    public List<ConfigGoodsInfo> ShowGoodsList { get; } = [];

    [HubHandler]
    public void OnAddPackegGoods(ResAddBackpackMessage gain)
    {
        ShowGoodsList.Clear();
        Log.Info("添加物品消息");
        SoundManager.Instance.Play2DSound("ui_tishi");
        if (Player.MainPlayerOrNull is not { } player)
            return;

        // One item is not worth a window.
        if (gain is { notShow: GainsInWindow, showGoods.Count: 1 })
            gain.notShow = GainsAsToasts;
        // Stow reads notShow, so the change above has to come first: a message with notShow 2 and
        // one shown item becomes 0, can get its tip in Stow, and fails the window test below.
        if (gain.bagType is Bag or Warehouse)
            Stow(player, gain);
        if (gain is { notShow: GainsInWindow, showGoods.Count: > 1 })
            OpenGainWindow(gain);

        if (ReportIfFull(Bag))
            AllSDKManager.InstanceOrNull?.SubmitData(
                SubmitType.PackFullNum, new Dictionary<string, object> { ["EventCount"] = 1 });
        ReportIfFull(Warehouse);
        DelegateManager.UpdateGoodsNum?.Invoke();
    }

    /// <summary>
    /// Experience and cultivation are passed on whatever asToast says; it governs only the item
    /// tip. Recount calls this overload directly, and so writes no chat line.
    /// </summary>
    private static void AnnounceGain(GoodsTemplate template, long amount, bool asToast)
    {
        if (template.q_id == Experience)
            Player.ShowGain(ExperienceGainedText, amount);
        else if (template.q_id == Cultivation)
            Player.MainPlayer.SetCultivation(amount);
        if (asToast)
            UIManager.BroadcastMsgSentry("ShowTips", new GoodsTipShow(template, amount));
    }

    private static void AnnounceGain(ResAddBackpackMessage gain, GoodsTemplate template, long amount, int gems = 0)
    {
        AnnounceGain(template, amount, asToast: gain.notShow == GainsAsToasts);
        if (gain.bagType != Bag)
            return;
        if (template.q_id == Gold && gain.addReasons > 0)
            UIManager.BroadcastMsgSentry("SetTotalGold", amount);
        ChatManagerNew.Instance.SetNewsForGoods(template, amount, gain: true, gems);
    }

    private void Stow(Player player, ResAddBackpackMessage gain)
    {
        SoundManager.Instance.Play2DSound("shiqu_baoshi");
        var isSlotChanged = false;
        // The |= does not short-circuit, so AddStack runs for each record; with || the records
        // after the first visible one would not be stored.
        foreach (var record in gain.GoodList)
            isSlotChanged |= AddStack(player, gain, record);
        if (gain.bagType == Bag)
        {
            UIManager.OpenWindow(UI_ID_ENUM.UIShowHitTip);
            // Offered once the loop is done, because CheckEquip fills quickEquipCache record by
            // record and a better item can still replace a candidate.
            OfferQuickEquip();
        }

        foreach (var change in gain.countChange)
        {
            isSlotChanged |= TopUpStack(player, gain, change);
            HeroManager.Instance.DeleteHeroFragment(change.GoodID, change.Amount);
        }
        if (gain.bagType == Bag)
            UIManager.OpenWindow(UI_ID_ENUM.UIShowHitTip);
        if (isSlotChanged)
            Refresh(gain.bagType);
    }

    /// <returns>Whether the gain shows in a slot.</returns>
    private bool AddStack(Player player, ResAddBackpackMessage gain, ItemAttribute record)
    {
        Log.Warning($"添加物品,拾取物品，新加物品{record.id}数量{gain.countChange.Count}物品背包位置：{record.gridId}");
        var goods = new Goods { packegpos = record.gridId };
        goods.SetBaseInfo(record);
        if (gain.notShow == GainsAsToasts && goods.GoodsBaseInfo is { } template)
        {
            AnnounceGain(gain, template, goods.Amount, record.inlays.Count);
            goods.isShowNewIcon = true;
        }

        if (gain.bagType == Bag)
        {
            player.AddPackegGoods(goods);
            CheckEquip(goods);
            RefreshMoney(goods);
        }
        else
        {
            player.AddInventoryGoods(goods);
        }
        Report(gain.bagType, EGoodsChangeType.EGC_ADD, goods);
        if (gain.bagType == Bag)
            DelegateManager.BuyCallBackEvent?.Invoke(goods.goodindex);
        PassToStores(record, isNew: true);
        return goods.isShowNewIcon && TakesSlot(goods);
    }

    /// <returns>Whether the gain shows in a slot.</returns>
    private bool TopUpStack(Player player, ResAddBackpackMessage gain, AmountChanged change)
    {
        if (Held(player, gain.bagType, change.GoodID) is not { } goods)
            return false;
        var growth = SetAmount(player, gain.bagType, goods, change.Amount);
        // SetAmount has already been given the new amount, so a stack that did not grow is updated
        // without being announced.
        if (growth <= 0 || goods.GoodsBaseInfo is not { } template)
            return false;

        AnnounceGain(gain, template, growth);
        if (gain.bagType == Bag)
        {
            DelegateManager.BuyCallBackEvent?.Invoke(goods.goodindex);
            CheckEquip(goods);
        }
        return TakesSlot(goods);
    }

    private void OpenGainWindow(ResAddBackpackMessage gain)
    {
        UIManager.CloseWindow(UI_ID_ENUM.UIShowGainGoods);
        // AddRange relies on OnAddPackegGoods having cleared the list; otherwise earlier gains
        // would show again.
        ShowGoodsList.AddRange(gain.showGoods.Select(each => new ConfigGoodsInfo((int)each.GoodID, (int)each.Amount)));
        UIManager.OpenWindow(UI_ID_ENUM.UIShowGainGoods, preload: false, gain, ShowGoodsList);
    }
}
