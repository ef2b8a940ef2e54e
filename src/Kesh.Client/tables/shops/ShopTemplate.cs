/// <summary>An offer in a shop.</summary>
[ConfigStructAttr]
public sealed class ShopTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_shoptype;
    public int q_tag; // A group within the shop type.
    public int q_tagname;
    public int q_modelid;
    public int q_mallname;
    public int q_index; // Its place in the group.
    public int q_goods; // The item sold.
    public string q_costvalue = "";
    public string q_paygoods = "";
    public int q_timeType;
    public string q_time1 = "";
    public string q_time2 = "";
    public string q_durationtime = "";
    public int q_discount;
    public int q_limitlevel;
    public int q_limitvip;
    public int q_limitType;
    public string q_limitcountvip = "";
    public string q_limitcountall = "";
    public int q_limitjob;
    public int q_limitsex;
    public bool q_isbinding;
    public int q_flag;
    public string q_pic = "";
    public int q_chargemoneyid;
    public int q_name;

    public int GetKey() => q_id;
}

public sealed class ShopTemplateData : TemplateDict<int, ShopTemplate>
{
    /// <summary>Every offer, by shop type, tag and index.</summary>
    public static readonly List<ShopTemplate> shopTemplateList = [];

    /// <summary>The offers under their type, shop type and tag.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, OrderedDictionary<int, List<ShopTemplate>>>>
        shopTemplateDatas = [];

    /// <summary>
    /// Scans the sorted shopTemplateList, so matches come by shop type, tag and index. FindAll
    /// builds a new list on each call, empty if nothing sells the item.
    /// </summary>
    public static List<ShopTemplate> GetShopListByGoodsID(int goodsId) =>
        shopTemplateList.FindAll(offer => offer.q_goods == goodsId);

    /// <summary>
    /// Find stops at the first match of the sorted list: an item sold in shop types 2 and 1 gives
    /// the offer of type 1. Null if no offer has it.
    /// </summary>
    public static ShopTemplate? GetShopByGoodsID(int goodsId) =>
        shopTemplateList.Find(offer => offer.q_goods == goodsId);

    protected override void OnFinished()
    {
        // Tuples compare from left to right, so (1, 2, 9) comes before (1, 3, 0). OrderBy is
        // stable: offers equal in all three keep their order in Rows.
        shopTemplateList.Refill(Rows.OrderBy(offer => (offer.q_shoptype, offer.q_tag, offer.q_index)));
        // The innermost lists are appended to, so without this a second load would leave the old
        // offers beside the new.
        shopTemplateDatas.Clear();
        // Goes through Rows unsorted, so an innermost list follows the order of the rows and not
        // q_index.
        foreach (var offer in Rows)
            shopTemplateDatas.Branch(offer.q_type).Branch(offer.q_shoptype).Branch(offer.q_tag).Add(offer);
    }
}
