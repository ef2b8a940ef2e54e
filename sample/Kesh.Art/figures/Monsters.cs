/*
 * Builds five monsters by hanging coloured primitives on the bones of a skeleton, with Y up and
 * the face towards +Z. The boar and the thornback both come from Swine, which takes the name,
 * colours and spine count as arguments. The goblin and the troll start from Brute, a dressed
 * Humanoid with a scowl, and then put more on its head, so they rely on Put adding to what a bone
 * already carries.
 */
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What heroes fight. Those on two legs are as tall as a hero here; their table rows scale them.</summary>
public static class Monsters
{
    private static readonly Color jelly = Color.Parse("58c4d8");
    private static readonly Color bristle = Color.Parse("96603f");
    private static readonly Color thornHide = Color.Parse("5e6a4c");
    private static readonly Color goblinHide = Color.Parse("a4c454");
    private static readonly Color trollHide = Color.Parse("8e9cb0");

    /// <summary>
    /// The last ring of the body has radius 0, which closes the top. At the eyes' height of -0.06
    /// the radius is about 0.52, so Z 0.51 sets them on the surface, and the pitch leans them back
    /// with the slope. The glint joins the eye before that turn, so it tilts along.
    /// </summary>
    public static Sculpture Slime() => Beast.Skeleton("slime", height: 1.35f)
        .Put(Beast.Body,
            Loft(jelly.Shade(0.85f), 10, new(-0.55f, 0.42f), new(-0.42f, 0.58f, Color: jelly), new(-0.14f, 0.56f),
                new(0.12f, 0.42f, Color: jelly.Shade(1.12f)), new(0.3f, 0.18f), new(0.38f, 0)).Mottled(0.03f),
            (Ball(Ink, 0.085f).Scaled(0.85f, 1.25f, 0.6f) + Ball(Color.White, 0.028f).At(0.02f, 0.05f, 0.04f))
                .Turned(pitch: -22).At(0.18f, -0.06f, 0.51f).Paired(),
            Box(Blush, 0.13f, 0.07f, 0.02f).Turned(yaw: 36).At(0.33f, -0.21f, 0.47f).Paired(),
            Plate(Ink, 0.03f, new(-0.06f, 0), new(0.06f, 0), new(0, -0.06f)).At(0, -0.19f, 0.56f))
        .Put(Beast.Crest, Rod(Pine, default, new(0, 0.16f, 0), 0.02f),
            Ball(Leaf, 0.13f).Scaled(1.2f, 0.3f, 0.7f).Turned(roll: 25).At(0.13f, 0.19f, 0).Paired());

    public static Sculpture Boar() => Swine("boar", bristle, Leather, spines: 5);

    /// <summary>The wood's larger kin of the boar: mossy hide and a ridge of pale thorns.</summary>
    public static Sculpture Thornback() => Swine("thornback", thornHide, Cream, spines: 8);

    private static Sculpture Swine(string name, Color hide, Color spine, int spines)
    {
        // Spines shrink, sink and move back with i / spines: of 5, the first is 0.34 long at Z 0.3
        // and the last 0.22 at Z -0.42. The float factor comes first, so i / spines is not cut to
        // 0 by whole-number division.
        var swine = Beast.Skeleton(name, height: 1.45f)
            .Put(Beast.Body, Lengthwise(Loft(hide, 7,
                new(-0.68f, 0.16f), new(-0.45f, 0.32f), new(0.15f, 0.38f, 0.42f, -0.06f), new(0.45f, 0.3f, 0.34f)))
                .Mottled(0.05f).At(0, 0.04f, 0))
            .Put(Beast.Crest, Many(spines, i => Cone(spine, 4, 0.09f, 0.34f - 0.15f * i / spines)
                .Turned(pitch: -28).At(0, 0.1f - 0.2f * i / spines, 0.3f - 0.9f * i / spines)))
            .Put(Beast.Head, SwineHead(hide))
            .Put(Beast.Tail, Rod(hide, default, new(0, 0.16f, -0.16f), 0.03f),
                Ball(Leather, 0.06f).At(0, 0.18f, -0.18f));
        // The result of Put is dropped, so this relies on Put changing the sculpture it is called
        // on.
        foreach (var leg in Beast.Legs)
            swine.Put(leg, Loft(Ink, 5, new(-0.4f, 0.075f), new(-0.3f, 0.07f, Color: hide), new(0.08f, 0.13f)));
        return swine;
    }

