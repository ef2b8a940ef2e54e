/*
 * Follows one player through two windows: cultivation is collected and raised with a pill, then a
 * farming ground is chosen from a list and travelled to. The pills are given on the server before
 * the window opens, and the figures are checked on the client's player.
 */
namespace Kesh.Desktop.Tests;

/// <summary>Cultivation in the realm window, and the way to a farming ground.</summary>
[Isolated]
public class GrowthPlaythrough
{
    private const int Wild = 1002;
    private const int Pill = 1600001;

    [Fact]
    public void APlayerCultivatesAndTravelsToAFarmingGround()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        world.Realm.WithAvatar(
            avatar => world.Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Kesh.Realm.Rules.Items[Pill], 2)));

        game.Click("menu/UIHoly");
        game.Read("Wanderer");
        game.Look("realm");
        game.Click("btn_cultivate");
        game.Read("Grade 1");
        game.Read("20/20");
        game.Step(2);
        game.Look("full");
        game.Click("OneGetBtn");
        // Collecting the full 20/20 brings the player to 20. One of the two pills then adds 50,
        // hence the 70 awaited below.
        game.Until(() => Player.MainPlayer.Cultivation == 20, "the cultivation is collected");
        game.Click("Btn_elixir");
        game.Read("Pills left today: 3");
        game.Look("pills");
        game.Click("UseBtn");
        game.Until(() => Player.MainPlayer.Cultivation == 70, "a pill is taken");
        game.Click("CloseBt");
        game.Click("btn_close");

        game.Click("menu/UIHangUp");
        game.Read("Gloamwood Deep");
        game.Run(1);
        game.Look("farming grounds");
        // This row of the list must lead to the map Wild, where the wait below ends.
        game.Click("Item_2/Btn_gogogo");
        game.UntilOnMap(Wild);
        game.Look("farming");
    }
}
