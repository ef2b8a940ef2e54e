/*
 * Dresses two Humanoids in palette colours and adds hair, headgear and outer garments bone by
 * bone, borrowing the shared pieces from Heroes.
 */
using static Kesh.Art.Heroes;
using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>The people who give quests.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Tunic, sleeves and robe share one colour, so they read as a single garment. The gold rod
    /// runs through the ball of hair.
    /// </summary>
    public static Sculpture Elder() => Humanoid
        .Make("elder", new(Tunic: Tile, Sleeves: Tile, Trousers: Bark, Trim: Cream))
        .Robed(Tile, hem: Cream)
        .Put(Bones.Head, Hair(Color.White), Ball(Color.White, 0.16f).At(0, 0.56f, -0.1f),
            Rod(Gold, new(-0.24f, 0.54f, -0.1f), new(0.24f, 0.66f, -0.1f), 0.014f))
        .Put(Bones.Chest, Mantle(Cream), Ball(Teal, 0.05f).At(0, 0.18f, 0.24f));

    public static Sculpture Warden() => Humanoid
        .Make("warden", new(Tunic: Amber, Sleeves: Slate, Trousers: Leather, Trim: Cream))
        .Put(Bones.Head, Hair(Bark), Beard(Bark).Scaled(1, 0.6f, 1).At(0, 0.03f, 0),
            Loft(Steel, 9, new(0.34f, 0.43f), new(0.41f, 0.28f), new(0.54f, 0.21f), new(0.62f, 0)).Turned(pitch: -8))
        .Put(Bones.Cloak, Cloak(Pine, length: 0.8f));
}
