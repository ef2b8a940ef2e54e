namespace Kesh.Art;

/// <summary>A round patch of a map, given by X and Z.</summary>
public readonly record struct Patch(Vector2 Center, float Radius)
{
    /// <summary>How far inside a place lies; negative outside.</summary>
    public float Depth(Vector2 place) => Radius - Vector2.Distance(place, Center);
}

/// <summary>A trodden way through some places, with its corners rounded off.</summary>
public sealed class Trail(float width, params Vector2[] places)
{
    private readonly Vector2[] line = Rounded(Rounded(places));

    /// <inheritdoc cref="Patch.Depth"/>
    public float Depth(Vector2 place)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (offset, leg) = (place - line[i - 1], line[i] - line[i - 1]);
            var along = Maths.Clamp01(Vector2.Dot(offset, leg) / leg.LengthSquared());
            nearest = Math.Min(nearest, Vector2.Distance(offset, leg * along));
        }
        return width / 2 - nearest;
    }

    private static Vector2[] Rounded(Vector2[] corners) =>
    [
        corners[0],
        .. corners.Zip(corners[1..]).SelectMany(leg =>
            (Vector2[])[Vector2.Lerp(leg.First, leg.Second, 0.25f), Vector2.Lerp(leg.First, leg.Second, 0.75f)]),
        corners[^1],
    ];
}

/// <summary>Rolling ground round the origin: a valley to walk in, and hills that hide where the world ends.</summary>
public sealed class Terrain(float radius, int seed)
{
    private const float Cell = 1.5f;
    private const float HillsWidth = 34;
    private const float PondDepth = 0.9f;

    /// <summary>How far from the origin one can walk.</summary>
    public float Radius => radius;

    /// <summary>How far from the origin there is ground.</summary>
    public float Reach => radius + HillsWidth;

    /// <summary>How high the valley's swells rise.</summary>
    public float Swell { get; init; } = 1.6f;

    public Color Turf { get; init; } = Palette.Grass;

    public Color DryTurf { get; init; } = Palette.DryGrass;

    public Color Earth { get; init; } = Palette.Sand;

    public Trail[] Trails { get; init; } = [];

    /// <summary>Where the ground is level, for building on.</summary>
    public Patch[] Terraces { get; init; } = [];

    /// <summary>Where the ground is bare.</summary>
    public Patch[] Yards { get; init; } = [];

    public Patch[] Ponds { get; init; } = [];

    public Vector3 PointAt(Vector2 place)
    {
        var height = WildHeight(place);
        foreach (var level in Terraces.Concat(Ponds))
            height = Maths.SmoothStep(WildHeight(level.Center), height, -(level.Depth(place) + 1) / 8);
        foreach (var pond in Ponds)
            height -= Maths.SmoothStep(0, PondDepth, (pond.Depth(place) + 1.2f) / 2.8f);
        return new Vector3(place.X, height, place.Y);
    }

    public float WaterLevel(Patch pond) => WildHeight(pond.Center) - PondDepth * 0.4f;

    /// <summary>How far inside a trail, a yard or a shore a place lies; negative on the grass.</summary>
    public float Bareness(Vector2 place) => Trails.Select(trail => trail.Depth(place))
        .Concat(Yards.Select(yard => yard.Depth(place)))
        .Concat(Ponds.Select(pond => pond.Depth(place) + 0.7f))
        .DefaultIfEmpty(-Reach).Max() + 0.25f * Noise.Rolling(place, 2.5f, seed);

    /// <summary>The bare facets, all of the turf's colour.</summary>
    public Shape Facets()
    {
        var half = (int)(Reach / Cell * 1.2f);
        var steps = Enumerable.Range(-half, 2 * half).ToList();
        var cells = steps.SelectMany(row => steps.Select(column => (X: column - (row >> 1), Y: row)))
            .Where(cell => LatticePlace(cell.X, cell.Y).Length() < Reach);
        return new Shape(cells.SelectMany<(int X, int Y), Face>(cell =>
        {
            var (right, above) = (Corner(cell.X + 1, cell.Y), Corner(cell.X, cell.Y + 1));
            return [new(Corner(cell.X, cell.Y), above, right, Turf),
                new(right, above, Corner(cell.X + 1, cell.Y + 1), Turf)];
        }));

        Vector3 Corner(int x, int y) => PointAt(LatticePlace(x, y));
    }

    /// <summary>The facets with their dry patches and trails, cut along smooth edges.</summary>
    public Shape Paint(Shape facets)
    {
        Dictionary<Vector3, float> known = [];
        return facets
            .Stained(point => Dryness(point) - 0.05f, Color.Lerp(Turf, DryTurf, 0.3f))
            .Stained(point => Dryness(point) - 0.45f, Color.Lerp(Turf, DryTurf, 0.6f))
            .Stained(point => BarenessAt(point) + 0.3f, DryTurf)
            .Stained(BarenessAt, Earth)

            // The shade goes by the slope, on which all the pieces of one facet agree.
            .Painted(face => face.Color.Shade(1 + 0.02f * MathF.Sin(70 * face.Normal.X + 50 * face.Normal.Z)));

        float Dryness(Vector3 point) => Noise.Rolling(new(point.X + point.Z / 2, point.Z - point.X / 2), 9, seed + 1);

        float BarenessAt(Vector3 point) =>
            known.TryGetValue(point, out var depth) ? depth : known[point] = Bareness(new(point.X, point.Z));
    }

    private Vector2 LatticePlace(int x, int y) =>
        (new Vector2(x + y / 2f, y * 0.866f) + 0.22f * Noise.Offset(new(x, y, 0), seed).AsVector2()) * Cell;

    private float WildHeight(Vector2 place)
    {
        var hills = Maths.SmoothStep(0, 1, (place.Length() - radius) / HillsWidth);
        return Swell * (Noise.Rolling(place, 14, seed + 2) + 0.25f * Noise.Rolling(place, 5, seed + 3))
            + hills * (7 + 4 * Noise.Rolling(place, 17, seed + 4));
    }
}
