/*
 * Makes the joints and the plain clothed body that other figures are dressed on. Make builds the
 * skeleton first and then hangs trunk, head, arms and legs on it by bone name, changing the one
 * Sculpture in place. Joints are placed by their position in the whole figure, measured from the
 * ground, while shapes are placed from their joint. Neighbouring shapes overlap at the joints so
 * that bending doesn't open gaps.
 */
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>The colours of a humanoid's plain clothes.</summary>
public sealed record Outfit(Color Tunic, Color Sleeves, Color Trousers, Color Trim)
{
    /// <summary>
    /// Colours the head and the hands only; for bare arms, Sleeves must be given the same colour.
    /// </summary>
    public Color Skin { get; init; } = Palette.Skin;

    /// <summary>
    /// Also colours the cuffs on the forearms, so a change here shows on the arms too.
    /// </summary>
    public Color Boots { get; init; } = Palette.Leather;
}

/// <summary>The skeleton and plain body of all two-legged figures, which thus share their motions.</summary>
public static class Humanoid
{
    /// <summary>Makes a bald, clothed body that stands 1.8 tall, faces +Z and lets its arms hang.</summary>
    public static Sculpture Make(string name, Outfit outfit)
    {
        // The bones must exist before anything is put on them. The four steps after this return
        // nothing, as they alter this same figure.
        var figure = Skeleton(name);
        AddTrunk(figure, outfit);
        AddHead(figure, outfit.Skin);
        AddArms(figure, outfit);
        AddLegs(figure, outfit);
        return figure;
    }

    /// <summary>Marks top, middle and feet. Call it first: a search for "Up" would also take an upper arm.</summary>
    public static void AddBodyPoints(this Sculpture figure, float height)
    {
        // For the skeleton's height of 2.1 the points lie at 2.1, 1.05 and 0.
        figure.Root.Add("Up", y: height);
        figure.Root.Add("Medium", y: height / 2);
        figure.Root.Add("Down");
    }

    /// <summary>Adds shapes to a right limb, and their mirror image to the left one.</summary>
    public static Sculpture PutOnBoth(this Sculpture figure, Func<Side, string> bone, params Shape[] shapes) =>
        figure.Put(bone(Side.Right), shapes).Put(bone(Side.Left), Join(shapes).Mirrored());

    /// <summary>The bare joints. A cape is built on these too, since it plays its wearer's states.</summary>
    public static Sculpture Skeleton(string name)
    {
        var figure = new Sculpture(name);
        figure.AddBodyPoints(height: 2.1f);
        var mount = figure.Root.Add("BipBonePoint");
        // Hips and pelvis share one place but not their children: the grips hang from the hips,
        // trunk and legs from the pelvis. Heights are not offsets from the parent: the chest at
        // 0.96 is 0.16 above the waist at 0.8.
        var hips = figure.Hips = mount.Add(Bones.Hips, y: 0.72f);
        var pelvis = hips.Add(Bones.Pelvis, y: 0.72f);
        var chest = pelvis.Add(Bones.Waist, y: 0.8f).Add(Bones.Chest, y: 0.96f);
        var neck = chest.Add(Bones.Neck, y: 1.22f);
        neck.Add(Bones.Head, y: 1.27f).Add("Bip001_HeadNub", y: 1.8f);

        // Some occupations look for their shoulder point along this second path.
        chest.Add("Bip001_Spine2", y: 1.15f).Add(Bones.Neck, y: 1.22f);
        // The figure faces +Z, so a negative z is behind the back. Wings and cloak hang from the
        // chest and lean with it; the cape hangs from the mount, outside the hips.
        chest.Add("wings", y: 1.12f, z: -0.17f);
        chest.Add(Bones.Cloak, y: 1.2f, z: -0.14f);
        mount.Add("cape");
        AddLimbs(Side.Right, Bones.MainGrip);
        AddLimbs(Side.Left, Bones.OffGrip);
        return figure;

        void AddLimbs(Side side, string grip)
        {
            // The number behind Side serves as a sign that puts the limb left or right of the
            // middle, so both values must be equal in size and opposite.
            var (arm, leg) = (0.28f * (int)side, 0.115f * (int)side);
            var hand = neck.Add(Bones.Clavicle(side), arm / 3, 1.17f).Add(Bones.UpperArm(side), arm, 1.15f)
                .Add(Bones.Forearm(side), arm, 0.93f).Add(Bones.Hand(side), arm, 0.73f);
            hand.Add(Bones.Finger(side, 0), arm, 0.68f, 0.05f);
            hand.Add(Bones.Finger(side, 1), arm, 0.62f);
            // The grip is a child of the hips but is tied to the hand through Follows, so that
            // what is held goes where the arm goes.
            hips.Add(grip, arm, 0.67f).Follows = hand;
            pelvis.Add(Bones.Thigh(side), leg, 0.68f).Add(Bones.Calf(side), leg, 0.39f)
                .Add(Bones.Foot(side), leg, 0.11f);
        }
    }

