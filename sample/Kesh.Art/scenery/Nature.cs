/*
 * Models plants and stones, mostly from a seed that roughens the shape, shifts its parts or picks
 * a variant. Methods that take only a seed can go straight to Landscape.Scatter; those that also
 * want a colour are wrapped in a lambda, often with Bloom. Trees and boulders carry a footprint
 * and so become obstacles, while bushes and smaller growth do not. Oak and Bush share Sunlit for
 * their leaves, and Herb grows out of a Fern.
 */
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What grows or lies in the open. Another seed gives another specimen.</summary>
public static class Nature
{
    private static readonly Color[] blooms = [Cream, Gold, Blush, Crimson];

    /// <summary>
    /// Seeds repeat the colours in turn: 6 % 4 = 2 gives Blush. The seed must not be negative, or
    /// the index would be too; Scatter's seeds run from its count down to 1.
    /// </summary>
    public static Color Bloom(int seed) => blooms[seed % blooms.Length];

    /// <summary>One of the trees of a sunny, mixed wood.</summary>
    public static Prop Tree(int seed) => (seed % 7) switch
    {
        0 => Oak(seed, Amber),
        1 or 2 => Oak(seed, Leaf),
        3 => Oak(seed, Color.Lerp(Leaf, DryGrass, 0.5f)),
        _ => Fir(seed),
    };

    /// <summary>
    /// The footprint covers the trunk alone, so one can walk under the crown. The branch ends
    /// inside the lower right ball, which hides its tip.
    /// </summary>
    public static Prop Oak(int seed, Color leaves) => new(
        Loft(Bark, 5, new(-0.4f, 0.42f), new(0.35f, 0.22f), new(2.2f, 0.15f)).Rough(0.04f, seed)
        + Rod(Bark, new(0, 1.2f, 0), new(0.85f, 2.1f, 0.1f), 0.1f, 0.06f)
        + Sunlit(Ball(leaves, 1.45f, round: true).Scaled(1, 0.88f, 1).At(0, 3.1f, 0)
            + Ball(leaves, 1.05f).At(1.1f, 2.5f, 0.2f)
            + Ball(leaves, 0.95f).At(-0.9f, 2.45f, -0.5f)).Rough(0.13f, seed),
        new(0.6f));

    /// <summary>
    /// The cones shrink from 1.35 to 1.02 and 0.69 and start 1.05 apart while being 1.7 to 2 high,
    /// so each overlaps the one below. The twist of 25 degrees keeps their edges from lining up.
    /// </summary>
    public static Prop Fir(int seed) => new(
        Loft(Bark, 5, new(-0.4f, 0.26f), new(1.2f, 0.16f))
        + Many(3, tier => Cone(Pine.Shade(0.92f + 0.12f * tier), 6, 1.35f - 0.33f * tier, 2 - 0.15f * tier)
            .Turned(yaw: 25 * tier).At(0, 0.95f + 1.05f * tier, 0)).Rough(0.07f, seed),
        new(0.9f));

    /// <summary>
    /// Each berry starts 0.56 above the origin, is tilted and turned about it, and is then raised
    /// by 0.3 to the centre of the large ball. It thus ends near that ball's surface of 0.58. Steps
    /// of 137 degrees spread the five around it.
    /// </summary>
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

    /// <summary>
    /// The petals open from a point at 0.22 to a radius of 0.075 at 0.28. Each stem asks the noise
    /// at another point, i, so the three stand apart, and the seed changes the pattern.
    /// </summary>
    public static Prop Flowers(int seed, Color petals) => new(Many(3, i =>
        (Cone(Leaf, 3, 0.016f, 0.3f) + Loft(petals, 5, new(0.22f, 0), new(0.28f, 0.075f))
            + Cone(Gold, 3, 0.022f, 0.03f).At(0, 0.28f, 0))
            .Turned(12, 120 * i).At(Noise.Offset(Vector3.One * i, seed).Flat * 0.35f)));

