/*
 * Models buildings and village furniture from simple shapes. The Prop methods pair a shape,
 * standing at the origin with its front towards +Z, with the footprint that Landscape.Place uses
 * to block walkers and keep scattered things away. The private helpers return bare shapes in their
 * own coordinates, which the callers turn and move into position. Foundations and posts often
 * reach below zero, so that they still meet ground that is not quite even. Sails are a Sculpture
 * of their own because they carry a motion.
 */
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What people have built.</summary>
public static class Buildings
{
    private const float Beam = 0.18f;

    /// <summary>A half-timbered house with its door in the gable.</summary>
    public static Prop Cottage(Color roof, float width = 4.2f, float depth = 4.8f)
    {
        const float Eaves = 2.7f;
        // The rise follows the width, so each cottage has the same pitch of about 44 degrees. A
        // width of 4.2 gives a half of 2.1, a rise of 2.016 and a gable top at 4.716.
        var (half, front, rise) = (width / 2, depth / 2, width * 0.48f);
        // The stone base is centred at -0.15 and 1.3 high, so it runs from -0.8 to 0.5 and stands
        // 0.1 proud of the plaster. The five points outline the gable, which is drawn out along
        // the depth.
        var walls = Box(Stone, width + 0.2f, 1.3f, depth + 0.2f).At(0, -0.15f, 0)
            + Plate(Cream, depth, new(-half, 0), new(-half, Eaves),
                new(0, Eaves + rise), new(half, Eaves), new(half, 0));
        // Made for the front gable alone; Around(2) below repeats it at the back. The door and
        // lower windows are left out of it, since they belong only to the front.
        var frame = Box(Bark, Beam, Eaves, Beam).At(half - 0.04f, Eaves / 2, front - 0.04f).Paired()
            + Box(Bark, width, Beam, Beam).At(0, Eaves - 0.1f, front - 0.04f)
            + Window().Scaled(0.75f).At(0, Eaves + rise * 0.34f, front);
        // Laid out as if the side wall faced +Z at a distance of half, then turned by 90 onto the
        // +X wall and paired onto the other. Moving must come before turning, or the parts would
        // land on the wrong wall.
        var sides =
            (Window().At(1.1f, 1.5f, half).Paired() + Box(Bark, Beam, Eaves, Beam).At(0, Eaves / 2, half - 0.04f))
            .Turned(yaw: 90).Paired();
        // Two rings at one height with different radii make a flat step, here the cap that juts
        // out at 1.7.
        var chimney = Loft(Stone, 4, new(0, 0.34f), new(1.7f, 0.28f, Color: Stone.Shade(0.8f)),
            new(1.7f, 0.36f), new(1.9f, 0.36f));
        // The roof overhangs by 0.5, and its drop grows in proportion to keep the gable's slope:
        // for a width of 4.2 the reach is 2.6 and the drop 2.496, still 0.96 to 1. The footprint
        // is a little wider than the stone base.
        return new(
            walls + frame.Around(2) + sides
            + Roof(roof, half + 0.5f, rise * (half + 0.5f) / half, depth + 0.9f).At(0, Eaves + rise + 0.1f, 0)
            + chimney.At(half * 0.5f, Eaves + rise * 0.3f, -front * 0.4f)
            + Door().At(-half * 0.38f, 0, front + 0.08f) + (Window() + FlowerBox()).At(half * 0.45f, 1.5f, front),
            new(width + 0.3f, depth + 0.3f));
    }

    /// <summary>
    /// The rings trace the wall up its outside, over the rim at 0.8 and down inside to the water at
    /// 0.45. The bucket is a barrel at 0.32 of its size, whose top comes to 0.98 + 0.9 * 0.32 =
    /// 1.27, where the rope ends.
    /// </summary>
    public static Prop Well() => new(
        Loft(Stone, 8, new(-0.3f, 0.85f), new(0.6f, 0.8f, Color: Stone.Shade(1.15f)),
            new(0.6f, 0.9f), new(0.8f, 0.9f), new(0.8f, 0.62f),
            new(0.45f, 0.62f, Color: Water), new(0.45f, 0)).Mottled(0.05f)
        + Box(Bark, 0.14f, 1.6f, 0.14f).At(0.76f, 1.5f, 0).Paired()
        + Rod(Timber, new(-0.95f, 1.65f, 0), new(0.95f, 1.65f, 0), 0.06f, sides: 6)
        + Rod(Sand, new(0, 1.65f, 0), new(0, 1.25f, 0), 0.015f) + Barrel().Shape.Scaled(0.32f).At(0, 0.98f, 0)
        + Roof(Tile, 0.85f, 0.6f, 2.1f).Turned(yaw: 90).At(0, 2.5f, 0),
        new(1.7f));

