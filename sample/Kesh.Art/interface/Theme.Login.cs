/*
 * Draws what the log-in and character screens need: the crest, which is a picture of its own, and
 * the sprites that Login() adds to the theme's atlas. Those are status lamps made by Lamp, a field
 * background, the occupations' sprites, a shade, a choice ring and a few line icons made by
 * Outlined.
 */
using static Kesh.Art.Brush;

namespace Kesh.Art;

public static partial class Theme
{
    private const int CrestSize = 88;

    /// <summary>The crest above the log-in form: a sword before a rising sun.</summary>
    public static Artwork Crest() => Artwork.Picture("logo_txt", 2 * CrestSize, 2 * CrestSize, canvas =>
    {
        // This comes first, as everything below is laid out on an 88-unit square with its middle
        // at 44, while the picture has twice as many pixels.
        canvas.Scale(2);
        // Long and short rays alternate, but all end at y 17, where the disc, whose top is at 14,
        // covers their feet.
        canvas.Around(16, ray => canvas.Shape(ray % 2 == 0 ? "M44 1l5 16h-10z" : "M44 8l3.5 9h-7z", Gold));
        canvas.Box(14, 30, Down(0xFF2A3247, 0xFF10141D));
        canvas.Rim(14, 30, gilding, 2.5f);
        canvas.Rim(19, 25, 0x50E8BE6A);
        canvas.Shape("M44 21l4 6v24h-8v-24z", Across(White, PaleGold, DeepGold));
        canvas.Line("M34 50q10 5 20 0M44 53v8", gilding, 3);
        canvas.Shape("M44 59.5l3.5 3.5l-3.5 3.5l-3.5-3.5z", Gold);
    });

    private static SpriteArt[] Login() =>
    [
        Lamp("Icon_fluency", 0x7FD86A),
        Lamp("Icon_regular", 0xF0B040),
        Lamp("Icon_burst", 0xD8503C),
        new("Bar_account_password", 24, 24, c => Surface(c, 5, Down(0xC03A465E, 0xC02C3548), 0x20FFFFFF), Border: 8),
        .. Occupations.Sprites(),
        new("side_shade", 64, 4, c => c.Box(0, 0, Across(0xD80A0D16, 0x980A0D16, 0x000A0D16)), Border: 1),
        new("choice_ring", 48, 48, c => c.Rim(0.5f, 23.5f, gilding, 3)),
        Outlined("man", "M10 9a5 5 0 1 0 .01 0zM13.7 10.3L19 5M14.5 5H19v4.5"),
        Outlined("woman", "M12 3.5a5 5 0 1 0 .01 0zM12 13.5V21M8.5 17.5h7"),
        Outlined("dice", "M7 4h10l3 3v10l-3 3H7l-3-3V7zM8.5 8.5h.1M15.5 8.5h.1M12 12h.1M8.5 15.5h.1M15.5 15.5h.1"),
        Outlined("bin", "M5 7h14M10 4h4M7 7l1 13h8l1-13M12 11v5"),
        Outlined("bell", "M5 17c2-2 2-4 2-7a5 5 0 0 1 10 0c0 3 0 5 2 7zM10.5 20.5h3"),
    ];

    /// <summary>
    /// The colour comes without alpha, as each layer adds its own with a bitwise or: 0x7FD86A
    /// becomes 0xA07FD86A for the glow. Alpha bits already set would survive and spoil that.
    /// </summary>
    private static SpriteArt Lamp(string name, uint rgb) => new(name, 20, 20, canvas =>
    {
        canvas.Box(4, 6, 0xA0000000 | rgb, blur: 2);
        canvas.Box(5, 5, 0xFF000000 | rgb);
        canvas.Rim(5, 5, Down(0xA0FFFFFF, 0x00FFFFFF));
    });
}
