/*
 * Paints the quality frames and the pictures of goods, and hands them as sprites to Works(). Two
 * tables do the repetitive part: a row of qualities gives a frame, a small frame and a round
 * plate, and a row of weapons gives a plain and a fine version of one shape. The painters below
 * take brushes, so that one drawing serves several items, and most outlines go through Inked. The
 * qualities, iron and wood are also used by the rank marks.
 */
using SkiaSharp;
using static Kesh.Art.Brush;

namespace Kesh.Art;

// Items lie in the theme's atlas, so that a bag full of them is still one draw call.
public static partial class Theme
{
    private const int ItemSize = 64;

    private static readonly Brush iron = Down(0xFFEEF2F8, 0xFF8894A8);
    private static readonly Brush wood = Down(0xFFB47C48, 0xFF6B4426);
    private static readonly Brush frostwood = Down(0xFF7FE0D4, 0xFF1F7A72);

    /// <summary>
    /// QualityMarks reads these colours by position, using rows 1 to 6, so inserting or reordering
    /// rows recolours the rank marks as well.
    /// </summary>
    private static readonly (string Frame, string Plate, uint Color)[] qualities =
    [
        ("b", "yuan_y", 0xFF8A93A5), ("ll", "yuan_g", 0xFF5FC452), ("l", "yuan_b", 0xFF4A9CEC),
        ("z", "yuan_p", 0xFFB464EC), ("c", "yuan_o", 0xFFF0A232), ("h", "yuan_r", 0xFFE84C3C),
        ("p", "yuan_qc", 0xFFFF7AC8),
    ];

    /// <summary>
    /// The haft is an open line to be stroked and the head a closed outline to be filled, both on
    /// the 64-unit grid of ItemSize.
    /// </summary>
    private static readonly (string Name, string Haft, string Head)[] weapons =
    [
        ("sword", "M12 52l9-9", "M56 8l-2 12L29 42l7 7l-3 3L12 31l3-3l7 7L44 10z"),
        ("staff", "M11 55L41 23", "M54 8l1 14l-11 7l-9-9l6-11z"),
        ("mace", "M12 53L38 27", "M42 6l5 7l9-1l-2 9l5 6l-8 3l-3 9l-7-6l-9 1l1-9l-6-6l8-4z"),
        ("axe", "M12 55L44 13", "M33 14l8 3l9-4c9 10 7 22-4 29l-3-11l-13-9z"),
    ];

    /// <summary>
    /// The frames' borders of 10 and 7 exceed their corner radii of 8 and 5, which keeps the round
    /// corners inside the border. The plates need none: a radius of 24 on a side of 48 makes a
    /// disc.
    /// </summary>
    private static SpriteArt[] Items() =>
    [
        .. qualities.SelectMany(quality => new SpriteArt[]
        {
            new(quality.Frame, 40, 40, c => Frame(c, 8, quality.Color), Border: 10),
            new($"{quality.Frame}_small", 24, 24, c => Frame(c, 5, quality.Color), Border: 7),
            new(quality.Plate, 48, 48, c => Frame(c, 24, quality.Color)),
        }),
        new("yuan_lock", 48, 48, c => Frame(c, 24, Steel)),
        new("Botton_boundary", 40, 40, c => Key(c, Down(0xFF47536A, 0xFF2A3242), Gold), Border: 10),
        new("Lock", 24, 24, c => c.Line("M8 11V8a4 4 0 0 1 8 0v3M6 11h12v9H6zM12 14.5v2", 0xFFA0A8B8, 2)),
        .. weapons.SelectMany(weapon => new[]
        {
            Item($"plain_{weapon.Name}", c => Weapon(c, weapon.Haft, weapon.Head, iron)),
            Item($"fine_{weapon.Name}", c => Weapon(c, weapon.Haft, weapon.Head, gilding)),
        }),
        Item("plain_bow", c => Bow(c, wood, iron)),
        Item("fine_bow", c => Bow(c, frostwood, gilding)),
        Item("coins", Coins),
        Item("health_potion", c => Potion(c, Down(0xFFFF6A58, 0xFFB02420))),
        Item("moonbell", Moonbell),
        Item("moonbell_draught", c => Potion(c, Down(0xFFB8C8FF, 0xFF4A5CD0))),
        Item("ember_ruby", c => Inked(c, "M20 12h24l10 14l-22 28L10 26z", Down(0xFFFF9A7A, 0xFFB01C28))),
        Item("boar_tusk", c => Inked(c, "M10 42C30 44 46 32 52 8c8 32-14 50-38 47z", Down(White, 0xFFC8B48C))),
        Item("boarhide_vest", c => Vest(c, wood)),
        Item("mail", c => Vest(c, iron)),
        Item("gilded_mail", c => Vest(c, gilding)),
        Item("cultivation", Lotus),
        Item("stillwater_pill", c => Inked(c, "M32 14a18 18 0 1 0 .01 0z", Down(0xFFE0F4FF, 0xFF5AA8C8))),
    ];

