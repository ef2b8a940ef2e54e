/*
 * Follows a second client through the eyes of the first, then walks the first up to the elder.
 * What the window shows is checked against the realm's own record: where Brand stands, and which
 * click messages have arrived. KeepPace moves the second client with the game's steps until he has
 * logged out.
 */
namespace Kesh.Desktop.Tests;

/// <summary>The others in the village: a second player, and the elder.</summary>
[Isolated]
public class CompanyPlaythrough
{
    private static GameObjectManager Registry => GameObjectManager.Instance;

    private static RoleObject? Brand => Registry.GetNearMapObject<RoleObject>(role => role.DisName == "Brand");

    [Fact]
    public void APlayerWatchesAnotherComeWalkAndGoAndVisitsTheElder()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        var other = world.Boot("second").EnterWorld(world.Realm, "Brand", job: 5);
        game.Read("Brand");

        game.Stepping += KeepPace;
        other.Press(Key.A);
        game.Until(() => Brand!.Position.X < 98, "the other is seen to walk");
        other.Release(Key.A);
        // Waits on the realm's record as well, since the figure on the screen may still be
        // catching up when the key is let go.
        game.Until(IsSeenWhereHeIs, "the other is seen to stop");
        game.Look("two players");

        other.Click("menu/UI_SystemSet");
        other.Click("btn_logout");
        game.Until(() => Brand is null, "the other has gone");
        game.Stepping -= KeepPace;

        var elder = Registry.GetNearMapObject<NPC>()!;
        game.Click(elder);
        game.Until(() => game.IsShown("target/figure"), "the elder is the target");
        // Being the target shows only that the click landed; the message with the elder's ID shows
        // that the realm was told of the visit.
        game.Until(
            () => world.Realm.Received<com.proto.ReqMapObjectClickMessage>().Any(each => each.mapObjectID == elder.ID),
            "the player has walked up and spoken");
        game.Look("elder");

        void KeepPace()
        {
            other.Step((int)Math.Ceiling(Clock.Delta / HeadlessHost.FrameLength));
            game.Host.Runtime.MakeCurrent();
        }

        // While Brand isn't idle the place falls back to (0, 0), far from the village near (100,
        // 100), so the check can't pass as he walks. The realm's Y is the client's Z.
        bool IsSeenWhereHeIs() => world.Realm.WithAvatar(
            avatar => avatar.Doing == Kesh.Realm.Status.Idle ? avatar.Position : default, "Brand") is var place
            && Brand!.Position.DistanceXZ(new Vector3(place.X, 0, place.Y)) < 0.5f;
    }
}
