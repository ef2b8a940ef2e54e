/*
 * Takes in the server's lists, slot unlocks and item uses for the bag and the warehouse. Each
 * handler first writes the news into the main player, then passes it on through DelegateManager
 * and UIManager, so that listeners find the new state. A full list goes through Restock, which
 * also feeds the heroes' and magic weapons' own stores. Most helpers take a bagType and treat
 * whatever is not the bag as the warehouse, so a caller must have ruled out other containers.
 */
using com.proto;

public partial class GoodsManager
{
    private const int Bag = 0;
    private const int Warehouse = 1;
    private const int SpareBag = 2;
    private const int Body = 4;

    private const int Full = 1;
    private const int NoLongerFull = 2;

    private const int HeroItemType = 5;
    private const int MagicWeaponType = 8;
    private const int HeroFragmentSubType = 482;
    private const int UsedText = 700621;

    /// <summary>The bag's last list.</summary>
    public ResBackpackListMessage? resBackpackListMessage { get; private set; }

    /// <summary>Whether the last list, of whatever container, came before any list of the bag was known.</summary>
    public bool isFirst { get; private set; }

    public void showFullPackage(bool show) => DelegateManager.FullPack?.Invoke(show);

    public void showFullInventory(bool show) => DelegateManager.FullInventory?.Invoke(show);

    [HubHandler]
    public void GetPackegGoods(ResBackpackListMessage list)
    {
        Log.Info("收到背包数据");
        Log.Info($"slots={list.MaxStorageNumber} unlock={list.UnlockRemainTime} items={list.GoodList.Count} "
            + $"type={list.type} bagType={list.bagType}");
        // Read before Restock, which stores the bag's list and would make this false at once. A
        // warehouse list is not stored, so a bag list that follows it still counts as first.
        isFirst = resBackpackListMessage is null;
        if (Player.MainPlayerOrNull is not { } player)
            return;

        // Lists of other containers restock nothing, but the steps below still run for them.
        if (list.bagType is Bag or Warehouse)
            Restock(player, list);
        player.SetXMLData();
        DelegateManager.AddRapidGoods?.Invoke(player.PrimerGoods);
        foreach (var worn in player.Equipment.Values)
            WatchIfExpiring(worn);
        // Several lists in a row can count as first, so the pending check keeps a second repeating
        // call from being started.
        if (isFirst && !IsCallPending(nameof(UpDateProtect)))
            CallRepeating(nameof(UpDateProtect), firstAfter: 0, interval: 1);
    }

    [HubHandler]
    public void OnUnlockBox(ResUnlockBoxMessage unlock)
    {
        if (Player.MainPlayerOrNull is not { } player)
            return;
        // Integer division drops the remainder: 1999 becomes 1.
        var next = (int)(unlock.EndTime / 1000);
        if (unlock.bagType == Bag)
        {
            (player.nUnlockRemainTime, player.MaxPackegItem) = (next, unlock.PosIndex);
            GameObjectManager.Instance.packageUnlockBox = unlock;
            DelegateManager.UnlockSucceed?.Invoke();
        }
        else if (unlock.bagType == Warehouse)
        {
            (player.nUnlockRemainTimeInv, player.MaxInventoryItem) = (next, unlock.PosIndex);
            GameObjectManager.Instance.inventoryUnlockBox = unlock;
            DelegateManager.UnlockSucceedInv?.Invoke();
        }
        // The new slot count is already in the player here, before ReportIfRoom asks whether the
        // container is full.
        Refresh(unlock.bagType);
        ReportIfRoom(unlock.bagType);
    }

    /// <summary>Hears that items were used.</summary>
    [HubHandler]
    public void OnShowGoods(ResUpdateGoodsMessage used)
    {
        var isSlotChanged = false;
        // The |= operator evaluates its right side even when the flag is already true, so each
        // record is applied. With || the records after the first slot change would be skipped.
        foreach (var record in used.equip)
            isSlotChanged |= TakesSlot(ApplyUse(record, used.success));
        if (used.success)
            UINormalTips.ShowNormalTip(UsedText);
        if (isSlotChanged)
            Refresh(Bag);
        Log.Warning("收到服务器使用物品消息");
        DelegateManager.UpdateGoodsNum?.Invoke();
    }

    /// <summary>
    /// Returns the rewritten item, or null if the player does not hold it. The cool-down and the
    /// answer to the use are noted in either case, since they go by model and not by item.
    /// </summary>
    private static Goods? ApplyUse(ItemAttribute record, bool success)
    {
        var player = Player.MainPlayerOrNull;
        var goods = player?.GetALLGoodsPos(record.id);
        // A record without a cool-down starts none: restarted at time 0, a running one would end at once.
        if (record.cooldown is { } cooldown)
            player?.AddNewGoodCD(record.modelId, cooldown.start);
        player?.UseAnswered(record.modelId);
        if (goods is null)
            return null;
        UIManager.BroadcastMsgSentry("UpdateBtnFlyNum", record.modelId);
        if (success)
            DataManager.Instance.TriggerFunction(NewFunType.UseGoods, record.modelId);
        // The broadcast and the trigger above run while the item still has its old values;
        // BuyCallBackEvent and the caller's TakesSlot see the new ones.
        goods.SetBaseInfo(record);
        DelegateManager.BuyCallBackEvent?.Invoke(record.modelId);
        return goods;
    }

