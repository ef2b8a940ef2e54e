public partial class Player
{
    private const float AutoBuyDelay = 8;

    /// <summary>How long, in game seconds, a use asked for and not yet answered holds back another of the same.</summary>
    private const float AnswerWait = 3;

    private static readonly int[] PotionSubTypes = [210, 211];
    private static readonly Color HealingColor = Color.FromBytes(19, 233, 19, 233);

    /// <summary>The prompt to buy shows once, and again only after a potion has been drunk.</summary>
    private bool showAutoBuy = true;

    /// <summary>
    /// The item last asked to be used and until when no second ask for it goes out. Every hit changes the HP, and
    /// the cool-down starts only with the server's answer, so a burst of hits would ask once for each.
    /// </summary>
    private (int TemplateID, float Until) unanswered;

    /// <summary>The potions that the quick slot can hold. An empty stack stands for one that the bag lacks.</summary>
    public List<Goods> GoodsList { get; } = [];

    /// <summary>The entry of <see cref="GoodsList"/> that the quick slot holds.</summary>
    public Goods? PrimerGoods { get; set; }

    public int PrimerGoodsID
    {
        get;
        set
        {
            field = value;
            SetGoods(value);
        }
    }

    private bool DrinksUnasked =>
        IsAlive && MaxHP > 0 && PackegGoods.Count > 0
        && GetHotkey(HotKetType.Fightautomed) == 1
        && !IsState(ServerPlayerState.ON_HEAL) && !IsState(ServerPlayerState.CANNOT_ADDHP)
        && SceneManager.InstanceOrNull?.CurMapType != MapType.BATTLE
        && DungeonManager.Instance.CurrentType != DungeonType.TianTiJJC;

    /// <summary>The potion that the last restock looked at: the one bought, or the last on offer.</summary>
    public int goodsID { get; set; }

    /// <summary>
    /// The shop's entry for a potion that is bought without asking, and how many are bought at a time.
    /// </summary>
    public static (int ShopID, int Count)? GetAutoBuyOffer(int templateID) =>
        AutoBuyEntries().FirstOrDefault(fields => fields[3].ToIntOrZero() == templateID) is { } entry
            ? (entry[2].ToIntOrZero(), entry[4].ToIntOrZero())
            : null;

    /// <summary>Rebuilds <see cref="GoodsList"/> from the bag.</summary>
    public void SetXMLData()
    {
        GoodsList.Clear();
        foreach (var id in GlobalConfigTemplateData.GetStr("PrimerIDList").Parts(',').Select(NumberText.ToIntOrZero))
        {
            if (GetGoodsPos(id) is { } held)
                GoodsList.Add(held);
            else if (GoodsTemplateData.HasTemplate(id))
                GoodsList.Add(new Goods { goodindex = id, m_dwAmount = 0 });
        }
        SetGoods(PrimerGoodsID);
    }

    public void SetGoods(int templateID) =>
        PrimerGoods = GoodsList.FindLast(goods => goods.goodindex == templateID) ?? PrimerGoods;

    /// <summary>Uses one of an item, if the bag holds it, it has cooled down and no use of it waits for an answer.</summary>
    public void UseGoods(int templateID)
    {
        if (GetGoodsPos(templateID) is not { IsCdTime: false } goods || IsAwaitingUse(templateID))
            return;
        MsgManager.InstanceOrNull?.ReqUseGoodBackpack(goods, GoodUseType.Use, 1);
        unanswered = (templateID, Clock.Time + AnswerWait);
        showAutoBuy = true;
    }

    /// <summary>The server answered a use of the item: its cool-down, if any, holds the next use from now on.</summary>
    public void UseAnswered(int templateID)
    {
        if (unanswered.TemplateID == templateID)
            unanswered = default;
    }

    private bool IsAwaitingUse(int templateID) => unanswered.TemplateID == templateID && Clock.Time < unanswered.Until;

    public override bool SetHP(long hp)
    {
        var gain = hp - HP;
        if (!base.SetHP(hp))
            return false;
        AutoUseItem();
        if (gain > 0)
            (HudHead as AnimalHUDHead)?.ShowRecoverInfo(gain, HealingColor);
        return true;
    }

    /// <summary>Of the two remedies, takes the one set to the lowest threshold that the HP have sunk to.</summary>
    public void AutoUseItem()
    {
        if (!DrinksUnasked)
            return;
        var percent = HP * 100 / MaxHP;
        var (potionAt, secondAt) = (GetHotkey(HotKetType.AutoRecoverHp), GetHotkey(HotKetType.Fightautomed2));
        if (potionAt < secondAt && percent <= potionAt)
            UseGoods(PrimerGoods?.goodindex ?? 0);
        else if (percent <= secondAt)
            UseGoods(GetHotkey(HotKetType.Fightautomed2good));
        else if (percent <= potionAt)
            DrinkOrRestock();
    }

    /// <summary>Buys the quick slot's potion when the shop offers it.</summary>
    public void BuyDrug()
    {
        foreach (var fields in AutoBuyEntries())
        {
            goodsID = fields[3].ToIntOrZero();
            if (PrimerGoods is null || goodsID != PrimerGoods.goodindex)
                continue;
            ProtobufExtension.Send(new com.proto.ReqShopBuyMessage
            {
                shopType = (int)com.proto.ShopType.MyShop,
                shopID = fields[2].ToIntOrZero(),
                shopCount = fields[4].ToIntOrZero(),
            });
            return;
        }
    }

    /// <summary>Lists, for the scripts, a stack of each kind of potion in the bag but the given one.</summary>
    public void SetAutoMedGoods(int templateID) =>
        Global.Instance.uigoodtablelist.Refill(
            GetSTypeGoodList(PotionSubTypes)
                .Where(goods => goods.goodindex != templateID)
                .DistinctBy(goods => goods.goodindex));

    public bool hasintable(int templateID) =>
        Global.Instance.uigoodtablelist.Exists(goods => goods.goodindex == templateID);

    // Each entry reads "...:...:shop entry:potion:count"; shorter ones offer nothing.
    private static IEnumerable<string[]> AutoBuyEntries() =>
        GlobalConfigTemplateData.GetStr("autobuyDrug").Entries(',', ':').Where(fields => fields.Length >= 5);

    private void DrinkOrRestock()
    {
        var prompt = UIAutoBuyDrug.InstanceOrNull;
        prompt?.SetPotion(PrimerGoodsID);
        if (GetGoodsPos(PrimerGoodsID) is not null)
        {
            UseGoods(PrimerGoodsID);
        }
        else if (GetHotkey(HotKetType.AutoBuyDrug) == 1)
        {
            if (!IsCallPending(nameof(BuyDrug)))
                CallLater(nameof(BuyDrug), AutoBuyDelay);
        }
        else if (showAutoBuy && prompt is { IsShown: false })
        {
            prompt.Show();
            showAutoBuy = false;
        }
    }
}
