using NetTopologySuite.Geometries;
using NetTopologySuite.Precision;
using NetTopologySuite.Triangulate.Polygon;
using Triangle = Kesh.Engine.Triangle;

namespace Kesh.Packer;

/// <summary>Works out from a scene's colliders where agents may walk.</summary>
public static class NavMeshBaker
{
    // Scraps smaller than this would only catch points that were meant for the ground beside them.
    private const double SmallestIsland = 1;

    // Multiples of a power of two survive being stored in single precision.
    private static readonly PrecisionModel grid = new(4096);

    /// <summary>Bakes the colliders under <paramref name="scene"/> by the surface's settings.</summary>
    /// <exception cref="InvalidDataException">
    /// The surface names an unknown layer, or nothing can be walked on.
    /// </exception>
    public static NavMesh Bake(NavSurface surface, SceneObject scene)
    {
        var (groundMask, ignoredMask) = (MaskOf(surface.GroundLayers), MaskOf(surface.IgnoredLayers));
        var isGround = scene.GetComponentsInChildren<Collider>()
            .Where(collider => IsScenery(collider) && !Layers.Contains(ignoredMask, collider.SceneObject.Layer))
            .ToLookup(each => each is not RoundCollider && Layers.Contains(groundMask, each.SceneObject.Layer));

        var steepest = MathF.Cos(surface.MaxSlope * Maths.DegreesToRadians) - Maths.Tolerance;
        var isLevel = isGround[true].SelectMany(TrianglesOf).ToLookup(face => Math.Abs(face.Normal.Y) >= steepest);
        var outliner = new ObstacleOutliner(surface, new GroundHeights(isLevel[true]));
        var obstacles = isGround[false].Select(outliner.Of)
            .Append(outliner.OfFaces(isLevel[false]))
            .Append(outliner.OfLedges(isLevel[true]));

        var islands = Walkable(isLevel[true], obstacles, surface.AgentRadius);
        if (islands.Count == 0)
            throw new InvalidDataException("Nothing can be walked on: no level mesh or box is on a ground layer.");
        var (vertices, indices) = Weld(islands.SelectMany(Triangulate));
        var (groundVertices, groundIndices) = Weld(isLevel[true].SelectMany(face => face.Corners));
        return new NavMesh
        {
            Vertices = vertices,
            Indices = indices,
            GroundVertices = groundVertices,
            GroundIndices = groundIndices,
        };
    }

    private static int MaskOf(string[] layers) => Array.Find(layers, name => Layers.IndexOf(name) < 0) is { } unknown
        ? throw new InvalidDataException($"There is no layer '{unknown}'.")
        : Layers.Mask(layers);

    private static bool IsScenery(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false } and not CharacterController
        && collider.Bounds.Size != Vector3.Zero
        && collider.GetComponentInParent<NavAgent>() is null && collider.GetComponentInParent<NavObstacle>() is null;

    private static List<Triangle> TrianglesOf(Collider collider) =>
        collider is BoxCollider box ? box.GetTriangles() : ((MeshCollider)collider).GetTriangles();

    private static List<Polygon> Walkable(IEnumerable<Triangle> ground, IEnumerable<Geometry> obstacles, double radius)
    {
        // Growing first closes the seams between tiles.
        var floor = Outlines.Of(ground).Grown(Outlines.Hair).Tidied().Grown(-radius - Outlines.Hair);
        var blocked = Outlines.Union(obstacles.Select(obstacle => obstacle.Grown(Math.Max(radius, Outlines.Hair))));
        var free = GeometryPrecisionReducer.Reduce(floor.Without(blocked), grid);
        return [.. free.Polygons.Where(island => island.Area >= SmallestIsland)];
    }

    private static IEnumerable<Vector2> Triangulate(Polygon island) =>
        ConstrainedDelaunayTriangulator.Triangulate(island).Polygons
            .SelectMany(triangle => triangle.Coordinates.Take(3))
            .Select(corner => new Vector2((float)corner.X, (float)corner.Y));

    /// <summary>Lists each different corner once, and says for every corner which of those it is.</summary>
    private static (T[] Vertices, int[] Indices) Weld<T>(IEnumerable<T> corners) where T : notnull
    {
        var vertices = new OrderedDictionary<T, int>();
        List<int> indices = [];
        foreach (var corner in corners)
        {
            vertices.TryAdd(corner, vertices.Count);
            indices.Add(vertices[corner]);
        }
        return ([.. vertices.Keys], [.. indices]);
    }
}
