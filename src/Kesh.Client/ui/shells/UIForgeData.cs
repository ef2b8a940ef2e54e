/// <summary>What the buy window is to offer when it next opens.</summary>
public static class UIForgeData
{
    public static int curNum;
    public static ShopGoods? shopGoods;
    public static Goods? showGoods;
    public static int shopType;
    public static int buyFlag;
}