    /// <summary>
    /// The second one is scaled by 1.2 - 0.5 = 0.7 and stands 0.27 aside.
    /// </summary>
    public static Prop Toadstools(int seed) => new(Many(2, i =>
        Loft(Cream, 5, new(0, 0.05f), new(0.16f, 0.04f), new(0.16f, 0.15f, Color: Crimson),
            new(0.24f, 0.1f), new(0.27f, 0))
            .Rough(0.008f, seed).Scaled(1.2f - 0.5f * i).At(0.27f * i, 0, 0)));

    public static Prop Reeds(int seed) => new(Many(4, i =>
        (Cone(Pine.Shade(1.2f), 3, 0.022f, 1.1f) + Rod(Bark, new(0, 0.72f, 0), new(0, 0.92f, 0), 0.03f))
            .Scaled(0.75f + 0.1f * i).Turned(7, 90 * i).At(Noise.Offset(Vector3.One * i, seed).Flat * 0.25f)));

    /// <summary>
    /// A branch is two rods. The outer one starts at (0.42, 0.78) in height and depth, just short
    /// of the inner one's end at (0.45, 0.8), so the joint shows no gap. Further branches start
    /// 0.45 higher and 130 degrees on.
    /// </summary>
    public static Prop DeadTree(int seed) => new(
        (Loft(Leather, 5, new(-0.4f, 0.5f), new(0.4f, 0.24f), new(2, 0.17f, Z: 0.2f), new(3.6f, 0, Z: -0.1f))
            + Many(3, i => (Rod(Leather, new(0, 0, 0), new(0, 0.45f, 0.8f), 0.1f, 0.06f)
                + Rod(Leather, new(0, 0.42f, 0.78f), new(0.15f, 1.25f, 1), 0.06f, 0))
                .Turned(yaw: 130 * i).At(0, 1.3f + 0.45f * i, 0.1f))).Rough(0.04f, seed),
        new(0.6f));

    /// <summary>
    /// Only the two broad faces of each thin leaf are kept, and its narrow edges dropped. The test
    /// on the normal's Z works only before the leaf is turned.
    /// </summary>
    public static Prop Fern(int seed) => new(Many(6, i =>
        Plate(Teal.Shade(0.8f), 0.01f, new(0, 0), new(-0.13f, 0.4f), new(0, 0.85f), new(0.13f, 0.4f))
            .Where(face => Math.Abs(face.Normal.Z) > 0.9f).Turned(48 + 12 * (i % 2), 60 * i)).Rough(0.03f, seed));

    /// <summary>
    /// The first crystal stands almost upright at full size; the others lean by 32 degrees and
    /// shrink to 0.83, 0.66 and 0.49. The seed merely turns the cluster, by 40 degrees a step.
    /// </summary>
    public static Prop Crystal(int seed) => new(
        Many(4, i => Loft(Color.Lerp(Frost, Plum, 0.15f * i), 5, new(-0.2f, 0.12f), new(0.9f, 0.2f), new(1.3f, 0))
            .Scaled(1 - 0.17f * i).Turned(i == 0 ? 4 : 32, 120 * i + 40 * seed)).Mottled(0.1f));

    /// <summary>The moonbell, whose large blue flowers stand out from everything that cannot be picked.</summary>
    public static Prop Herb() => new(
        Fern(1).Tinted(Leaf, 0.5f).Shape.Scaled(0.8f)
        + Many(3, i => (Rod(Pine, new(0, 0, 0), new(0, 0.85f, 0.14f), 0.025f)
            + Rod(Pine, new(0, 0.84f, 0.13f), new(0, 0.92f, 0.32f), 0.02f)
            + Loft(Frost, 6, new(-0.26f, 0.17f), new(-0.19f, 0.12f, Color: Azure.Shade(1.3f)),
                new(-0.04f, 0.1f), new(0, 0))
                .Turned(pitch: -25).At(0, 0.92f, 0.32f)).Scaled(1.15f - 0.18f * i).Turned(yaw: 120 * i)));

    // Foliage is warmer where it faces the sky, as if the sun came through it.
    private static Shape Sunlit(Shape foliage) =>
        foliage.Painted(face => Color.Lerp(face.Color, Glow, 0.14f * face.Normal.Y)).Mottled(0.04f);
}
