/*
 * Builds five adventurers by dressing the plain body from Humanoid.Make: shapes are added to named
 * bones, in coordinates measured from the bone's joint. Put changes the figure it is given and
 * hands it back, so calls chain and later ones add to what is already there. Nothing here takes a
 * shape off again, which is why the mage and the berserker start from private beardless versions
 * that the bearded ones and Women share. Women holds functions, so a figure is built only when one
 * of them is called.
 */
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>The adventurers. Each is known from afar by a colour and by what it wears on its head.</summary>
public static class Heroes
{
    /// <summary>
    /// The armour is laid over the tunic and must stay wider than it: the breastplate is 0.25 by
    /// 0.195 where the tunic beneath is about 0.235 by 0.17. The cloak's joint is 1.2 above the
    /// ground, so a length of 0.68 ends it at about 0.52.
    /// </summary>
    public static Sculpture Knight() => Humanoid
        .Make("knight", new(Tunic: Azure, Sleeves: Slate, Trousers: Slate.Shade(0.7f), Trim: Gold))
        .Put(Bones.Head, Helmet(), Plume())
        .Put(Bones.Chest,
            Loft(Steel, 8, new(-0.06f, 0.205f, 0.16f), new(0.15f, 0.25f, 0.195f, 0.005f), new(0.25f, 0.2f, 0.15f)),
            Box(Gold, 0.08f, 0.08f, 0.03f).Turned(roll: 45).At(0, 0.1f, 0.19f))
        .PutOnBoth(Bones.UpperArm,
            Loft(Gold, 6, new(-0.07f, 0.125f), new(-0.04f, 0.125f, Color: Steel), new(0.04f, 0.105f), new(0.09f, 0.05f))
                .Turned(roll: -20).At(0.02f, 0.01f, 0))
        .Put(Bones.Cloak, Cloak(Crimson, length: 0.68f));

    public static Sculpture Mage() => BeardlessMage().Put(Bones.Head, Beard(Color.White));

    /// <summary>
    /// The strap is a flat ring turned about its own centre before it is moved up the chest. Tilted
    /// by 42 degrees, its half-width of 0.29 reaches about 0.22 sideways and 0.19 up and down,
    /// which makes it run from shoulder to waist.
    /// </summary>
    public static Sculpture Ranger() => Humanoid
        .Make("ranger", new(Tunic: Pine, Sleeves: Cream, Trousers: Timber, Trim: Sand))
        .Put(Bones.Head, Hair(Tile), Ponytail(Tile), FeatheredCap(Pine))
        .Put(Bones.Chest,
            Loft(Leather, 8, new(-0.025f, 0.29f, 0.178f), new(0.025f, 0.29f, 0.178f)).Turned(roll: 42).At(0, 0.06f, 0),
            Quiver().Turned(roll: -25).At(0, 0.05f, -0.23f));

    /// <summary>
    /// Sleeves and Skin are both Tan, so the arms look bare. Many counts from 0, so i - 1 centres
    /// three pieces on the middle one: the feathers roll by -24, 0 and 24 degrees, and the cones on
    /// the chest sit at -0.08, 0 and 0.08.
    /// </summary>
    public static Sculpture Shaman() => Humanoid
        .Make("shaman", new(Tunic: Teal, Sleeves: Tan, Trousers: Bark, Trim: Cream) { Skin = Tan })
        .Put(Bones.Head, Hair(Ink), Headband(Tile), Antler().Paired(),
            Many(3, i => Feather(i == 1 ? Amber : Cream).Turned(pitch: -14, roll: 24 * (i - 1)).At(0, 0.38f, 0.27f)))
        .Put(Bones.Chest, Mantle(Cream),
            Many(3, i => Cone(Amber, 4, 0.028f, 0.11f).Turned(roll: 180).At(0.08f * (i - 1), 0.11f, 0.2f)))
        .Put(Bones.Pelvis, Feather(Amber).Scaled(1.3f, 1, 1).Turned(pitch: 160).At(0, 0.02f, 0.19f).Around(8));

