/*
 * Builds the marks for levels, qualities, heroes and attributes, and the digits and signs for
 * numbers, which Ranks() joins into one list for the atlas. Filled marks go through Emblem and
 * stroked letters and figures through Grade. Colours of quality come from the qualities table by
 * index, so this code depends on that table's order.
 */
namespace Kesh.Art;

// The small marks that say how good something is, or of what kind. The client picks them by these names.
public static partial class Theme
{
    /// <summary>
    /// The filled shapes below are drawn on a grid of 20 units, the size of Emblem's sprites; this
    /// letter is stroked in Grade's cells instead.
    /// </summary>
    private const string LetterS = "M13 5C3 1 2 9 9 10s5 10-4 5";
    private const string Blade = "M17 3v4l-8 7l-3-3l7-8zM3 16l3-3l1 1l-3 3z";
    private const string Buckler = "M10 2l7 2v6c0 4-3 6.5-7 8c-4-1.5-7-4-7-8V4z";
    private const string Heart = "M10 17C-3 8 5-1 10 6c5-7 13 2 0 11z";
    private const string Bolt = "M12 2L4 11h5l-1 7l8-9h-5z";
    private const string Cross = "M8 3h4v5h5v4h-5v5H8v-5H3V8h5z";
    private const string Flame = "M10 2c1 5 6 6 6 11a6 5 0 0 1-12 0c0-3 2-3 2-6l2 2z";
    private const string Diamond = "M10 2l7 8l-7 8l-7-8z";
    private const string Star = "M10 2l2.4 5.3l5.6.6l-4.2 3.9l1.2 5.7l-5-2.9l-5 2.9l1.2-5.7L2 7.9l5.6-.6z";
    private const string Sun =
        "M10 2l2 3.5L16 4l-1.5 4l3.5 2l-3.5 2l1.5 4l-4-1.5l-2 3.5l-2-3.5L4 16l1.5-4L2 10l3.5-2L4 4l4 1.5z";

    /// <summary>
    /// These are centre lines to be stroked, not outlines to be filled, and they must fit the 18 by
    /// 20 cell that Grade gives a single sign.
    /// </summary>
    private static readonly (char Sign, string Stroke)[] figures =
    [
        ('0', "M9 4C3 4 3 16 9 16s6-12 0-12z"), ('1', "M6 6l4-2v12"), ('2', "M5 7c0-4 8-4 8 0c0 3-8 6-8 9h8"),
        ('3', "M5 5c8-4 10 5 3 5c8 0 5 9-3 5"), ('4', "M11 16V4l-7 9h10"), ('5', "M13 4H6L5 9c11-2 10 10 0 6"),
        ('6', "M12 4C3 4 3 16 9 16s5-10-4-5"), ('7', "M5 4h8L8 16"), ('8', "M9 4c-10 3 11 9 0 12c-11-3 10-9 0-12z"),
        ('9', "M6 16c9 0 9-12 3-12S4 14 13 9"), ('+', "M4 10h10M9 5v10"), ('-', "M5 10h8"),
    ];

    private static SpriteArt[] Ranks() =>
        [.. LevelMarks(), .. QualityMarks(), .. HeroMarks(), .. AttributeMarks(), .. Figures()];

    private static SpriteArt[] LevelMarks() =>
    [
        Emblem("xingxing", Star, gilding),
        Emblem("yueliang", "M11 2a8 8 0 1 0 7 10a6.5 6.5 0 0 1-7-10z", gilding),
        Emblem("taiyang", Sun, gilding),
    ];

    /// <summary>
    /// The three groups index the qualities differently. The diamonds take rows 1 to 5 in the order
    /// of their names, the discs take the row of their own number, and the rims count backwards:
    /// rank 1 gets row 5 and rank 5 gets row 1.
    /// </summary>
    private static SpriteArt[] QualityMarks() =>
    [
        .. ((string[])["lv", "lan", "zi", "huang", "hong"])
            .Select((name, i) => Emblem($"fw_{name}", Diamond, qualities[i + 1].Color)),
        .. Enumerable.Range(1, 6).Select(quality => new SpriteArt(
            $"zjm_bg_touxiang_0{quality}", 48, 48, c => Frame(c, 24, qualities[quality].Color))),
        .. Enumerable.Range(1, 5).Select(rank => new SpriteArt(
            $"shenjiangpinzhi ({rank})", 40, 40, c => c.Rim(0, 8, qualities[6 - rank].Color, 2), Border: 10)),
    ];

    private static SpriteArt[] HeroMarks() =>
    [
        Grade("a", "M4 16L9 4l5 12M6 12h6", 1),
        Grade("S", LetterS, 1),
        Grade("Icon_ss", LetterS, 2),
        Grade("Icon_sss", LetterS, 3),
        Emblem("Icon_attack", Blade, iron),
        Emblem("Icon_defence", Buckler, iron),
        Emblem("Icon_control", Bolt, iron),
        Emblem("Icon_assist", Cross, iron),
        Emblem("zjm_icon_wuxing_01", Diamond, gilding),
        Emblem("zjm_icon_wuxing_02", "M17 3C7 3 3 8 3 17c9 0 14-4 14-14z", 0xFF5FC452),
        Emblem("zjm_icon_wuxing_03", Flame, 0xFFE84C3C),
        Emblem("zjm_icon_wuxing_04", "M2 16L8 4l4 7l2-3l4 8z", wood),
        Emblem("zjm_icon_wuxing_05", "M10 2c12 14 3 16 0 16S-2 16 10 2z", 0xFF4A9CEC),
    ];

    /// <summary>
    /// The position in the list makes the name: Cross becomes Icon_00036 and Buckler Icon_00044.
    /// Inserting a path would rename those after it.
    /// </summary>
    private static IEnumerable<SpriteArt> AttributeMarks() =>
        ((string[])[Cross, Blade, Star, Diamond, Sun, Flame, Bolt, Heart, Buckler])
        .Select((path, i) => Emblem($"Icon_000{36 + i}", path, gilding));

    private static IEnumerable<SpriteArt> Figures() =>
        figures.Select(figure => Grade($"getafont_0{figure.Sign}", figure.Stroke, 1));

    /// <summary>
    /// The width grows by 12 for a further letter, giving 18, 30 and 42 units for one, two and
    /// three.
    /// </summary>
    private static SpriteArt Grade(string name, string letter, int count) => new(name, 6 + 12 * count, 20, canvas =>
    {
        // The loop moves the canvas itself, so the same path lands 12 units further right at each
        // turn.
        for (var i = 0; i < count; i++, canvas.Translate(12, 0))
        {
            canvas.Line(letter, Ink, 5);
            canvas.Line(letter, gilding, 2.5f);
        }
    });
}
