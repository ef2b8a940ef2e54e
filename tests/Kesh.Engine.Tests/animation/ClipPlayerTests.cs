/*
 * Plays a one-second slide for 1.4 seconds under each wrap mode, then checks the limb's place,
 * whether the player still runs, and the event words heard by the ear on the player's own object.
 */
namespace Kesh.Engine.Tests;

public sealed class ClipPlayerTests : EngineTest
{
    [Theory]
    [InlineData(WrapMode.Once, 1, false, "a b")]
    [InlineData(WrapMode.Clamp, 1, true, "a b")]
    [InlineData(WrapMode.Loop, 0.4f, true, "a b a")]
    [InlineData(WrapMode.PingPong, 0.6f, true, "a b b")]
    public void The_wrap_mode_decides_what_follows_the_end(WrapMode mode, float place, bool playing, string heard)
    {
        var prop = new SceneObject("prop");
        var limb = new SceneObject("limb", prop.Transform).Transform;
        var ear = prop.AddComponent<EventEar>();
        var clip = Clips.Slide("slide", Vector3.UnitX, (0.2f, "a"), (0.8f, "b"));
        var player = prop.AddComponent(new ClipPlayer { Clips = [clip], WrapMode = mode, PlayOnEnable = true });

        Run(1.4);
        Near.Equal(place, limb.LocalPosition.X);
        Assert.Equal((playing, heard), (player.IsPlaying, string.Join(' ', ear.Heard)));

        // An unknown clip name is refused by the return value. Playing the known one starts it
        // over, so 0.1 seconds later the limb is at 0.1 in each mode.
        Assert.False(player.Play("other"));
        Assert.True(player.Play("slide"));
        Run(0.1);
        Near.Equal(0.1f, limb.LocalPosition.X);
    }
}
