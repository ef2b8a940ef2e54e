/// <summary>The bag window, which its script drives, and what other windows need to know of it.</summary>
public class UIPackage : Window
{
    /// <summary>The item that the bag is working on.</summary>
    public static Goods? packageSelectGoods;

    /// <summary>Whether the shop is to open on its view for selling.</summary>
    public static bool ShowSellOnShop;
}
