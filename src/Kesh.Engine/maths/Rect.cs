namespace Kesh.Engine;

/// <summary>A rectangle given by its lowest corner and its size.</summary>
[Stored]
public record struct Rect(
    [property: Stored] float X,
    [property: Stored] float Y,
    [property: Stored] float Width,
    [property: Stored] float Height)
{
    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>Whether the point is inside. The low edges belong to the rectangle, the high ones do not.</summary>
    public readonly bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    public readonly bool Overlaps(Rect other) =>
        Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);
}
