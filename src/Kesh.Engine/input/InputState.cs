/*
 * Runs once a frame in the input phase and turns queued events into state that stays put until the
 * next run. Step first clears what belonged to the last frame, then takes events from Feed in
 * order, and Apply sends each to the method that updates the mouse, touches or keys. A batch can
 * stop early, leaving the rest queued, so one burst of input may spread over several frames. Held
 * and MousePosition carry over between frames; Pressed, Released, Keystrokes, Wheel and MouseDelta
 * do not.
 */
namespace Kesh.Engine;

/// <summary>Turns the feed's events into one frame's view of the mouse and the keyboard.</summary>
internal sealed class InputState
{
    /// <summary>
    /// Serves as an array size because Key's values run from 0 without gaps; an explicit larger
    /// value there would index past the end.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    public InputState() => Runtime.Current.Schedule(FramePhase.Input, Step);

    public InputFeed Feed { get; } = new();
    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float Wheel { get; private set; }
    public List<Touch> Touches { get; } = [];
    public List<Keystroke> Keystrokes { get; } = [];
    public bool[] Held { get; } = new bool[KeyCount];
    public bool[] Pressed { get; } = new bool[KeyCount];
    public bool[] Released { get; } = new bool[KeyCount];
    public bool TextEntry { get; set; }

    private bool Shift => Held[(int)Key.LeftShift] || Held[(int)Key.RightShift];
    private bool Control => Held[(int)Key.LeftControl] || Held[(int)Key.RightControl];

    public TouchPhase? PhaseOf(MouseButton button) => IndexOf(button) is >= 0 and var i ? Touches[i].Phase : null;

    /// <summary>
    /// Typed text followed by Click takes three frames during text entry: the text and the move,
    /// then the press, then the release.
    /// </summary>
    private void Step()
    {
        ForgetLastFrame();
        while (Feed.TryPeek(out var next) && !MustWait(next))
        {
            Feed.Take();
            Apply(next);
            if (MayMoveFocus(next))
                break;
        }
    }

    // What was typed before a click belongs to the field that had the focus then.
    private bool MustWait(InputEvent next) => next.Kind == InputKind.Button && Keystrokes.Count > 0;

    // Such an event ends the frame's batch, so the game sees it where it happened and before whatever follows.
    private static bool MayMoveFocus(InputEvent taken) =>
        taken is { Kind: InputKind.Button } or { Down: true, Key: Key.Tab or Key.Return or Key.Escape };

    /// <summary>
    /// Must run before any event is taken: clearing Keystrokes is what lets a waiting button event
    /// through. An ended touch has been visible for one frame by now, so it goes.
    /// </summary>
    private void ForgetLastFrame()
    {
        MouseDelta = default;
        Wheel = 0;
        Keystrokes.Clear();
        Array.Clear(Pressed);
        Array.Clear(Released);
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
    }

    private void Apply(InputEvent taken)
    {
        switch (taken.Kind)
        {
            case InputKind.Move:
                Move(taken.Position);
                break;
            case InputKind.Button:
                SetButton(taken.Button, taken.Down);
                break;
            case InputKind.Wheel:
                Wheel += taken.Notches;
                break;
            case InputKind.Key:
                SetKey(taken.Key, taken.Down);
                break;
            // Outside text entry the event has already left the feed, so its text is dropped
            // rather than kept for later.
            case InputKind.Text when TextEntry:
                Keystrokes.Add(new Keystroke(taken.Text));
                break;
        }
    }

    /// <summary>
    /// Several moves in a frame add up, and each touch gets the sum. Began and Ended are not
    /// overwritten here, since a button event ends its batch.
    /// </summary>
    private void Move(Vector2 position)
    {
        if (position == MousePosition)
            return;
        MouseDelta += position - MousePosition;
        MousePosition = position;
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = new Touch(Touches[i].Button, TouchPhase.Moved, position, MouseDelta);
    }

    /// <summary>
    /// Keeps at most one touch per button: a second press while down and a release without a press
    /// change nothing.
    /// </summary>
    private void SetButton(MouseButton button, bool down)
    {
        var i = IndexOf(button);
        if (down && i < 0)
            Touches.Add(new Touch(button, TouchPhase.Began, MousePosition, default));
        else if (!down && i >= 0)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Ended };
    }

    /// <summary>
    /// A repeat adds a keystroke but leaves Pressed alone. A key tapped within one batch ends with
    /// Pressed and Released both set and Held false.
    /// </summary>
    private void SetKey(Key key, bool down)
    {
        if (Held[(int)key] != down)
            (down ? Pressed : Released)[(int)key] = true;
        // Set before the keystroke is made, so that pressing a shift key reports Shift as true.
        Held[(int)key] = down;
        if (down)
            Keystrokes.Add(new Keystroke("", key, Shift, Control));
    }

    private int IndexOf(MouseButton button)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Button == button)
                return i;
        }
        return -1;
    }
}