    /// <summary>The tower of a windmill. Its <see cref="Sails"/> go on at 5.4 up and 1.9 forward.</summary>
    public static Prop Mill() => new(
        Loft(Stone, 8, new(-1, 2), new(0.8f, 1.9f), new(0.8f, 1.8f, Color: Cream),
            new(5, 1.3f, Color: Bark), new(5, 1.65f),
            new(5.2f, 1.65f, Color: Tile), new(6.4f, 1), new(7.2f, 0))
        + Door().At(0, 0, 1.92f) + Window().Scaled(0.8f).Turned(pitch: -7).At(0, 3.3f, 1.5f).Around(4),
        new(3.8f));

    /// <summary>Four sails about the Z axis, with the clip that turns them.</summary>
    public static Sculpture Sails()
    {
        // The arm starts at the axis and reaches 3.4, which leaves 2 above the ground when the
        // axle is at 5.4. The cloth hangs to one side of the arm, and the four slats run from 0.85
        // to 3.34 along it.
        var sail = Box(Bark, 0.12f, 3.4f, 0.12f).At(0, 1.7f, 0) + Box(Cream, 0.85f, 2.5f, 0.04f).At(0.48f, 2.1f, 0)
            + Many(4, i => Box(Timber, 0.95f, 0.06f, 0.09f).At(0.48f, 0.85f + 0.83f * i, 0));
        var sails = new Sculpture("sails");
        // The motion below finds this node by its name, so both strings must agree. The rod
        // reaches 0.8 back, far enough to enter the tower from 1.9 in front of its middle.
        sails.Root.Add("hub").Shape = Many(4, i => sail.Turned(roll: 90 * i))
            + Rod(Bark, new(0, 0, -0.8f), new(0, 0, 0.2f), 0.2f, sides: 6);
        // A full 360 brings the sails back to where they began, so the clip can repeat without a
        // jump.
        sails.Motions.Add(Motion.Spin("turn", "hub", new Vector3(0, 0, 360), seconds: 14));
        return sails;
    }

    /// <summary>A length of fence along X.</summary>
    public static Prop Fence(int posts) => new(
        (Many(posts, i => Loft(Timber, 4, new(-0.4f, 0.075f), new(0.95f, 0.075f), new(1.08f, 0)).At(1.2f * i, 0, 0))
            + Many(2 * (posts - 1), i => Box(Timber.Shade(1.15f), 1.2f, 0.13f, 0.06f)
                .At(1.2f * (i / 2) + 0.6f, 0.36f + 0.38f * (i % 2), 0)))
        .Rough(0.02f).At(-0.6f * (posts - 1), 0, 0),
        new(1.2f * (posts - 1), 0.2f));

    /// <summary>
    /// The leather hoops lie between 0.2 and 0.28 and between 0.62 and 0.7, where the wood's colour
    /// resumes.
    /// </summary>
    public static Prop Barrel() => new(
        Loft(Timber, 8, new(-0.1f, 0.3f), new(0.2f, 0.37f, Color: Leather),
            new(0.28f, 0.385f, Color: Timber), new(0.62f, 0.385f, Color: Leather),
            new(0.7f, 0.37f, Color: Timber), new(0.9f, 0.31f)).Mottled(0.04f),
        new(0.7f));

