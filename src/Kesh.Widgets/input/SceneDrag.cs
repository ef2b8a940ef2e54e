namespace Kesh.Widgets;

public enum SceneDragKind
{
    None,
    Turn,
    Zoom,
}

/// <summary>The gesture that the presses on the scene make.</summary>
/// <param name="Movement">In pixels, since the drag began or changed its kind.</param>
/// <param name="Pinch">For two presses: how far they moved against each other, positive if they closed in.</param>
public readonly record struct SceneDrag(SceneDragKind Kind, Vector2 Movement, float Pinch = 0)
{
    private const float RestingRadius = 2;

    internal static SceneDrag Read(List<Pointer> pointers, float xyAngle)
    {
        Pointer? first = null;
        foreach (var pointer in pointers)
        {
            if (pointer.IsOnScene && first is not null)
                return new SceneDrag(SceneDragKind.None, Vector2.Zero, PinchOf(first, pointer));
            first ??= pointer.IsOnScene ? pointer : null;
        }
        if (first is null)
            return default;
        if (first.TotalDelta.LengthSquared() > RestingRadius * RestingRadius)
            Classify(first, xyAngle);
        return new SceneDrag(first.SceneDragKind, first.TotalDelta);
    }

    private static void Classify(Pointer pointer, float xyAngle)
    {
        var recent = Vector2.Abs(pointer.RecentDelta);
        var kind = (recent.X * MathF.Tan(xyAngle * Maths.DegreesToRadians) - recent.Y) switch
        {
            > 0 => SceneDragKind.Turn,
            < 0 => SceneDragKind.Zoom,
            _ => pointer.SceneDragKind,
        };
        if (pointer.SceneDragKind != SceneDragKind.None && kind != pointer.SceneDragKind)
            pointer.TotalDelta = Vector2.Zero;
        pointer.SceneDragKind = kind;
    }

    private static float PinchOf(Pointer a, Pointer b)
    {
        var closer = Vector2.Distance(a.Position, b.Position) < Vector2.Distance(a.PressPosition, b.PressPosition);
        return Vector2.Distance(a.TotalDelta, b.TotalDelta) * (closer ? 1 : -1);
    }
}
