namespace Kesh.Realm;

/// <summary>The realm's world is flat: a point is x and z, and each client finds the height for itself.</summary>
public static class Ground
{
    public static Vector3 ToWire(this Vector2 point) => new() { x = point.X, z = point.Y };

    public static Vector2 ToGround(this Vector3 point) => new(point.x, point.z);

    /// <summary>Degrees clockwise from north. Due north is 360, since the client takes 0 for "not given".</summary>
    public static int HeadingTo(this Vector2 from, Vector2 to)
    {
        var degrees = (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y)));
        return degrees > 0 ? degrees : degrees + 360;
    }

    /// <summary>The point so far along the way, or its end.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 to, float distance)
    {
        var length = Vector2.Distance(from, to);
        return length <= distance ? to : Vector2.Lerp(from, to, distance / length);
    }
}

public readonly record struct Circle(Vector2 Centre, float Radius)
{
    public bool Contains(Vector2 point, float margin = 0) => Vector2.Distance(Centre, point) <= Radius + margin;

    /// <summary>The point of the rim at a fraction of a full turn.</summary>
    public Vector2 At(float turn) =>
        Centre + Radius * new Vector2(MathF.Sin(turn * MathF.Tau), MathF.Cos(turn * MathF.Tau));
}
