/*
 * Drives a launched game and its realm through one session, from login to the first map, and
 * checks where input takes the player and the camera. The stages run in order on the same player,
 * each starting where the last one left it. The camera stage comes last, because it needs a player
 * who is standing still.
 */
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>Walking by click, keys and stick, and steering the camera.</summary>
[Isolated]
public class WalkPlaythrough
{
    private static readonly Vector3 Well = new(100, 0, 105);

    private static Player Me => Player.MainPlayer;

    private static Vector3 CameraOffset => Camera.Main!.Transform.Position - Me.Position;

    [Fact]
    public void APlayerWalksByClickKeysAndStickAndSteersTheCamera()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);

        WalkRoundTheWellAndUpTheRoad(game);
        WalkByKeysAndStick(game);
        game.UntilRealmAgrees(world.Realm);
        TurnAndZoom(game);
    }

    private static void WalkRoundTheWellAndUpTheRoad(WindowGame game)
    {
        var nearest = float.MaxValue;
        game.Stepping += () => nearest = Math.Min(nearest, Me.Position.DistanceXZ(Well));
        var square = game.WalkByClick(Well.X, Well.Z + 4);
        // The goal is 4 from the well, so arriving brings nearest to about 4 at most, while a path
        // through the well's middle would bring it below 1.
        Assert.InRange(nearest, 1, 4);

        var road = game.WalkByClick(101, 116);
        game.Look("north road");
        Assert.NotEqual(square.Y, road.Y, tolerance: 0.1f);
        Assert.Equal(road.Y, Me.Position.Y, tolerance: 0.1f);
    }

    private static void WalkByKeysAndStick(WindowGame game)
    {
        game.Steer(Key.S, until: HasGone(-Vector3.UnitZ));
        game.Steer(Key.W, until: HasGone(Vector3.UnitZ));
        // West first: a jump pad lies a few steps east of the road.
        game.Steer(Key.A, until: HasGone(-Vector3.UnitX));
        game.Steer(Key.D, until: HasGone(Vector3.UnitX));

        // HasGone notes the start when it is called, so it is called before the stick is pressed.
        var (stick, hasGoneSouth) = (game.Locate("Joystick")!.Value, HasGone(-Vector3.UnitZ));
        game.MoveMouse(stick);
        game.Press(MouseButton.Left);
        game.MoveMouse(stick - new Vector2(0, 50));
        game.Until(hasGoneSouth, "the stick has moved the player");
        game.Look("stick");
        game.Release(MouseButton.Left);
    }

    private static void TurnAndZoom(WindowGame game)
    {
        var (grip, stood, before) = (Screen.Size / 2, Me.Position, CameraOffset);
        game.Drag(grip, grip + new Vector2(Screen.Width / 8, 0));
        game.Drag(grip, grip + new Vector2(0, Screen.Height / 3));
        game.Look("turned and near");

        // The turn counts in either direction, and is taken on flat vectors so that height does
        // not enter into it.
        Assert.InRange(Math.Abs(Vector3.SignedAngle(before.Flat, CameraOffset.Flat, Vector3.Up)), 30, 50);
        Assert.InRange(CameraOffset.Length() / before.Length(), 0.5f, 0.9f);
        Assert.InRange(Me.Position.DistanceXZ(stood), 0, 0.1f);
    }

    private static Func<bool> HasGone(Vector3 direction)
    {
        // Movement along direction is what counts: from Z 116 with -UnitZ, Z 114.9 gives 1.1 and
        // ends the wait, however far the player strays sideways.
        var start = Me.Position;
        return () => Vector3.Dot(Me.Position - start, direction) > 1;
    }
}
