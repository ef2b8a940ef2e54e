/*
 * Maps numbers from the game data to colour tags, text ids and sprite names, and applies some of
 * them directly to sprites, labels and bars. Most lookups add an offset to a first id or index a
 * small array, so the order of the arrays matters. Numbers outside a table fall back differently
 * from method to method: to the first entry, to an empty string or to no change. The gem hole
 * methods share one lookup that decides whether a hole type is known.
 */
using Kesh.Widgets;

// How qualities and ranks look: their colours, words and sprites.
public sealed partial class Helper
{
    /// <summary>
    /// Colour ids run on from here by quality: quality 2 has name colour 83 and outline colour 93.
    /// </summary>
    private const int FirstNameColor = 81;
    private const int FirstOutlineColor = 91;
    private const int CommonQualityText = 701033;
    private const int FirstHoleType = 701;
    private const int FirstHoleText = 700758;

    private static readonly string[] qualityTags = ["FFFFFF", "56FF56", "46B5FF", "DB4FFF", "FFB331", "FF0000"];
    private static readonly string[] qualityFrames = ["b", "ll", "l", "z", "c", "h", "p"];
    /// <summary>
    /// Indexed by hole type less 701, so 701 takes the first entry and 706 the last.
    /// </summary>
    private static readonly string[] holeFrames = ["ll", "h", "l", "c", "z", "p"];

    public static string ColorTextByQuality(int quality, string text) =>
        $"[{qualityTags.ElementAtOrDefault(quality) ?? qualityTags[0]}FF]{text}[-]";

    /// <summary>
    /// Qualities 1 to 5 use texts 701034 to 701038; any other number gets the common text.
    /// </summary>
    public static string GetQualityChinese(int quality) =>
        LanguageTemplateData.GetString(CommonQualityText + (quality is >= 1 and <= 5 ? quality : 0));

    public static string GetIconBgNameByQuality(int quality) =>
        qualityFrames.ElementAtOrDefault(quality) ?? qualityFrames[0];

    /// <summary>
    /// Unlike the full-size background, a quality outside the table gives an empty name here, not
    /// the first frame.
    /// </summary>
    public static string GetIconSmallBgNameByQuality(int quality) =>
        qualityFrames.ElementAtOrDefault(quality) is { } frame ? $"{frame}_small" : "";

    public static string GetIconRimNameByQuality(int quality) => "";

    public static Color GetNameColorByQuality(byte quality) => ColorTemplateData.GetColorById(FirstNameColor + quality);

    public static Color GetNameOutLineColorByQuality(byte quality) =>
        ColorTemplateData.GetColorById(FirstOutlineColor + quality);

    public static string GetFactionIconName(int faction) =>
        faction switch { 1 => "Bg_aoxian01", 2 => "Bg_kuangmo01", _ => "" };

    public static string GetGoodsIconOrName(int goodsId, bool isGoodsName) =>
        GoodsTemplateData.GetTemplate(goodsId) is { } item ? isGoodsName ? item.DisplayName : item.c_icon : "";

    public static string GetIconString(int iconID) => $"Goods_{IntToString(iconID, 5)}";

    public string GetHeadIconFrame(int quality) => $"zjm_bg_touxiang_0{(quality is >= 2 and <= 6 ? quality : 1)}";

    public string GetHeroQualitySprite(int i) =>
        i switch { 0 or 1 or 2 => "a", 4 => "Icon_ss", 5 => "Icon_sss", _ => "S" };

    public string GetHeroPosition(int i) =>
        i switch { 2 => "Icon_defence", 3 => "Icon_control", 4 => "Icon_assist", _ => "Icon_attack" };

    /// <summary>
    /// The sprite numbers do not follow the ids: 3, 4 and 5 map to 05, 03 and 04.
    /// </summary>
    public string GetMonsterWuxingSprName(int id) => id switch
    {
        1 => "zjm_icon_wuxing_01",
        2 => "zjm_icon_wuxing_02",
        3 => "zjm_icon_wuxing_05",
        4 => "zjm_icon_wuxing_03",
        5 => "zjm_icon_wuxing_04",
        _ => "",
    };

    /// <summary>
    /// A known type gets the plain first frame whatever its colour; an unknown one keeps its sprite
    /// but still loses its children.
    /// </summary>
    public void SetGemHoleQuality(Sprite sprite, int holeType) =>
        EmptyHole(sprite, HoleFrame(holeType) is null ? null : qualityFrames[0]);

    public void SetGemHoleQuality02(Sprite sprite, int holeType) => EmptyHole(sprite, HoleFrame(holeType));

    public string SetGemHoleDesc(int holeType) =>
        LanguageTemplateData.GetString(HoleFrame(holeType) is null ? 0 : FirstHoleText + holeType - FirstHoleType);

    /// <summary>
    /// Positive when the current item is stronger. A missing rival counts as 0, but without a
    /// current item the result is 0 whatever the rival.
    /// </summary>
    public int CompareEquipFight(Goods? curGoods, Goods? compareGoods) =>
        curGoods is null ? 0 : curGoods.GetAttackValue() - (compareGoods?.GetAttackValue() ?? 0);

    /// <summary>Shows a level as up to ten stars, then moons, then suns.</summary>
    public void SetStarLv(int lv, Sprite[] stars)
    {
        // A full ten lights the whole row instead of none: 20 shows all moons, 21 a single sun,
        // and 0 leaves every star dark.
        var lit = lv >= 10 && lv % 10 == 0 ? stars.Length : lv % 10;
        foreach (var (index, star) in stars.Index())
        {
            star.SpriteName = lv switch { <= 10 => "xingxing", <= 20 => "yueliang", _ => "taiyang" };
            star.Color = index < lit ? Color.White : Color.Black;
        }
    }

    public void SetTuPoLv(float lv, Label label, ProgressBar bar)
    {
        const int HighestLevel = 30;
        (label.Text, bar.Value) = ($"{lv}/{HighestLevel}", lv / HighestLevel);
    }

    private static string? HoleFrame(int holeType) => holeFrames.ElementAtOrDefault(holeType - FirstHoleType);

    private static void EmptyHole(Sprite hole, string? frame)
    {
        // Loops over a copy, so that changes to the child list cannot disturb it.
        foreach (var child in hole.Transform.ToArray())
            child.SceneObject.DestroyLater();
        hole.SpriteName = frame ?? hole.SpriteName;
    }
}
