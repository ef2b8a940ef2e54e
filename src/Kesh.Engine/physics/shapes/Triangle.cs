namespace Kesh.Engine;

/// <summary>Three points in space and the sheet between them.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    // A ray that passes this near counts as a hit, so none slips through between two neighbours.
    private const float EdgeWidth = 1e-4f;

    public Bounds Bounds => Bounds.Around([A, B, C]);

    public Vector3[] Corners => [A, B, C];

    public Vector3 Center => (A + B + C) / 3;

    /// <summary>Points to the side from which the corners run clockwise; zero if they lie on a line.</summary>
    public Vector3 Normal =>
        Vector3.Cross(B - A, C - A) is var normal && normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : default;

    /// <summary>The triangles of all a mesh's sub-meshes, placed by a matrix.</summary>
    public static List<Triangle> AllOf(Mesh mesh, Matrix4x4 placement)
    {
        var points = Array.ConvertAll(mesh.Positions.ToArray(), point => Vector3.Transform(point, placement));
        var subMeshes = Enumerable.Range(0, mesh.SubMeshCount).Select(subMesh => mesh.GetTriangles(subMesh).ToArray());
        return [.. subMeshes.SelectMany(indices => AllOf(points, indices))];
    }

    /// <summary>A triangle for every three indices.</summary>
    public static IEnumerable<Triangle> AllOf(Vector3[] points, int[] indices) => indices.Chunk(3)
        .Where(face => face.Length == 3)
        .Select(face => new Triangle(points[face[0]], points[face[1]], points[face[2]]));

    public Vector3 ClosestPoint(Vector3 point)
    {
        var normal = Normal;
        if (Spans(point, normal))
            return point - normal * Vector3.Dot(point - A, normal);
        return Nearer(Nearer(point.ClosestOnSegment(A, B), point.ClosestOnSegment(B, C)), point.ClosestOnSegment(C, A));

        Vector3 Nearer(Vector3 first, Vector3 second) =>
            Vector3.DistanceSquared(point, first) <= Vector3.DistanceSquared(point, second) ? first : second;
    }

    /// <summary>The point of the triangle's plane that lies straight above or below.</summary>
    public Vector3 Project(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        return point with { Y = normal.Y == 0 ? A.Y : A.Y - Vector3.Dot((point - A).Flat, normal) / normal.Y };
    }

    Contact IConvex.WayOut(Vector3 point) => new(Normal.Y < 0 ? -Normal : Normal, 0);

    /// <summary>Where a ray meets the triangle, from either side.</summary>
    internal Impact? Intersect(Ray ray)
    {
        var normal = Normal;
        var approach = Vector3.Dot(ray.Direction, normal);
        if (Math.Abs(approach) < 1e-7f)
            return null;
        var distance = Vector3.Dot(A - ray.Origin, normal) / approach;
        var point = ray.GetPoint(distance);
        var leeway = EdgeWidth + 1e-6f * distance;
        return distance >= 0 && Vector3.Distance(point, ClosestPoint(point)) <= leeway
            ? new Impact(distance, approach < 0 ? normal : -normal)
            : null;
    }

    private bool Spans(Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), normal) > 0
        && Vector3.Dot(Vector3.Cross(C - B, point - B), normal) > 0
        && Vector3.Dot(Vector3.Cross(A - C, point - C), normal) > 0;
}