    /// <summary>
    /// False as well for a null item or one without a template, since the pattern needs both to be
    /// present.
    /// </summary>
    private static bool TakesSlot(Goods? goods) => goods?.GoodsBaseInfo is { c_backpack_display: 0 };

    private static Goods? Held(Player player, int bagType, long id) =>
        bagType == Bag ? player.GetGoodsPos(id) : player.GetGoodsInv(id);

    /// <summary>
    /// Reads MainPlayer without a null check, so callers must first make sure that there is a
    /// player.
    /// </summary>
    private static bool IsFull(int bagType) =>
        bagType == Bag ? Player.MainPlayer.PackegIsFull : Player.MainPlayer.InventoryIsFull;

    /// <summary>Has a container's window draw it afresh.</summary>
    private static void Refresh(int bagType)
    {
        if (bagType == Bag)
            DelegateManager.UpdatePackageEvent?.Invoke();
        else if (bagType == Warehouse)
            DelegateManager.UpdateInventoryEvent?.Invoke();
    }

    /// <summary>
    /// The brackets choose the delegate first; ?. then covers both choices when nobody listens.
    /// </summary>
    private static void Report(int bagType, EGoodsChangeType change, Goods goods) =>
        (bagType == Bag ? DelegateManager.UpdatePackageGoods : DelegateManager.UpdateInventoryGoods)
        ?.Invoke(change, goods);

    /// <returns>By how much the amount has grown.</returns>
    private static long SetAmount(Player player, int bagType, Goods goods, long amount)
    {
        // Taken before the change, which may write to this same item. Going from 5 to 8 returns 3,
        // and from 8 to 5 returns -3.
        var before = goods.Amount;
        if (bagType == Bag)
            player.ChangeGoodsNum(goods.ID, amount);
        else
            player.ChangeGoodsNumInv(goods.ID, amount);
        return amount - before;
    }

    private static void RefreshMoney(Goods goods)
    {
        if (goods.GoodsBaseInfo?.c_backpack_display == Player.ShownAsCurrency)
            UIManager.BroadcastMsgSentry("UpdateMoney");
    }

    /// <summary>The heroes and the magic weapons keep their own lists of their items.</summary>
    private static void PassToStores(ItemAttribute record, bool isNew)
    {
        if (GoodsTemplateData.Find(record.modelId) is not { } template)
        {
            Log.Warning($"物品:{record.modelId}不存在,检查配置！");
            return;
        }
        // This test stands apart from the next pair, so a hero item that is also a fragment goes
        // into both lists. A fragment is not tried as a magic weapon.
        if (template.Type == HeroItemType)
            HeroManager.Instance.AddNewItemToDic(record);
        if (template.s_subType == HeroFragmentSubType)
        {
            HeroManager.Instance.AddNewFragmentToDic(record);
        }
        else if (template.Type == MagicWeaponType)
        {
            // Restock passes isNew as false, so reading a whole list does not announce its weapons
            // as freshly composed.
            MagicWeaponManager.Instance.AddItem(record.equipWeapon, record, isNew);
            if (isNew)
                DelegateManager.OnWeaponComposeSuccseed?.Invoke();
        }
    }

    private void Restock(Player player, ResBackpackListMessage list)
    {
        if (list.bagType == Bag)
        {
            resBackpackListMessage = list;
            player.ProtoBuf_DeserializePackeg(list);
        }
        else
            player.ProtoBuf_DeserializeInventory(list);
        player.isAskPackage = false;
        // Fullness can be judged only after the player has taken in the list above.
        ReportIfFull(list.bagType);
        Log.Info($"解锁剩余时间{(list.UnlockRemainTime - GameApp.ServerTime) / 1000}");
        list.GoodList.ForEach(record => PassToStores(record, isNew: false));
        Refresh(list.bagType);
    }

    /// <summary>
    /// Only raises the notice, and returns whether it did; withdrawing it is left to ReportIfRoom.
    /// </summary>
    private bool ReportIfFull(int bagType)
    {
        var isFull = IsFull(bagType);
        if (isFull)
            ShowFull(bagType, true);
        return isFull;
    }

    private void ReportIfRoom(int bagType)
    {
        if (!IsFull(bagType))
            ShowFull(bagType, false);
    }

    /// <summary>
    /// The flag is stored before the event goes out, so a listener that reads it finds the new
    /// state.
    /// </summary>
    private void ShowFull(int bagType, bool isFull)
    {
        if (bagType == Bag)
        {
            PackageData.showPackageFull = isFull ? Full : NoLongerFull;
            showFullPackage(isFull);
        }
        else
        {
            InventoryData.showPackageFull = isFull ? Full : NoLongerFull;
            showFullInventory(isFull);
        }
    }
}
