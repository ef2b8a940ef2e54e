/*
 * Builds one outdoor map as a sculpture. Make() describes the ground first, with its trails,
 * terraces, yards and pond, then sets up the camps, raises the stones and plants the rest, and
 * finally has the landscape finished. The steps work on the same Landscape, and the places they
 * have in common are kept in the fields below. Coordinates are east and north of the map's middle,
 * so the gate's side has negative norths.
 */
using static Kesh.Art.Buildings;
using static Kesh.Art.Nature;

namespace Kesh.Art;

/// <summary>
/// The wild beyond the gate: the warden's camp, a goblins' clearing, the troll's ring of stones and the hollow west of
/// the mere where thornbacks are hunted.
/// </summary>
public static class Gloamwood
{
    /// <summary>
    /// The belts of trees in Plant are measured from this, so they follow when the map grows.
    /// </summary>
    private const float Radius = 28;
    /// <summary>
    /// It sizes the lair's terrace, the circle of menhirs and the ground kept free of trees, which
    /// therefore agree.
    /// </summary>
    private const float StoneRing = 7.5f;

    private static readonly Patch mere = new(new(-11, 0), 4);
    /// <summary>
    /// Trail, terrace, yard, stones, mark and reserved ground all follow this point. The trail's
    /// last bend at 0, 6 does not, and may need moving by hand.
    /// </summary>
    private static readonly Vector2 lair = new(-2, 16);
    private static readonly Vector2 hollow = new(-15, 9.5f);
    private static readonly Color dusk = Color.Parse("2c5560");

    public static Sculpture Make()
    {
        var land = new Landscape("gloamwood", new Terrain(Radius, seed: 23)
        {
            Swell = 0.55f,
            Turf = Color.Parse("4c7c62"),
            DryTurf = Color.Parse("6c8a6a"),
            Earth = Color.Parse("9c8c7c"),
            Trails =
            [
                new(2.2f, new(0, -24), new(0, -16), new(2, -9), new(-1, -1), new(0, 6), lair),
                new(1.6f, new(1.5f, -9), new(5, -6), new(9, -2)),
                new(1.4f, new(-1, -1), new(-7, 5), hollow),
            ],
            Terraces =
                [new(new(-4, -16), 6), new(lair, StoneRing), new(new(0, -23), 3), new(new(14, 3), 4), new(hollow, 5)],
            Yards =
            [
                new(new(-4.5f, -15), 3.2f), new(new(9, -2), 3), new(lair, 5.2f), new(new(0, -23), 2.6f),
                new(hollow, 4.2f),
            ],
            Ponds = [mere],
        });
        PitchCamps(land);
        RaiseStones(land);
        Plant(land);
        return land.Finish();
    }

    private static void PitchCamps(Landscape land)
    {
        land.Place(Farm.Tent(Palette.Cream), -8.6f, -11.8f, yaw: 140);
        land.Place(Hearth(), -6, -15.5f);
        // A mark repeats the coordinates of its prop, here and below, so the two must be moved
        // together.
        land.Mark("hearth", -6, -15.5f, height: 0.25f);
        land.Place(Bench(), -8, -16, yaw: 80);
        land.Place(Barrel(), -5.8f, -10.8f);
        land.Place(Lantern(), 3.2f, -14.5f);
        land.Mark("lantern", 3.2f, -14.5f, height: 2.3f);

        land.Place(Farm.Tent(Palette.Tile.Shade(0.8f)).Scaled(0.8f), 11.5f, 4.8f, yaw: 200);
        land.Place(Farm.Tent(Palette.Timber).Scaled(0.8f), 16, 0.5f, yaw: 245);
        land.Place(Hearth().Scaled(0.8f), 13.6f, 2.2f);
        land.Mark("cookfire", 13.6f, 2.2f, height: 0.2f);
    }

    private static void RaiseStones(Landscape land)
    {
        // The ring is open to the south, where the trail comes in and the camera looks from.
        for (var bearing = -120; bearing <= 120; bearing += 30)
        {
            // Sine comes first, so bearing 0 is north and 90 is east. Bearing 120 gives 0.87 and
            // -0.5, which puts its stone at about 4.5, 12.25.
            var (east, north) = float.SinCosPi(bearing / 180f);
            var place = lair + StoneRing * new Vector2(east, north);
            // Tall stones stand at multiples of 60 degrees and low ones between them, nine in all.
            // The bearing also serves as the seed and the turn.
            land.Place(Ruins.Menhir(bearing).Scaled(bearing % 60 == 0 ? 1.3f : 0.9f), place.X, place.Y, bearing);
        }
        land.Scatter(22, Ruins.Flagstone, room: -6, from: 1, to: 5, lair);
        land.Mark("lair", lair.X, lair.Y, height: 2);
    }

    private static void Plant(Landscape land)
    {
        // The reeds grow in a narrow ring from 3.8 to 4.3 about the mere's middle, on both sides
        // of its shore at 4.
        land.Scatter(12, Reeds, room: -0.9f, from: mere.Radius - 0.2f, to: mere.Radius + 0.3f, mere.Center);
        land.Scatter(220, seed => Tuft(seed).Tinted(Palette.Teal, 0.5f), room: 0.2f);
        land.Scatter(40, Pebble, room: -0.4f);
        land.Scatter(50, seed => Flowers(seed, Palette.Frost), room: 0.5f);

        // The server knows no obstacles, so nothing may stand where it puts goblins, thornbacks and the troll.
        land.Reserve(9, -2, 5);
        // These reservations come after the grass, pebbles and flowers, which may grow there, but
        // must come before the trees, boulders and ferns below.
        land.Reserve(lair.X, lair.Y, StoneRing);
        land.Reserve(hollow.X, hollow.Y, 5.5f);

        // Nor should a tree stand between them, or the gate, and the camera.
        land.Reserve(9, -7, 4);
        land.Reserve(lair.X, lair.Y - 6, 6);
        land.Reserve(0, -27, 4);
        land.Scatter(36, GloomyTree, room: 2.4f, from: 6);
        land.Scatter(130, GloomyTree, room: 1.3f, from: Radius - 1, to: Radius + 9);
        // This belt starts at 34, while the one before it ends at 37, so the two overlap and leave
        // no bare ring.
        land.Scatter(90, seed => Fir(seed).Scaled(1.5f).Tinted(dusk, 0.5f), room: 1.6f, Radius + 8, Radius + 26);
        land.Scatter(14, seed => Boulder(seed).Tinted(dusk, 0.2f), room: 1.6f, from: 5, to: Radius + 2);
        land.Scatter(70, Fern, room: 0.7f);
        land.Scatter(22, seed => Toadstools(seed).Scaled(2.4f), room: 0.8f);
    }

    /// <summary>
    /// Of five successive seeds one gives a dead tree, one a plum-coloured oak and three a fir: 10
    /// is dead, 11 an oak, and 12 to 14 are firs.
    /// </summary>
    private static Prop GloomyTree(int seed) => (seed % 5) switch
    {
        0 => DeadTree(seed),
        1 => Oak(seed, Palette.Plum),
        _ => Fir(seed).Tinted(dusk, 0.35f),
    };
}
