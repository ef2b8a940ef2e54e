/*
 * Gives windows the plate names for an item's quality and the weight of a refined attribute in the
 * fight value.
 */
using static EGOODS_ADDON_PRO;

public partial class GoodsManager
{
    private static readonly string[] tipPlates =
        ["yuan_y", "yuan_g", "yuan_b", "yuan_p", "yuan_o", "yuan_r", "yuan_qc", "yuan_lock"];

    public static string GetPlateIconName(int quality) => Helper.GetIconBgNameByQuality(quality);

    /// <summary>
    /// A quality outside the list, negative ones included, gives an empty name instead of throwing.
    /// </summary>
    public static string GetTipsGoodsPlateName(int quality) => tipPlates.ElementAtOrDefault(quality) ?? "";

    /// <summary>The fight value of a refined attribute to an occupation, where 0 is the main player's.</summary>
    public static float GetAddonAtckValue(com.proto.UpAddonRandom attribute, int job)
    {
        var (kind, occupation) = ((EGOODS_ADDON_PRO)attribute.type, job != 0 ? job : Goods.PlayerJob);
        // The first two arms must stay ahead of the ranges, which would otherwise count PHY_STRIKE
        // for every occupation. Kinds matched nowhere add 0.
        var counts = kind switch
        {
            ATTACK or PHY_STRIKE or PHY_DEEP => occupation is 1 or 4,
            MAGIC_ATTACK or MAGIC_STRIKE or MAGIC_DEEP => occupation is 2,
            _ => kind is (>= MAX_HP and <= HP) or (>= PHY_STRIKE and <= MAGIC_REDICE)
                or (>= ATK_METAL and <= RES_EARTH),
        };
        return counts ? attribute.value * ForceTemplateData.forceDic.GetValueOrDefault(kind) : 0;
    }
}
