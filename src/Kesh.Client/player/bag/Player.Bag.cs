using ResBackpackListMessage = com.proto.ResBackpackListMessage;

// The bag and the warehouse are copies of the server's, changed only by its messages.
public partial class Player
{
    private const int ListWithUnlockTime = 1;

    /// <summary>How a template says that it is money, which takes no slot.</summary>
    internal const int ShownAsCurrency = 1;

    private const int NoSlot = -1;

    /// <summary>For each template in the bag, one of its stacks.</summary>
    public Dictionary<int, Goods> PackegGoodsDic { get; } = [];

    public Dictionary<int, Goods> InventoryGoodsDic { get; } = [];

    /// <summary>The bag's items by slot, as the last count found them.</summary>
    public Dictionary<int, Goods> packagePosGoods { get; } = [];

    public Dictionary<int, Goods> inventoryPosGoods { get; } = [];

    /// <summary>The bag's unlocked slots; 0 until the server has said.</summary>
    public int MaxPackegItem { get; set; }

    public int MaxInventoryItem { get; set; }

    /// <summary>When the bag's next slot unlocks, in seconds of the server's clock; 0 when none is due.</summary>
    public int nUnlockRemainTime { get; set; }

    public int nUnlockRemainTimeInv { get; set; }

    public bool isAskPackage { get; set; }

    public bool isAskInventory { get; set; }

    public long pMoney => GetPlayerCurrency(1103001);

    public long pGem => GetPlayerCurrency(1102001);

    public long bindGem => GetPlayerCurrency(1101001);

    public long runeExp => GetPlayerCurrency(1117001);

    public long runeEssence => GetPlayerCurrency(1118001);

    public long GetPlayerCurrency(int type) => PackegGoodsDic.ContainsKey(type) ? GetGoodsNum(type) : 0;

    public void ProtoBuf_DeserializePackeg(ResBackpackListMessage message)
    {
        MaxPackegItem = message.MaxStorageNumber;
        nUnlockRemainTime = NextUnlock(message, nUnlockRemainTime);
        Merge(message, PackegGoods, AddPackegGoods);
    }

    public void ProtoBuf_DeserializeInventory(ResBackpackListMessage message)
    {
        MaxInventoryItem = message.MaxStorageNumber;
        nUnlockRemainTimeInv = NextUnlock(message, nUnlockRemainTimeInv);
        Merge(message, InventoryGoods, AddInventoryGoods);
    }

    public void AddPackegGoods(Goods goods) => Store(goods, PackegGoods, PackegGoodsDic, EGoodsChangeType.EGC_ADD);

    public void AddInventoryGoods(Goods goods) =>
        Store(goods, InventoryGoods, InventoryGoodsDic, EGoodsChangeType.EGC_NUMCHANGE);

    public void DeletePackegGoods(long id)
    {
        if (Discard(id, PackegGoods, PackegGoodsDic)
            && GoodsManager.InstanceOrNull?.quickEquipCache.ContainsKey(id) == true)
            DelegateManager.ClearDeletedEquip?.Invoke(id);
    }

    public void DeleteInventoryGoods(long id) => Discard(id, InventoryGoods, InventoryGoodsDic);

    public void ChangeGoodsNum(long id, long amount, bool show = false) => SetAmount(GetGoodsPos(id), amount);

    public void ChangeGoodsNumInv(long id, long amount, bool show = false) => SetAmount(GetGoodsInv(id), amount);

    public void SortPackage() => PackegGoods.Sort(ComperPackegPos);

    public static int ComperPackegPos(Goods a, Goods b) => a.packegpos.CompareTo(b.packegpos);

    /// <summary>How many of the bag's slots are taken.</summary>
    public int GetPackGoodsNum() => CountSlots(PackegGoods, MaxPackegItem, packagePosGoods);

    public int GetInventoryGoodsNum() => CountSlots(InventoryGoods, MaxInventoryItem, inventoryPosGoods);

    public bool PackegIsFull => MaxPackegItem != 0 && GetPackGoodsNum() >= MaxPackegItem;

    public bool InventoryIsFull => MaxInventoryItem != 0 && GetInventoryGoodsNum() >= MaxInventoryItem;

    // Scripts compare the kind of change as a number.
    internal static void Announce(Goods goods, EGoodsChangeType change) =>
        UIManager.BroadcastMsgSentry("ChangeGoods", goods, (int)change);

    /// <summary>
    /// A list that says nothing of the unlock time leaves the known one, but any list clears a time that has passed.
    /// </summary>
    private static int NextUnlock(ResBackpackListMessage message, int known)
    {
        var due = message.type == ListWithUnlockTime ? (int)(message.UnlockRemainTime / 1000) : known;
        return GameApp.ServerTime / 1000 >= due ? 0 : due;
    }

    /// <summary>Takes in the items of a list. Those held but not listed stay.</summary>
    private static void Merge(ResBackpackListMessage message, List<Goods> held, Action<Goods> add)
    {
        foreach (var record in message.GoodList)
        {
            if (WithID(held, record.id) is { } known)
            {
                (known.isShowNewIcon, known.packegpos) = (false, record.gridId);
                continue;
            }
            var goods = new Goods { packegpos = record.gridId };
            goods.SetBaseInfo(record);
            goods.isShowNewIcon = false;
            add(goods);
        }
        held.Sort(ComperPackegPos);
    }

    private static void Store(Goods goods, List<Goods> held, Dictionary<int, Goods> index, EGoodsChangeType whenNew)
    {
        if (WithID(held, goods.ID) is { } known)
        {
            known.m_dwAmount = goods.m_dwAmount;
            Announce(goods, EGoodsChangeType.EGC_ADD);
            return;
        }

        held.Add(goods);
        if (!IsKnown(goods))
            return;
        index[goods.goodindex] = goods;
        Announce(goods, whenNew);
    }

    private static bool Discard(long id, List<Goods> held, Dictionary<int, Goods> index)
    {
        if (WithID(held, id) is not { } goods)
            return false;
        Announce(goods, EGoodsChangeType.EGC_REMOVE);
        held.Remove(goods);
        if (index.Remove(goods.goodindex) && held.FindLast(each => each.goodindex == goods.goodindex) is { } remaining)
            index[goods.goodindex] = remaining;
        return true;
    }

    private static void SetAmount(Goods? goods, long amount)
    {
        if (goods is null)
            return;
        goods.m_dwAmount = amount;
        Announce(goods, EGoodsChangeType.EGC_ADD);
        if (goods.GoodsBaseInfo?.c_backpack_display == ShownAsCurrency)
            UIManager.BroadcastMsgSentry("UpdateMoney");
    }

    private static int CountSlots(List<Goods> held, int unlocked, Dictionary<int, Goods> bySlot)
    {
        bySlot.Clear();
        var count = 0;
        // Auto-play asks whether the bag is full at every frame, so this walks the list itself.
        foreach (var goods in held)
        {
            if (!IsShownInBag(goods) || goods.packegpos == NoSlot)
                continue;
            count++;
            if (goods.packegpos >= unlocked)
                Log.Error($"物品ID{goods.ID}位置错误，所在位置未解锁，位置{goods.packegpos}");
            else if (!bySlot.TryAdd(goods.packegpos, goods))
                Log.Error($"物品ID{goods.ID}位置重复，重复！喊服务器检查！ ------重复位置{goods.packegpos}");
        }
        return Math.Min(count, unlocked);
    }
}
