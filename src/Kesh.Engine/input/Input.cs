namespace Kesh.Engine;

/// <summary>What the player did in this frame. Positions are pixels from the screen's bottom left corner.</summary>
/// <remarks>A button never goes down and up in the same frame, however quick the click.</remarks>
public static class Input
{
    public static Vector2 MousePosition => State.MousePosition;

    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Notches that the wheel turned; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The mouse buttons that are held or were just let go, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static int TouchCount => State.Touches.Count;

    /// <summary>Typed text and pressed keys in the order they came, repeats included.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => State.Keystrokes;

    /// <summary>Set while a text field has the focus: typed text arrives only then, and the axes rest.</summary>
    public static bool TextEntry { get => State.TextEntry; set => State.TextEntry = value; }

    public static string Clipboard
    {
        get => HostServices.Current.Clipboard;
        set => HostServices.Current.Clipboard = value;
    }

    private static InputState State => Runtime.Current.Service<InputState>();

    public static bool IsHeld(MouseButton button) => State.PhaseOf(button) is not (null or TouchPhase.Ended);

    public static bool WentDown(MouseButton button) => State.PhaseOf(button) is TouchPhase.Began;

    public static bool WentUp(MouseButton button) => State.PhaseOf(button) is TouchPhase.Ended;

    /// <summary>Whether the key is down, or was tapped since the last frame.</summary>
    public static bool IsHeld(Key key) => State.Held[(int)key] || WentDown(key);

    public static bool IsAnyKeyHeld => State.Held.AsSpan().Contains(true) || State.Pressed.AsSpan().Contains(true);

    public static bool WentDown(Key key) => State.Pressed[(int)key];

    public static bool WentUp(Key key) => State.Released[(int)key];

    /// <summary>-1, 0 or 1 on the axis "Horizontal" or "Vertical", from WASD and the arrows.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Push(Key.D, Key.Right) - Push(Key.A, Key.Left),
        "Vertical" => Push(Key.W, Key.Up) - Push(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
    };

    private static int Push(Key letter, Key arrow) => !TextEntry && (IsHeld(letter) || IsHeld(arrow)) ? 1 : 0;
}
