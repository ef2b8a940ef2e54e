public partial class Helper
{
    // TODO: replace each item id in braces by the item's name.
    public static string DealGoodsID(string text) => text;

    // TODO: replace the item ids between the markers by their names, and return those items.
    public List<GoodsTemplate> DealGoodsID(ref string text, string start, string end) => [];

    // TODO: read the entries, leaving out those for other occupations if asked.
    public static List<ConfigGoodsInfo> GetConfigGoods(string str, bool filter, char typeSpe, char infoSpe) => [];

    public static Color GetNameColorByQuality(byte quality) => ColorTemplateData.GetColorById(81 + quality);
}

/// <summary>An item as a configuration text names it.</summary>
public record struct ConfigGoodsInfo(int goodsId, int goodsNum);
