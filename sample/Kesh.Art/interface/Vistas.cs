/*
 * Paints three wide backgrounds with the same scene under different colours. Works() gives a
 * number and a palette to Vista, which paints the sky, then the ridges from the farthest to the
 * nearest, so that nearer ones cover what lies behind. The keep is painted along with its ridge,
 * and so is partly hidden by later ones. One seeded random source runs through a whole picture, so
 * the same number yields the same hills.
 */
using SkiaSharp;

namespace Kesh.Art;

/// <summary>The pictures behind the start-up and loading screens: a keep among ridges, at three times of day.</summary>
public static class Vistas
{
    private const int Width = 1600;
    private const int Height = 900;
    /// <summary>
    /// There must be at least two, since nearness divides by one less than this.
    /// </summary>
    private const int Ridges = 5;
    private const int KeepRidge = 2;

    // Its foot is the origin, and sinks a little into the hill.
    private const string Keep = "M-96 30v-78h10v-9h10v9h10v-9h10v9h8v-62h-6l23-46l23 46h-6v40h10"
        + "v-96h-7l29-62l29 62h-7v118h9v-9h10v9h8v-34h-5l20-38l20 38h-5v112z";

    /// <summary>
    /// The windows share the keep's origin, so they must be moved along with its towers.
    /// </summary>
    private const string KeepWindows = "M14-140h8v16h-8zM14-96h8v16h-8zM-30-96h7v13h-7zM80-68h6v11h-6z";

    public static Artwork[] Works() =>
    [
        Vista(1, new(Zenith: 0xff1c2447, Glow: 0xff8c4f6b, Horizon: 0xfff6b26b, Haze: 0xffc07f72, Sun: 0xffffe9b8)),
        Vista(2, new(Zenith: 0xff22506b, Glow: 0xff6fa3a6, Horizon: 0xfff4e2ae, Haze: 0xff8fb2a0, Sun: 0xfffffbe6)),
        Vista(3, new(Zenith: 0xff090d22, Glow: 0xff1d2c58, Horizon: 0xff55689f, Haze: 0xff415288, Sun: 0xffe6ecff)),
    ];

    private static Artwork Vista(int number, Hour hour) =>
        Artwork.Picture($"loading_bg0{number}_txt", Width, Height, canvas =>
        {
            var dice = new Random(number);
            // Sun and keep stand on opposite sides, and the second picture swaps them.
            PaintSky(canvas, hour, sunAt: new SKPoint(number == 2 ? 1230 : 400, 440));
            for (var ridge = 0; ridge < Ridges; ridge++)
                PaintRidge(canvas, hour, ridge, keepAt: number == 2 ? 440 : 1160, dice);
        });

    private static void PaintSky(SKCanvas canvas, Hour hour, SKPoint sunAt)
    {
        // The horizon's colour is given twice so that the sky stays even behind the hills.
        canvas.Box(0, 0, Brush.Down(hour.Zenith, hour.Glow, hour.Horizon, hour.Horizon));
        using var paint = new SKPaint { IsAntialias = true };
        // The wide, faint halos come first and the opaque disc last, on top of them.
        foreach (var (radius, alpha) in (ReadOnlySpan<(int, byte)>)[(170, 16), (112, 28), (62, 255)])
        {
            paint.Color = new SKColor(hour.Sun).WithAlpha(alpha);
            canvas.DrawCircle(sunAt, radius, paint);
        }
    }

    /// <summary>The nearer a ridge, the lower, gentler and darker it is; the nearest two carry firs.</summary>
    private static void PaintRidge(SKCanvas canvas, Hour hour, int ridge, int keepAt, Random dice)
    {
        // It runs from 0 for the farthest ridge to 1 for the nearest; the float divisor keeps it
        // from being rounded down to 0.
        var nearness = ridge / (Ridges - 1f);
        var (level, relief) = (520 + 270 * nearness, 130 - 100 * nearness);
        // Fifteen points span the full width. Every second one is raised by half the relief, which
        // ensures a zigzag, and chance adds up to 0.6 of it: the farthest ridge lies between y 520
        // and 377.
        var crest = Enumerable.Range(0, 15)
            .Select(i => new Vector2(i * Width / 14f, level - relief * (i % 2 * 0.5f + dice.NextSingle() * 0.6f)))
            .ToArray();
        var color = Blend(hour.Haze, 0xff0e111a, MathF.Pow(nearness, 0.7f));
        var outline = string.Concat(crest.Select(point => $"L{point.X} {point.Y}"));
        // The foot of a ridge fades towards the haze, by 0.15 for the middle ridge and not at all
        // for the nearest.
        var mist = Blend(color, hour.Haze, 0.3f * (1 - nearness));
        canvas.Shape($"M0 {Height}{outline}V{Height}z", Brush.Down(color, mist));

        // As y grows downwards, Min picks the higher ground under the keep's two sides. The mound
        // in PaintKeep fills the gap on the lower side.
        if (ridge == KeepRidge)
            PaintKeep(canvas, new Vector2(keepAt, Math.Min(GroundAt(keepAt - 96), GroundAt(keepAt + 96)) + 12), color);
        // The test on the ridge belongs to the loop's condition, so farther ridges get no firs and
        // draw no numbers for them.
        for (var fir = 0; ridge > KeepRidge && fir < 46; fir++)
        {
            var (x, size) = (dice.Next(Width), (12 + dice.Next(12)) * nearness * nearness);
            canvas.Shape($"M{x - size} {GroundAt(x) + 6}l{size} {-3.6f * size}l{size} {3.6f * size}z", color);
        }

        float GroundAt(float x)
        {
            // Valid for x from 0 to just below Width, as the next point is read too. An x of 400
            // gives 3.5, halfway between points 3 and 4.
            var along = x / Width * (crest.Length - 1);
            return float.Lerp(crest[(int)along].Y, crest[(int)along + 1].Y, along % 1);
        }
    }

    private static void PaintKeep(SKCanvas canvas, Vector2 foot, uint color)
    {
        // Undoes the shift on return, as the nearer ridges are painted from the picture's own
        // origin.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(foot.X, foot.Y);
        canvas.Shape("M-230 90L-104-8H112L240 90z", color);
        canvas.Shape(Keep, color);
        canvas.Shape(KeepWindows, 0xffffd27a);
    }

    /// <summary>
    /// The alpha of both colours is ignored and the result is opaque.
    /// </summary>
    private static uint Blend(SKColor from, SKColor to, float share) => (uint)new SKColor(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));

    private readonly record struct Hour(uint Zenith, uint Glow, uint Horizon, uint Haze, uint Sun);
}
