/*
 * Holds the palette and the basic pictures of the interface, and gathers the theme's sprites into
 * one atlas. Works() is the way in: it joins the lists that the parts of this class return and
 * passes them to AtlasSheet. An entry in a list pairs a name and size with a callback that paints
 * it. Simple pictures are painted in place, while Surface, Key, WindowFrame and the other helpers
 * build theirs in layers from the back to the front, so the order of their calls matters.
 */
using SkiaSharp;
using static Kesh.Art.Brush;

namespace Kesh.Art;

/// <summary>The pictures that all windows are made of: dark translucent slate, and gold as the one accent.</summary>
/// <remarks>
/// White pictures are meant to be tinted. Controls are painted at their brightest, as under the pointer.
/// </remarks>
public static partial class Theme
{
    /// <summary>
    /// Colours are written as alpha, red, green and blue, so a leading 0xFF means opaque and 0x00
    /// fully clear.
    /// </summary>
    private const uint White = 0xFFFFFFFF;
    private const uint PaleGold = 0xFFFFE9B0;
    private const uint Gold = 0xFFE8BE6A;
    private const uint DeepGold = 0xFFA87B32;
    private const uint Ink = 0xFF080A0F;
    private const uint Steel = 0xFF4A556A;

    /// <summary>
    /// The order in which static fields of a partial class are set is not defined between its
    /// files. This brush is made from constants only, and is read only inside methods and
    /// callbacks, so no other field depends on it being ready.
    /// </summary>
    private static readonly Brush gilding = Down(PaleGold, Gold, DeepGold);

    /// <summary>It is a resource, as the first windows show before any bundle has been loaded.</summary>
    public static Artwork[] Works() => AtlasSheet.Works("resources/theme",
    [
        .. Plain(), .. Items(),
        .. Surfaces(),
        .. Controls(),
        .. Icons(), .. CompanionIcons(),
        .. Skills(),
        .. Login(),
        .. Plates(),
        .. Ranks(),
        .. Bonds(),
    ]);

    /// <summary>
    /// The clear ends of the fade and the rule keep the hue of their middle, as in 0x00E8BE6A, so
    /// that only the alpha changes along them. The shadow and the glow are inset to give their blur
    /// room within the sprite.
    /// </summary>
    private static SpriteArt[] Plain() =>
    [
        new("white", 4, 4, c => c.Box(0, 0, White)),
        new("round", 16, 16, c => c.Box(0, 5, White), Border: 6),
        new("round_rim", 16, 16, c => c.Rim(0, 5, White, 1.5f), Border: 6),
        new("circle", 64, 64, c => c.Box(0.5f, 32, White)),
        new("ring", 64, 64, c => c.Rim(0.5f, 31.5f, White, 3)),
        new("glow", 64, 64, c => c.Box(17, 15, White, blur: 7)),
        new("shadow", 96, 96, c => c.Box(24, 12, 0xB0000000, blur: 9), Border: 46),
        new("fade", 64, 4, c => c.Box(0, 0, Across(0x00FFFFFF, White, White, 0x00FFFFFF))),
        new("rule", 128, 1, c => c.Box(0, 0, Across(0x00E8BE6A, Gold, Gold, Gold, 0x00E8BE6A))),
        new("vignette", 200, 200, Vignette, Border: 98),
        new("jewel", 36, 12, Jewel),
    ];

    /// <summary>
    /// The window's border of 30 has to contain the corner ornaments, which reach 24 units in from
    /// the edge plus half a stroke.
    /// </summary>
    private static SpriteArt[] Surfaces() =>
    [
        new("window", 96, 96, c => WindowFrame(c, Down(0xF51D2331, 0xF510141D)), Border: 30),
        // For what opens over other windows, whose words would otherwise show through.
        new("window_solid", 96, 96, c => WindowFrame(c, Down(0xFF1D2331, 0xFF10141D)), Border: 30),
        new("window_header", 32, 48, c => c.Box(0, 6, Down(0x48C9A45C, 0x14C9A45C, 0x00C9A45C)), Border: 8),
        new("plate", 32, 32,
            c => Surface(c, 7, Down(0xD81C222E, 0xD8121620), Down(0x70C9A45C, 0x38C9A45C)), Border: 10),
        new("popup", 32, 32, c => Surface(c, 6, 0xFF171C27, 0xB0B8934E), Border: 10),
        new("inset", 24, 24, c => Surface(c, 6, 0x70050709, Down(0x0CFFFFFF, 0x20FFFFFF)), Border: 8),
        new("row", 24, 24, c => Surface(c, 5, 0x26B8C8E8, 0x14FFFFFF), Border: 8),
        new("row_selected", 64, 24,
            c => Surface(c, 5, Across(0x58E8BE6A, 0x14E8BE6A), Across(Gold, 0x50E8BE6A)), Border: 8),
        new("slot", 64, 64, Slot, Border: 12),
        new("badge", 16, 16, c => Surface(c, 8, Down(0xFFFF7A66, 0xFFC8322A), 0xFFFFD9C8)),
    ];

