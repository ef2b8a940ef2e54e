/*
 * Makes the wings and the cape. The wings are a sculpture of their own with two joints and two
 * looping motions, while the cape is a shape on the cloak joint of a humanoid skeleton.
 */
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What a hero can wear on the back.</summary>
public static class Finery
{
    private const int Feathers = 5;

    public static Sculpture Wings()
    {
        var wings = new Sculpture("wings");
        wings.Root.Add(Wing(Side.Left), -0.06f, z: -0.08f);
        wings.Root.Add(Wing(Side.Right), 0.06f, z: -0.08f);
        // From feather to feather the length shrinks from 0.8 to 0.48, the roll goes from -62 to
        // -162 and the colour nears gold. The small step in Z keeps overlapping plates out of one
        // plane.
        wings.PutOnBoth(Wing,
            Rod(Gold, default, new(0.42f, 0.36f, 0), 0.05f, 0.04f),
            Many(Feathers, i => Feather(Color.Lerp(Color.White, Gold, 0.1f * i), 0.8f - 0.08f * i)
                .Turned(roll: -62 - 25 * i).At(0.4f - 0.07f * i, 0.34f - 0.06f * i, -0.008f * i)));
        wings.Motions.Add(Motion.Cycle("hover", 2.4f, Spread(sweep: 18, lift: 6), Spread(sweep: 34, lift: -3)));
        wings.Motions.Add(Motion.Cycle("beat", 0.6f, Spread(sweep: 25, lift: 14), Spread(sweep: 62, lift: -10)));
        return wings;
    }

    /// <summary>It is long and wide enough to cover a cloak that the wearer already has.</summary>
    public static Sculpture Cape() => Humanoid.Skeleton("cape").Put(Bones.Cloak,
        Heroes.Cloak(Teal, length: 0.92f).Scaled(1.25f, 1, 1).At(0, 0, -0.07f)
            .Stained(point => -0.8f - point.Y, Gold));

    /// <summary>
    /// Joints, shapes and poses all get the name here, so they cannot drift apart.
    /// </summary>
    private static string Wing(Side side) => $"wing_{side}";

    private static Shape Feather(Color color, float length) =>
        Plate(color, 0.02f, new(0, -0.05f), new(-0.1f, length * 0.6f), new(0, length), new(0.1f, length * 0.6f));

    /// <summary>
    /// Opposite signs on the left make the wings move as mirror images.
    /// </summary>
    private static Pose Spread(float sweep, float lift) =>
        Pose.Rest.Turn(Wing(Side.Right), 0, sweep, lift).Turn(Wing(Side.Left), 0, -sweep, -lift);
}
