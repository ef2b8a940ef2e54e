namespace Kesh.Engine;

/// <summary>Finds the shortest way across a <see cref="WalkArea"/>, without making garbage.</summary>
/// <remarks>
/// A taut string turns only at jutting corners, so this is an A* search over those. A corner's neighbours are the
/// corners in sight of it, which are found by looking from triangle to triangle through ever narrower gaps.
/// </remarks>
internal sealed class RouteSearch(WalkArea area)
{
    // Differences below this are rounding: neither a shorter way nor a turn.
    private const double Negligible = 1e-4;

    private readonly int startNode = area.Points.Length;
    private readonly int goalNode = area.Points.Length + 1;
    private readonly Node[] nodes = new Node[area.Points.Length + 2];
    private readonly PriorityQueue<int, double> open = new(4 * area.Points.Length);
    private readonly Stack<View> views = new(64);
    private PlanPoint start;
    private Spot goal;
    private int search;

    /// <summary>Appends the corners between two spots of one island, in order and without the two ends.</summary>
    public bool FindTurns(Spot from, Spot to, List<PlanPoint> turns)
    {
        if (from.Triangle == to.Triangle)
            return true;
        (start, goal) = (area.Inside(from), to with { Point = area.Inside(to) });
        nodes[startNode] = new Node(++search, 0, WalkArea.None);
        open.Clear();
        for (var edge = 3 * from.Triangle; edge < 3 * from.Triangle + 3; edge++)
            LookAcross(startNode, edge);

        while (open.TryDequeue(out var node, out var estimate))
        {
            if (node == goalNode)
            {
                Retrace(from.Point, to.Point, turns);
                return true;
            }
            if (estimate <= Estimate(node))
                LookRound(node);
        }
        return false;
    }

    private PlanPoint PointOf(int node) =>
        node == startNode ? start : node == goalNode ? goal.Point : area.Points[node];

    private double Estimate(int node) => nodes[node].Cost + (goal.Point - PointOf(node)).Length;

    private void LookRound(int vertex)
    {
        foreach (var edge in area.FanOf(vertex))
        {
            if (edge / 3 == goal.Triangle)
                Reach(vertex, goalNode);
            LookAcross(vertex, WalkArea.Next(edge));
        }
    }

    /// <summary>Reaches all that a node sees across one edge of a triangle that it stands in.</summary>
    private void LookAcross(int node, int firstEdge)
    {
        var eye = PointOf(node);
        ReachCorner(node, firstEdge);
        ReachCorner(node, WalkArea.Next(firstEdge));
        views.Push(new View(firstEdge, area.StartPoint(WalkArea.Next(firstEdge)), area.StartPoint(firstEdge)));
        while (views.TryPop(out var view))
        {
            var entry = area.TwinOf(view.Edge);
            if (entry == WalkArea.None)
                continue;
            if (entry / 3 == goal.Triangle && view.Shows(eye, goal.Point))
                Reach(node, goalNode);

            // The far corner parts the view between the two far edges.
            var (rightEdge, leftEdge) = (WalkArea.Next(entry), WalkArea.Previous(entry));
            var apex = area.StartPoint(leftEdge);
            var (pastLeft, pastRight) = (PlanPoint.Side(eye, view.Left, apex), PlanPoint.Side(eye, apex, view.Right));
            if (pastLeft <= 0 && pastRight <= 0)
                ReachCorner(node, leftEdge);
            if (pastLeft < 0)
                views.Push(new View(leftEdge, view.Left, pastRight < 0 ? apex : view.Right));
            if (pastRight < 0)
                views.Push(new View(rightEdge, pastLeft < 0 ? apex : view.Left, view.Right));
        }
    }

    private void ReachCorner(int from, int edge)
    {
        if (area.IsJutting(area.StartOf(edge)))
            Reach(from, area.StartOf(edge));
    }

    private void Reach(int from, int node)
    {
        var cost = nodes[from].Cost + (PointOf(node) - PointOf(from)).Length;
        if (nodes[node].Search == search && nodes[node].Cost <= cost + Negligible)
            return;
        nodes[node] = new Node(search, cost, from);
        open.Enqueue(node, Estimate(node));
    }

    private void Retrace(PlanPoint first, PlanPoint last, List<PlanPoint> turns)
    {
        var after = last;
        for (var node = nodes[goalNode].Previous; node != startNode; node = nodes[node].Previous)
        {
            var before = nodes[node].Previous == startNode ? first : PointOf(nodes[node].Previous);
            if (Math.Abs(PlanPoint.Side(before, after, PointOf(node))) > Negligible * (after - before).Length)
                turns.Add(after = PointOf(node));
        }
        turns.Reverse();
    }

    /// <summary>The best known way to a node; it counts only in the search that found it.</summary>
    private readonly record struct Node(int Search, double Cost, int Previous);

    /// <summary>What can be seen across an edge: the wedge from the eye between two points.</summary>
    private readonly record struct View(int Edge, PlanPoint Left, PlanPoint Right)
    {
        public bool Shows(PlanPoint eye, PlanPoint point) =>
            PlanPoint.Side(eye, Left, point) <= 0 && PlanPoint.Side(eye, point, Right) <= 0;
    }
}
