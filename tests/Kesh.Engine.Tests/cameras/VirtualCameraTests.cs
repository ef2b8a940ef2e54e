/*
 * Checks the camera that a CameraDriver moves to the pose of the virtual camera with the highest
 * priority. The constructor builds a hero, a driven camera and a follower with body and aim
 * stages; each test changes those stages or their targets, steps the engine and reads the pose
 * from View. A noise stage and a weighted target group are added where needed.
 */
namespace Kesh.Engine.Tests;

public class VirtualCameraTests : EngineTest
{
    private readonly Camera camera;
    private readonly Transform hero;
    private readonly VirtualCamera follower;
    private readonly OrbitBody body;

    public VirtualCameraTests()
    {
        hero = new SceneObject("hero").Transform;
        camera = new SceneObject("camera").AddComponent<Camera>();
        camera.SceneObject.AddComponent<CameraDriver>();
        // The follower is a child of its own target, so the tests also show that the hero's
        // movement is not applied twice.
        follower = new SceneObject("follower", hero).AddComponent(
            new VirtualCamera { Priority = 30, Follow = hero, LookAt = hero });
        follower.Stage<FramingAim>();
        body = follower.Stage<OrbitBody>();
        // Six up and eight back puts the camera ten units from its target, which keeps the
        // expected directions round numbers.
        body.FollowOffset = new Vector3(0, 6, -8);
    }

    private Transform View => camera.Transform;

    [Fact]
    public void TheCameraOrbitsAndFacesItsTargetInTheFrameItMovesWithoutGarbage()
    {
        // Heading and bias add up to 90 degrees, which turns the offset (0, 6, -8) into (-8, 6,
        // 0). Looking back along it gives (8, -6, 0) / 10. The hero's own turn of 123 degrees must
        // not matter.
        body.Heading.Value = 60;
        body.HeadingBias = 30;
        hero.EulerAngles = new Vector3(0, 123, 0);
        hero.MoveTo(new Vector3(10, 0, 0), 1);
        Step(5);
        Assert.Equal(0, Allocated.During(() => Step(5)));
        // The hero is still on its way, so a camera one frame behind would miss this place.
        Near.Equal(hero.Position + new Vector3(-8, 6, 0), View.Position);
        Near.Equal(new Vector3(0.8f, -0.6f, 0), View.Forward);
    }

    [Fact]
    public void TheDriverCutsToTheHighestPriorityAndTakesItsLens()
    {
        var still = new SceneObject("still").AddComponent(
            new VirtualCamera { Priority = 100, Lens = { FieldOfView = 45 } });
        still.Transform.Position = Vector3.One;
        Step();
        // The pose and the lens are taken over whole within one step, without a blend.
        Assert.Equal((Vector3.One, 45), (View.Position, camera.FieldOfView));
        still.Priority = 0;
        Step();
        Near.Equal(body.FollowOffset, View.Position);
        Assert.Equal(60, camera.FieldOfView);
    }

    [Fact]
    public void TheHeadingSpeedsUpWithItsInputStopsWithoutAndRecentres()
    {
        // The input of 5 counts as full speed, no more. The first second speeds up evenly and
        // covers 20 degrees, the next covers 40 at full speed; inverted, that is -60, kept as 300.
        body.Heading = new HeadingAxis { MaxSpeed = 40, AccelerationTime = 1, InputValue = 5, Inverted = true };
        Run(2);
        Near.Equal(300, body.Heading.Value, 0.5f);
        body.Heading.InputValue = 0;
        body.Heading.Recentres = true;
        hero.EulerAngles = new Vector3(0, 20, 0);
        // Without input the heading stops at once, and recentring waits: after 0.9 seconds it has
        // not begun, and 4 seconds later the heading is the hero's.
        Run(0.9);
        Near.Equal(300, body.Heading.Value, 0.5f);
        Run(4);
        Near.Equal(20, body.Heading.Value, 1);
    }

    [Fact]
    public void DampingLagsPerAxisAndALostTargetHoldsThePose()
    {
        var boss = follower.Follow = follower.LookAt = new SceneObject("boss").Transform;
        body.Damping = new Vector3(1, 0, 0);
        Step();
        boss.Position = new Vector3(10, 10, 0);
        Run(0.5);
        // Half of the damping time leaves a tenth of the 10 units on X still to go, hence 9. Y has
        // no damping and is at 10 + 6 at once.
        Near.Equal(new Vector3(9, 16, -8), View.Position);

        var facing = View.Forward;
        boss.SceneObject.DestroyNow();
        // Moving the hero carries the follower's own object along, yet the view must keep the pose
        // it had when the target was lost.
        hero.SetLocal(Vector3.One, Quaternion.Euler(0, 90, 0), Vector3.One);
        Step(3);
        Near.Equal(new Vector3(9, 16, -8), View.Position);
        Near.Equal(facing, View.Forward);
    }

    [Fact]
    public void TheAimPlacesItsTargetOnTheScreenAndIgnoresTheDeadZone()
    {
        var aim = follower.Stage<FramingAim>();
        aim.ScreenPosition = new Vector2(0.5f, 0.25f);
        aim.DeadZone = new Vector2(0.3f);
        Step();
        var seen = View.InverseTransformPoint(hero.Position);
        // A height of 0.25 lies halfway between the middle of the screen and its lower edge. With
        // a field of view of 60 degrees that is half the tangent of 30 degrees below the axis.
        Near.Equal(-MathF.Tan(MathF.PI / 6) / 2, seen.Y / seen.Z);

        var facing = View.Forward;
        // One unit sideways at ten units' distance stays within the dead zone, so the camera does
        // not turn.
        aim.TargetOffset = Vector3.Right;
        Step();
        Near.Equal(facing, View.Forward);
    }

    [Fact]
    public void AGroupStandsAtTheWeightedAverageOfTheMembersThatAreLeft()
    {
        var monster = new SceneObject("monster").Transform;
        monster.Position = new Vector3(8, 0, 0);
        var group = new SceneObject("group", hero).AddComponent<TargetGroup>();
        group.Members = [new() { Target = hero, Weight = 3 }, new() { Target = monster, Radius = 3 }];
        follower.Follow = group.Transform;
        Step();
        // Weights 3 and 1 at places 0 and 8 average to 2. The monster is then 6 away and has a
        // radius of 3, which makes the group's radius 9.
        Near.Equal(2, View.Position.X);
        Near.Equal(9, group.Radius);
        monster.SceneObject.DestroyNow();
        Step();
        Near.Equal(0, View.Position.X);
    }

    [Fact]
    public void EditingTheSharedProfileStartsAndEndsAShakeThatLeavesNoDrift()
    {
        var profile = follower.Stage<NoiseStage>().Profile = new NoiseProfile();
        // Stages are listed by kind and not in the order they were added; the constructor asked
        // for the aim first.
        Assert.Equal([CameraStageKind.Body, CameraStageKind.Aim, CameraStageKind.Noise], follower.Stages.Select(stage => stage.Kind));
        profile.Position.Add(new NoiseChannel(new Vector3(0.5f, 0, 0), new Vector3(1 / FrameLength)));
        var furthest = 0f;
        for (var i = 0; i < 100; i++)
        {
            Step();
            furthest = Math.Max(furthest, Vector3.Distance(body.FollowOffset, View.Position));
        }
        Assert.InRange(furthest, 0.2f, 0.5f);
        profile.Clear();
        // The shake is laid over the pose afresh, so clearing the profile brings the camera back
        // exactly to its offset.
        Step();
        Near.Equal(body.FollowOffset, View.Position);
    }
}
