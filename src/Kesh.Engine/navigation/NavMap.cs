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

    private readonly WalkArea area;
    private readonly RouteSearch search;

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

    public Vector3? Sample(Vector3 point, float maxDistance) =>
        area.Nearest(PlanPoint.Of(point), maxDistance) is { } spot && Lift(spot.Point, point) is var nearest
        && Vector3.Distance(point, nearest) <= maxDistance + Maths.Tolerance
            ? nearest
            : null;

    /// <summary>Fills an empty route, unless the start is off the mesh.</summary>
    public void FindRoute(Vector3 from, Vector3 to, NavRoute route)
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
}
