/*
 * Lists small sprites whose shapes are mostly path data on a grid of 20 units, which Crest and
 * Sign scale up to their picture. Each helper paints a dark or blurred layer first and the
 * coloured one over it, so the order of the calls makes the outline or shadow.
 */
using SkiaSharp;
using static Kesh.Art.Brush;

namespace Kesh.Art;

// The crests of the marriage windows, the signs of the sexes, and the steps of a realm.
public static partial class Theme
{
    /// <summary>
    /// The inner circle runs the opposite way to the outer one, so the fill leaves a hole.
    /// </summary>
    private const string Ring = "M10 6a6 6 0 1 0 .1 0zM10 8.5a3.5 3.5 0 1 1-.1 0z";
    private const string TwoRings =
        "M7 5a5 5 0 1 0 .1 0zM7 7.5a2.5 2.5 0 1 1-.1 0zM13 5a5 5 0 1 0 .1 0zM13 7.5a2.5 2.5 0 1 1-.1 0z";

    private const uint Blush = 0xFFE87A9A;
    private const uint Sky = 0xFF6AA8E8;

    private static SpriteArt[] Bonds() =>
    [
        Crest("yinyuan", Heart, Down(0xFFFFB0C0, Blush)),
        Crest("xijieliangyuan", TwoRings, gilding),
        Crest("woyaotiqin", Ring + "M10 1l2.5 3h-5z", gilding),
        Crest("yuyuehunli", "M10 2c-4 0-5 4-5 8l-2 4h14l-2-4c0-4-1-8-5-8zM8 15h4a2 2 0 0 1-4 0z", gilding),
        Crest("jiechuguanxi", "M10 17C-3 8 5-1 10 6l-2 4l3 2l-1 5zM11 17l1-4l-3-2l2-4c5-5 12 3-0 10z",
            Down(0xFFB8B8C8, 0xFF6A6A7A)),
        Sign("man", "M8 7.5a4.5 4.5 0 1 0 .1 0zM11 9l5.5-5.5M12 3.5h4.5V8", Sky),
        Sign("woman", "M10 2.5a4.5 4.5 0 1 0 .1 0zM10 11.5v6.5M7 15h6", Blush),
        new("sign_NPC", 64, 64, UnknownFace),
        Step("Icon_passages01", 0xFF3A4150, Steel),
        Step("Icon_passages02", 0xFF3A4150, Gold),
        Step("Icon_passages03", gilding, PaleGold),
    ];

    private static SpriteArt Crest(string name, string path, Brush face) => new(name, 40, 40, canvas =>
    {
        canvas.Scale(2);
        // The face then covers the inner half of this stroke, leaving 1.25 units of outline.
        canvas.Line(path, Ink, 2.5f);
        canvas.Shape(path, face);
    });

    private static SpriteArt Sign(string name, string path, uint ink) => new(name, 24, 24, canvas =>
    {
        canvas.Scale(1.2f);
        // Ink is the dark outline, ink the sign's own colour; the wider stroke must come first.
        canvas.Line(path, Ink, 4);
        canvas.Line(path, ink, 2);
    });

    private static SpriteArt Step(string name, Brush face, Brush rim) => new(name, 44, 44, canvas =>
    {
        canvas.Box(6, 16, 0xA0000000, blur: 2);
        // A radius of 14 on a box 28 wide makes a disc.
        canvas.Box(8, 14, face);
        canvas.Rim(8, 14, rim, 2.5f);
    });

    private static void UnknownFace(SKCanvas canvas)
    {
        Surface(canvas, 10, Down(0xFF2A3140, 0xFF161A24), Steel);
        // The tiny last stroke becomes a round dot through the pen's round caps.
        canvas.Line("M24 24c0-11 16-11 16 0c0 7-8 6-8 14M32 46v.1", Gold, 5);
    }
}
