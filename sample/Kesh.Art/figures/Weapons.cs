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

    // A bow is not held like a blade: it stands across the fist, so that it is upright when the arm is drawn.
    public static Sculpture Bow() => new("bow", Limbs(Timber, Leather, Steel, 0.55f, 0.13f));

    /// <summary>Longer in the limb, and its horns are tipped with ice.</summary>
    public static Sculpture Longbow() => new("longbow", Limbs(Teal, Crimson, Frost, 0.68f, 0.15f));

    public static Sculpture Sunblade() => Held("sunblade",
        Ball(Crimson, 0.055f).At(0, -0.17f, 0),
        Loft(Leather, 6, new(-0.14f, 0.026f), new(0.1f, 0.026f)),
        Edge(Crimson, 0.06f, new(0, 0.07f), new(0, 0.17f), new(0.24f, 0.26f), new(0.16f, 0.1f)).Around(2),
        Ball(Frost, 0.055f).At(0, 0.14f, 0),
        Loft(Gold, 4, new(0.15f, 0.055f), new(0.92f, 0.085f, Color: Glow), new(1.18f, 0))
            .Turned(yaw: 45).Scaled(0.35f, 1, 1));

    public static Sculpture Moonstaff() => Held("moonstaff",
        Loft(Steel, 5, new(-0.5f, 0.02f), new(0.66f, 0.03f, Color: Plum), new(0.78f, 0.06f)),
        Many(7, i => Box(Gold, 0.15f, 0.1f - 0.024f * Math.Abs(i - 3), 0.05f).At(0, -0.21f, 0)
            .Turned(roll: 36 * (i - 3)).At(0, 1, 0)),
        Ball(Frost, 0.11f).At(0, 1.03f, 0));

    public static Sculpture Mace() => Held("mace",
        Loft(Bark, 5, new(-0.16f, 0.026f), new(0.5f, 0.034f)),
        Ball(Stone, 0.13f).At(0, 0.56f, 0),
        Cone(Cream, 4, 0.03f, 0.1f).Turned(pitch: 90).At(0, 0.56f, 0.1f).Around(5));

    public static Sculpture Totem() => Held("totem",
        Loft(Timber, 6, new(-0.18f, 0.028f), new(0.42f, 0.036f), new(0.44f, 0.12f, Color: Tile),
            new(0.54f, 0.12f, Color: Teal), new(0.76f, 0.135f, Color: Gold), new(0.82f, 0.14f), new(0.92f, 0)),
        Box(Glow, 0.05f, 0.06f, 0.28f).At(0.05f, 0.67f, 0).Paired(),
        // Turned a quarter about the haft, so that at rest the wings stand beside the face and not across it.
        Plate(Cream, 0.03f, new(0.1f, 0.56f), new(0.1f, 0.74f), new(0.36f, 0.88f), new(0.28f, 0.66f)).Paired()
            .Turned(yaw: 90));

    public static Sculpture Axe() => Held("axe",
        Loft(Timber, 5, new(-0.18f, 0.026f), new(0.72f, 0.03f)), AxeHead(Steel).At(0, 0.58f, 0));

    public static Sculpture Greataxe() => Held("greataxe",
        Loft(Ink, 5, new(-0.3f, 0.03f), new(0.96f, 0.036f, Color: Gold), new(0.98f, 0.055f), new(1.18f, 0)),
        AxeHead(Crimson).Scaled(1.3f).At(0, 0.76f, 0).Around(2));

    /// <summary>What Old Mossback swings: most of a young tree.</summary>
    public static Sculpture Club() => Held("club",
        Loft(Bark, 6, new(-0.16f, 0.035f), new(0.3f, 0.055f), new(0.72f, 0.13f), new(0.84f, 0.07f)).Rough(0.015f),
        Cone(Stone, 4, 0.04f, 0.12f).Turned(pitch: 80).At(0, 0.64f, 0.09f).Around(4));

    public static Sculpture Warshield() => new("warshield",
        (Plate(Gold, 0.04f, Kite(1)) + Plate(Crimson, 0.07f, Kite(0.8f)) + Plate(Glow, 0.11f, Kite(0.3f)))
        .Turned(yaw: 90).At(-0.11f, 0.06f, 0));

    /// <summary>For the left hand, whose back it covers.</summary>
    public static Sculpture Shield() => new("shield",
        (Loft(Gold, 10, new(0, 0.25f), new(0.04f, 0.25f), new(0.04f, 0.21f, Color: Azure), new(0.075f, 0.07f))
            + Cone(Timber, 10, 0.21f, 0.01f).Turned(pitch: 180)
            + Ball(Steel, 0.075f).At(0, 0.06f, 0))
        .Turned(roll: 90).At(-0.08f, 0.06f, 0));

    private static Vector2[] Kite(float size) => Array.ConvertAll<Vector2, Vector2>(
        [new(0, -0.42f), new(-0.26f, 0), new(-0.24f, 0.26f), new(0, 0.34f), new(0.24f, 0.26f), new(0.26f, 0)],
        point => point * size);

    /// <summary>
    /// A bow with the grip in the fist and the limbs along Y. Its back faces +Z, where a blade would point, and the
    /// string runs between the tips on the archer's side.
    /// </summary>
    private static Shape Limbs(Color wood, Color grip, Color horn, float reach, float bend)
    {
        const int Segments = 4;
        Vector3 Along(float t) => new(0, reach * t, bend * (1 - t * t));
        var limb = Many(Segments, i => Rod(wood, Along((float)i / Segments), Along((float)(i + 1) / Segments),
            0.024f - 0.003f * i, 0.021f - 0.003f * i));
        var upper = limb + Cone(horn, 4, 0.018f, 0.07f).At(Along(1));
        return Join([
            upper, upper.Turned(roll: 180),
            Loft(grip, 5, new(-0.09f, 0.03f, Z: bend), new(0.09f, 0.03f, Z: bend)),
            Rod(Cream, new(0, -reach, 0), new(0, reach, 0), 0.005f, sides: 3),
        ]).At(0, 0, -bend);
    }

    private static Shape AxeHead(Color color) =>
        Edge(color, 0.06f, new(-0.04f, -0.06f), new(-0.04f, 0.06f), new(0.2f, 0.15f), new(0.2f, -0.15f))
        + Edge(Cream, 0.03f, new(0.2f, -0.17f), new(0.2f, 0.17f), new(0.28f, 0.08f), new(0.28f, -0.08f));

    /// <summary>A plate that stands out in the direction of a blow.</summary>
    private static Shape Edge(Color color, float thickness, params Vector2[] outline) =>
        Plate(color, thickness, outline).Turned(yaw: -90);

    // Weapons are easier to draw standing upright.
    private static Sculpture Held(string name, params Shape[] upright) => new(name, Join(upright).Turned(pitch: 90));
}
