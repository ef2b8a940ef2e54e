/// <summary>One offer of a shop.</summary>
public class ShopGoods
{
    public int posindex;
    public int index;
    public uint dwPrice;
    public int CostNum;
    public int GroupNum;
    public int moneytype;
    public ShopGoodsPayment? GoodsPayMent;
    public long npcid;
    public int showIndex;
    public com.proto.ShopGoodsData? serverGoodsData;
    public ShopTemplate? shopTemplate;
}

/// <summary>A price that is paid in items.</summary>
public class ShopGoodsPayment
{
    public int goodsModelID;
    public int count;
}
