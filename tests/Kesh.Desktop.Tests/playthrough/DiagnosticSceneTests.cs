/*
 * Steps the MapBrowser scene by simulated time, with Run moving it on between inputs and checks.
 * It starts in MotionYard, where a key moves the character and a jar is fractured by direct calls,
 * and then NextScene takes it to ProbeYard. The order matters, since the walker and the jar are
 * looked up in the first yard.
 */
using Kesh.Play;

namespace Kesh.Desktop.Tests;

/// <summary>The map browser and the scenes that it steps through.</summary>
[Isolated]
public sealed class DiagnosticSceneTests : PictureTest
{
    public DiagnosticSceneTests() : base(1280, 720) => SampleContent.Open();

    [Fact]
    public void The_browser_follows_its_character_through_the_yards_and_a_jar_shatters()
    {
        Assert.True(Scenes.Load("MapBrowser"));
        Run(0.2);
        Assert.Equal("MotionYard", Scenes.ActiveName);
        Assert.IsType<FreeLookCamera>(Camera.Main!.RequireComponent<CameraDriver>().Live);

        var walker = SceneObject.FindComponents<CharactorRoundScene>().Single();
        var start = walker.Transform.Position;
        Run(0.3);
        Assert.Equal((PLAYERACTION.STAND, start), (walker.MyAction, walker.Transform.Position));
        Feed.Press(Key.Up);
        Run(0.5);
        Feed.Release(Key.Up);
        Assert.Equal(PLAYERACTION.RUN, walker.MyAction);
        // Half a second of held key must cover 2 to 3.5 units, an average speed of 4 to 7 units a
        // second.
        Assert.InRange(walker.Transform.Position.DistanceXZ(start), 2, 3.5f);

        var jar = SceneObject.Find("jar")!.GetComponentInChildren<FracController>()!;
        jar.SetFracturedObject();
        jar.Explode(Vector3.Up);
        Run(0.3);
        Snap("diagnostics-motion");
        Assert.All(jar.listGameObjects, chunk =>
            Assert.InRange(chunk.Transform.Position.DistanceXZ(new(-2, 0, -3)), 0, 3));
        // At least one chunk must be thrown upwards, which also proves that the list isn't empty
        // before the check for vanished chunks.
        Assert.Contains(jar.listGameObjects, chunk => chunk.Transform.Position.Y > 1.1f);
        Run(3);
        Assert.DoesNotContain(jar.listGameObjects, chunk => chunk.Exists());

        SceneObject.FindComponents<ChangeSceneUI>().Single().NextScene(null);
        Run(0.2);
        Snap("diagnostics-probes");
        Assert.Equal("ProbeYard", Scenes.ActiveName);
    }
}
