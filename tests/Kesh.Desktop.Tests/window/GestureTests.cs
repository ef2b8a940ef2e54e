/*
 * Drives games with scripted gestures and checks what input, screen and sound report, in a real
 * window and, for the gestures, headless too. Witness sits in the scene and gathers touches, wheel
 * and text frame by frame, so a test can compare the whole tally afterwards. The limiter test
 * needs no game and works on plain numbers.
 */
namespace Kesh.Desktop.Tests;

/// <summary>A game cannot tell the real mouse and keyboard from scripted ones.</summary>
public sealed class GestureTests
{
    private static readonly LaunchOptions Small = new() { ScreenMode = new(640, 360) };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryGestureReachesTheGame(bool inWindow)
    {
        using GameDriver game = inWindow ? WindowGame.Open(Small) : new HeadlessGame(Small);
        var witness = new SceneObject().AddComponent<Witness>();

        game.Click(new Vector2(10, 20));
        game.Drag(new(100, 300), new(639, 0), MouseButton.Right);
        game.Scroll(-2);
        Assert.Equal(
            ["Left Began 10,20", "Left Ended 10,20", "Right Began 100,300", "Right Ended 639,0"], witness.Touches);
        Assert.Equal(-2, witness.Wheel);

        game.Press(Key.D);
        Assert.Equal(1, Input.Axis("Horizontal"));
        game.Release(Key.D);
        Assert.Equal(0, Input.Axis("Horizontal"));
        // The keys are tapped before text entry is on. Witness never clears its text, so a letter
        // let through here would spoil the comparison below.
        foreach (var key in Enum.GetValues<Key>().Except([Key.None]))
            game.Tap(key);

        Input.TextEntry = true;
        game.Type("Ada, 42!");
        Assert.Equal("Ada, 42!", witness.Text);
        Input.Clipboard = "艾达";
        Assert.Equal("艾达", Input.Clipboard);
    }

    [Fact]
    public void TheScreenFollowsTheWindowAndTheWindowTheSetting()
    {
        using var game = WindowGame.Open(Small);

        game.Click(new Vector2(639, 359));
        // Resized from outside, the window changes in its own time, hence the wait.
        game.Display.Do("search", "--name", "Kesh", "windowsize", 500, 300);
        game.Until(() => Screen.Size == new Vector2(500, 300), "the screen shrinks");
        game.Click(new Vector2(499, 0));

        Screen.SetResolution(600, 340);
        game.Until(() => Screen.Size == new Vector2(600, 340), "the window grows");
    }

    [Fact]
    public void TheSoundCardPullsTheMix()
    {
        using var game = WindowGame.Open(Small);
        var recording = new Recording();
        var source = new SceneObject().AddComponent<AudioListener>().SceneObject.AddComponent<AudioSource>();

        // 800 samples at 8000 a second last a tenth of a second.
        source.PlayOneShot(new AudioClip([.. Enumerable.Repeat(0.5f, 800)], 8000));
        game.Until(() => !source.IsPlaying, "the sound ends");

        Assert.True(Mixer.Current.IsPulled);
        Assert.Equal(new Vector2(0.5f), recording.TakePeak());
    }

    [Fact]
    public void TheLimiterCancelsOversleepingButDoesNotRaceAfterAStall()
    {
        var limiter = new FrameLimiter();
        // At 10 frames a second the first frames are due at 0.1 and 0.2, so the one ending at 0.15
        // waits 0.05 and not a full 0.1. The one ending at 1 is far behind and does not wait, and
        // the schedule starts anew from there: 1.1 - 1.01 = 0.09.
        double[] frameEnds = [0.03, 0.15, 1, 1.01];

        Assert.Equal([0.07, 0.05, 0, 0.09], frameEnds.Select(now => Math.Round(limiter.WaitAfterFrame(now, 10), 6)));
    }

    private sealed class Witness : Component
    {
        public List<string> Touches { get; } = [];
        public float Wheel { get; private set; }
        public string Text { get; private set; } = "";

        public override void OnFrame()
        {
            // Only the two ends of a touch are kept, so the list does not depend on how many
            // frames a drag takes.
            Touches.AddRange(Input.Touches
                .Where(touch => touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                .Select(touch => $"{touch.Button} {touch.Phase} {touch.Position.X},{touch.Position.Y}"));
            Wheel += Input.Wheel;
            Text += string.Concat(Input.Keystrokes.Select(stroke => stroke.Text));
        }
    }
}
