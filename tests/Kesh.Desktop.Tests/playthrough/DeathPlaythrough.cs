/*
 * Takes a windowed player into the field, wounds it through the realm and judges the world's
 * colour from pictures. The realm is changed directly through WithAvatar, and each change is
 * followed by a wait until the client shows it. The order matters: the potion prompt must be open
 * before the death, so that its closing can be seen.
 */
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>Dying out in the field, the grey that follows, and coming back in the village.</summary>
[Isolated]
public class DeathPlaythrough
{
    /// <summary>
    /// The share of grey pixels that divides a grey world from a coloured one, used in both
    /// directions.
    /// </summary>
    private const float MostlyGrey = 0.9f;
    /// <summary>
    /// The widest gap between a pixel's strongest and weakest colour channel that still counts as
    /// grey.
    /// </summary>
    private const float GreyEnough = 0.05f;
    private const int Moonbell = 1500001;
    private const string BuyPotions = "UIAutoBuyDrug/bg_buttom/buy_Btn";

    // Left of the middle, clear of the HUD and of the death window at both sizes.
    private static Rect World => new(Screen.Width / 2f - 300, Screen.Height / 2f - 80, 60, 160);

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void APlayerStruckDownSeesTheWorldGreyAndRevivesInTheVillage()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm, job: 5);
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Steer(Key.D, until: () => Me.Position.X > 110);
        game.UntilRealmAgrees(world.Realm);
        // Proves that the spot isn't grey to begin with, without which the later check would mean
        // nothing.
        Assert.True(GreyShare(game.Look("alive")) < MostlyGrey);
        // Potions are drunk, and so offered, only from a bag that holds something.
        world.Realm.WithAvatar(avatar => world.Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[Moonbell], 1)));
        // The client must know of the moonbell before the health drops, as an empty bag would
        // bring no offer.
        game.Until(() => Me.GetGoodsNum(Moonbell) == 1, "the bag holds a moonbell");
        world.Realm.WithAvatar(avatar => avatar.SetHp(10));
        game.Until(() => game.IsShown(BuyPotions), "the prompt offers potions");

        // The wound far exceeds the 10 health left, and is dealt in the name of a creature that
        // fights, which the death panel then names.
        world.Realm.WithAvatar(avatar => world.Realm.Server.Fights.Wound(
            avatar.Zone.All<Creature>().First(creature => creature.Rule.Fights), avatar, 100_000));
        game.Read("You have fallen");
        game.Read("Struck down by Field Slime");
        game.Until(() => !game.IsShown(BuyPotions), "the offer of potions closes under the death panel");
        // Takes a new picture at each try, so the grey may come in gradually.
        game.Until(() => GreyShare(game.Look("dead")) > MostlyGrey, "the world has turned grey");

        game.Click("btn_revive");
        game.Until(() => Me.IsAlive && !game.IsShown("btn_revive"), "the player lives again");
        game.Until(() => Me.Position.DistanceXZ(new Vector3(100, 0, 97)) < 1, "the player is back in the village");
        game.Until(() => GreyShare(game.Look("revived")) < MostlyGrey, "the colours are back");
    }

    /// <summary>
    /// A pixel of (0.50, 0.48, 0.46) spans 0.04 and counts as grey; one of (0.5, 0.6, 0.5) spans
    /// 0.1 and doesn't.
    /// </summary>
    private static float GreyShare(Picture picture) => picture.Share(World, pixel =>
        Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) - Math.Min(pixel.R, Math.Min(pixel.G, pixel.B)) < GreyEnough);
}
