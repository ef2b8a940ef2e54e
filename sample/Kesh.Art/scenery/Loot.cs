/*
 * Models the things that drop to the ground, each around the origin and resting at height zero.
 * None has a footprint, so they would not block the way if placed in a landscape.
 */
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What monsters leave on the ground, larger than life so that it is seen from above.</summary>
public static class Loot
{
    /// <summary>
    /// Nine coins form stacks of 4, 3 and 2, turned by 0, 120 and 240. Coin 5, for example, is at
    /// level 5 - 4 = 1 of the second stack, 0.065 up.
    /// </summary>
    public static Prop Coins() => new(Many(9, i =>
        Loft(Gold.Shade(0.9f + 0.08f * (i % 3)), 7, new(0, 0.13f), new(0.06f, 0.13f))
            .At(0.02f * (i % 2), 0.065f * (i < 4 ? i : i < 7 ? i - 4 : i - 7), 0.17f)
            .Turned(yaw: i < 4 ? 0 : i < 7 ? 120 : 240)));

    public static Prop Sack() => new(
        Loft(Timber, 7, new(0, 0.17f), new(0.14f, 0.27f), new(0.32f, 0.22f), new(0.43f, 0.08f, Color: Crimson),
            new(0.49f, 0.08f, Color: Sand), new(0.6f, 0.15f)).Rough(0.015f).Mottled(0.05f));

    public static Prop Potion() => new(
        Loft(Crimson, 7, new(0, 0.11f), new(0.12f, 0.21f), new(0.28f, 0.19f, Color: Frost), new(0.38f, 0.06f),
            new(0.5f, 0.08f), new(0.5f, 0.05f, Color: Timber), new(0.58f, 0.06f)));

    public static Prop Urn() => new(
        Loft(Tile, 9, new(0, 0.22f), new(0.25f, 0.4f), new(0.55f, 0.45f, Color: Sand), new(0.65f, 0.42f, Color: Tile),
            new(0.9f, 0.2f), new(1.05f, 0.28f)).Mottled(0.05f));

    /// <summary>
    /// The gold bands are thin slices of the same trunk, slightly higher and deeper so that they
    /// stand out from the wood.
    /// </summary>
    public static Prop Chest() => new(
        Trunk(Timber, width: 0.62f) + Trunk(Gold, width: 0.07f).Scaled(1, 1.04f, 1.06f).At(0.21f, 0, 0).Paired()
        + Box(Gold, 0.11f, 0.13f, 0.46f).At(0, 0.25f, 0));

    /// <summary>
    /// The profile is drawn out along Z and then turned, so width ends up along X.
    /// </summary>
    private static Shape Trunk(Color color, float width) => Plate(color, width,
        new(-0.19f, 0), new(-0.21f, 0.28f), new(-0.11f, 0.42f), new(0.11f, 0.42f), new(0.21f, 0.28f), new(0.19f, 0))
        .Turned(yaw: 90);
}
