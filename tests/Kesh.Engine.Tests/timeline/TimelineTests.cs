/*
 * Plays timelines through a TimelineDirector and checks what the clips and cameras leave behind. A
 * Spy clip writes its callbacks to the shared list, so their order and number can be compared,
 * while the other tests read positions after some frames. The free-look camera test needs no
 * director and only steps the engine.
 */
namespace Kesh.Engine.Tests;

public class TimelineTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_clip_that_stops_the_director_ends_every_clip_once_and_starts_no_more()
    {
        var director = new SceneObject().AddComponent<TimelineDirector>();
        var track = new CueTrack { Clips = [new Spy("a", calls, director.Stop), new Spy("b", calls, null)] };
        director.Timeline = new Timeline { Tracks = [track] };

        director.Play();
        Step(3);

        // The second clip never starts, yet it is stopped and destroyed once like the first, and
        // the stops come before the destroys.
        Assert.Equal(["a start", "a stop", "b stop", "a destroy", "b destroy"], calls);
        Assert.False(director.IsPlaying);
    }

    [Fact]
    public void Tracks_place_a_rebound_actor_and_cut_to_a_camera_until_the_end()
    {
        var director = Content.Template("""
            +screen: { CameraDriver: }
            +near: { VirtualCamera: }
            TimelineDirector:
              Timeline:
                Tracks:
                  - !CameraTrack { Target: screen, Shots: [{ Duration: 1, Camera: near, Path: [[0, 0, 0], [0, 4, 0]] }] }
                  - !AnimationTrack { Name: hero, Clips: [{ Duration: 1, Position: [1, 0, 0], Travel: [0, 0, 2] }] }
            """).Instantiate().RequireComponent<TimelineDirector>();
        var (actor, driver) = (new SceneObject(), director.Transform.Require<CameraDriver>("screen"));
        // The track names no actor of its own, so it is bound here, before Play.
        director.Bind(director.Timeline!.FindTrack("hero")!, actor);

        director.Play();
        Step(2);
        Assert.Equal("near", driver.Override?.SceneObject.Name);
        Until(() => !director.IsPlaying, "the timeline ends");

        Assert.Null(driver.Override);
        // The actor ends at its position plus its travel, (1, 0, 0) + (0, 0, 2). The driver keeps
        // the height of 4 from the path's end although its override is gone.
        Assert.Equal((new Vector3(1, 0, 2), 4f), (actor.Transform.Position, driver.Transform.Position.Y));
    }

    [Fact]
    public void A_free_look_camera_sits_on_its_orbit_unless_a_wall_is_in_the_way()
    {
        var camera = new SceneObject().AddComponent(new FreeLookCamera { Bottom = new(0, 8), Elevation = 0 });
        camera.Follow = camera.LookAt = new SceneObject().Transform;
        camera.Stage<CameraCollision>();
        Step();
        Assert.Equal(-8, camera.Pose.Position.Z, 0.01f);

        Content.Template("{ position: [0, 0, -4], BoxCollider: { Size: [4, 4, 1] } }").Instantiate();
        Step();
        // The wall is 1 deep around -4, so its near face is at -3.5, and the camera stops 0.3 in
        // front of it.
        Assert.Equal(-3.2f, camera.Pose.Position.Z, 0.01f);
    }

    private sealed class Spy(string name, List<string> calls, Action? started) : TimelineClip
    {
        public override void OnClipStart()
        {
            calls.Add($"{name} start");
            // Runs after the note, so whatever it sets off is listed behind this clip's start.
            started?.Invoke();
        }

        public override void OnGraphStop() => calls.Add($"{name} stop");

        public override void OnPlayableDestroy() => calls.Add($"{name} destroy");
    }
}
