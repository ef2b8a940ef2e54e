using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What figures hold. The origin is in the fist, and the business end points along +Z.</summary>
public static class Weapons
{
    public static Sculpture Sword() => Held("sword",
        Ball(Gold, 0.045f).At(0, -0.14f, 0),
        Loft(Leather, 6, new(-0.12f, 0.024f), new(0.1f, 0.024f)),
        Loft(Gold, 4, new(0.09f, 0.035f, 0.1f), new(0.15f, 0.035f, 0.15f)),
        Loft(Steel, 4, new(0.15f, 0.04f), new(0.74f, 0.052f), new(0.9f, 0)).Turned(yaw: 45).Scaled(0.35f, 1, 1));

    public static Sculpture Staff() => Held("staff",
        Loft(Bark, 5, new(-0.45f, 0.02f), new(0.66f, 0.03f, Color: Gold), new(0.74f, 0.06f)),
        Rod(Gold, new(0.04f, 0.72f, 0), new(0.12f, 0.9f, 0), 0.018f, 0.004f).Around(3),
        Loft(Water.Shade(1.25f), 5, new(0.75f, 0), new(0.89f, 0.07f), new(1.08f, 0)));

    public static Sculpture Spear() => Held("spear",
        Loft(Timber, 5, new(-0.45f, 0.022f), new(0.74f, 0.022f)),
        Loft(Crimson, 6, new(0.64f, 0.055f), new(0.76f, 0.03f)),
        Loft(Steel, 4, new(0.74f, 0.015f), new(0.85f, 0.055f), new(1.1f, 0)).Turned(yaw: 45).Scaled(0.4f, 1, 1));

    /// <summary>For the left hand, whose back it covers.</summary>
    public static Sculpture Shield() => new("shield",
        (Loft(Gold, 10, new(0, 0.25f), new(0.04f, 0.25f), new(0.04f, 0.21f, Color: Azure), new(0.075f, 0.07f))
            + Cone(Timber, 10, 0.21f, 0.01f).Turned(pitch: 180)
            + Ball(Steel, 0.075f).At(0, 0.06f, 0))
        .Turned(roll: 90).At(-0.08f, 0.06f, 0));

    // Weapons are easier to draw standing upright.
    private static Sculpture Held(string name, params Shape[] upright) => new(name, Join(upright).Turned(pitch: 90));
}
