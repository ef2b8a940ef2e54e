/*
 * Checks how events queued on Feed reach Input frame by frame. The tests queue events first; a
 * Step then takes those that may share a frame and leaves the others waiting, after which the
 * tests read touches, keystrokes and axes.
 */
namespace Kesh.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ClicksThatFitInOneFrameAreSeenOneEdgeAtATimeWhereTheyHappened()
    {
        Feed.Click(new(10, 20));
        Feed.Click(new(30, 40), MouseButton.Right);
        Feed.MoveMouse(new(50, 60));

        var seen = new List<(MouseButton, TouchPhase, float)>();
        // Six frames are more than the four edges need, so a touch that lingered or came twice
        // would add an entry.
        for (var frame = 0; frame < 6; frame++)
        {
            Step();
            seen.AddRange(Input.Touches.Select(touch => (touch.Button, touch.Phase, touch.Position.X)));
        }

        Assert.Equal(
            [
                (MouseButton.Left, TouchPhase.Began, 10), (MouseButton.Left, TouchPhase.Ended, 10),
                (MouseButton.Right, TouchPhase.Began, 30), (MouseButton.Right, TouchPhase.Ended, 30),
            ],
            seen);
        Assert.Equal(new Vector2(50, 60), Input.MousePosition);
    }

    [Fact]
    public void AHeldButtonIsATouchThatMovesAndRests()
    {
        Feed.Press();
        Feed.MoveMouse(new(3, 0));
        Feed.MoveMouse(new(5, 1));
        Step(2);
        // The two moves merge into one touch whose delta is their sum, (3, 0) + (2, 1) = (5, 1).
        Assert.Equal(new Touch(MouseButton.Left, TouchPhase.Moved, new(5, 1), new(5, 1)), Assert.Single(Input.Touches));

        Step();
        Assert.Equal((TouchPhase.Stationary, Vector2.Zero), (Input.Touches[0].Phase, Input.Touches[0].Delta));
        Assert.True(Input.IsHeld(MouseButton.Left) && !Input.WentDown(MouseButton.Left));
    }

    [Fact]
    public void ATappedKeyCountsForOneFrameAndARepeatIsNoNewPress()
    {
        Feed.Tap(Key.W);
        Feed.Press(Key.Left);
        Step();
        // W is already released in the queue, yet the tap still counts as 1 for this frame.
        Assert.Equal((-1, 1), (Input.Axis("Horizontal"), Input.Axis("Vertical")));

        // Left was never released, so this press is a repeat: it shows up as a keystroke but not
        // in WentDown.
        Feed.Press(Key.Left);
        Step();
        Assert.Equal((-1, 0), (Input.Axis("Horizontal"), Input.Axis("Vertical")));
        Assert.False(Input.WentDown(Key.Left));
        Assert.Equal(Key.Left, Assert.Single(Input.Keystrokes).Key);

        Input.TextEntry = true;
        // Left is still held, but while text is being entered the axis reads 0.
        Assert.Equal(0, Input.Axis("Horizontal"));
    }

    [Fact]
    public void TypingKeepsItsOrderAndNeverSharesAFrameWithAChangeOfFocus()
    {
        Input.TextEntry = true;
        Feed.Type("ab");
        Feed.Tap(Key.Backspace);
        Feed.Tap(Key.Tab);
        Feed.Type("c");
        Feed.Press();
        Feed.Type("d");

        var frames = new List<string>();
        while (!Feed.IsEmpty)
        {
            Step();
            var strokes = Input.Keystrokes.Select(stroke => stroke.Text is "" ? $"{stroke.Key}" : stroke.Text);
            frames.Add(string.Join(' ', strokes));
        }

        // Tab may move the focus, so it closes its frame and "c" waits for the next. The mouse
        // press may move it too, and gets a frame without keystrokes before "d".
        Assert.Equal(["ab Backspace Tab", "c", "", "d"], frames);
    }
}
