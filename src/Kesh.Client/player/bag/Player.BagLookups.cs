// An item's own id is a long and its template's an int, which is what tells several overloads apart.
public partial class Player
{
    private const int NowhereHeld = 0;
    private const int CarriedOrWorn = 1;
    private const int InWarehouse = 3;

    /// <summary>Nothing fills this list; it remains for scripts that read it.</summary>
    public List<Goods> SmallPackegGoods { get; } = [];

    public Goods? GetGoodsPos(long id) => WithID(PackegGoods, id);

    public Goods? GetGoodsPosInv(long id) => GetGoodsInv(id);

    public Goods? GetGoodsInv(long id) => WithID(InventoryGoods, id);

    public Goods? GetSmallGoodsPos(long id) => WithID(SmallPackegGoods, id);

    /// <summary>The item, whether it is in the bag or worn.</summary>
    public Goods? GetALLGoodsPos(long id) => GetGoodsPos(id) ?? GetEquip(id);

    public Goods? GetGoods(long id) => GetALLGoodsPos(id);

    /// <param name="place">1 for an item in the bag or worn, 3 for one in the warehouse, 0 for none.</param>
    public Goods? GetPlayerGoods(long id, out int place)
    {
        var atHand = GetALLGoodsPos(id);
        var goods = atHand ?? GetGoodsInv(id);
        place = goods is null ? NowhereHeld : atHand is null ? InWarehouse : CarriedOrWorn;
        return goods;
    }

    public Goods? GetGoodsPos(int templateID) =>
        PackegGoods.Find(goods => IsKnown(goods, "Pos找不到物品ID：") && goods.goodindex == templateID);

    public Goods? GetGoods(int templateID) => GetGoodsPos(templateID);

    public Goods? GetGoods(string name) => PackegGoods.Find(goods => goods.OrgName == name);

    public Goods? GetGoods(Predicate<Goods>? accepts) => PackegGoods.Find(OrAny(accepts));

    public Goods? GetStorageGoods(Predicate<Goods>? accepts) => InventoryGoods.Find(OrAny(accepts));

    public Goods? GetNoneBindGoods(int templateID) => GetGoodList(templateID).Find(goods => !goods.bBind);

    /// <summary>The first item that goes by a template's name, whatever its own template.</summary>
    public Goods? GetGoodsbyIndex(int templateID) =>
        GoodsTemplateData.GetTemplate(templateID) is { } row ? GetGoods(row.q_name) : null;

    public Goods? GetGoodByEquipPos(int position) => InBag(row => row.q_Equiptype == position).FirstOrDefault();

    public List<Goods> GetGoodList(int templateID) => InBag(row => row.q_id == templateID);

    public List<Goods> GetGoodList(Predicate<Goods>? accepts) => PackegGoods.FindAll(OrAny(accepts));

    public List<Goods> GetNewGoodsList(Predicate<Goods>? accepts) => InBag(_ => true).FindAll(OrAny(accepts));

    public List<Goods> GetGoodsListByType(int type) => InBag(row => row.Type == type);

    public List<Goods> GetSTypeGoodList(params int[] subTypes) => OfSubTypes(PackegGoods, subTypes);

    public List<Goods> GetSTypeEquipList(params int[] subTypes) => OfSubTypes(Equipment.Values, subTypes);

    /// <param name="job">0 for any.</param>
    public List<Goods> GetGoodListByCondition(int quality, int steps, int stars, int job, params int[] subTypes) =>
        GetSTypeGoodList(subTypes).FindAll(goods =>
            goods.GoodsBaseInfo is { } row
            && row.s_quality == quality && row.s_steps == steps && row.s_stars == stars
            && (job == 0 || row.s_job == 0 || row.s_job == job));

    /// <summary>The items that the bag window shows, by id.</summary>
    public Dictionary<long, Goods> GetShowGoods() => ByID(PackegGoods.Where(IsShownInBag));

    // A loop rather than a search closure: every gain and pick-up looks its item up.
    private static Goods? WithID(List<Goods> held, long id)
    {
        foreach (var goods in held)
        {
            if (goods.ID == id)
                return goods;
        }
        return null;
    }

    private static Dictionary<long, Goods> ByID(IEnumerable<Goods> items) =>
        items.DistinctBy(goods => goods.ID).ToDictionary(goods => goods.ID);

    private static Predicate<Goods> OrAny(Predicate<Goods>? accepts) => accepts ?? (_ => true);

    private static bool IsKnown(Goods goods, string complaint = "找不到物品ID：")
    {
        if (goods.GoodsBaseInfo is null)
            Log.Error(complaint + goods.goodindex);
        return goods.GoodsBaseInfo is not null;
    }

    private static bool IsShownInBag(Goods goods) => IsKnown(goods) && goods.GoodsBaseInfo!.c_backpack_display == 0;

    private static List<Goods> OfSubTypes(IEnumerable<Goods> items, int[] subTypes) =>
    [
        .. from goods in items
        where IsKnown(goods)
        from subType in subTypes
        where goods.GoodsBaseInfo!.s_subType == subType
        select goods,
    ];

    private List<Goods> InBag(Predicate<GoodsTemplate> accepts) =>
        PackegGoods.FindAll(goods => IsKnown(goods) && accepts(goods.GoodsBaseInfo!));
}
