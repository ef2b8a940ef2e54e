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

    // Enough for the goals of every figure on a crowded map, each going there and back, with few sets filled: a route
    // lies in one of the few slots of the set that its goal hashes to, and a point's nearest in the slot that it
    // hashes to.
    private const int RoutesKept = 2048;
    private const int RoutesASet = 4;
    private const int SamplesKept = 1024;

    // How near to a kept route's way a start must lie, seen from above, to take the rest of that route.
    private const double OnTheWay = 1e-3;

    private readonly WalkArea area;
    private readonly RouteSearch search;
    private readonly KeptSample[] samples = new KeptSample[SamplesKept];
    private readonly int maker = Environment.CurrentManagedThreadId;

    // Made with the first map of a mesh and handed on to the next, so that a figure heading for a goal never asked
    // for before allocates nothing in its frame; a map that handed them on keeps no more routes.
    private KeptRoute[] kept;

    // Counts the questions about routes, so that a set gives up the route that has gone longest unasked.
    private long routeQuestions;

    /// <param name="before">The map of the same mesh that this one replaces, whose kept routes it empties and takes.</param>
    public NavMap(NavMesh mesh, GroundHeights heights, Footprint[] footprints, NavMap? before = null)
    {
        (Mesh, Heights, Footprints) = (mesh, heights, footprints);
        kept = before?.Mesh == mesh ? before.HandOverRoutes() : NewRoutes();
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
        ref var known = ref KeptSampleFor(point, null, maxDistance);
        if (known.Asks(point, null, maxDistance))
            return known.Nearest;
        var nearest = Nearest(point, maxDistance);
        known = new KeptSample(true, point, null, maxDistance, nearest);
        return nearest;
    }

    /// <summary>
    /// What <see cref="Sample"/> answers for every point of the upright stretch from a point down to a height, if it
    /// answers all of them alike; otherwise null.
    /// </summary>
    /// <remarks>
    /// The nearest point is found from above and takes the ground's height there, so the height asked from changes
    /// the answer only where there is no ground or where some of the stretch is out of reach.
    /// </remarks>
    public Vector3? SampleAtAnyHeight(Vector3 point, float lowest, float maxDistance)
    {
        if (Environment.CurrentManagedThreadId != maker)
            return NearestAtAnyHeight(point, lowest, maxDistance);
        ref var known = ref KeptSampleFor(point, lowest, maxDistance);
        if (known.Asks(point, lowest, maxDistance))
            return known.Nearest;
        var nearest = NearestAtAnyHeight(point, lowest, maxDistance);
        known = new KeptSample(true, point, lowest, maxDistance, nearest);
        return nearest;
    }

    private ref KeptSample KeptSampleFor(Vector3 point, float? lowest, float maxDistance) =>
        ref samples[(uint)HashCode.Combine(point, lowest, maxDistance) % SamplesKept];

    // Within reach of both ends is within reach of all between, a little short of it so that rounding cannot tell.
    private Vector3? NearestAtAnyHeight(Vector3 point, float lowest, float maxDistance) =>
        area.Nearest(PlanPoint.Of(point), maxDistance) is { } spot
        && Heights.At(spot.Point.ToVector()) is { } height
        && spot.Point.ToVector() with { Y = height } is var nearest
        && Vector3.Distance(point, nearest) <= maxDistance
        && Vector3.Distance(point with { Y = lowest }, nearest) <= maxDistance
            ? nearest
            : null;

    /// <summary>Fills an empty route, unless the start is off the mesh.</summary>
    /// <remarks>
    /// The map never changes, so a route asked for again from the same point to the same point is copied from the
    /// last search between them: a server that repeats a walking figure's goal would otherwise search at each word.
    /// One asked for from a point on the way of a kept route to the same goal is the rest of that route, since a
    /// part of a shortest way is the shortest way between its ends: a figure that walks on while the server repeats
    /// its goal asks from further along each time. A set may keep several routes to one goal, since figures coming
    /// from different sides to one point would otherwise take turns to search again.
    /// </remarks>
    public void FindRoute(Vector3 from, Vector3 to, NavRoute route)
    {
        if (kept.Length == 0)
        {
            Search(from, to, route);
            return;
        }
        var first = (int)((uint)HashCode.Combine(to) % (RoutesKept / RoutesASet)) * RoutesASet;
        for (var slot = first; slot < first + RoutesASet && kept[slot] is { IsFilled: true } known; slot++)
        {
            if (known.To.SameBits(to) && Answer(known, from, route))
            {
                known.LastAsked = ++routeQuestions;
                return;
            }
        }
        Search(from, to, route);
        var chosen = SlotToFill(first);
        (chosen.From, chosen.To, chosen.RestLeg, chosen.LastAsked) = (from, to, -1, ++routeQuestions);
        chosen.Route.CopyFrom(route);
    }

    private static KeptRoute[] NewRoutes() => [.. Enumerable.Range(0, RoutesKept).Select(_ => new KeptRoute())];

    private KeptRoute[] HandOverRoutes()
    {
        var routes = kept;
        kept = [];
        foreach (var each in routes)
            each.Empty();
        return routes;
    }

    private bool Answer(KeptRoute known, Vector3 from, NavRoute route)
    {
        if (!known.From.SameBits(from))
            return known.Route.Status == RouteStatus.Complete && TakeTheRest(known, from, route);
        route.CopyFrom(known.Route);
        return true;
    }

    // A set's slots are filled in turn, so an empty one has none filled after it; once all are filled, the one
    // longest unasked gives way.
    private KeptRoute SlotToFill(int first)
    {
        var chosen = first;
        for (var slot = first; slot < first + RoutesASet; slot++)
        {
            if (!kept[slot].IsFilled)
                return kept[slot];
            if (kept[slot].LastAsked < kept[chosen].LastAsked)
                chosen = slot;
        }
        return kept[chosen];
    }

    // A figure stands still between the frames in which it walks, while the server may repeat its goal many times,
    // so the rest last taken is kept with where it was taken from.
    private bool TakeTheRest(KeptRoute known, Vector3 from, NavRoute route)
    {
        if (known.RestLeg < 0 || !known.RestFrom.SameBits(from))
        {
            if (LegUnder(known.Route.Corners, PlanPoint.Of(from)) is not { } leg)
                return false;
            (known.RestFrom, known.RestStart, known.RestLeg) = (from, Lift(PlanPoint.Of(from), from), leg);
        }
        var corners = known.Route.Corners;
        route.Status = known.Route.Status;
        route.Add(known.RestStart);
        for (var corner = known.RestLeg + 1; corner < corners.Count; corner++)
            route.Add(corners[corner]);
        return true;
    }

    // The first leg of a way that passes under a point, seen from above.
    private static int? LegUnder(IReadOnlyList<Vector3> corners, PlanPoint here)
    {
        for (var leg = 0; leg + 1 < corners.Count; leg++)
        {
            // A leg of no length gives no number, and no answer.
            var nearest = here.ClosestOnSegment(PlanPoint.Of(corners[leg]), PlanPoint.Of(corners[leg + 1]));
            if ((here - nearest).Length <= OnTheWay)
                return leg;
        }
        return null;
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

        /// <summary>When it was last looked up or filled; 0 while it was never filled.</summary>
        public long LastAsked { get; set; }

        public bool IsFilled => LastAsked > 0;

        public NavRoute Route { get; } = new();

        /// <summary>The start from which the rest of the route was last taken, and where that rest begins.</summary>
        public Vector3 RestFrom { get; set; }

        public Vector3 RestStart { get; set; }

        /// <summary>The leg of the route under that start; -1 while no rest has been taken.</summary>
        public int RestLeg { get; set; } = -1;

        public void Empty()
        {
            (LastAsked, RestLeg) = (0, -1);
            Route.Clear();
        }
    }

    /// <summary>
    /// A point asked about, the foot of its upright stretch if a stretch was asked about, how far the answer could be,
    /// and the answer.
    /// </summary>
    private readonly record struct KeptSample(
        bool IsFilled, Vector3 Point, float? Lowest, float Reach, Vector3? Nearest)
    {
        public bool Asks(Vector3 point, float? lowest, float reach) =>
            IsFilled && Point.SameBits(point) && Maths.SameBits(Reach, reach)
            && (Lowest is { } mine ? lowest is { } theirs && Maths.SameBits(mine, theirs) : lowest is null);
    }
}
