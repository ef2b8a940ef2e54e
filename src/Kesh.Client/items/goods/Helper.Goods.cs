public partial class Helper
{
    // TODO: replace each item id in braces by the item's name.
    public static string DealGoodsID(string text) => text;
}