    /// <summary>
    /// Counted from the ground, the waist's cloth spans 0.8 to 1.0 and the chest's begins at 0.93,
    /// so they overlap by 0.07 when the trunk bends. The belt, from 0.76 to 0.84, covers the seam
    /// between pelvis and waist.
    /// </summary>
    private static void AddTrunk(Sculpture figure, Outfit outfit) => figure
        .Put(Bones.Pelvis,
            Loft(outfit.Trim, 8, new(-0.16f, 0.255f, 0.2f),
                new(-0.12f, 0.245f, 0.19f, Color: outfit.Tunic), new(0.07f, 0.19f, 0.14f)),
            Loft(Palette.Leather, 8, new(0.04f, 0.21f, 0.16f), new(0.12f, 0.205f, 0.155f)),
            Box(Palette.Gold, 0.1f, 0.1f, 0.03f).At(0, 0.08f, 0.16f))
        .Put(Bones.Waist, Loft(outfit.Tunic, 8, new(0, 0.18f, 0.135f), new(0.2f, 0.205f, 0.15f)))
        .Put(Bones.Chest,
            Loft(outfit.Tunic, 8, new(-0.03f, 0.195f, 0.145f), new(0.16f, 0.235f, 0.17f), new(0.27f, 0.17f, 0.12f)),
            Loft(outfit.Trim, 8, new(0.24f, 0.16f, 0.14f), new(0.31f, 0.13f, 0.12f)));

    /// <summary>
    /// Features are set at about the face's depth of 0.24 and must move with it if the head's rings
    /// change. The white glint lies at 0.246, ahead of the eye at 0.232, or the eye would hide it.
    /// </summary>
    private static void AddHead(Sculpture figure, Color skin) => figure.Put(Bones.Head,
        Loft(skin, 8, new(-0.01f, 0.13f), new(0.04f, 0.22f, 0.2f), new(0.12f, 0.265f, 0.24f),
            new(0.36f, 0.265f, 0.24f), new(0.48f, 0.17f)),
        Plate(Palette.Ink, 0.03f, new(-0.026f, -0.04f), new(-0.026f, 0.04f), new(0, 0.055f),
            new(0.026f, 0.04f), new(0.026f, -0.04f), new(0, -0.055f))
            .At(0.088f, 0.215f, 0.232f).Paired(),
        Box(Color.White, 0.018f, 0.024f, 0.01f).At(0.094f, 0.238f, 0.246f).Paired(),
        Box(Palette.Blush, 0.07f, 0.04f, 0.012f).Turned(yaw: 42).At(0.165f, 0.145f, 0.192f).Paired(),
        Cone(skin.Shade(0.94f), 4, 0.024f, 0.04f).Turned(pitch: 90).At(0, 0.15f, 0.238f),
        Box(skin, 0.05f, 0.09f, 0.06f).At(0.275f, 0.19f, 0.01f).Paired());

    /// <summary>
    /// Two rings at the same height, -0.09, make a sharp step from the wide cuff to the narrower
    /// sleeve. The upper arm reaches 0.24 down though the elbow is only 0.22 below the shoulder,
    /// which keeps the elbow closed.
    /// </summary>
    private static void AddArms(Sculpture figure, Outfit outfit) => figure
        .PutOnBoth(Bones.UpperArm, Loft(outfit.Sleeves, 6, new(-0.24f, 0.062f), new(0.01f, 0.08f), new(0.06f, 0.045f)))
        .PutOnBoth(Bones.Forearm,
            Loft(outfit.Boots, 6, new(-0.2f, 0.062f), new(-0.09f, 0.078f),
                new(-0.09f, 0.06f, Color: outfit.Sleeves), new(0.03f, 0.06f)))
        .PutOnBoth(Bones.Hand, Ball(outfit.Skin, 0.088f).At(0, -0.055f, 0));

    /// <summary>
    /// The foot's joint is 0.11 above the ground and its lowest ring 0.11 below the joint, so the
    /// sole rests at exactly 0; change both together. Doubled ring heights on the calf step the
    /// boot's top out over the trousers.
    /// </summary>
    private static void AddLegs(Sculpture figure, Outfit outfit) => figure
        .PutOnBoth(Bones.Thigh, Loft(outfit.Trousers, 6, new(-0.32f, 0.075f), new(0.02f, 0.098f)))
        .PutOnBoth(Bones.Calf,
            Loft(outfit.Boots, 6, new(-0.3f, 0.07f),
                new(-0.12f, 0.08f, Color: outfit.Boots.Shade(1.35f)), new(-0.12f, 0.092f),
                new(-0.05f, 0.098f), new(-0.05f, 0.072f, Color: outfit.Trousers), new(0.03f, 0.072f)))
        .PutOnBoth(Bones.Foot,
            Loft(outfit.Boots, 8, new(-0.11f, 0.088f, 0.145f, 0.045f),
                new(-0.04f, 0.088f, 0.14f, 0.045f), new(0.03f, 0.068f, 0.075f)));
}