    /// <summary>
    /// The spots are first laid flat on the cap's slope, then repeated around it, and only then
    /// tipped by the cap's own -10 degrees. Tipping them before Around would leave their ring level
    /// on a tilted cap.
    /// </summary>
    public static Sculpture Goblin() => Brute("goblin", goblinHide, cloth: Tile.Shade(0.8f))
        .Put(Bones.Head,
            Plate(goblinHide, 0.04f, new(0.24f, 0.12f), new(0.24f, 0.33f), new(0.68f, 0.44f), new(0.46f, 0.17f))
                .Paired(),
            Cone(goblinHide.Shade(0.85f), 4, 0.05f, 0.2f).Turned(pitch: 100).At(0, 0.16f, 0.23f),
            Loft(Cream, 8, new(0.38f, 0.25f), new(0.39f, 0.36f, Color: Crimson), new(0.56f, 0.27f), new(0.66f, 0))
                .Turned(pitch: -10),
            Ball(Cream, 0.06f).Scaled(1, 0.5f, 1).Turned(pitch: 40).At(0, 0.54f, 0.27f).Around(5).Turned(pitch: -10));

    /// <summary>
    /// The crystal on the back is the Shape of a whole nature sculpture, shrunk to 0.42 and leaned
    /// backwards by the negative pitch.
    /// </summary>
    public static Sculpture Troll() => Brute("troll", trollHide, cloth: Bark)
        .Put(Bones.Head, Heroes.Beard(Leaf), Ball(trollHide.Shade(0.9f), 0.075f).At(0, 0.16f, 0.27f),
            Ball(Pine, 0.27f).Scaled(1.1f, 0.55f, 1.05f).At(0, 0.45f, -0.02f).Mottled(0.08f),
            Rod(Cream, new(0.2f, 0.4f, 0.04f), new(0.42f, 0.64f, 0.14f), 0.07f, 0, sides: 5).Paired())
        .Put(Bones.Waist, Ball(trollHide.Shade(1.15f), 0.3f, round: true).At(0, 0.1f, 0.04f))
        .Put(Bones.Chest, Heroes.Mantle(Leaf).Scaled(1.2f, 1, 1.3f),
            Ball(Pine, 0.36f).At(0, 0.16f, -0.22f).Mottled(0.08f),
            Nature.Crystal(1).Shape.Scaled(0.42f).Turned(pitch: -35).At(0, 0.32f, -0.36f))
        .PutOnBoth(Bones.UpperArm, Ball(Stone, 0.19f).At(0.05f, 0.02f, 0).Rough(0.02f))
        .PutOnBoth(Bones.Forearm, Loft(trollHide, 6, new(-0.22f, 0.13f), new(0.06f, 0.09f)))
        .PutOnBoth(Bones.Hand, Ball(trollHide, 0.15f).At(0, -0.06f, 0))
        .PutOnBoth(Bones.Calf, Loft(trollHide, 6, new(-0.34f, 0.14f), new(0.05f, 0.11f)));

    /// <summary>A barefoot humanoid with a scowl and tusks.</summary>
    private static Sculpture Brute(string name, Color hide, Color cloth) => Humanoid
        .Make(name, new(Tunic: cloth, Sleeves: hide, Trousers: hide, Trim: Leather)
        {
            Skin = hide,
            Boots = hide.Shade(0.8f),
        })
        .Put(Bones.Head,
            Box(Gold, 0.1f, 0.1f, 0.012f).At(0.088f, 0.215f, 0.238f).Paired(),
            Box(Ink, 0.15f, 0.045f, 0.04f).Turned(roll: 22).At(0.09f, 0.285f, 0.245f).Paired(),
            Cone(Cream, 4, 0.024f, 0.11f).Turned(pitch: 18).At(0.1f, 0.05f, 0.25f).Paired());

    /// <summary>
    /// The snout's offset of Z 0.07 points down once Lengthwise has turned it, which is why the
    /// nostrils, placed after the turn, sit at Y -0.07. Only the second group is paired; the skull
    /// lies on the middle line and must not be doubled.
    /// </summary>
    private static Shape SwineHead(Color hide) =>
        Lengthwise(Loft(hide.Shade(1.12f), 7, new(-0.1f, 0.28f), new(0.18f, 0.27f), new(0.42f, 0.13f, Z: 0.07f),
            new(0.43f, 0.14f, Z: 0.07f, Color: Blush), new(0.52f, 0.14f, Z: 0.07f)))
        + (Box(Ink, 0.04f, 0.07f, 0.02f).At(0.055f, -0.07f, 0.52f)
            + Ball(Ink, 0.045f).At(0.16f, 0.14f, 0.25f)
            + Cone(Cream, 4, 0.04f, 0.3f).Turned(pitch: 25, roll: -28).At(0.13f, -0.15f, 0.34f)
            + Cone(Leather, 3, 0.06f, 0.24f).Turned(roll: -35).At(0.18f, 0.18f, 0.04f)).Paired();

    /// <summary>
    /// Takes +Y to +Z and +Z to -Y, so a loft's lowest ring becomes the rear end and its highest
    /// the front.
    /// </summary>
    internal static Shape Lengthwise(Shape upright) => upright.Turned(pitch: 90);
}
