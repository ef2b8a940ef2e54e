namespace Kesh.Engine;

/// <summary>A point of a <see cref="WalkArea"/> and the triangle that holds it.</summary>
internal readonly record struct Spot(PlanPoint Point, int Triangle);

/// <summary>Where an agent's centre may be, seen from above: triangles that know their neighbours.</summary>
/// <remarks>
/// Triangle t has the edges 3t, 3t + 1 and 3t + 2, which run anticlockwise. An edge also stands for the corner at which
/// it starts.
/// </remarks>
internal sealed class WalkArea
{
    public const int None = -1;

    private const float FirstSearchRadius = 1e-3f;

    private readonly int[] starts;
    private readonly int[] twins;
    private readonly int[] islands;
    private readonly int[][] fans;
    private readonly bool[] jutting;
    private readonly BoundsTree<int> tree = new();

    public WalkArea(PlanPoint[] points, int[] indices)
    {
        (Points, starts) = (points, indices);
        twins = FindTwins();
        islands = FindIslands();
        var edgesByStart = Enumerable.Range(0, indices.Length).ToLookup(StartOf);
        fans = [.. Enumerable.Range(0, points.Length).Select(vertex => edgesByStart[vertex].ToArray())];
        jutting = Array.ConvertAll(fans, Juts);
        for (var triangle = 0; triangle < islands.Length; triangle++)
        {
            var (a, b, c) = CornersOf(triangle);
            tree.Add(triangle, Bounds.Around([a.ToVector(), b.ToVector(), c.ToVector()]));
        }
    }

    public PlanPoint[] Points { get; }

    public static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    public static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;

    public int StartOf(int edge) => starts[edge];

    public PlanPoint StartPoint(int edge) => Points[starts[edge]];

    /// <summary>The same edge in the neighbouring triangle, or <see cref="None"/> at a wall.</summary>
    public int TwinOf(int edge) => twins[edge];

    /// <summary>The edges that start at a vertex, one for each triangle round it.</summary>
    public ReadOnlySpan<int> FanOf(int vertex) => fans[vertex];

    /// <summary>Whether a wall juts out at this vertex. Only at such a one does a shortest way ever turn.</summary>
    public bool IsJutting(int vertex) => jutting[vertex];

    /// <summary>A number that two spots share exactly if one can be reached from the other.</summary>
    public int IslandOf(Spot spot) => islands[spot.Triangle];

    /// <summary>The nearest spot within a distance, on the given island or on any.</summary>
    public Spot? Nearest(PlanPoint point, float maxDistance, int island = None)
    {
        if (starts.Length == 0 || !double.IsFinite(point.Length))
            return null;
        for (var radius = FirstSearchRadius; ; radius *= 4)
        {
            if (NearestWithin(point, Math.Min(radius, maxDistance), island) is { } spot)
                return spot;
            if (!(radius < maxDistance))
                return null;
        }
    }

    /// <summary>The spot's point, drawn in by a hair so that it lies on no edge.</summary>
    public PlanPoint Inside(Spot spot)
    {
        const double Hair = 1e-7;
        var (a, b, c) = CornersOf(spot.Triangle);
        var least = Hair * PlanPoint.Side(a, b, c);
        var shareA = Math.Max(least, PlanPoint.Side(b, c, spot.Point));
        var shareB = Math.Max(least, PlanPoint.Side(c, a, spot.Point));
        var shareC = Math.Max(least, PlanPoint.Side(a, b, spot.Point));
        return (a * shareA + b * shareB + c * shareC) * (1 / (shareA + shareB + shareC));
    }

    private (PlanPoint A, PlanPoint B, PlanPoint C) CornersOf(int triangle) =>
        (StartPoint(3 * triangle), StartPoint(3 * triangle + 1), StartPoint(3 * triangle + 2));

    private Spot? NearestWithin(PlanPoint point, float radius, int island)
    {
        using var candidates = ScratchList<int>.Borrow();
        tree.Collect(new Bounds(point.ToVector(), new Vector3(2 * radius)), candidates.Items);
        Spot? nearest = null;
        double least = radius + Maths.Tolerance;
        foreach (var triangle in candidates.Items)
        {
            if (island != None && islands[triangle] != island)
                continue;
            var closest = ClosestPoint(triangle, point);
            if ((closest - point).Length < least)
                (nearest, least) = (new Spot(closest, triangle), (closest - point).Length);
        }
        return nearest;
    }

    private PlanPoint ClosestPoint(int triangle, PlanPoint point)
    {
        var (closest, least) = (point, double.PositiveInfinity);
        for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            var (start, end) = (StartPoint(edge), StartPoint(Next(edge)));
            if (PlanPoint.Side(start, end, point) >= 0)
                continue;
            var onEdge = point.ClosestOnSegment(start, end);
            if ((onEdge - point).Length < least)
                (closest, least) = (onEdge, (onEdge - point).Length);
        }
        return closest;
    }

    private int[] FindTwins()
    {
        var edges = new Dictionary<(int Start, int End), int>();
        for (var edge = 0; edge < starts.Length; edge++)
            edges[(starts[edge], starts[Next(edge)])] = edge;
        return [.. starts.Select((start, edge) => edges.GetValueOrDefault((starts[Next(edge)], start), None))];
    }

    private int[] FindIslands()
    {
        var found = Enumerable.Repeat(None, starts.Length / 3).ToArray();
        var pending = new Stack<int>();
        for (var seed = 0; seed < found.Length; seed++)
        {
            pending.Push(seed);
            while (pending.TryPop(out var triangle))
            {
                if (found[triangle] != None)
                    continue;
                found[triangle] = seed;
                foreach (var twin in twins.AsSpan(3 * triangle, 3))
                {
                    if (twin != None)
                        pending.Push(twin / 3);
                }
            }
        }
        return found;
    }

    // A vertex in a straight wall counts too, since rounding may have left it sticking out.
    private bool Juts(int[] fan) =>
        Array.Exists(fan, edge => twins[edge] == None) && fan.Sum(AngleAt) > Math.PI - Maths.Tolerance;

    private double AngleAt(int edge)
    {
        var (corner, right, left) = (StartPoint(edge), StartPoint(Next(edge)), StartPoint(Previous(edge)));
        return Math.Atan2(PlanPoint.Side(corner, right, left), (right - corner).Dot(left - corner));
    }
}
