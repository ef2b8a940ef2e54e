/*
 * Models crops, fields and farm gear. Wheat, Cabbage and Pumpkin take a seed and return a bare
 * shape, so each can be handed to Field as its crop, and the stall and the scarecrow borrow them
 * too. The other methods return props ready to place; the banner and the scarecrow give no
 * footprint, so Landscape neither blocks nor reserves their ground.
 */
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>Fields, and what stands about a village that lives off them.</summary>
public static class Farm
{
    private const float RowSpacing = 1;
    private const float PlantSpacing = 0.8f;

    /// <summary>Ridges of soil along X, planted with one crop. It needs level ground.</summary>
    public static Prop Field(int rows, int plants, Func<int, Shape> crop)
    {
        // Also the footprint, so the entire field is one obstacle: 5 rows of 10 plants take 8 by
        // 5.
        var size = new Vector2(plants * PlantSpacing, rows * RowSpacing);
        var ridge = Loft(Bark.Shade(1.1f), 4, new(-0.3f, size.X / 2 + 0.5f, 0.9f), new(0.16f, size.X / 2, 0.2f));
        // Each plant gets its own seed, row * plants + i, and a different turn, so neighbours do
        // not look alike. Subtracting half the size centres the field: ten plants run from -3.6 to
        // 3.6. They sit at 0.14, just under the ridge's crest at 0.16.
        return new(
            Many(rows, row => (ridge + Many(plants, i => crop(row * plants + i).Turned(yaw: 77 * (i + 3 * row))
                .At((i + 0.5f) * PlantSpacing - size.X / 2, 0.14f, 0)))
                .At(0, 0, (row + 0.5f) * RowSpacing - size.Y / 2)),
            size);
    }

    /// <summary>
    /// Each stalk leans and is moved 0.1 outwards before it is turned, which spreads the three
    /// about the centre.
    /// </summary>
    public static Shape Wheat(int seed) => Many(3, i =>
        Loft(DryGrass, 3, new(0, 0), new(0.55f, 0.02f, Color: Gold), new(0.7f, 0.06f), new(1.05f, 0))
            .Turned(pitch: 12).At(0, 0, 0.1f).Turned(yaw: 120 * i)).Rough(0.02f, seed);

    public static Shape Cabbage(int seed) =>
        Ball(Grass.Shade(1.2f), 0.2f).At(0, 0.14f, 0)
        + Loft(Pine.Shade(1.15f), 5, new(0, 0), new(0.14f, 0.3f)).Rough(0.03f, seed);

    /// <summary>
    /// Seeds that leave 1 when divided by 3 give only a leaf, so 1, 4, 7 and 10 in a field of
    /// twelve bear no fruit. Callers that need a pumpkin pass 0.
    /// </summary>
    public static Shape Pumpkin(int seed) => seed % 3 == 1
        ? Cone(Leaf, 5, 0.28f, 0.14f)
        : Loft(Amber, 6, new(0, 0.18f), new(0.16f, 0.29f), new(0.34f, 0.18f)).Mottled(0.07f)
            + Cone(Pine, 3, 0.035f, 0.16f).At(0, 0.33f, 0);

    public static Prop Haystack(int seed) => new(
        Loft(Color.Lerp(Gold, Sand, 0.4f), 7, new(-0.2f, 0.95f), new(0.8f, 0.9f), new(1.45f, 0.5f), new(1.8f, 0))
            .Rough(0.06f, seed).Mottled(0.05f) + Rod(Bark, new(0, 1.6f, 0), new(0.05f, 2.2f, 0), 0.04f),
        new(1.7f));

    /// <summary>
    /// The awning slopes down to the front, where the posts end at 1.9 against 2.2 at the back. The
    /// goods rest at 0.8, the top of the counter.
    /// </summary>
    public static Prop Stall(Color stripes) => new(
        Box(Timber, 2.2f, 1, 0.9f).At(0, 0.3f, 0.2f) + Box(Bark, 0.1f, 2.4f, 0.1f).At(1.1f, 1, -0.4f).Paired()
        + Box(Bark, 0.1f, 2.1f, 0.1f).At(1.1f, 0.85f, 0.6f).Paired()
        + Many(7, i => Box(i % 2 == 0 ? stripes : Cream, 0.36f, 0.05f, 1.5f)
            .Turned(pitch: 16).At(0.36f * (i - 3), 2.1f, 0))
        + Many(4, i => (i < 2 ? Pumpkin(0) : Cabbage(i)).Scaled(0.8f).At(0.5f * i - 0.75f, 0.8f, 0.35f)),
        new(2.3f, 1.3f));

    /// <summary>
    /// The tent is solid. Its opening is a dark plate centred on the front face at 1.4, which shows
    /// by half its thickness, 0.02.
    /// </summary>
    public static Prop Tent(Color cloth) => new(
        Plate(cloth, 2.8f, new(-1.6f, -0.2f), new(0, 2), new(1.6f, -0.2f))
        + Plate(Ink, 0.04f, new(-0.6f, -0.2f), new(0, 1.5f), new(0.6f, -0.2f)).At(0, 0, 1.4f)
        + Rod(Bark, new(0, 2, -1.7f), new(0, 2, 1.7f), 0.06f),
        new(3, 2.8f));

    public static Prop Banner() => new(
        Loft(Bark, 5, new(-0.4f, 0.07f), new(3, 0.05f, Color: Gold), new(3.05f, 0.1f), new(3.3f, 0))
        + Box(Bark, 1, 0.07f, 0.07f).At(0, 2.8f, 0)
        + Plate(Azure, 0.14f, new(-0.4f, 1.6f), new(-0.4f, 2.76f), new(0.4f, 2.76f), new(0.4f, 1.6f), new(0, 1.3f))
        + Box(Gold, 0.34f, 0.34f, 0.16f).Turned(roll: 45).At(0, 2.15f, 0));

    /// <summary>
    /// The seed 0 makes sure that the head is a fruit and not a leaf; the eyes and the tilted hat
    /// are set to fit it.
    /// </summary>
    public static Prop Scarecrow() => new(
        Box(Bark, 0.09f, 1.8f, 0.09f).At(0, 0.5f, 0) + Box(Azure, 1.2f, 0.18f, 0.16f).At(0, 1.35f, 0)
        + Loft(Azure, 5, new(0.7f, 0.3f, 0.2f), new(1.45f, 0.18f, 0.12f))
        + Cone(Gold, 4, 0.09f, 0.22f).Turned(roll: -90).At(0.6f, 1.35f, 0).Paired()
        + Pumpkin(0).At(0, 1.45f, 0) + Box(Ink, 0.07f, 0.08f, 0.06f).At(0.09f, 1.65f, 0.26f).Paired()
        + Loft(Sand, 7, new(0, 0.45f), new(0.08f, 0.2f), new(0.34f, 0)).Turned(-10, 0, 10).At(0, 1.76f, 0));
}