    public static Prop Lantern() => new(
        Loft(Stone, 4, new(-0.3f, 0.2f), new(0.3f, 0.15f), new(0.3f, 0.06f, Color: Leather),
            new(2.1f, 0.05f), new(2.16f, 0.13f, Color: Glow),
            new(2.5f, 0.17f, Color: Leather), new(2.5f, 0.24f), new(2.72f, 0)),
        new(0.3f));

    /// <summary>Logs in a ring of stones. The flames are particles.</summary>
    public static Prop Hearth() => new(
        Ball(Stone, 0.2f).At(0, 0.06f, 0.65f).Around(9).Rough(0.04f).Mottled(0.06f) + Cone(Ink, 9, 0.6f, 0.08f)
        + Rod(Bark, new(0, 0.03f, 0.45f), new(0, 0.45f, 0.03f), 0.07f, sides: 5).Around(5)
        + Cone(Amber, 5, 0.24f, 0.34f),
        new(1.3f));

    /// <summary>
    /// Painted by the direction of each face: those that look almost straight along X are the sawn
    /// ends of the log, the rest is bark.
    /// </summary>
    public static Prop Bench() => new(Rod(Bark, new(-0.9f, 0.2f, 0), new(0.9f, 0.2f, 0), 0.24f, sides: 7)
        .Painted(face => Math.Abs(face.Normal.X) > 0.9f ? Sand : Bark), new(1.8f, 0.5f));

    /// <summary>Two slopes of overlapping rows whose ridge runs along Z through the origin.</summary>
    private static Shape Roof(Color color, float reach, float drop, float length)
    {
        const int Rows = 4;
        // The length of one row down the slope; a reach of 2.6 and a drop of 2.496 give 3.6 / 4 =
        // 0.9. Rows are laid flat along +X, each 1.12 rows wide and tipped by 6 degrees so that
        // its lower edge covers the next. Only then is the whole slope tilted down and paired,
        // with the ridge beam hiding the joint.
        var row = float.Hypot(reach, drop) / Rows;
        return Many(Rows, i => Box(color.Shade(1.04f - 0.05f * i), row * 1.12f, row * 0.18f, length)
            .Turned(roll: 6).At(row * (i + 0.5f), 0, 0))
                .Turned(roll: -MathF.Atan2(drop, reach) * Maths.RadiansToDegrees).Paired()
            + Box(Bark, row * 0.3f, row * 0.3f, length + 0.15f).Turned(roll: 45).At(0, 0.04f, 0);
    }

    /// <summary>
    /// The parts share one centre and grow deeper from frame to pane to bars, 0.1, 0.13 and 0.16,
    /// so each shows in front of the last and no two faces coincide.
    /// </summary>
    private static Shape Window() =>
        Box(Bark, 0.86f, 0.92f, 0.1f) + Box(Glow, 0.68f, 0.74f, 0.13f)
        + Box(Bark, 0.06f, 0.8f, 0.16f) + Box(Bark, 0.8f, 0.06f, 0.16f);

    /// <summary>
    /// Uses the window's coordinates, so it must be added before the window is moved. Its top, at
    /// -0.56 + 0.1 = -0.46, meets the frame's lower edge.
    /// </summary>
    private static Shape FlowerBox() =>
        Box(Timber, 1, 0.2f, 0.28f).At(0, -0.56f, 0.14f)
        + Many(4, i => Ball(i % 2 == 0 ? Crimson : Leaf, 0.15f).At(0.24f * i - 0.36f, -0.4f, 0.17f));

    private static Shape Door()
    {
        // One outline serves frame and door. The frame is scaled up about the foot, so it stays on
        // the floor while showing at the sides and top; the door is thicker and so stands out from
        // it.
        Vector2[] arch =
            [new(-0.5f, 0), new(-0.5f, 1.7f), new(-0.25f, 2), new(0.25f, 2), new(0.5f, 1.7f), new(0.5f, 0)];
        return Plate(Bark, 0.14f, arch).Scaled(1.22f, 1.06f, 1) + Plate(Timber, 0.2f, arch)
            + Ball(Gold, 0.06f).At(0.3f, 1, 0.12f)
            + Box(Stone.Shade(1.1f), 1.4f, 0.4f, 0.6f).At(0, -0.06f, 0.25f);
    }
}
