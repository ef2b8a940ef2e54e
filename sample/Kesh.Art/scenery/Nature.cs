using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What grows or lies in the open. Another seed gives another specimen.</summary>
public static class Nature
{
    public static Prop Oak(int seed, Color leaves) => new(
        Loft(Bark, 5, new(-0.4f, 0.42f), new(0.35f, 0.22f), new(2.2f, 0.15f)).Rough(0.04f, seed)
        + Rod(Bark, new(0, 1.2f, 0), new(0.85f, 2.1f, 0.1f), 0.1f, 0.06f)
        + Sunlit(Ball(leaves, 1.45f, round: true).Scaled(1, 0.88f, 1).At(0, 3.1f, 0)
            + Ball(leaves, 1.05f).At(1.1f, 2.5f, 0.2f)
            + Ball(leaves, 0.95f).At(-0.9f, 2.45f, -0.5f)).Rough(0.13f, seed),
        new(0.6f));

    public static Prop Fir(int seed) => new(
        Loft(Bark, 5, new(-0.4f, 0.26f), new(1.2f, 0.16f))
        + Many(3, tier => Cone(Pine.Shade(0.92f + 0.12f * tier), 6, 1.35f - 0.33f * tier, 2 - 0.15f * tier)
            .Turned(yaw: 25 * tier).At(0, 0.95f + 1.05f * tier, 0)).Rough(0.07f, seed),
        new(0.9f));

    public static Prop Bush(int seed, Color berries) => new(
        Sunlit(Ball(Leaf, 0.58f, round: true).At(0, 0.3f, 0) + Ball(Leaf, 0.42f).At(0.55f, 0.18f, 0.1f))
            .Rough(0.06f, seed)
        + Many(5, i => Cone(berries, 4, 0.055f, 0.08f).At(0, 0.56f, 0).Turned(30 + 9 * i, 137 * i).At(0, 0.3f, 0)));

    public static Prop Boulder(int seed) => new(
        (Ball(Stone, 0.95f).Scaled(1, 0.85f, 0.9f).Turned(20, 0, 12).At(0, 0.3f, 0)
            + Ball(Stone.Shade(0.92f), 0.42f).At(0.8f, 0.1f, 0.4f))
            .Rough(0.13f, seed).Mottled(0.05f),
        new(1.6f, 1.4f));

    public static Prop Pebble(int seed) => new(Ball(Stone.Shade(1.1f), 0.16f).Scaled(1.2f, 0.7f, 1).Rough(0.03f, seed));

    public static Prop Tuft(int seed) =>
        new(Many(3, i => Cone(Leaf.Shade(1.08f), 3, 0.03f, 0.24f + 0.07f * i).Turned(20, 120 * i).Rough(0.012f, seed)));

    public static Prop Flowers(int seed, Color petals) => new(Many(3, i =>
        (Cone(Leaf, 3, 0.016f, 0.3f) + Loft(petals, 5, new(0.22f, 0), new(0.28f, 0.075f))
            + Cone(Gold, 3, 0.022f, 0.03f).At(0, 0.28f, 0))
            .Turned(12, 120 * i).At(Noise.Offset(Vector3.One * i, seed).Flat * 0.35f)));

    public static Prop Toadstools(int seed) => new(Many(2, i =>
        Loft(Cream, 5, new(0, 0.05f), new(0.16f, 0.04f), new(0.16f, 0.15f, Color: Crimson),
            new(0.24f, 0.1f), new(0.27f, 0))
            .Rough(0.008f, seed).Scaled(1.2f - 0.5f * i).At(0.27f * i, 0, 0)));

    public static Prop Reeds(int seed) => new(Many(4, i =>
        (Cone(Pine.Shade(1.2f), 3, 0.022f, 1.1f) + Rod(Bark, new(0, 0.72f, 0), new(0, 0.92f, 0), 0.03f))
            .Scaled(0.75f + 0.1f * i).Turned(7, 90 * i).At(Noise.Offset(Vector3.One * i, seed).Flat * 0.25f)));

    // Foliage is warmer where it faces the sky, as if the sun came through it.
    private static Shape Sunlit(Shape foliage) =>
        foliage.Painted(face => Color.Lerp(face.Color, Glow, 0.14f * face.Normal.Y)).Mottled(0.04f);
}