    /// <summary>
    /// The marks for check and radio boxes have the size of their boxes, 22, so that they fit when
    /// laid over them. The focused field is likewise only a rim, of the field's size.
    /// </summary>
    private static SpriteArt[] Controls() =>
    [
        new("button", 40, 40, c => Key(c, Down(0xFF47536A, 0xFF2A3242), Down(0xFFC4A568, 0xFF6E5A36)), Border: 10),
        new("button_primary", 40, 40,
            c => Key(c, Down(0xFFFFE09A, 0xFFEFBE62, 0xFFD0993E), Down(0xFFFFF4D0, DeepGold)), Border: 10),
        new("button_round", 64, 64, RoundKey),
        new("tab", 32, 36, c => Surface(c, 6, Down(0x30B8C8E8, 0x1CB8C8E8), 0x1CFFFFFF), Border: 10),
        new("hover", 32, 36, c => Surface(c, 6, Down(0x44C8D0E0, 0x30C8D0E0), 0x70E8BE6A), Border: 10),
        new("tab_selected", 32, 36, SelectedTab, Border: 10),
        new("field", 24, 24, c => Surface(c, 5, 0xD0080A0F, Steel), Border: 8),
        new("field_focus", 24, 24, c => c.Rim(0, 5, Gold), Border: 8),
        new("check_box", 22, 22, c => Surface(c, 4, 0xD0080A0F, 0xFF8C7A52)),
        new("check_mark", 22, 22, c => c.Line("M6 11.5l3.5 3.5l7-8", Down(PaleGold, Gold), 2.5f)),
        new("radio_box", 22, 22, c => Surface(c, 11, 0xD0080A0F, 0xFF8C7A52)),
        new("radio_mark", 22, 22, c => c.Box(6, 5, gilding)),
        new("track", 16, 16, c => Surface(c, 5, 0xE0080A0F, Down(0xFF2A3140, Steel)), Border: 6),
        new("bar", 16, 16,
            c => Surface(c, 3.5f, Down(White, 0xFFE4E4E4, 0xFFA8A8A8), Down(White, 0x00FFFFFF)), Border: 4),
        new("knob", 24, 24, Knob),
    ];

    private static void Surface(SKCanvas canvas, float radius, Brush face, Brush rim)
    {
        // The rim follows the face with the same radius; painted first, it would be covered.
        canvas.Box(0, radius, face);
        canvas.Rim(0, radius, rim);
    }

    private static void WindowFrame(SKCanvas canvas, Brush face)
    {
        canvas.Box(0, 9, face);
        canvas.Rim(0, 9, Ink);
        // An inset of 1 with a radius of 8 keeps the corner's centre at 9, as for the ink outside
        // it, so both lines run parallel round the bend.
        canvas.Rim(1, 8, Down(0xFFB8975A, 0xFF6B5530));
        canvas.Rim(5, 5, 0x1CE8BE6A);
        // Only the top left corner is drawn here, and the turns supply the others. That works
        // because the window sprites are square.
        canvas.Around(4, _ =>
        {
            // The bend has its centre at 9, 9, which it shares with the frame's corner.
            canvas.Line("M2 24V9a7 7 0 0 1 7-7H24", Down(PaleGold, Gold), 2);
            canvas.Shape("M9.5 6.5l3 3l-3 3l-3-3z", Gold);
        });
    }

    private static void Key(SKCanvas canvas, Brush face, Brush rim)
    {
        // The layers step inwards by one unit while their radius shrinks by one, so the dark edge,
        // the face and the highlight keep concentric corners.
        canvas.Box(0, 7, 0xA0000000);
        canvas.Box(1, 6, face);
        canvas.Rim(1, 6, rim);
        canvas.Rim(2, 5, Down(0x30FFFFFF, 0x00FFFFFF, 0x00FFFFFF));
    }

    private static void RoundKey(SKCanvas canvas)
    {
        canvas.Box(0, 32, 0xA0000000);
        // Inset and radius add up to 32 in every layer, half the sprite's side, which makes them
        // all circles.
        canvas.Box(1, 31, Down(0xF03A4458, 0xF0181D28));
        canvas.Rim(1, 31, gilding, 2);
        canvas.Rim(5, 27, 0x28E8BE6A);
    }

    private static void SelectedTab(SKCanvas canvas)
    {
        Surface(canvas, 6, Down(0xFF2E3038, 0xFF54482F), Down(0x70E8BE6A, Gold));
        // A stroke of 2 at y 35 fills the last two rows of the 36, and stops 6 units short of the
        // sides to stay clear of the round corners.
        canvas.Line("M6 35H26", PaleGold, 2);
    }

    private static void Slot(SKCanvas canvas)
    {
        Surface(canvas, 7, Down(0xE00A0D13, 0xE0202736), Down(0xFF3A4356, Steel));
        // The dark inner rim makes the slot look sunken.
        canvas.Rim(1, 6, 0x60000000, 2);
    }

    private static void Knob(SKCanvas canvas)
    {
        canvas.Box(2, 10, 0xA0000000, blur: 1);
        canvas.Box(3, 9, gilding);
        canvas.Rim(3, 9, Down(White, DeepGold));
        canvas.Box(9.5f, 2.5f, 0xFF5A401A);
    }

    private static void Vignette(SKCanvas canvas)
    {
        // The bands all start at the edge and overlap, so the edge gets 31 faint layers, about 78
        // percent in all, and fewer reach further in. The widest, 93, stays inside the border of
        // 98, which keeps the middle clear.
        for (var width = 3; width < 96; width += 3)
            canvas.Rim(0, 0, 0x0CFFFFFF, width);
    }

    private static void Jewel(SKCanvas canvas)
    {
        canvas.Shape("M18 0l6 6l-6 6l-6-6z", gilding);
        canvas.Shape("M18 3.5l2.5 2.5l-2.5 2.5l-2.5-2.5z", 0xFF3A2C14);
        canvas.Shape("M6 3.5l2.5 2.5l-2.5 2.5l-2.5-2.5zM30 3.5l2.5 2.5l-2.5 2.5l-2.5-2.5z", Gold);
    }
}
