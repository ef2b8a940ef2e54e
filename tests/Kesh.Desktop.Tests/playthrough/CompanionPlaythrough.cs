using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Desktop.Tests;

/// <summary>What goes with a hero: its steed, its pet, a hero's form, and a pilgrim to see through the gate.</summary>
[Isolated]
public class CompanionPlaythrough
{
    private const int Village = 1001, Wild = 1002;
    private const int MostClicks = 10, MostPresses = 20;
    private const float AttackPause = 0.5f;

    private static Player Me => Player.MainPlayer;

    private static PetMain? Pet => Me.MainPet as PetMain;

    private static FollowWeapon? Relic => MagicWeaponManager.Instance.FindSceneWeapon(Me.ID);

    [Fact]
    public void APlayerRidesSeatedAndDismountsTakesAHerosFormAndIsFollowedByAPetThatFights()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Village);
        game.Until(() => Pet is { IsLoadFinished: true }, "the pet is at hand");
        game.Until(() => Relic?.MainModel is { ActiveInHierarchy: true }, "the relic floats after the player");
        game.Run(1);
        Assert.True(Relic!.Transform.Position.Y > Me.Position.Y + 1, "The relic hangs in the air.");
        Assert.InRange(Relic.Transform.Position.DistanceXZ(Me.Position), 1, 3);
        game.Look("relic");

        game.Click("actions/btn_ride");
        game.Until(() => Me.IsRide && Me.Mount?.MainModel is not null, "the player rides");
        game.Run(0.5f);
        var seat = Me.Mount!.MainModel!.Transform.Require("body/seat");
        var skeleton = Me.MainModel!.GetComponent<BodyPoint>()!.BipBonePoint!;
        // The seat is where the rider's soles hang, as a sitting pose rests on its lowest point.
        Assert.True(skeleton.Position.Y > Me.Position.Y + 0.2f, "The rider sits up on the steed.");
        Assert.True(skeleton.Position.DistanceXZ(seat.Position) < 0.05f, "The rider sits on the seat.");
        Assert.Equal("mstand", Me.Animator!.Current.Name);
        game.Look("mounted");
        game.WalkByClick(104, 104);
        game.Look("ridden");

        game.Click("actions/btn_ride");
        game.Until(() => !Me.IsRide && world.Realm.WithAvatar(avatar => avatar.Character.MountId) == 0,
            "the player is on foot, as the realm agrees");
        Assert.True(MathF.Abs(skeleton.Position.Y - Me.Position.Y) < 0.05f, "The player stands on the ground.");
        game.Look("dismounted");

        game.Until(() => Pet!.Position.DistanceXZ(Me.Position) < 4, "the pet has caught up");
        game.Click("actions/btn_hero");
        game.Until(() => Me.IsBeHero, "the player is in a hero's form");
        game.Run(1);
        game.Look("hero");
        game.Click("actions/btn_hero");
        game.Until(() => !Me.IsBeHero && Me.MainModel!.ActiveSelf, "the player is itself again");

        game.Steer(Key.D, until: () => Me.Position.X > 109);
        // Close up, the slime stands mid-screen, where no part of the HUD covers it.
        Me.RunTo(NearestSlime!.Position);
        game.UntilRealmAgrees(world.Realm);
        // Slimes crowd round and hop: whichever the click lands on will do.
        for (var clicks = 0; UIManager.Instance.SelectObject is not Monster { IsAlive: true }; clicks++)
        {
            Assert.InRange(clicks, 0, MostClicks);
            game.Click(NearestSlime!);
        }
        for (var presses = 0; !world.Realm.Received<ReqUseSkillMessage>().Any(cast => cast.isPet); presses++)
        {
            Assert.InRange(presses, 0, MostPresses);
            game.Tap(Key.Digit1);
            game.Run(AttackPause);
        }
        game.Run(0.3f);
        game.Look("pet fights");
    }

    [Fact]
    public void AFourStageJumpIsSeenByAnotherAndAPadFliesThePlayerOver()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        var other = world.Boot("second").EnterWorld(world.Realm, "Brand", job: 5);
        game.Read("Brand");
        var stagesSeen = new HashSet<JumpState>();
        game.Stepping += KeepPace;
        other.Press(Key.W);
        game.Until(() => Brand!.Position.Z > 101, "the other steps ahead, into view");
        other.Release(Key.W);
        other.Tap(Key.Space);
        game.Until(() => IsInAJump(Brand), "the other jumps");
        game.Until(() => Brand?.IsJump == false, "the other lands");
        Assert.InRange(Brand!.Position.Y - MapObject.OnGround(Brand.Position).Y, -0.05f, 0.05f);

        // The clicked point lies too near the well to stand on, so the walk ends just in front of it, facing the road
        // beyond: the last stage spurts forward, high over the roof.
        game.WalkByClick(100, 104);
        game.Tap(Key.Space);
        game.Until(() => Me.IsJump, "the player takes off");
        // A slow frame may hold the rest of a fall, so each stage is asked for as soon as the one before takes a
        // request, and begins when the fall shows; the picture waits for the first request for the same reason.
        AskForStage(2);
        game.Look("in the air");
        UntilStage(2);
        for (var stage = 3; stage <= 4; stage++)
        {
            AskForStage(stage);
            UntilStage(stage);
        }
        game.Look("fourth stage");
        game.Until(() => !Me.IsJump, "the player lands");
        game.Until(() => stagesSeen.Contains(JumpState.JUMPEND), "the other sees the landing");
        HashSet<JumpState> stages = [JumpState.JUMP1, JumpState.JUMP2, JumpState.JUMP3, JumpState.JUMP4];
        Assert.Superset(stages, stagesSeen);

        other.Tap(Key.Space);
        game.Until(() => IsInAJump(Brand), "the other jumps");
        game.Look("another jumps");

        game.Stepping -= KeepPace;

        game.WalkByClick(100, 114);
        game.Click(Camera.Main!.WorldToScreenPoint(new Vector3(104, 0.1f, 114)).AsVector2());
        game.Until(() => Me.IsAutoJump, "a pad launches the player");
        game.Run(0.3f);
        Assert.False(game.IsShown("Joystick"), "The HUD gives way to the flight.");
        game.Look("pad flight");
        game.Until(() => Me is { IsAutoJump: false, IsJump: false, Position.X: > 111 }, "the player lands far off");
        game.Until(() => game.IsShown("Joystick"), "the HUD is back");

        // Set off from inside the far end, where the flight set the player down.
        game.Run(3.5f);
        var home = new Vector3(98, 0, 114);
        var arrived = false;
        Me.RunTo(Village, home, () => arrived = true);
        game.Until(() => Me.IsAutoJump, "the far end launches the travelling player back");
        game.Look("pad flight on the way");
        game.Until(() => Me is { IsAutoJump: false, IsJump: false, Position.X: < 108 }, "the travelling player lands");
        game.Until(() => game.IsShown("Joystick"), "the HUD is back after the flight on the way");
        game.Until(() => Me.PathPoints.Count > 0, "the journey lays the trail of its new leg");
        game.Run(0.3f);
        game.Look("journey after the flight");
        game.Until(() => arrived, "the journey goes on to its goal");
        Assert.True(Me.Position.DistanceXZ(home) < Me.Radius + 0.1f, $"The journey ends at its goal ({Me.Position}).");
        Assert.Empty(Me.PathPoints);

        void AskForStage(int stage)
        {
            game.Until(() => Me.CurStatusBase is StatusJump { isAllowNextJump: true } jump
                && jump.currJumpNum == stage - 1, $"stage {stage - 1} takes a further request");
            game.Tap(Key.Space);
        }

        // The count of the stage under way lasts through its fall, which a slow frame may reach before it ends.
        void UntilStage(int stage) => game.Until(
            () => Me.CurStatusBase is StatusJump jump && jump.currJumpNum == stage, $"stage {stage} begins");

        void KeepPace()
        {
            // Looked at after each of its own frames, since a stage that is asked for early may show only briefly.
            for (var frames = (int)Math.Ceiling(Clock.Delta / HeadlessHost.FrameLength); frames > 0; frames--)
            {
                other.Step();
                if (GameObjectManager.InstanceOrNull?.GetNearMapObject<RoleObject>(role => role.DisName == "Ada") is
                    { CurStatusBase: StatusJump { currentJumpState: var seen } })
                    stagesSeen.Add(seen);
            }
            game.Host.Runtime.MakeCurrent();
        }
    }

    [Fact]
    public void APilgrimOnAnEscortFollowsThePlayerThroughTheGate()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Village);
        // Straight to the quest that leads through the gate, whose pilgrim is to be seen to the warden.
        world.Realm.WithAvatar(
            avatar => avatar.Character.Quest = new Kesh.Realm.QuestLog { Finished = 4, IsAccepted = true });
        game.Until(() => Me.BeautyObject?.MainModel is not null, "the pilgrim joins the player");
        game.WalkByClick(100, 109);
        game.Until(() => Me.BeautyObject!.Position.DistanceXZ(Me.Position) < 3.5f, "the pilgrim catches up");
        game.Look("escort");

        game.WalkByClick(100, 118);
        game.Steer(Key.W, until: () => SceneManager.Instance.IsLoadingScene);
        game.UntilOnMap(Wild);
        game.Until(() => Me.BeautyObject?.MainModel is { ActiveInHierarchy: true }, "the pilgrim has come too");
        Assert.True(Me.BeautyObject!.Position.DistanceXZ(Me.Position) < 3.5f, "The pilgrim stands by the player.");
        game.Steer(Key.W, until: () => Me.Position.Z > 186);
        game.Until(() => Me.BeautyObject!.Position.DistanceXZ(Me.Position) < 3.5f, "the pilgrim follows in the wild");
        game.Look("escort in the wild");
    }

    [Fact]
    public void AFigureOfSeveralMeshesCombinedIntoOneStillAnimates()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Village);
        SceneObject? body = null, cape = null;
        ModelManager.Instance.CreateModel("mage", model => body = model);
        ModelManager.Instance.CreateModel("cape", model => cape = model);
        game.Until(() => body is not null && cape is not null, "the parts are loaded");

        SkinnedMeshRenderer[] parts =
        [
            .. body!.GetComponentsInChildren<SkinnedMeshRenderer>(),
            .. cape!.GetComponentsInChildren<SkinnedMeshRenderer>(),
        ];
        var figure = CombineSkinnedMgr.CombineSkinned(body, parts, bones: null, combine: true);
        var skin = figure.RequireComponent<SkinnedMeshRenderer>();
        foreach (var part in figure.GetComponentsInChildren<SkinnedMeshRenderer>().Where(part => part != skin))
            part.Enabled = false;
        body.SetActive(false);
        cape.SetActive(false);
        figure.Transform.Position = Me.Position + new Vector3(2, 0, 1);
        figure.Transform.EulerAngles = new Vector3(0, 180, 0);
        figure.RequireComponent<Animator>().Play("run");

        Assert.Equal((1, 1), (skin.Mesh!.SubMeshCount, skin.SharedMaterials.Length));
        var before = skin.Bounds;
        game.Run(0.25f);
        Assert.NotEqual(before, skin.Bounds);
        game.Look("combined figure");
    }

    private static Monster? NearestSlime =>
        GameObjectManager.Instance.GetNearMapObject<Monster>(monster => monster.IsAlive);

    // Records come late to a slow frame, as when the socket's thread waits its turn on a busy machine: its whole
    // flight may then be handled within one frame, and only the landing, which lasts a second, shows after it.
    private static bool IsInAJump(RoleObject? role) =>
        role?.CurStatusBase is StatusJump { currentJumpState: not JumpState.NULL };

    private static RoleObject? Brand =>
        GameObjectManager.Instance.GetNearMapObject<RoleObject>(role => role.DisName == "Brand");
}
