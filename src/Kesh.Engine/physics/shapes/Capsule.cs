namespace Kesh.Engine;

/// <summary>Every point within a radius of a line segment, its spine. With both ends alike it is a sphere.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius) : IConvex
{
    // Each round drops a third of the spine, which leaves a few millionths of it.
    private const int SearchRounds = 30;

    public Bounds Bounds => new((Start + End) / 2, Vector3.Abs(End - Start) + new Vector3(2 * Radius));

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public Capsule Moved(Vector3 offset) => new(Start + offset, End + offset, Radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var spine = point.ClosestOnSegment(Start, End);
        return spine + (point - spine).ClampLength(Radius);
    }

    public Contact WayOut(Vector3 point)
    {
        var outwards = point - point.ClosestOnSegment(Start, End);
        var normal = outwards.Normalized;
        return new Contact(normal == Vector3.Zero ? Vector3.Right : normal, Radius - outwards.Length());
    }

    /// <summary>How this capsule gets clear of a shape, or null if they do not touch.</summary>
    public Contact? ContactWith<TShape>(in TShape shape) where TShape : struct, IConvex
    {
        var spine = NearestSpinePoint(shape);
        var gap = spine - shape.ClosestPoint(spine);
        var distance = gap.Length();
        if (distance > Radius)
            return null;
        if (distance > 10 * Maths.Tolerance)
            return new Contact(gap / distance, Radius - distance);
        var way = shape.WayOut(spine);
        return way with { Depth = way.Depth + Radius };
    }

    /// <summary>Where a ray from outside first meets the capsule.</summary>
    public Impact? Intersect(Ray ray)
    {
        if (Vector3.Distance(ray.Origin, ray.Origin.ClosestOnSegment(Start, End)) < Radius)
            return null;
        var distance = Math.Min(Entry(ray.Origin - Start, ray.Direction), Entry(ray.Origin - End, ray.Direction));

        var axis = (End - Start).Normalized;
        var side = Entry((ray.Origin - Start).ProjectOnPlane(axis), ray.Direction.ProjectOnPlane(axis));
        var along = Vector3.Dot(ray.GetPoint(side) - Start, axis);
        if (side < distance && along > 0 && along < Vector3.Distance(Start, End))
            distance = side;
        return float.IsFinite(distance) ? new Impact(distance, WayOut(ray.GetPoint(distance)).Normal) : null;
    }

    /// <summary>When a moving point comes within the radius of the origin; infinity if it never does.</summary>
    private float Entry(Vector3 from, Vector3 velocity)
    {
        var speedSquared = velocity.LengthSquared();
        if (speedSquared < 1e-12f)
            return float.PositiveInfinity;
        var nearest = -Vector3.Dot(from, velocity) / speedSquared;
        var spare = Radius * Radius - (from + velocity * nearest).LengthSquared();
        var entry = nearest - MathF.Sqrt(spare / speedSquared);
        return entry >= 0 ? entry : float.PositiveInfinity;
    }

    // Along a line the distance to a convex shape has a single trough, so a search by thirds finds it.
    private Vector3 NearestSpinePoint<TShape>(in TShape shape) where TShape : struct, IConvex
    {
        var (low, high) = (Start, End);
        for (var round = 0; round < SearchRounds && low != high; round++)
        {
            var (first, second) = (Vector3.Lerp(low, high, 1f / 3), Vector3.Lerp(low, high, 2f / 3));
            if (Vector3.DistanceSquared(first, shape.ClosestPoint(first))
                <= Vector3.DistanceSquared(second, shape.ClosestPoint(second)))
                high = second;
            else
                low = first;
        }
        return (low + high) / 2;
    }
}
