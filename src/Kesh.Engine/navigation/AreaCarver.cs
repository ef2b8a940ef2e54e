namespace Kesh.Engine;

/// <summary>A rectangle on the ground that is turned so that its width runs along <paramref name="Across"/>.</summary>
internal readonly record struct Footprint(PlanPoint Center, PlanPoint Across, double HalfWidth, double HalfDepth)
{
    public PlanPoint Along => new(-Across.Z, Across.X);

    /// <summary>How far a point lies beyond one of the four sides; negative on the inner side.</summary>
    public double Beyond(int side, PlanPoint point) =>
        (side < 2 ? 1 : -1) * (point - Center).Dot(side % 2 == 0 ? Across : Along)
        - (side % 2 == 0 ? HalfWidth : HalfDepth);
}

/// <summary>Cuts footprints out of a set of triangles, so that the rest still meet edge to edge.</summary>
internal sealed class AreaCarver
{
    // A vertex this near to a cut counts as on it, which avoids needless slivers.
    private const double CutWidth = 1e-4;
    private const int Sides = 4;

    private readonly List<PlanPoint> points;
    private readonly List<Face> faces;

    public AreaCarver(NavMesh mesh)
    {
        points = [.. mesh.Vertices.Select(vertex => new PlanPoint(vertex.X, vertex.Y))];
        faces = [.. mesh.Indices.Chunk(3).Select(face => new Face(face[0], face[1], face[2]))];
        faces.RemoveAll(face => Winding(face) == 0);
        faces = faces.ConvertAll(face => Winding(face) > 0 ? face : new Face(face.A, face.C, face.B));
    }

    public WalkArea ToArea() => new([.. points], [.. faces.SelectMany(face => new[] { face.A, face.B, face.C })]);

    public void Remove(Footprint footprint)
    {
        for (var side = 0; side < Sides; side++)
            Split(FindCrossings(footprint, side));

        // No triangle straddles the outline any more.
        faces.RemoveAll(face => MayOverlap(face, footprint));
    }

    private double Winding(Face face) => PlanPoint.Side(points[face.A], points[face.B], points[face.C]);

    private bool MayOverlap(Face face, Footprint footprint)
    {
        for (var side = 0; side < Sides; side++)
        {
            if (IsOutside(face.A) && IsOutside(face.B) && IsOutside(face.C))
                return false;

            bool IsOutside(int vertex) => footprint.Beyond(side, points[vertex]) >= -CutWidth;
        }
        return true;
    }

    /// <summary>Adds a vertex wherever the line of one side crosses an edge near the footprint.</summary>
    private Dictionary<(int, int), int> FindCrossings(Footprint footprint, int side)
    {
        Dictionary<(int, int), int> crossings = [];
        foreach (var (a, b, c) in faces.Where(face => MayOverlap(face, footprint)))
        {
            foreach (var (start, end) in new[] { (a, b), (b, c), (c, a) })
            {
                var (first, second) = (footprint.Beyond(side, points[start]), footprint.Beyond(side, points[end]));
                if (Math.Min(first, second) >= -CutWidth || Math.Max(first, second) <= CutWidth
                    || crossings.ContainsKey((start, end)))
                    continue;
                crossings[(start, end)] = crossings[(end, start)] = points.Count;
                points.Add(points[start] + (points[end] - points[start]) * (first / (first - second)));
            }
        }
        return crossings;
    }

    // The second half of a split goes to the end of the list, where it is looked at in its turn.
    private void Split(Dictionary<(int, int), int> crossings)
    {
        for (var i = 0; i < faces.Count; i++)
        {
            for (var turn = 0; turn < 3; turn++)
            {
                var (a, b, c) = faces[i];
                if (crossings.TryGetValue((a, b), out var middle))
                {
                    faces.Add(new Face(middle, b, c));
                    b = middle;
                }
                faces[i] = new Face(b, c, a);
            }
        }
    }

    private readonly record struct Face(int A, int B, int C);
}
