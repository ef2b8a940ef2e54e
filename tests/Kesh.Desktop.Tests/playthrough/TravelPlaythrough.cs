/*
 * Takes a player through the gate to the second map and back, then cuts the connection in the
 * middle of a walk. Each crossing is steered until loading begins and then waits for the map, so
 * that the next step doesn't act on the old one. The last part checks that the client rejoined and
 * that its moves still reach the realm.
 */
using com.proto;

namespace Kesh.Desktop.Tests;

/// <summary>Through the gate and back, and on through a lost connection.</summary>
[Isolated]
public class TravelPlaythrough
{
    private const int Village = 1001, Wild = 1002;

    [Fact]
    public void APlayerPassesTheGateComesBackAndOutlastsALostConnection()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Village);
        game.WalkByClick(100, 109);
        game.WalkByClick(100, 118);
        game.Look("gate");
        var top = GameObjectManager.Instance.GetNearMapObject<Door>()!.GetBindPos(BindPoint.Up).Position;
        // Screen Y grows upwards, so a smaller value puts the sign below the top of the arch.
        Assert.True(
            game.Read("Gloamwood").Y < Camera.Main!.WorldToScreenPoint(top).Y,
            "the sign hangs on the arch, clear of the HUD above it");

        game.Steer(Key.W, until: IsLoading);
        game.UntilOnMap(Wild);
        game.Read("Warden Tobin");
        game.Read("You have entered a safe area.");
        game.Look("wild");
        game.Steer(Key.S, until: IsLoading);
        game.UntilOnMap(Village);

        game.Log.ExpectError("客户端断开连接");
        game.Press(Key.S);
        // Makes sure the player is really moving when the connection drops, with the key still
        // held.
        game.Until(() => Player.MainPlayer.Position.Z < 118, "the player is under way");
        world.Realm.DropConnections();
        game.Release(Key.S);
        game.Until(IsLoading, "the client enters again");
        game.UntilOnMap(Village);
        // Exactly one reconnect request shows that the client came back that way and didn't need
        // to repeat it.
        Assert.Single(world.Realm.Received<ReqReconnectMessage>());

        // A short walk after the return, on the same Z, gives the realm a new position to agree
        // on.
        game.WalkByClick(102.5f, Player.MainPlayer.Position.Z);
        game.UntilRealmAgrees(world.Realm);
        game.Look("reconnected");
    }

    private static bool IsLoading() => SceneManager.Instance.IsLoadingScene;
}
