using System.Numerics;
using Kesh.Realm;
using Kesh.Widgets;

namespace Kesh.Testing;

/// <summary>Gets about the world by keys and clicks.</summary>
public static class Walking
{
    private const float Near = 0.5f;
    private const float WaistHeight = 0.6f;

    // The HUD's backdrop, which takes every tap that misses its controls.
    private const string WorldTaps = "touchEvent";

    /// <summary>Plays until the first client's player stands on this map and may move.</summary>
    public static void UntilOnMap(this GameDriver client, int map) => client.Until(
        () => Player.MainPlayerOrNull?.MapModelID == map
            && !SceneManager.Instance.IsLoadingScene && client.IsShown("Joystick"),
        $"map {map} shows");

    /// <summary>Holds a key for as long as it takes.</summary>
    public static void Steer(this GameDriver client, Key key, Func<bool> until)
    {
        client.Press(key);
        client.Until(until, $"holding {key} has got the player there");
        client.Release(key);
    }

    /// <summary>Clicks a point of the ground, which must be in view, and plays until the player is there.</summary>
    public static Vector3 WalkByClick(this GameDriver client, float x, float z)
    {
        var ground = client.ClickGround(x, z);
        client.Until(() => Player.MainPlayer.Position.DistanceXZ(ground) < Near, "the player arrives");
        return ground;
    }

    /// <summary>Clicks a point of the ground, which must be in view, and tells where it lies.</summary>
    public static Vector3 ClickGround(this GameDriver client, float x, float z)
    {
        const float Above = 10;
        client.Step();
        var down = new Ray(new Vector3(x, Above, z), -Vector3.Up);
        Assert.True(
            Physics.Raycast(down, out var ground, 2 * Above, Layers.Mask("Walk")), $"There is no ground at {x}, {z}.");
        client.Click(Camera.Main!.WorldToScreenPoint(ground.Point).AsVector2());
        return ground.Point;
    }

    /// <summary>Clicks the place where a figure stands now.</summary>
    public static void Click(this GameDriver client, MapObject figure) =>
        client.Click(Camera.Main!.WorldToScreenPoint(WaistOf(figure)).AsVector2());

    /// <summary>Whether a click on the figure would reach the world, not a control of the HUD over it.</summary>
    public static bool IsInTheOpen(MapObject figure)
    {
        var point = Camera.Main!.WorldToScreenPoint(WaistOf(figure));
        return point.Z > 0 && WidgetInput.HitTest(point.AsVector2()) is { Name: WorldTaps };
    }

    /// <summary>Where a click or a look at a figure aims.</summary>
    public static Vector3 WaistOf(MapObject figure) => figure.Position + Vector3.Up * WaistHeight;

    /// <summary>Plays until the player has stopped, and the realm knows where.</summary>
    public static void UntilRealmAgrees(this GameDriver client, TestRealm realm) => client.Until(
        () => realm.WithAvatar(avatar => (avatar.Doing, avatar.Position)) is (Status.Idle, var believed)
            && Player.MainPlayer.Position.DistanceXZ(new Vector3(believed.X, 0, believed.Y)) < Near,
        "the realm knows where the player stands");
}
