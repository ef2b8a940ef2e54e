using Kesh.Realm;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>Taps on the world behind the HUD, at the frame rates of a slow device.</summary>
public class SceneTapTests : GameTest
{
    private const int Boar = 2002;
    private const float Ahead = 6, Aside = 4;

    private static Player Me => Player.MainPlayer;

    // A tap goes down in one frame and comes up in the next, by when a boar at 12 frames a second has walked 0.3
    // units, most of the way across the edge that trails behind it. The tap is on what the player saw.
    [Theory]
    [InlineData(12, -0.85f)]
    [InlineData(20, -0.85f)]
    [InlineData(12, 0f)]
    public void A_tap_on_a_walking_monster_selects_it_where_it_was_drawn(int framesASecond, float across)
    {
        Game.EnterWorld(Realm);
        ((HeadlessHost)Game.Host).StepLength = 1f / framesASecond;
        var camera = SceneManager.MainCamera!;
        var forward = Vector3.Normalize(camera.Transform.Forward.Flat);
        var right = Vector3.Normalize(camera.Transform.Right.Flat);
        var middle = Me.Position + forward * Ahead;
        var boar = Realm.WithAvatar(avatar => avatar.Zone.All<Creature>().Where(each => each.Rule.Id == Boar)
            .MinBy(each => Vector2.Distance(each.Position, avatar.Position))!);
        var monster = WalkTo(boar, middle - right * Aside);
        Realm.WithAvatar(_ => boar.WalkTo(OnTheGround(middle + right * Aside)));
        var stride = Vector3.Zero;
        Game.Stepping += () => stride = -monster.Position;
        Game.Until(() => Vector3.Dot(monster.Position - middle, right) > -Aside / 4, "the boar walks past");
        stride += monster.Position;
        Assert.True(stride.Length() > 0.1f, $"the boar walks {stride.Length()} a frame");

        var (bottom, top, radius) = monster.SceneObject.GetComponent<CapsuleCollider>()!.Spine;
        var aim = (bottom + top) / 2 + Vector3.Normalize(stride.Flat) * (across * radius);
        var screen = camera.WorldToScreenPoint(aim).AsVector2();
        Assert.True(Walking.IsInTheOpen(monster), "nothing of the HUD covers the boar");
        Assert.True(
            Physics.Raycast(camera.ScreenPointToRay(screen), out var drawn, 100, UIManager.Instance.layerMask)
            && drawn.Transform.GetComponentInParent<Monster>() == monster,
            "the tap is on the boar as it is drawn");

        InputFeed.Current.Click(screen);
        Game.Until(() => InputFeed.Current.IsEmpty, "the tap is taken");
        Game.Step();
        Assert.Same(monster, UIManager.Instance.SelectObject);
    }

    private Monster WalkTo(Creature boar, Vector3 point)
    {
        // A boar that has arrived strolls off again: only one that keeps still stays in place.
        Realm.WithAvatar(_ =>
        {
            boar.NextStroll = long.MaxValue;
            boar.WalkTo(OnTheGround(point));
        });
        Game.Until(
            () => GameObjectManager.Instance.FindMapObject<Monster>(boar.Id)?.Position.DistanceXZ(point) < 0.5f,
            "the boar is in place");
        return GameObjectManager.Instance.FindMapObject<Monster>(boar.Id)!;
    }

    private static Vector2 OnTheGround(Vector3 point) => new(point.X, point.Z);
}
