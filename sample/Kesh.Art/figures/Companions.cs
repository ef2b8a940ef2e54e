using static Kesh.Art.Heroes;
using static Kesh.Art.Monsters;
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>
/// Those who go with a hero: a steed to ride, a fox that fights at its heel, a pilgrim to escort, a relic that floats
/// after it.
/// </summary>
public static class Companions
{
    public const string Seat = "seat";

    private static readonly Color coat = Color.Parse("c08a52");
    private static readonly Color mane = Color.Parse("4a3426");
    private static readonly Color fur = Color.Parse("e07a32");

    /// <summary>A steed on the beast skeleton, stretched to a rider's height, with a seat on its back.</summary>
    public static Sculpture Steed()
    {
        var steed = new Sculpture("steed");
        steed.AddBodyPoints(1.9f);
        var body = steed.Hips = steed.Root.Add(Beast.Body, y: 1.05f);
        body.Add(Beast.Head, y: 1.45f, z: 0.7f);
        body.Add(Beast.Crest, y: 1.4f, z: 0.45f);
        body.Add(Beast.Tail, y: 1.15f, z: -0.78f);
        foreach (var (index, leg) in Beast.Legs.Index())
            body.Add(leg, index % 2 == 0 ? -0.2f : 0.2f, 0.85f, index < 2 ? 0.4f : -0.45f);
        // Where the rider's soles hang, beside the saddle.
        body.Add(Seat, y: 0.78f, z: -0.02f);

        steed.Put(Beast.Body,
                Lengthwise(Loft(coat, 8, new(-0.75f, 0.2f), new(-0.5f, 0.32f), new(0.2f, 0.34f), new(0.55f, 0.24f)))
                    .Mottled(0.03f),
                Box(Crimson, 0.62f, 0.06f, 0.5f).At(0, 0.33f, -0.02f),
                Box(Gold, 0.64f, 0.03f, 0.06f).At(0, 0.35f, 0.2f),
                Box(Leather, 0.05f, 0.5f, 0.05f).At(0.34f, 0.1f, -0.02f).Paired())
            .Put(Beast.Head, Lengthwise(Loft(coat.Shade(1.08f), 7, new(-0.3f, 0.16f), new(0.1f, 0.14f),
                    new(0.32f, 0.1f, Color: coat.Shade(0.8f)), new(0.36f, 0))).Turned(pitch: 35),
                Ball(Ink, 0.035f).At(0.1f, 0.1f, 0.02f).Paired(),
                Cone(coat, 4, 0.05f, 0.16f).At(0.07f, 0.2f, -0.12f).Paired())
            .Put(Beast.Crest, Many(5, i => Box(mane, 0.06f, 0.16f, 0.1f).At(0, 0.02f * i, -0.1f * i)))
            .Put(Beast.Tail, Rod(mane, default, new(0, -0.55f, -0.2f), 0.07f, 0.02f));
        foreach (var leg in Beast.Legs)
        {
            steed.Put(leg, Rod(coat.Shade(0.92f), default, new(0, -0.72f, 0), 0.07f, 0.05f),
                Box(Ink, 0.13f, 0.1f, 0.15f).At(0, -0.8f, 0.02f));
        }
        return steed;
    }

    /// <summary>A small fox, on the beast skeleton as it is.</summary>
    public static Sculpture Fox() => Beast.Skeleton("fox", height: 1.1f)
        .Put(Beast.Body, Lengthwise(Loft(fur, 7, new(-0.5f, 0.14f), new(-0.3f, 0.24f), new(0.25f, 0.26f),
            new(0.45f, 0.18f, Color: Cream))).Mottled(0.03f))
        .Put(Beast.Head, Lengthwise(Loft(fur, 7, new(-0.12f, 0.2f), new(0.14f, 0.18f, Color: Cream),
                new(0.36f, 0.06f, Color: Ink), new(0.38f, 0))),
            Cone(fur, 3, 0.08f, 0.22f).At(0.1f, 0.14f, 0).Paired(),
            Ball(Ink, 0.04f).At(0.09f, 0.07f, 0.17f).Paired())
        .Put(Beast.Tail, Loft(fur, 6, new(0, 0.06f), new(0.3f, 0.16f), new(0.5f, 0.1f, Color: Cream), new(0.6f, 0))
            .Turned(pitch: -120))
        .Put(Beast.Legs[0], Rod(Ink, default, new(0, -0.4f, 0), 0.05f))
        .Put(Beast.Legs[1], Rod(Ink, default, new(0, -0.4f, 0), 0.05f))
        .Put(Beast.Legs[2], Rod(Ink, default, new(0, -0.4f, 0), 0.05f))
        .Put(Beast.Legs[3], Rod(Ink, default, new(0, -0.4f, 0), 0.05f));

    /// <summary>A traveller in a hooded robe, who is to be seen safely home.</summary>
    public static Sculpture Pilgrim() => Humanoid
        .Make("pilgrim", new(Tunic: Plum, Sleeves: Plum, Trousers: Bark, Trim: Gold))
        .Robed(Plum, hem: Gold)
        .Put(Bones.Head, Hair(Ink), Ball(Plum.Shade(0.8f), 0.3f).Scaled(1, 1.1f, 1).At(0, 0.3f, -0.06f))
        .Put(Bones.Chest, Mantle(Cream), Ball(Glow, 0.06f).At(0, 0.16f, 0.25f));

    /// <summary>The form a hero takes: a champion in gold with a crested helm.</summary>
    public static Sculpture Champion() => Humanoid
        .Make("champion", new(Tunic: Gold, Sleeves: Steel, Trousers: Slate, Trim: Crimson))
        .Put(Bones.Head, Ball(Gold, 0.31f).Scaled(1, 1.05f, 1.05f).At(0, 0.28f, -0.01f),
            Many(5, i => Box(Crimson, 0.05f, 0.14f, 0.1f).At(0, 0.58f - 0.01f * i, 0.12f - 0.1f * i)))
        .Put(Bones.Chest, Mantle(Crimson))
        .Put(Bones.Cloak, Cloak(Crimson, length: 1));

    /// <summary>A magic weapon that hangs in the air: a glowing orb in a crown of gold blades.</summary>
    public static Sculpture Relic() => new("relic", Join([
        Ball(Frost, 0.16f),
        Ball(Glow, 0.08f).At(0, 0, 0.12f),
        Loft(Gold, 4, new(0, 0.03f), new(0.12f, 0.05f), new(0.3f, 0)).Turned(roll: -90).At(0.14f, 0, 0).Around(4),
        Loft(Steel, 4, new(0, 0.04f), new(0.2f, 0.05f), new(0.45f, 0)).Turned(pitch: 180).At(0, -0.12f, 0)]));
}
