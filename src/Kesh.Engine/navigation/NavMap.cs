namespace Kesh.Engine;

/// <summary>
/// A nav mesh with one arrangement of obstacles cut out of it, ready for questions. It never changes.
/// </summary>
internal sealed class NavMap
{
    /// <summary>How far from the mesh a body may be and still count as on it.</summary>
    public const float SnapDistance = 4;

    // Walls are thicker than two strides, so the nearest point after a stride is never on their far side.
    private const float Stride = 0.1f;
    private const int MostStrides = 10_000;

    // Enough for the figures that a burst of updates sends back and forth at once.
    private const int AnswersKept = 16;

    // Enough for the goals of every figure on a crowded map; a point's answer lies in the slot that it hashes to.
    private const int SamplesKept = 1024;

    private readonly WalkArea area;
    private readonly RouteSearch search;
    private readonly KeptRoute[] kept = [.. Enumerable.Range(0, AnswersKept).Select(_ => new KeptRoute())];
    private readonly KeptSample[] samples = new KeptSample[SamplesKept];
    private readonly int maker = Environment.CurrentManagedThreadId;
    private int nextKept;

    public NavMap(NavMesh mesh, GroundHeights heights, Footprint[] footprints)
    {
        (Mesh, Heights, Footprints) = (mesh, heights, footprints);
        var carver = new AreaCarver(mesh);
        Array.ForEach(footprints, carver.Remove);
        area = carver.ToArea();
        search = new RouteSearch(area);
    }

    public NavMesh Mesh { get; }

    public GroundHeights Heights { get; }

    public Footprint[] Footprints { get; }

    public Vector3 OnGround(Vector3 point) => point with { Y = Heights.At(point) ?? point.Y };

    /// <remarks>
    /// As with routes, a point asked about again is answered from the last search for it, on the thread that made
    /// the map; another thread searches, so that it never reads an answer half written.
    /// </remarks>
    public Vector3? Sample(Vector3 point, float maxDistance)
    {
        if (Environment.CurrentManagedThreadId != maker)
            return Nearest(point, maxDistance);
        ref var known = ref samples[(uint)HashCode.Combine(point, maxDistance) % SamplesKept];
        if (known.IsFilled && known.Point.SameBits(point) && Maths.SameBits(known.Reach, maxDistance))
            return known.Nearest;
        var nearest = Nearest(point, maxDistance);
        known = new KeptSample(true, point, maxDistance, nearest);
        return nearest;
    }

    /// <summary>Fills an empty route, unless the start is off the mesh.</summary>
    /// <remarks>
    /// The map never changes, so a route asked for again from the same point to the same point is copied from the
    /// last search between them: a server that repeats a walking figure's goal would otherwise search at each word.
    /// </remarks>
    public void FindRoute(Vector3 from, Vector3 to, NavRoute route)
    {
        foreach (var known in kept)
        {
            if (known.IsFor(from, to))
            {
                route.CopyFrom(known.Route);
                return;
            }
        }
        Search(from, to, route);
        var keeping = kept[nextKept];
        nextKept = (nextKept + 1) % AnswersKept;
        (keeping.From, keeping.To, keeping.IsFilled) = (from, to, true);
        keeping.Route.CopyFrom(route);
    }

    private Vector3? Nearest(Vector3 point, float maxDistance) =>
        area.Nearest(PlanPoint.Of(point), maxDistance) is { } spot && Lift(spot.Point, point) is var nearest
        && Vector3.Distance(point, nearest) <= maxDistance + Maths.Tolerance
            ? nearest
            : null;

    private void Search(Vector3 from, Vector3 to, NavRoute route)
    {
        if (area.Nearest(PlanPoint.Of(from), SnapDistance) is not { } start
            || area.Nearest(PlanPoint.Of(to), float.PositiveInfinity) is not { } goal)
            return;
        var isCutOff = area.IslandOf(goal) != area.IslandOf(start);
        if (isCutOff)
            goal = area.Nearest(PlanPoint.Of(to), float.PositiveInfinity, area.IslandOf(start)) ?? start;

        using var turns = ScratchList<PlanPoint>.Borrow();
        if (!search.FindTurns(start, goal, turns.Items))
            return;
        route.Status = isCutOff ? RouteStatus.Partial : RouteStatus.Complete;
        route.Add(Lift(start.Point, from));
        foreach (var turn in turns.Items)
            route.Add(Lift(turn, from));
        route.Add(Lift(goal.Point, to));
    }

    /// <summary>Where a push from a point of the mesh ends, sliding along the walls that it meets.</summary>
    public Vector3 Slide(Vector3 from, Vector3 offset)
    {
        var strides = Math.Clamp((int)MathF.Ceiling(offset.Flat.Length() / Stride), 1, MostStrides);
        var stride = PlanPoint.Of(offset.Flat.ClampLength(MostStrides * Stride) / strides);
        var point = PlanPoint.Of(from);
        for (var i = 0; i < strides; i++)
            point = area.Nearest(point + stride, 2 * Stride)?.Point ?? point;
        return Lift(point, from);
    }

    private Vector3 Lift(PlanPoint point, Vector3 near) => OnGround(point.ToVector() with { Y = near.Y });

    /// <summary>A search's ends and what it found, a route to nowhere included.</summary>
    private sealed class KeptRoute
    {
        public Vector3 From { get; set; }

        public Vector3 To { get; set; }

        public bool IsFilled { get; set; }

        public NavRoute Route { get; } = new();

        public bool IsFor(Vector3 from, Vector3 to) => IsFilled && From.SameBits(from) && To.SameBits(to);
    }

    /// <summary>A point asked about, how far the answer could be, and the answer.</summary>
    private readonly record struct KeptSample(bool IsFilled, Vector3 Point, float Reach, Vector3? Nearest);
}
