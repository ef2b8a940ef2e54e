/*
 * Builds the hamlet as one Sculpture, with the same steps as Hearthfield: Make describes the
 * terrain, Build sets the fixed pieces, Plant scatters the rest and Finish merges it all. Build
 * must come before Plant, because scattering avoids only the footprints already noted. The pond is
 * shared by the terrain and the reeds.
 */
using static Kesh.Art.Buildings;
using static Kesh.Art.Nature;

namespace Kesh.Art;

/// <summary>A hamlet in a clearing, with a well, a pond, a camp fire and a windmill.</summary>
public static class Meadow
{
    private const float Radius = 26;

    private static readonly Patch pond = new(new(9.5f, -5), 3.2f);

    public static Sculpture Make()
    {
        // Three trails run far past Radius, one to (-5, -48), so they cut gaps through the outer
        // woods, which reach 57. The terraces lie under the mill and the three cottages and must
        // move with them.
        var land = new Landscape("meadow", new Terrain(Radius, seed: 4)
        {
            Trails =
            [
                new(2.4f, new(-5, -48), new(3, -24), new(-3, -11), new(1, -3), new(0, 3)),
                new(2, new(0, 3), new(8, 4), new(16, 1), new(26, 7), new(46, 4)),
                new(1.8f, new(0, 3), new(-7, 2), new(-15, 6), new(-24, 2), new(-44, 9)),
                new(1.6f, new(0, 3), new(-1.5f, 10), new(3, 15), new(2, 19)),
            ],
            Terraces = [new(new(2, 21), 3), new(new(-7, 9), 4.5f), new(new(7.5f, 9.5f), 4.5f), new(new(-14, -1), 4)],
            Yards = [new(new(0, 3), 3.8f), new(new(-6.5f, -4), 2.2f)],
            Ponds = [pond],
        });
        Build(land);
        Plant(land);
        return land.Finish();
    }

    private static void Build(Landscape land)
    {
        land.Place(Cottage(Palette.Tile), -7, 9, yaw: 150);
        land.Place(Cottage(Palette.Slate, 4.6f, 5.2f), 7.5f, 9.5f, yaw: 205);
        land.Place(Cottage(Palette.Amber.Shade(0.9f), 3.8f, 4.4f), -14, -1, yaw: 110);
        land.Place(Mill(), 2, 21, yaw: 180);
        // The axle is 1.9 in front of the tower, and a yaw of 180 makes that 21 - 1.9 = 19.1 along
        // Z. The height counts from the ground there, which must be level with the mill's.
        land.Mark("axle", 2, 21 - 1.9f, height: 5.4f);
        land.Place(Well(), 0, 3.5f, yaw: 15);
        land.Place(Hearth(), -6.5f, -4);
        land.Mark("hearth", -6.5f, -4, height: 0.25f);
        land.Place(Bench(), -7.6f, -2.2f, yaw: -30);
        land.Place(Bench(), -8.3f, -5.2f, yaw: 55);
        land.Place(Barrel(), -3.4f, 8.4f);
        land.Place(Barrel().Scaled(0.8f), -3.5f, 9.3f);
        land.Place(Barrel(), 10, 6);
        land.Place(Lantern(), 3.2f, 0.4f);
        land.Place(Lantern(), -3.2f, 0.2f);
        land.Place(Fence(5), 6.5f, 1.2f, yaw: 6);
        // The fence blocks walkers only along its thin box, but scattering avoids a circle about
        // its middle, some 1.8 in radius for four posts.
        land.Place(Fence(4), -4, -11, yaw: 85);
    }

    private static void Plant(Landscape land)
    {
        land.Place(Oak(1, Palette.Amber).Scaled(1.2f), 14.5f, -2.8f);
        land.Place(Oak(2, Palette.Leaf).Scaled(1.1f), -11.5f, 6.8f);
        land.Place(Boulder(1), 4.2f, -7, yaw: 40);
        // Trees come first, so bushes, flowers and tufts fill the ground they leave. Each count is
        // an upper limit: Scatter gives up after 30 tries per piece, here 26 * 30 = 780.
        land.Scatter(26, Tree, room: 2.4f, from: 14);
        land.Scatter(150, Tree, room: 1.3f, from: Radius - 1, to: Radius + 14);
        // Starts at 38, inside the mixed belt that ends at 40, so no bare ring shows between them.
        land.Scatter(150, seed => Fir(seed).Scaled(1.35f), room: 1.4f, from: Radius + 12, to: Radius + 31);
        land.Scatter(14, Boulder, room: 1.8f, from: 9, to: Radius + 2);
        land.Scatter(46, seed => Bush(seed, Bloom(seed)), room: 0.9f, from: 6, to: Radius + 4);
        // With a pond radius of 3.2 the reeds stand 3 to 3.5 from its centre, and the negative
        // room allows them into the water.
        land.Scatter(9, Reeds, room: -0.9f, from: pond.Radius - 0.2f, to: pond.Radius + 0.3f, pond.Center);
        land.Scatter(150, seed => Flowers(seed, Bloom(seed)), room: 0.5f);
        land.Scatter(520, Tuft, room: 0.2f);
        land.Scatter(70, Pebble, room: -0.4f);
        land.Scatter(16, Toadstools, room: 0.5f, from: 8);
    }
}