    public static Sculpture Berserker() => BeardlessBerserker().Put(Bones.Head, Beard(Amber));

    /// <summary>The same five as women, by the names of the men's models.</summary>
    public static (string Name, Func<Sculpture> Make)[] Women() =>
    [
        ("knight", () => Knight().WithBraids(Gold)),
        ("mage", () => BeardlessMage().WithBraids(Steel)),
        ("ranger", () => Ranger().WithBraids(Tile)),
        ("shaman", () => Shaman().WithBraids(Ink)),
        ("berserker", () => BeardlessBerserker().WithBraids(Amber)),
    ];

    /// <summary>Turns the tunic into a robe with wide sleeves.</summary>
    public static Sculpture Robed(this Sculpture figure, Color cloth, Color hem) => figure
        .Put(Bones.Pelvis,
            Loft(hem, 8, new(-0.34f, 0.31f, 0.28f), new(-0.29f, 0.3f, 0.265f, Color: cloth), new(0.03f, 0.21f, 0.165f)))
        .PutOnBoth(Bones.Forearm,
            Loft(hem, 6, new(-0.19f, 0.115f), new(-0.15f, 0.108f, Color: cloth), new(0.02f, 0.066f)));

    /// <summary>A shaggy collar over the shoulders, to go on <see cref="Bones.Chest"/>.</summary>
    public static Shape Mantle(Color color) =>
        Loft(color, 9, new(0.1f, 0.27f, 0.2f), new(0.19f, 0.37f, 0.23f), new(0.31f, 0.2f, 0.16f))
            .Rough(0.02f).Mottled(0.06f);

    /// <summary>
    /// The lowest ring has no width, which closes the beard to a point below the chin. At the top
    /// it reaches 0.16 + 0.1 = 0.26 ahead, just in front of the face at 0.24; a smaller offset
    /// would sink it into the head.
    /// </summary>
    public static Shape Beard(Color color) =>
        Loft(color, 6, new(-0.2f, 0, Z: 0.26f), new(-0.02f, 0.14f, 0.08f, 0.2f), new(0.12f, 0.19f, 0.1f, 0.16f));

    /// <summary>A full head of hair with a fringe, to go on <see cref="Bones.Head"/>.</summary>
    public static Shape Hair(Color color) =>
        Loft(color, 8, new(0.33f, 0.29f, 0.265f), new(0.42f, 0.27f, 0.25f), new(0.52f, 0.15f))
        + Loft(color, 8, new(0.05f, 0.22f, 0.16f, -0.1f), new(0.16f, 0.285f, 0.18f, -0.1f),
            new(0.34f, 0.29f, 0.2f, -0.07f))
        + Many(5, i => Lock(color, tip: i is 0 or 4 ? 0.17f : 0.275f).Turned(yaw: 30 * (i - 2)));

    /// <summary>A short cloak to go on <see cref="Bones.Cloak"/>, which the motions swing.</summary>
    public static Shape Cloak(Color color, float length) =>
        Loft(color, 6, new(-length, 0.27f, 0.03f, -0.15f), new(-0.12f, 0.2f, 0.035f, -0.06f), new(0.03f, 0.14f, 0.03f))
            .Bent(point => point with { Z = point.Z + 0.7f * point.X * point.X });

    private static Sculpture BeardlessMage() => Humanoid
        .Make("mage", new(Tunic: Plum, Sleeves: Plum, Trousers: Plum.Shade(0.6f), Trim: Gold))
        .Put(Bones.Head, Hair(Steel), PointedHat(Plum))
        .Robed(Plum, hem: Gold);

