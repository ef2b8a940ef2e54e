/*
 * Answers contact, ray and overlap queries by carrying them into the box's own frame, where it is
 * upright and spans -Extents to Extents round zero. Rotation must have unit length, since its
 * conjugate serves as the inverse. A capsule asks for ClosestPoint first, and for WayOut only once
 * its spine lies in or almost on the box. Rays go through CrossSlabs, and overlaps with boxes and
 * triangles share one search for a separating direction.
 */
namespace Kesh.Engine;

/// <summary>A box that may be turned, and may be as thin as a sheet.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 Extents, Quaternion Rotation) : IConvex
{
    public Bounds Bounds =>
        new Bounds(default, Vector3.One).Transformed(Matrix4x4.Compose(Center, Rotation, 2 * Extents));

    /// <summary>Whether a ray from the origin meets an upright box, how far along, and across which axis.</summary>
    /// <remarks>The distance is negative for a ray that starts inside.</remarks>
    public static bool CrossSlabs(Vector3 min, Vector3 max, Vector3 direction, out float entry, out int entryAxis)
    {
        (entry, entryAxis) = (float.NegativeInfinity, 0);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to two faces never crosses them, so it misses unless its origin lies
            // between them; dividing by so small a number would be useless.
            if (Math.Abs(direction[axis]) < 1e-9f)
            {
                if (min[axis] > Maths.Tolerance || max[axis] < -Maths.Tolerance)
                    return false;
                continue;
            }
            var (first, second) = (min[axis] / direction[axis], max[axis] / direction[axis]);
            if (Math.Min(first, second) > entry)
                (entry, entryAxis) = (Math.Min(first, second), axis);
            exit = Math.Min(exit, Math.Max(first, second));
        }
        // With min (1, -1, -1), max (3, 1, 1) and direction (1, 0, 0), entry is 1 across axis 0
        // and exit is 3. A negative exit puts the box behind the ray; the tolerance keeps sheets,
        // whose entry and exit coincide.
        return exit >= 0 && entry <= exit + Maths.Tolerance;
    }

    public Vector3 ClosestPoint(Vector3 point) => Center + Rotation * Vector3.Clamp(ToLocal(point), -Extents, Extents);

    public Contact WayOut(Vector3 point)
    {
        var local = ToLocal(point);
        var depth = Extents - Vector3.Abs(local);
        // The shallowest axis wins and ties prefer Y, then X: depths (0.5, 0.5, 1) lead out along
        // Y.
        var axis = depth.Y <= Math.Min(depth.X, depth.Z) ? 1 : depth.X <= depth.Z ? 0 : 2;
        return new Contact(Axis(axis) * MathF.CopySign(1, local[axis]), depth[axis]);
    }

    /// <summary>Where a ray from outside first meets the box.</summary>
    public Impact? Intersect(Ray ray)
    {
        // Turning keeps lengths, so the distance found in the box's frame also holds in the world.
        var (origin, direction) = (ToLocal(ray.Origin), Quaternion.Conjugate(Rotation) * ray.Direction);
        return CrossSlabs(-Extents - origin, Extents - origin, direction, out var entry, out var axis) && entry >= 0
            ? new Impact(entry, Axis(axis) * -MathF.CopySign(1, direction[axis]))
            : null;
    }

    public bool Touches(in OrientedBox other)
    {
        ReadOnlySpan<Vector3> axes = [other.Axis(0), other.Axis(1), other.Axis(2)];
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // The three bits of i pick the signs: 5 gives (1, -1, 1).
            var signs = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            corners[i] = other.Center + other.Rotation * (other.Extents * signs);
        }
        return Touches(corners, axes, axes);
    }

    public bool Touches(in Triangle triangle)
    {
        var (a, b, c) = triangle;
        return Touches([a, b, c], [triangle.Normal], [b - a, c - b, a - c]);
    }

    // Two solids are apart exactly if a gap shows along the normal of a face, or across an edge of each.
    private bool Touches(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector3> edges)
    {
        foreach (var normal in normals)
        {
            if (ShowsGap(normal, corners))
                return false;
        }
        for (var axis = 0; axis < 3; axis++)
        {
            if (ShowsGap(Axis(axis), corners))
                return false;
            foreach (var edge in edges)
            {
                if (ShowsGap(Vector3.Cross(Axis(axis), edge), corners))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The direction need not have unit length, as reach and the corners' offsets scale with it
    /// alike. A zero one, from parallel edges or a triangle without area, shows no gap, because
    /// only the tolerance is left.
    /// </summary>
    private bool ShowsGap(Vector3 direction, ReadOnlySpan<Vector3> corners)
    {
        var reach = Vector3.Dot(Extents, Vector3.Abs(Quaternion.Conjugate(Rotation) * direction)) + Maths.Tolerance;
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var along = Vector3.Dot(corner - Center, direction);
            (low, high) = (Math.Min(low, along), Math.Max(high, along));
        }
        return low > reach || high < -reach;
    }

    private Vector3 Axis(int axis) => Rotation * Vector3.Zero.WithElement(axis, 1);

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);
}