    private static SpriteArt Item(string name, Action<SKCanvas> paint) =>
        new($"item_{name}", ItemSize, ItemSize, paint);

    private static void Frame(SKCanvas canvas, float radius, uint color)
    {
        canvas.Box(0, radius, 0xF00E121A);
        // The mask replaces the alpha and keeps the colour, as 0xFF8A93A5 becomes 0x148A93A5. That
        // holds only for opaque colours, since a lower alpha would lose bits of its own. The wash
        // is faint, so the dark ground must be laid first.
        canvas.Box(0, radius, Down(color & 0x14FFFFFF, color & 0x68FFFFFF));
        canvas.Rim(0, radius, color, 1.5f);
    }

    private static void Inked(SKCanvas canvas, string path, Brush brush)
    {
        // The stroke straddles the outline, and the fill then hides its inner half, leaving 1.5
        // units of ink outside. Painted the other way round, the ink would eat into the shape.
        canvas.Line(path, Ink, 3);
        canvas.Shape(path, brush);
    }

    private static void Weapon(SKCanvas canvas, string haft, string head, Brush metal)
    {
        // Widths of 8 and 5 leave 1.5 units of ink on either side, the same as Inked leaves round
        // the head, which comes last to cover the haft's end.
        canvas.Line(haft, Ink, 8);
        canvas.Line(haft, wood, 5);
        Inked(canvas, head, metal);
    }

    // The string runs corner to corner, and the limb bows out below it.
    private static void Bow(SKCanvas canvas, Brush limb, Brush metal)
    {
        canvas.Line("M16 8L56 48", 0xFFF4ECD8, 1.5f);
        canvas.Line("M16 8Q10 54 56 48", Ink, 8);
        canvas.Line("M16 8Q10 54 56 48", limb, 5);
        // The grip is centred on 23, 41, the middle of the limb's curve, so it has to move if the
        // curve changes.
        Inked(canvas, "M25 47L29 43L21 35L17 39z", metal);
    }

    private static void Coins(SKCanvas canvas)
    {
        Inked(canvas, "M24 10a15 15 0 1 0 .01 0z", gilding);
        Inked(canvas, "M39 22a16 16 0 1 0 .01 0z", gilding);
        // The diamond is centred on 39, 38, the middle of the front coin.
        canvas.Line("M39 31l7 7l-7 7l-7-7z", DeepGold, 2);
    }

    private static void Potion(SKCanvas canvas, Brush liquid)
    {
        Inked(canvas, "M26 13h12v10a17 17 0 1 1-12 0z", 0xFFB8D4E4);
        // The liquid's arc has nearly the same centre as the flask's, with a radius of 14.6
        // against 17, so an even wall of glass stays visible. The radius must not fall below 14,
        // half the width of the surface.
        canvas.Shape("M18 35h28a14.6 14.6 0 1 1-28 0z", liquid);
        Inked(canvas, "M25 7h14v7H25z", wood);
    }

    private static void Moonbell(SKCanvas canvas)
    {
        canvas.Line("M18 56C14 20 28 2 41 18", 0xFF5FA452, 3);
        Inked(canvas, "M41 16c12 0 9 16 14 24l-9-3l-5 6l-5-6l-9 3c5-8 2-24 14-24z", Down(0xFFE0ECFF, 0xFF7A8CF0));
    }

    private static void Vest(SKCanvas canvas, Brush cloth)
    {
        Inked(canvas, "M23 10l9 9l9-9l14 7l-3 13l-6-2l2 27H16l2-27l-6 2l-3-13z", cloth);
        canvas.Line("M32 20v34M18 44h28", 0x90080A0F, 2);
    }

    private static void Lotus(SKCanvas canvas)
    {
        Inked(canvas, "M32 12c8 10 8 24 0 38c-8-14-8-28 0-38z", Down(0xFFFFE0F0, 0xFFE87A9A));
        // Both side petals are one path, mirrored about x 32, and are painted last so that they
        // overlap the middle one.
        Inked(canvas, "M10 28c12 0 20 10 22 22c-12 0-20-10-22-22zM54 28c-12 0-20 10-22 22c12 0 20-10 22-22z",
            Down(0xFFFFD0E4, 0xFFC85A80));
    }
}