    /// <summary>
    /// Sleeves take the palette's Skin, which is also the outfit's default skin, so the arms look
    /// bare. Bracer and spike are described once, for the right forearm, and PutOnBoth mirrors them
    /// to the left.
    /// </summary>
    private static Sculpture BeardlessBerserker() => Humanoid
        .Make("berserker", new(Tunic: Crimson, Sleeves: Skin, Trousers: Ink.Shade(1.5f), Trim: Bark))
        .Put(Bones.Head, Hair(Amber), HornedCap())
        .Put(Bones.Chest, Mantle(Bark).Scaled(1.12f, 1, 1.1f))
        .PutOnBoth(Bones.Forearm,
            Loft(Stone, 6, new(-0.19f, 0.085f), new(-0.08f, 0.095f)),
            Cone(Cream, 4, 0.028f, 0.1f).Turned(roll: -90).At(0.08f, -0.13f, 0));

    /// <summary>
    /// The balls run down, inward and forward as they shrink, from (0.3, 0.17, 0.08) to (0.225,
    /// -0.13, 0.215); the third is a small crimson tie. Pass the colour given to Hair, or the
    /// braids won't match the head. The thin dark box lies at the outer corner of the eye.
    /// </summary>
    private static Sculpture WithBraids(this Sculpture figure, Color hair) => figure.Put(Bones.Head,
        Many(4, i => Ball(i == 2 ? Crimson : hair, i == 2 ? 0.055f : 0.095f - 0.008f * i)
            .At(0.3f - 0.025f * i, 0.17f - 0.1f * i, 0.08f + 0.045f * i)).Paired(),
        Box(Ink, 0.04f, 0.014f, 0.02f).Turned(roll: 15).At(0.125f, 0.235f, 0.232f).Paired());

    /// <summary>
    /// Hair turns the locks about the head's axis to -60, -30, 0, 30 and 60 degrees, so the offset
    /// of 0.26 must come first, in here. The eyes end at 0.215 + 0.055 = 0.27; the inner tips at
    /// 0.275 just clear them, while the outer two hang lower beside the face.
    /// </summary>
    private static Shape Lock(Color color, float tip) =>
        Plate(color, 0.03f, new(-0.075f, 0.34f), new(0.075f, 0.34f), new(0.02f, tip)).At(0, 0, 0.26f);

    /// <summary>
    /// The second loft guards the neck and cheeks. Shifted back by 0.1 with a half-depth of 0.2,
    /// its lower edge comes forward only to 0.1, which leaves the face at 0.24 open.
    /// </summary>
    private static Shape Helmet() =>
        Loft(Gold, 8, new(0.3f, 0.3f, 0.275f), new(0.36f, 0.3f, 0.275f, Color: Steel),
            new(0.47f, 0.25f, 0.235f), new(0.56f, 0.11f))
        + Loft(Steel, 8, new(0.03f, 0.31f, 0.2f, -0.1f), new(0.31f, 0.295f, 0.21f, -0.06f))
        + Plate(Gold, 0.03f, new(0, 0.47f), new(0.055f, 0.35f), new(0, 0.24f), new(-0.055f, 0.35f)).At(0, 0, 0.275f);

    /// <summary>
    /// Moving a ball up by 0.4, turning it and only then lifting it by 0.3 lays the balls on an arc
    /// of radius 0.4 about a point inside the helmet. The last one, at -76 degrees, ends near
    /// height 0.4 and 0.39 behind the middle.
    /// </summary>
    private static Shape Plume() =>
        Cone(Gold, 6, 0.06f, 0.14f).At(0, 0.54f, 0)
        + Many(4, i => Ball(Crimson, 0.115f - 0.012f * i).Scaled(0.7f, 1, 1.3f)
            .At(0, 0.4f, 0).Turned(pitch: -4 - 24 * i).At(0, 0.3f, 0));

    /// <summary>
    /// The hat is modelled with its brim at height 0, so the tilt turns it about the brim before it
    /// is lifted onto the head. The upper rings slide back as far as -0.34, which makes the tip
    /// droop.
    /// </summary>
    private static Shape PointedHat(Color color) =>
        Loft(color, 9, new(0, 0.44f), new(0.03f, 0.44f), new(0.07f, 0.26f, Color: Gold),
                new(0.14f, 0.235f, Z: -0.01f, Color: color),
                new(0.36f, 0.12f, Z: -0.05f), new(0.49f, 0.06f, Z: -0.15f), new(0.5f, 0, Z: -0.34f))
            .Turned(pitch: -9).At(0, 0.4f, 0);

