using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>Stones that were raised long ago, and still have some magic in them.</summary>
public static class Ruins
{
    private const int ArchStones = 5;

    /// <summary>An arch to walk through along Z. The veil in it is an effect.</summary>
    public static Prop Gate() => new(
        (Loft(Stone, 4, new(-0.5f, 0.46f), new(0.4f, 0.42f), new(0.42f, 0.31f), new(2.2f, 0.29f))
            .At(1.4f, 0, 0).Paired()
            + Many(ArchStones, i => Box(Stone.Shade(i % 2 == 0 ? 1.1f : 0.95f), 1, 0.58f, 0.66f)
                .At(0, 1.36f, 0).Turned(roll: 180f / ArchStones * (i - ArchStones / 2)).At(0, 2.05f, 0)))
            .Rough(0.03f).Mottled(0.04f)
        + Rune(0.78f).At(0, 3.42f, 0) + Rune(0.7f).At(1.4f, 1.4f, 0).Paired());

    public static Prop Menhir(int seed) => new(
        Loft(Stone, 4, new(-0.4f, 0.6f, 0.38f), new(1.9f, 0.5f, 0.3f, Color: Stone.Shade(1.1f)), new(2.5f, 0.25f, 0.2f))
            .Rough(0.05f, seed).Stained(point => 0.35f + 0.4f * point.X - point.Y, Pine).Mottled(0.05f)
        + Rune(0.76f).At(0, 1.4f, 0),
        new(1.1f, 0.7f));

    public static Prop Flagstone(int seed) => new(Loft(Stone, 6, new(-0.2f, 0.55f), new(0.05f, 0.48f))
        .Bent(point => point + Noise.Offset(point, seed).Flat * 0.1f));

    private static Shape Rune(float depth) =>
        Plate(Frost, depth, new(0, 0.22f), new(0.13f, 0), new(0, -0.22f), new(-0.13f, 0));
}
