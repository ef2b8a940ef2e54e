/*
 * Builds the village as one Sculpture. Make describes the ground, then hands a single Landscape
 * through Build, Till and Plant before Finish merges what they added. That order matters: Place
 * notes the circle each footprint takes, and Scatter later keeps out of those circles, so fixed
 * things must come before random ones. The random numbers come from one sequence seeded by the
 * landscape's name, so an added or moved obstacle or scatter can shift whatever is scattered after
 * it.
 */
using static Kesh.Art.Buildings;
using static Kesh.Art.Farm;
using static Kesh.Art.Nature;

namespace Kesh.Art;

/// <summary>
/// The village where heroes begin: fields to the east, a pond to the south-west and the gate to the north.
/// </summary>
public static class Hearthfield
{
    private const float Radius = 30;

    /// <summary>
    /// Shared by the terrain, which holds the water, and by Plant, which rings it with reeds, so
    /// both follow when it moves.
    /// </summary>
    private static readonly Patch pond = new(new(-14, -12), 3.4f);

    public static Sculpture Make()
    {
        // The terraces go with what is placed later: (-7, 10), (7.5, 10) and (-12, 0) lie under
        // the cottages, (16, 18) under the mill, and others under or close to the fields. Move a
        // building and its terrace together.
        var land = new Landscape("hearthfield", new Terrain(Radius, seed: 11)
        {
            Swell = 0.55f,
            Trails =
            [
                new(2.4f, new(0, 0), new(-0.5f, 9), new(1, 17), new(0, 22), new(0, 26)),
                new(2.2f, new(0, 0), new(1, -8), new(-2, -17), new(2, -28), new(-3, -44)),
                new(1.9f, new(0, 1), new(8, 0), new(15, 2), new(23, 1), new(25, 8), new(20, 14), new(16, 14.5f)),
                new(1.6f, new(0, 1), new(-7, 4), new(-12, 7), new(-15, 12)),
            ],
            Terraces =
            [
                new(new(0, 2), 8), new(new(-7, 10), 4), new(new(7.5f, 10), 4), new(new(-12, 0), 4), new(new(16, 18), 3),
                new(new(16.5f, 7), 6), new(new(8, -9), 5), new(new(0, 25), 3),
            ],
            Yards = [new(new(0, 1.5f), 5), new(new(0, 25), 2.6f), new(new(-17, 14), 2.4f)],
            Ponds = [pond],
        });
        Build(land);
        Till(land);
        Plant(land);
        return land.Finish();
    }

    private static void Build(Landscape land)
    {
        land.Place(Cottage(Palette.Tile), -7, 10, yaw: 155);
        land.Place(Cottage(Palette.Slate, 4.6f, 5.2f), 7.5f, 10, yaw: 205);
        land.Place(Cottage(Palette.Amber.Shade(0.9f), 3.8f, 4.4f), -12, 0, yaw: 110);
        land.Place(Mill(), 16, 18, yaw: 180);
        // The mill is turned by 180, so the 1.9 forward to its axle becomes 18 - 1.9 = 16.1 along
        // Z. Mark measures 5.4 from the ground at that spot, not under the tower, so both spots
        // must be level.
        land.Mark("axle", 16, 18 - 1.9f, height: 5.4f);
        land.Place(Well(), 0, 5, yaw: 15);
        land.Place(Stall(Palette.Crimson), 5.4f, 3.8f, yaw: 220);
        land.Place(Hearth(), -6.5f, -3);
        land.Mark("hearth", -6.5f, -3, height: 0.25f);
        land.Place(Bench(), -7.4f, -1.3f, yaw: -25);
        land.Place(Barrel(), -3.6f, 9.2f);
        land.Place(Barrel().Scaled(0.8f), -3.7f, 10.1f);
        land.Place(Barrel(), 7.3f, 3);
        land.Place(Lantern(), 3.8f, -2.6f);
        land.Place(Lantern(), -2.2f, 15);
        land.Place(Ruins.Menhir(1), -3.8f, 25.5f, yaw: 160);
        land.Place(Ruins.Menhir(2), 3.8f, 25.5f, yaw: 200);
    }

    /// <summary>
    /// A field covers 0.8 per plant by 1 per row about its centre. The wheat is thus 8 by 5 and
    /// spans z 4.9 to 9.9, just beyond its fence at 4.1.
    /// </summary>
    private static void Till(Landscape land)
    {
        land.Place(Field(rows: 5, plants: 10, Wheat), 17, 7.4f);
        land.Place(Fence(8), 17, 4.1f);
        land.Place(Field(rows: 2, plants: 6, Cabbage), 7.5f, -7.4f);
        land.Place(Field(rows: 2, plants: 6, Pumpkin), 7.5f, -10.4f);
        land.Place(Fence(5), 7.5f, -5.6f);
        land.Place(Haystack(1), 11.8f, 15.5f);
        land.Place(Haystack(2).Scaled(0.8f), 23.5f, -4);
        land.Place(Haystack(3), 22.5f, -8);
    }

    private static void Plant(Landscape land)
    {
        land.Place(Oak(1, Palette.Amber).Scaled(1.2f), -19.5f, -9);
        land.Place(Oak(2, Palette.Leaf).Scaled(1.1f), -11.5f, 19.5f);
        // A negative room lets reeds stand up to 0.9 inside an obstacle, here the edge of the
        // water.
        land.Scatter(9, Reeds, room: -0.9f, from: pond.Radius - 0.2f, to: pond.Radius + 0.3f, pond.Center);
        // Flowers, tufts and pebbles come before the Reserve calls, so they may still grow in the
        // circles that are closed to trees and boulders.
        land.Scatter(90, seed => Flowers(seed, Bloom(seed)), room: 0.5f);
        land.Scatter(300, Tuft, room: 0.2f);
        land.Scatter(40, Pebble, room: -0.4f);

        // The server knows no obstacles, so nothing may stand where it puts slimes, boars and herbs.
        land.Reserve(17, -4, 5);
        land.Reserve(-17, 14, 5);
        land.Reserve(-8.5f, -10, 4);
        land.Reserve(-14, -6, 1);

        // Nor should a tree stand between the slimes and the camera.
        land.Reserve(17, -10, 6);
        land.Scatter(20, Tree, room: 2.6f, from: 16);
        land.Scatter(110, Tree, room: 1.4f, from: Radius - 1, to: Radius + 9);
        land.Scatter(110, seed => Fir(seed).Scaled(1.4f), room: 1.6f, from: Radius + 8, to: Radius + 28);
        land.Scatter(10, Boulder, room: 1.8f, from: 14, to: Radius + 2);
        land.Scatter(36, seed => Bush(seed, Bloom(seed)), room: 0.9f, from: 7, to: Radius + 2);
        land.Scatter(10, Toadstools, room: 0.5f, from: 10);
    }
}