    /// <summary>
    /// Slightly wider than the hair it binds, 0.3 by 0.285 against 0.29 by 0.265 at the same
    /// height, so that it isn't hidden beneath.
    /// </summary>
    private static Shape Headband(Color color) => Loft(color, 8, new(0.33f, 0.3f, 0.285f), new(0.4f, 0.295f, 0.28f));

    /// <summary>
    /// The quill's end is at the origin, so a turn swings the feather about the point where it is
    /// stuck in.
    /// </summary>
    private static Shape Feather(Color color) =>
        Plate(color, 0.015f, new(0, 0), new(-0.05f, 0.16f), new(0, 0.3f), new(0.05f, 0.16f));

    /// <summary>
    /// One side only; the caller pairs it. The upper rods start a little before the first one's
    /// end, so the branches overlap and leave no gap.
    /// </summary>
    private static Shape Antler() =>
        Rod(Sand, new(0.2f, 0.42f, 0), new(0.38f, 0.6f, -0.04f), 0.04f, 0.03f)
        + Rod(Sand, new(0.37f, 0.58f, -0.04f), new(0.36f, 0.86f, -0.06f), 0.03f, 0.006f)
        + Rod(Sand, new(0.36f, 0.59f, -0.04f), new(0.56f, 0.7f, 0), 0.028f, 0.006f);

    /// <summary>
    /// The inner brackets make Paired apply to the horn alone and not to the cap.
    /// </summary>
    private static Shape HornedCap() =>
        Loft(Bark, 8, new(0.32f, 0.305f, 0.285f), new(0.39f, 0.3f, 0.28f, Color: Stone),
            new(0.5f, 0.22f), new(0.57f, 0))
        + (Rod(Cream, new(0.24f, 0.4f, 0), new(0.46f, 0.48f, 0.02f), 0.08f, 0.06f, sides: 5)
            + Rod(Cream, new(0.43f, 0.45f, 0.02f), new(0.5f, 0.76f, 0.08f), 0.062f, 0, sides: 5)).Paired();

    /// <summary>
    /// The top ring starts at the back of the hair, and the lower ones stand further out, clear of
    /// the neck.
    /// </summary>
    private static Shape Ponytail(Color color) =>
        Loft(color, 5, new(-0.2f, 0, Z: -0.37f), new(0.04f, 0.09f, Z: -0.39f),
            new(0.22f, 0.07f, Z: -0.34f), new(0.3f, 0.04f, Z: -0.26f));

    /// <summary>
    /// The ring heights go up to 0.08 and back to 0.07 while the width shrinks, which folds the
    /// brim upward. The last turn and lift apply to cap and feather together, so the feather stays
    /// in place when the cap is tilted.
    /// </summary>
    private static Shape FeatheredCap(Color color) =>
        (Loft(color.Shade(1.25f), 7, new(0, 0.27f, 0.29f), new(0.08f, 0.31f, 0.34f, 0.02f),
            new(0.07f, 0.25f, 0.27f, Color: color), new(0.27f, 0.04f, 0.08f, -0.12f))
            + Plate(Cream, 0.015f, new(0, 0), new(-0.05f, 0.24f), new(0, 0.42f), new(0.055f, 0.22f))
                .Turned(yaw: 45).Turned(pitch: -35, roll: -12).At(0.25f, 0.05f, 0))
        .Turned(pitch: -8).At(0, 0.4f, 0);

    /// <summary>
    /// The cones hang point down from 0.33 to the quiver's mouth at 0.19. Around must run here,
    /// before the caller tilts the quiver, so that the copies circle the quiver's own axis.
    /// </summary>
    private static Shape Quiver() =>
        Loft(Bark, 6, new(-0.24f, 0.055f), new(0.14f, 0.07f, Color: Sand), new(0.19f, 0.075f))
        + Cone(Cream, 3, 0.02f, -0.14f).Mirrored().At(0.035f, 0.33f, 0).Around(3);
}
