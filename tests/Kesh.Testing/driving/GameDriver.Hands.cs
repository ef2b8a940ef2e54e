namespace Kesh.Testing;

// Every gesture returns in the frame that took its last event, so the game has had its turn to answer.
public abstract partial class GameDriver
{
    private const float LongestEntrance = 1;

    /// <summary>Waits for the object to show and settle, and clicks its middle, whatever may be covering it.</summary>
    public void Click(string path, MouseButton button = MouseButton.Left) => Click(Aim(path), button);

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Send(button, down: true);
        Send(button, down: false);
        Until(() => Input.WentDown(button), "the click arrives");
        Until(() => Input.WentUp(button), "the click ends");
    }

    public void MoveMouse(Vector2 position)
    {
        Host.Runtime.MakeCurrent();
        var pixel = Vector2.Clamp(Vector2.Round(position), Vector2.Zero, Screen.Size - Vector2.One);
        SendMove(pixel);
        Until(() => Input.MousePosition == pixel, $"the mouse is at {pixel}");
    }

    public void Press(MouseButton button)
    {
        Send(button, down: true);
        Until(() => Input.IsHeld(button), $"the {button} button is down");
    }

    public void Release(MouseButton button)
    {
        Send(button, down: false);
        Until(() => !Input.IsHeld(button), $"the {button} button is up");
    }

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left, int moves = 4)
    {
        MoveMouse(from);
        Press(button);
        for (var move = 1; move <= moves; move++)
            MoveMouse(Vector2.Lerp(from, to, (float)move / moves));
        Release(button);
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Scroll(int notches)
    {
        Step();
        SendScroll(notches);
        var turned = 0f;
        Until(() => Math.Abs(turned += Input.Wheel) >= Math.Abs(notches), "the wheel has turned");
    }

    public void Press(Key key)
    {
        Send(key, down: true);
        Step();
        Until(() => Input.WentDown(key), $"{key} is down");
    }

    public void Release(Key key)
    {
        Send(key, down: false);
        Until(() => !Input.IsHeld(key), $"{key} is up");
    }

    /// <summary>Presses and lets go at once, so that the key cannot repeat however slow the frames are.</summary>
    public void Tap(Key key)
    {
        SendTap(key);
        Step();
        Until(() => Input.WentUp(key), $"{key} has been tapped");
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        Until(() => Input.TextEntry, $"'{path}' takes text");
        Press(Key.LeftControl);
        Tap(Key.A);
        Release(Key.LeftControl);
        Type(text);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Until(() => Input.TextEntry, "a field takes text");
        Step();
        SendText(text);
        var typed = "";
        Until(
            () => (typed += string.Concat(Input.Keystrokes.Select(stroke => stroke.Text))) == text,
            $"'{text}' is typed");
    }

    protected abstract void SendMove(Vector2 pixel);

    protected abstract void Send(MouseButton button, bool down);

    protected abstract void Send(Key key, bool down);

    protected abstract void SendTap(Key key);

    protected abstract void SendScroll(int notches);

    protected abstract void SendText(string text);

    // A window slides in and comes to rest; a figure may never stand still, and is clicked in passing.
    private Vector2 Aim(string path)
    {
        Until(() => IsShown(path), $"'{path}' shows");
        var deadline = Clock.Time + LongestEntrance;
        Vector2? place = null;
        Until(
            () =>
            {
                (var before, place) = (place, Locate(path));
                return place is not null && (place == before || Clock.Time > deadline);
            },
            $"'{path}' settles");
        return place!.Value;
    }
}
