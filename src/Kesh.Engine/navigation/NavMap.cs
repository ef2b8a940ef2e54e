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

    // Enough for the goals of every figure on a crowded map: a route lies in one of the few slots of the set that its
    // goal hashes to, and a point's nearest in the slot that it hashes to.
    private const int RoutesKept = 512;
    private const int RoutesASet = 4;
    private const int SamplesKept = 1024;

    // How near to a kept route's way a start must lie, seen from above, to take the rest of that route.
    private const double OnTheWay = 1e-3;

    private readonly WalkArea area;
    private readonly RouteSearch search;
    private readonly KeptRoute[] kept = [.. Enumerable.Range(0, RoutesKept).Select(_ => new KeptRoute())];
    private readonly KeptSample[] samples = new KeptSample[SamplesKept];
    private readonly int maker = Environment.CurrentManagedThreadId;

    // Counts the questions about routes, so that a set gives up the route that has gone longest unasked.
    private long routeQuestions;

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
    /// One asked for from a point on the way of the last route to the same goal is the rest of that route, since a
    /// part of a shortest way is the shortest way between its ends: a figure that walks on while the server repeats
    /// its goal asks from further along each time.
    /// </remarks>
    public void FindRoute(Vector3 from, Vector3 to, NavRoute route)
    {
        var known = KeptFor(to);
        if (known.IsFilled && known.To.SameBits(to))
        {
            if (known.From.SameBits(from))
            {
                route.CopyFrom(known.Route);
                return;
            }
            if (known.Route.Status == RouteStatus.Complete && TakeTheRest(known.Route, from, route))
                return;
        }
        Search(from, to, route);
        (known.From, known.To, known.IsFilled) = (from, to, true);
        known.Route.CopyFrom(route);
    }

    // Goals that hash alike share a set, so that two figures heading for them do not take turns to search again.
    private KeptRoute KeptFor(Vector3 goal)
    {
        var first = (int)((uint)HashCode.Combine(goal) % (RoutesKept / RoutesASet)) * RoutesASet;
        var chosen = kept[first];
        for (var slot = first; slot < first + RoutesASet; slot++)
        {
            var each = kept[slot];
            if (each.IsFilled && each.To.SameBits(goal))
            {
                chosen = each;
                break;
            }
            if (each.LastAsked < chosen.LastAsked)
                chosen = each;
        }
        chosen.LastAsked = ++routeQuestions;
        return chosen;
    }

    private bool TakeTheRest(NavRoute kept, Vector3 from, NavRoute route)
    {
        var (here, corners) = (PlanPoint.Of(from), kept.Corners);
        for (var leg = 0; leg + 1 < corners.Count; leg++)
        {
            // A leg of no length gives no number, and no answer.
            var nearest = here.ClosestOnSegment(PlanPoint.Of(corners[leg]), PlanPoint.Of(corners[leg + 1]));
            if (!((here - nearest).Length <= OnTheWay))
                continue;
            route.Status = kept.Status;
            route.Add(Lift(here, from));
            for (var corner = leg + 1; corner < corners.Count; corner++)
                route.Add(corners[corner]);
            return true;
        }
        return false;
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

        /// <summary>When it was last looked up; 0 while it is empty.</summary>
        public long LastAsked { get; set; }

        public NavRoute Route { get; } = new();

        public bool IsFor(Vector3 from, Vector3 to) => IsFilled && From.SameBits(from) && To.SameBits(to);
    }

    /// <summary>A point asked about, how far the answer could be, and the answer.</summary>
    private readonly record struct KeptSample(bool IsFilled, Vector3 Point, float Reach, Vector3? Nearest);
}
