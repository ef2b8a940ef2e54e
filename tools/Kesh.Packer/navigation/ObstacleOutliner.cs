using NetTopologySuite.Geometries;
using Triangle = Kesh.Engine.Triangle;

namespace Kesh.Packer;

/// <summary>Outlines what stands in an agent's way: too high to step over, and too low to pass under.</summary>
internal sealed class ObstacleOutliner(NavSurface surface, GroundHeights ground)
{
    // A face is judged in pieces of this length, since the ground may rise and fall along it.
    private const float PieceLength = 0.5f;
    private const float ProbeDistance = 0.05f;
    private const int RoundSides = 8;

    public Geometry Of(Collider collider) => collider switch
    {
        MeshCollider mesh => OfMesh(mesh.GetTriangles()),
        BoxCollider box => OfSolid([.. box.GetTriangles().SelectMany(face => face.Corners)], box.Bounds),
        RoundCollider round => OfSolid([.. RingsRound(round)], round.Bounds),
        _ => Polygon.Empty,
    };

    public Geometry OfFaces(IEnumerable<Triangle> faces) =>
        Outlines.Union(faces.SelectMany(BlockingPieces).Select(piece => Outlines.Of(piece).Grown(Outlines.Hair)))
            .Tidied();

    /// <summary>Where level ground ends more than a step above other ground, as the side of a ramp does.</summary>
    public Geometry OfLedges(IEnumerable<Triangle> levelGround)
    {
        var edges = levelGround.Select(face => face.Normal.Y > 0 ? face : face with { B = face.C, C = face.B })
            .SelectMany(face => face.Corners.Zip([face.B, face.C, face.A]))
            .ToHashSet();
        var ledges = edges.Where(edge => !edges.Contains((edge.Second, edge.First))).SelectMany(LedgesAlong);
        return Outlines.Union(ledges.Select(ledge => Outlines.Hull(ledge).Grown(Outlines.Hair))).Tidied();
    }

    private IEnumerable<Vector3[]> LedgesAlong((Vector3 Start, Vector3 End) edge)
    {
        var (start, span) = (edge.Start, edge.End - edge.Start);
        var outwards = Vector3.Cross(span, Vector3.Up).Normalized * ProbeDistance;
        var pieces = (int)MathF.Ceiling(span.Flat.Length() / PieceLength);
        for (var i = 0; i < pieces; i++)
        {
            var middle = start + span * (i + 0.5f) / pieces;
            if (middle.Y - ground.At(middle + outwards) > surface.StepHeight)
                yield return [middle - span / pieces / 2, middle + span / pieces / 2];
        }
    }

    private static IEnumerable<Vector3> RingsRound(RoundCollider collider)
    {
        var (start, end, radius) = collider.Spine;
        var reach = radius / MathF.Cos(MathF.PI / RoundSides);
        return Enumerable.Range(0, RoundSides)
            .Select(side => Quaternion.Euler(0, (side + 0.5f) * 360 / RoundSides, 0) * Vector3.Forward * reach)
            .SelectMany(offset => new[] { start + offset, end + offset });
    }

    private Geometry OfSolid(Vector3[] points, Bounds bounds)
    {
        var heights = points.Append(bounds.Center).Select(ground.At).OfType<float>().ToList();

        // A long wall may cross the ground with no corner over it.
        return heights.Count == 0 || heights.Exists(height => Blocks(bounds, height))
            ? Outlines.Hull(points)
            : Polygon.Empty;
    }

    /// <summary>A mesh's walls, and whatever they shut in under its roof.</summary>
    private Geometry OfMesh(List<Triangle> faces)
    {
        var walls = OfFaces(faces);
        var roof = new GroundHeights(faces);
        var rooms = walls.Polygons.SelectMany(wall => wall.Holes)
            .Select(hole => walls.Factory.CreatePolygon(hole))
            .Where(room => room.InteriorPoint is var at && roof.At(new((float)at.X, 0, (float)at.Y)) is not null);
        return Outlines.Union([walls, .. rooms]);
    }

    private List<Triangle> BlockingPieces(Triangle face)
    {
        var (a, b, c) = new[] { face, new(face.B, face.C, face.A), new(face.C, face.A, face.B) }
            .MaxBy(turned => (turned.B - turned.A).Flat.Length());
        if ((b - a).Flat.Length() <= PieceLength)
            return Blocks(face) ? [face] : [];

        Triangle[] halves = [new(a, (a + b) / 2, c), new((a + b) / 2, b, c)];
        List<Triangle> pieces = [.. halves.SelectMany(BlockingPieces)];
        return pieces.SequenceEqual(halves) ? [face] : pieces;
    }

    // Both sides are tried, because at a cliff the ground on one of them is the cliff's own top.
    private bool Blocks(Triangle piece)
    {
        var aside = piece.Normal.Flat.Normalized * ProbeDistance;
        return BlocksAt(piece.Center + aside) || BlocksAt(piece.Center - aside);

        bool BlocksAt(Vector3 point) => ground.At(point) is { } height && Blocks(piece.Bounds, height);
    }

    private bool Blocks(Bounds bounds, float groundHeight) =>
        bounds.Max.Y > groundHeight + surface.StepHeight && bounds.Min.Y < groundHeight + surface.AgentHeight;
}
