using System.Collections.Concurrent;

namespace Kesh.Engine;

/// <summary>Where a host, or a script in its place, puts what the player does. Frames take it in order.</summary>
public sealed class InputFeed
{
    private readonly ConcurrentQueue<InputEvent> events = new();

    internal InputFeed() { }

    public static InputFeed Current => Runtime.Current.Service<InputState>().Feed;

    /// <summary>Whether the frames have taken everything.</summary>
    public bool IsEmpty => events.IsEmpty;

    public void MoveMouse(Vector2 position) => events.Enqueue(new(InputKind.Move) { Position = position });

    public void Press(MouseButton button = MouseButton.Left) =>
        events.Enqueue(new(InputKind.Button) { Button = button, Down = true });

    public void Release(MouseButton button = MouseButton.Left) =>
        events.Enqueue(new(InputKind.Button) { Button = button });

    /// <summary>Moves, presses and lets go, which takes two frames.</summary>
    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Press(button);
        Release(button);
    }

    public void Scroll(float notches) => events.Enqueue(new(InputKind.Wheel) { Notches = notches });

    /// <summary>Pressing a key that is already down repeats it.</summary>
    public void Press(Key key) => events.Enqueue(new(InputKind.Key) { Key = key, Down = true });

    public void Release(Key key) => events.Enqueue(new(InputKind.Key) { Key = key });

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(string text) => events.Enqueue(new(InputKind.Text) { Text = text });

    internal bool TryPeek(out InputEvent next) => events.TryPeek(out next);

    internal void Take() => events.TryDequeue(out _);
}

internal enum InputKind
{
    Move,
    Button,
    Wheel,
    Key,
    Text,
}

internal readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    MouseButton Button = default,
    Key Key = default,
    bool Down = false,
    float Notches = 0,
    string Text = "");
