namespace Kesh.Widgets;

/// <summary>One press on the screen, from the moment a button goes down until it comes up.</summary>
public sealed class Pointer
{
    // The way, in pixels, over which earlier movement is forgotten.
    private const float MemoryLength = 12;

    internal Pointer(MouseButton button, Vector2 position, SceneObject? pressed, Camera? camera) =>
        (Button, Position, PressPosition, Pressed, Camera) = (button, position, position, pressed, camera);

    public MouseButton Button { get; }

    /// <summary>-1 for the left button, -2 for the right and -3 for the middle one.</summary>
    public int Id => -1 - (int)Button;

    /// <summary>What the press began on, which gets all its messages.</summary>
    public SceneObject? Pressed { get => field.OrNull(); private init; }

    /// <summary>The camera through which it was hit.</summary>
    public Camera? Camera { get => field.OrNull(); private init; }

    /// <summary>In pixels from the screen's bottom left corner.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The movement since the press, or since a drag on the scene last changed its kind.</summary>
    public Vector2 TotalDelta { get; internal set; }

    /// <summary>The way it has been going lately, which is steadier than one frame's.</summary>
    public Vector2 RecentDelta { get; private set; }

    public bool IsDragging { get; internal set; }

    internal bool MayClick { get; set; } = true;

    internal SceneDragKind SceneDragKind { get; set; }

    internal bool IsOnScene => Pressed?.Tag == WidgetInput.UI_NO_EVENT;

    /// <summary>Where the pointer is in the plane of a transform, in that transform's space.</summary>
    public Vector2 PositionIn(Transform space)
    {
        if (Camera is null)
            return default;
        var ray = Camera.ScreenPointToRay(Position);
        var origin = space.InverseTransformPoint(ray.Origin);
        var direction = space.InverseTransformVector(ray.Direction);
        return (direction.Z == 0 ? origin : origin - direction * (origin.Z / direction.Z)).AsVector2();
    }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        TotalDelta += Delta;
        RecentDelta = RecentDelta * MathF.Exp(-Delta.Length() / MemoryLength) + Delta;
    }
}
