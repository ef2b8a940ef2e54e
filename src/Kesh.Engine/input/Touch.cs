namespace Kesh.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A press on the screen, from the frame in which it begins to the later one in which it ends.</summary>
public readonly record struct Touch(MouseButton Button, TouchPhase Phase, Vector2 Position, Vector2 Delta);
