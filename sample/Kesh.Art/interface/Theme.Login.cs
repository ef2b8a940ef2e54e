using SkiaSharp;
using static Kesh.Art.Brush;

namespace Kesh.Art;

public static partial class Theme
{
    private const int CrestSize = 88;

    /// <summary>The crest above the log-in form: a sword before a rising sun.</summary>
    public static Artwork Crest() => new("pictures/logo_txt.png", () =>
    {
        using var bitmap = new SKBitmap(2 * CrestSize, 2 * CrestSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(2);
        canvas.Around(16, ray => canvas.Shape(ray % 2 == 0 ? "M44 1l5 16h-10z" : "M44 8l3.5 9h-7z", Gold));
        canvas.Box(14, 30, Down(0xFF2A3247, 0xFF10141D));
        canvas.Rim(14, 30, gilding, 2.5f);
        canvas.Rim(19, 25, 0x50E8BE6A);
        canvas.Shape("M44 21l4 6v24h-8v-24z", Across(White, PaleGold, DeepGold));
        canvas.Line("M34 50q10 5 20 0M44 53v8", gilding, 3);
        canvas.Shape("M44 59.5l3.5 3.5l-3.5 3.5l-3.5-3.5z", Gold);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    });

    private static SpriteArt[] Login() =>
    [
        Lamp("Icon_fluency", 0x7FD86A),
        Lamp("Icon_regular", 0xF0B040),
        Lamp("Icon_burst", 0xD8503C),
        new("Bar_account_password", 24, 24, c => Surface(c, 5, Down(0xC03A465E, 0xC02C3548), 0x20FFFFFF), Border: 8),
        Outlined("bell", "M5 17c2-2 2-4 2-7a5 5 0 0 1 10 0c0 3 0 5 2 7zM10.5 20.5h3"),
    ];

    private static SpriteArt Lamp(string name, uint rgb) => new(name, 20, 20, canvas =>
    {
        canvas.Box(4, 6, 0xA0000000 | rgb, blur: 2);
        canvas.Box(5, 5, 0xFF000000 | rgb);
        canvas.Rim(5, 5, Down(0xA0FFFFFF, 0x00FFFFFF));
    });
}
