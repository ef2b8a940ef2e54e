/*
 * Paints the effect masks by formula: a function gives the opacity at a point, and Mask samples it
 * at the centre of each pixel and encodes white pixels with that alpha as a PNG. The shapes are
 * products and sums of a few helpers, nearly all resting on Ramp. X runs to the right and Y down
 * the picture, so negative Y is the top.
 */
using SkiaSharp;

namespace Kesh.Art;

/// <summary>White pictures for effects to tint. Each is an opacity over a square that runs from -1 to 1.</summary>
public static class Masks
{
    /// <summary>
    /// Cells along one side of the twinkle sheet, so 4 gives 16 frames of 64 pixels each in the 256
    /// pixel picture.
    /// </summary>
    private const int SheetCells = 4;

    public static Artwork[] Works() =>
    [
        Mask("mask_falloff", 64, at => Ramp(1, 0.75f, at.Length())),
        Mask("mask_ring_arcs", 256, Arcs),
        Mask("mask_ring_spikes", 256, Spikes),
        Mask("mask_ring_arrow", 256, Arrow),
        Mask("mask_star", 64, at => Star(at, reach: 1)),
        Mask("mask_wave", 128, at => Ramp(0.6f, 0.93f, at.Length()) * Ramp(0.98f, 0.94f, at.Length())),
        Mask("mask_crescent", 128, Crescent),
        Mask("mask_twinkle", 256, Twinkle),
        Mask("mask_streaks", 128, Streaks),
        Mask("mask_ripples", 128, Ripples),
    ];

    /// <summary>
    /// The cosine falls below -0.75 around the four diagonals, which cuts the broad outer ring into
    /// four arcs.
    /// </summary>
    private static float Arcs(Vector2 at) => Band(at, 0.72f, 0.015f) * 0.7f
        + Band(at, 0.87f, 0.055f) * Ramp(-0.75f, -0.6f, MathF.Cos(4 * Bearing(at))) + InnerGlow(at);

    private static float Spikes(Vector2 at)
    {
        // The angle to the nearest of eight directions, from 0 to an eighth of pi.
        var tooth = Math.Abs(MathF.IEEERemainder(Bearing(at), MathF.Tau / 8));
        // The rim reaches 0.97 at a tooth's tip and sinks to 0.75 about 0.18 radians to either
        // side.
        var rim = Math.Max(0.75f, 0.97f - 1.2f * tooth);
        return Ramp(0.64f, 0.66f, at.Length()) * Ramp(0.01f, -0.01f, at.Length() - rim) + InnerGlow(at);
    }

    // It points to the upper right corner, and the ring turns it back by an eighth.
    private static float Arrow(Vector2 at)
    {
        // Distance along the diagonal to the upper right, and distance from that diagonal.
        var (ahead, aside) = ((at.X - at.Y) / MathF.Sqrt(2), Math.Abs(at.X + at.Y) / MathF.Sqrt(2));
        // The head starts at about 0.62 ahead and narrows to a tip at about 0.79, across a thin
        // ring of radius 0.55.
        return Band(at, 0.55f, 0.015f) + Ramp(0.61f, 0.63f, ahead) * Ramp(0.8f, 0.78f, ahead + aside * 1.1f);
    }

    /// <summary>The sweep of a blade, bulging towards the top of the picture.</summary>
    private static float Crescent(Vector2 at) =>
        Ramp(0.97f, 0.93f, at.Length()) * Ramp(1, 1.2f, Vector2.Distance(at, new(0, 0.45f)));

    /// <summary>
    /// Square roots pull the sides inwards: with a reach of 1 the tips lie at 1 on the axes, but
    /// the diagonals end at 0.25.
    /// </summary>
    private static float Star(Vector2 at, float reach) =>
        Ramp(reach, 0.3f * reach, MathF.Sqrt(Math.Abs(at.X)) + MathF.Sqrt(Math.Abs(at.Y)));

    /// <summary>A star that swells and shrinks, cell by cell.</summary>
    private static float Twinkle(Vector2 at)
    {
        var place = (at + Vector2.One) / 2 * SheetCells;
        var cell = Vector2.Truncate(place);
        // Cells count row by row, so age goes from 0 to 15/16. The reach is 0.6 in the first cell
        // and peaks at 1 in the ninth.
        var age = (cell.Y * SheetCells + cell.X) / (SheetCells * SheetCells);
        return Star((place - cell) * 2 - Vector2.One, reach: 0.6f + 0.4f * MathF.Sin(age * MathF.PI));
    }

    // Whole numbers of waves across the square let these two tile.
    private static float Streaks(Vector2 at) =>
        Ramp(-0.6f, 1, Wave(at, 5, 0) * 0.6f + Wave(at, 3, 1) * 0.4f) * (0.65f + 0.35f * Wave(at, 1, 1));

    /// <summary>
    /// Three waves sum to between -3 and 3, so the result stays within 0 and 1.
    /// </summary>
    private static float Ripples(Vector2 at) =>
        0.5f + (Wave(at, 2, 1) + Wave(at, -1, 3) + Wave(at, 3, -2)) / 6;

    /// <summary>
    /// The square is 2 wide, so a factor of 1 makes one full wave across it. Fractions would leave
    /// a seam between tiles.
    /// </summary>
    private static float Wave(Vector2 at, int across, int down) => MathF.Sin(MathF.PI * (at.X * across + at.Y * down));

    private static float InnerGlow(Vector2 at) =>
        0.3f * Ramp(0.35f, 0.7f, at.Length()) * Ramp(0.72f, 0.7f, at.Length());

    private static float Band(Vector2 at, float radius, float halfWidth) =>
        Ramp(halfWidth + 0.012f, halfWidth, Math.Abs(at.Length() - radius));

    /// <summary>
    /// Zero points down the picture, and the angle grows towards the right.
    /// </summary>
    private static float Bearing(Vector2 at) => MathF.Atan2(at.X, at.Y);

    /// <summary>
    /// The bounds may come in either order but must differ: Ramp(1, 0.75f, 0.9f) falls to 0.4.
    /// </summary>
    private static float Ramp(float zeroAt, float oneAt, float value) =>
        Maths.Clamp01((value - zeroAt) / (oneAt - zeroAt));

    private static Artwork Mask(string name, int size, Func<Vector2, float> opacity) => new($"effects/{name}.png", () =>
    {
        // Rows form the outer loop because the bitmap takes its pixels row by row.
        var pixels = from y in Enumerable.Range(0, size)
                     from x in Enumerable.Range(0, size)
                     let at = new Vector2(x + 0.5f, y + 0.5f) / size * 2 - Vector2.One
                     select SKColors.White.WithAlpha(Color.ToByte(opacity(at)));
        using var picture = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Pixels = [.. pixels];
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    });
}
