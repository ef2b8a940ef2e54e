using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using Triangle = Kesh.Engine.Triangle;

namespace Kesh.Packer;

/// <summary>Shapes as seen from above, where the world's X and Z are the geometry's X and Y.</summary>
internal static class Outlines
{
    /// <summary>Gaps and bumps smaller than this are rounding, not design.</summary>
    public const double Hair = 0.005;

    private static readonly GeometryFactory factory = new();

    // Mitred corners give a route one turn where round ones would give it many.
    private static readonly BufferParameters mitred =
        new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5, EndCapStyle = EndCapStyle.Square };

    /// <summary>The convex outline of some points; a line if they stand in one upright plane.</summary>
    public static Geometry Hull(IEnumerable<Vector3> points)
    {
        // The top and the foot of an upright edge differ by rounding, which would bevel the corner when it is grown.
        List<Coordinate> corners = [];
        foreach (var corner in points.Select(point => new Coordinate(point.X, point.Z)))
        {
            if (corners.TrueForAll(known => known.Distance(corner) > Hair / 10))
                corners.Add(corner);
        }
        return new ConvexHull([.. corners], factory).GetConvexHull();
    }

    public static Geometry Of(Triangle triangle) => Hull(triangle.Corners);

    /// <summary>All that the triangles cover.</summary>
    public static Geometry Of(IEnumerable<Triangle> triangles)
    {
        var tiles = factory.CreateMultiPolygon([.. triangles.Select(Of).OfType<Polygon>()]);
        return Mosaic(tiles) ?? Union(tiles);
    }

    public static Geometry Union(IEnumerable<Geometry> parts) =>
        parts.ToList() is { Count: > 0 } all ? OverlayNGRobust.Union(all) : factory.CreatePolygon();

    /// <summary>The union of tiles that meet edge to edge, as terrain does, which is far quicker; else null.</summary>
    private static Geometry? Mosaic(MultiPolygon tiles)
    {
        try
        {
            var union = CoverageUnion.Union(tiles);
            return union.IsValid && Math.Abs(union.Area - tiles.Area) < Hair * Hair ? union : null;
        }
        catch (TopologyException)
        {
            return null;
        }
    }

    extension(Geometry shape)
    {
        public IEnumerable<Polygon> Polygons =>
            PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(each => !each.IsEmpty);

        /// <summary>The shape widened all round, or narrowed by a negative distance.</summary>
        public Geometry Grown(double distance) => shape.Buffer(distance, mitred);

        /// <summary>The shape without the vertices that lie in a straight line.</summary>
        public Geometry Tidied() => TopologyPreservingSimplifier.Simplify(shape, Hair);

        public Geometry Without(Geometry other) => OverlayNGRobust.Overlay(shape, other, SpatialFunction.Difference);
    }
}
