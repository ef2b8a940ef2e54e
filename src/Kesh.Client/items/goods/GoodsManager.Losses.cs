/*
 * Applies the server's messages that items were removed or changed in amount. OnDeletePackageGoods
 * picks the path by bagType: RemoveStacks for the bag and warehouse, RemoveWorn for equipment, and
 * just a check for room in the bag for SpareBag. OnPackageNumChange runs Recount on each change
 * and then refreshes once. RemoveStacks and Recount also pass the remaining amounts to the hero
 * records. Both handlers invoke UpdateGoodsNum at the end, even without a main player.
 */
using com.proto;

public partial class GoodsManager
{
    [HubHandler]
    public void OnDeletePackageGoods(ResRemoveBackpackMessage removal)
    {
        Log.Info("删除背包物品");
        if (Player.MainPlayerOrNull is { } player)
        {
            if (removal.bagType is Bag or Warehouse)
                RemoveStacks(player, removal);
            else if (removal.bagType == SpareBag)
                ReportIfRoom(Bag);
            else if (removal.bagType == Body)
                removal.GoodID.ForEach(id => RemoveWorn(player, id));
        }
        DelegateManager.UpdateGoodsNum?.Invoke();
    }

    [HubHandler]
    public void OnPackageNumChange(ResAmountChangedMessage changes)
    {
        Log.Info("背包物品数量改变");
        if (Player.MainPlayerOrNull is { } player && changes.bagType is Bag or Warehouse)
        {
            changes.countChange.ForEach(change => Recount(player, changes.bagType, change));
            Refresh(changes.bagType);
            if (changes.bagType == Bag)
            {
                UIManager.OpenWindow(UI_ID_ENUM.UIShowHitTip);
                RefreshConsumers();
            }
        }
        DelegateManager.UpdateGoodsNum?.Invoke();
    }

    private static void Recount(Player player, int bagType, AmountChanged change)
    {
        // An unknown stack is skipped whole, so the hero records are not updated for it either.
        if (Held(player, bagType, change.GoodID) is not { } goods)
            return;
        var growth = SetAmount(player, bagType, goods, change.Amount);
        if (bagType == Bag)
            OpenRidingBy(goods);
        Report(bagType, EGoodsChangeType.EGC_NUMCHANGE, goods);
        // Only growth is announced; a stack that shrank still gets the report above and the
        // updates below.
        if (growth > 0 && goods.GoodsBaseInfo is { } template)
        {
            AnnounceGain(template, growth, asToast: true);
            if (bagType == Bag)
                DelegateManager.BuyCallBackEvent?.Invoke(goods.goodindex);
        }
        UIManager.BroadcastMsgSentry("UpdateBtnFlyNum", goods.goodindex);
        RecountForHeroes(change.GoodID, change.Amount);
    }

    /// <summary>
    /// The amount is what is left, not what was taken: RemoveStacks passes 0 for a stack that is
    /// gone.
    /// </summary>
    private static void RecountForHeroes(long id, long amount)
    {
        HeroManager.Instance.DeleteHeroItem(id, amount);
        HeroManager.Instance.DeleteHeroFragment(id, amount);
    }

    private static void RemoveWorn(Player player, long id)
    {
        // The template is required because its q_Equiptype names the slot to empty; an item
        // without one stays worn.
        if (player.GetEquip(id) is not { GoodsBaseInfo: { } template } goods)
            return;
        player.DeleteEquip((EquipPos)template.q_Equiptype);
        Player.Announce(goods, EGoodsChangeType.EGC_REMOVE);
    }

    /// <summary>Spending the mount's token is what opens riding.</summary>
    private static void OpenRidingBy(Goods spent)
    {
        // OpenFeature sends only if the account lacks the feature, so spending further tokens asks
        // for nothing once it is held.
        if (spent.GraphicsID == MountToken)
            OpenFeature(Player.RidingFeature);
    }

    /// <summary>Tells the windows that show how much of a consumable is left.</summary>
    private static void RefreshConsumers()
    {
        if (UIManager.IsActiveWindow(UI_ID_ENUM.UI_DiscoveringTreasures))
            UIManager.BroadcastMsgSentry("SetCosumeState");
        UIManager.BroadcastMsgSentry("UpdateElixirAmount");
    }

    private void RemoveStacks(Player player, ResRemoveBackpackMessage removal)
    {
        var isSlotChanged = false;
        foreach (var id in removal.GoodID)
        {
            var goods = Held(player, removal.bagType, id);
            // A missing item is logged and the loop goes on, so the hero and magic weapon records
            // below are still told of its id.
            if (goods is null)
                Log.Warning($"删除物品出错 {string.Join(',', removal.GoodID)}");
            else
                RemoveStack(player, removal.bagType, goods);
            isSlotChanged |= TakesSlot(goods);
            RecountForHeroes(id, 0);
            MagicWeaponManager.Instance.DeleteItem(UnwornWeapon, id);
        }
        if (isSlotChanged)
            Refresh(removal.bagType);
        if (removal.bagType == Bag)
            RefreshConsumers();
    }

    private void RemoveStack(Player player, int bagType, Goods goods)
    {
        if (bagType == Bag)
        {
            OpenRidingBy(goods);
            player.DeletePackegGoods(goods.ID);
            RefreshMoney(goods);
            // Checked after the deletion, which is what makes the room.
            ReportIfRoom(Bag);
            DelegateManager.BuyCallBackEvent?.Invoke(goods.goodindex);
        }
        else
        {
            player.DeleteInventoryGoods(goods.ID);
            Player.Announce(goods, EGoodsChangeType.EGC_REMOVE);
            ReportIfRoom(Warehouse);
        }
        Report(bagType, EGoodsChangeType.EGC_REMOVE, goods);
    }
}
