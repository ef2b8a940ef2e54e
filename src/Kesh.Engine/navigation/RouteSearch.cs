using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>Finds the shortest way across a <see cref="WalkArea"/>, without making garbage.</summary>
/// <remarks>
/// A taut string turns only at jutting corners, so this is an A* search over those. A corner's neighbours are the
/// corners in sight of it, which are found by looking from triangle to triangle through ever narrower gaps. The area
/// never changes, so what each corner sees is looked for once, as the search is made, and kept: a search then makes
/// nothing wherever it stands, and only the goal differs from one search to the next, for which a corner keeps each
/// view it had into a triangle.
/// </remarks>
internal sealed class RouteSearch
{
    // Differences below this are rounding: neither a shorter way nor a turn.
    private const double Negligible = 1e-4;

    private readonly WalkArea area;
    private readonly int startNode;
    private readonly int goalNode;
    private readonly Node[] nodes;
    private readonly PriorityQueue<int, double> open;
    private readonly Stack<View> views = new(64);
    private readonly Sight?[] sights;
    private readonly List<Step> steps = [];
    private readonly List<Glimpse> glimpses = [];
    private PlanPoint start;
    private Spot goal;
    private int search;

    public RouteSearch(WalkArea area)
    {
        this.area = area;
        (startNode, goalNode) = (area.Points.Length, area.Points.Length + 1);
        nodes = new Node[area.Points.Length + 2];
        open = new PriorityQueue<int, double>(4 * area.Points.Length);
        sights = new Sight?[area.Points.Length];

        // A search turns only at jutting corners, so only theirs are ever looked round from.
        for (var corner = 0; corner < sights.Length; corner++)
        {
            if (area.IsJutting(corner))
                sights[corner] = See(corner);
        }
    }

    /// <summary>Appends the corners between two spots of one island, in order and without the two ends.</summary>
    public bool FindTurns(Spot from, Spot to, List<PlanPoint> turns)
    {
        if (from.Triangle == to.Triangle)
            return true;
        (start, goal) = (area.Inside(from), to with { Point = area.Inside(to) });
        nodes[startNode] = new Node(++search, 0, WalkArea.None);
        open.Clear();

        // The start is a point of its own in each search, so what it sees is looked for afresh.
        steps.Clear();
        glimpses.Clear();
        for (var edge = 3 * from.Triangle; edge < 3 * from.Triangle + 3; edge++)
            LookAcross(start, edge);
        Follow(startNode, CollectionsMarshal.AsSpan(steps), CollectionsMarshal.AsSpan(glimpses));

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
        var sight = sights[vertex]!;
        Follow(vertex, sight.Steps, sight.Into(goal.Triangle));
    }

    /// <summary>What a corner sees from the triangles round it, in the order in which a look round finds it.</summary>
    private Sight See(int vertex)
    {
        steps.Clear();
        glimpses.Clear();
        foreach (var edge in area.FanOf(vertex))
        {
            glimpses.Add(new Glimpse(edge / 3, steps.Count + glimpses.Count, Glimpse.Whole, Glimpse.Whole));
            LookAcross(area.Points[vertex], WalkArea.Next(edge));
        }
        var sight = new Sight([.. steps], [.. glimpses]);
        Array.Sort(sight.Glimpses);
        return sight;
    }

    /// <summary>Notes all that an eye in a triangle sees across one of its edges.</summary>
    private void LookAcross(PlanPoint eye, int firstEdge)
    {
        NoteCorner(eye, firstEdge);
        NoteCorner(eye, WalkArea.Next(firstEdge));
        views.Push(new View(firstEdge, area.StartOf(WalkArea.Next(firstEdge)), area.StartOf(firstEdge)));
        while (views.TryPop(out var view))
        {
            var entry = area.TwinOf(view.Edge);
            if (entry == WalkArea.None)
                continue;
            glimpses.Add(new Glimpse(entry / 3, steps.Count + glimpses.Count, view.Left, view.Right));

            // The far corner parts the view between the two far edges.
            var (rightEdge, leftEdge) = (WalkArea.Next(entry), WalkArea.Previous(entry));
            var apex = area.StartOf(leftEdge);
            var (left, right, apexPoint) = (area.Points[view.Left], area.Points[view.Right], area.Points[apex]);
            var (pastLeft, pastRight) = (PlanPoint.Side(eye, left, apexPoint), PlanPoint.Side(eye, apexPoint, right));
            if (pastLeft <= 0 && pastRight <= 0)
                NoteCorner(eye, leftEdge);
            if (pastLeft < 0)
                views.Push(new View(leftEdge, view.Left, pastRight < 0 ? apex : view.Right));
            if (pastRight < 0)
                views.Push(new View(rightEdge, pastLeft < 0 ? apex : view.Left, view.Right));
        }
    }

    private void NoteCorner(PlanPoint eye, int edge)
    {
        var corner = area.StartOf(edge);
        if (area.IsJutting(corner))
            steps.Add(new Step(corner, (area.Points[corner] - eye).Length, steps.Count + glimpses.Count));
    }

    /// <summary>Reaches what a node sees, and the goal wherever a view into its triangle shows it, in order.</summary>
    /// <remarks>Where two ways cost the same, the one reached first is kept, so the order is that of the look.</remarks>
    private void Follow(int node, ReadOnlySpan<Step> seen, ReadOnlySpan<Glimpse> intoGoal)
    {
        var next = 0;
        foreach (var step in seen)
        {
            for (; next < intoGoal.Length && intoGoal[next].Order < step.Order; next++)
                Glance(node, intoGoal[next]);
            Reach(node, step.Corner, step.Length);
        }
        for (; next < intoGoal.Length; next++)
            Glance(node, intoGoal[next]);
    }

    private void Glance(int node, in Glimpse glimpse)
    {
        if (glimpse.Triangle != goal.Triangle)
            return;
        var eye = PointOf(node);
        if (glimpse.Left == Glimpse.Whole
            || (PlanPoint.Side(eye, area.Points[glimpse.Left], goal.Point) <= 0
                && PlanPoint.Side(eye, goal.Point, area.Points[glimpse.Right]) <= 0))
        {
            Reach(node, goalNode, (goal.Point - eye).Length);
        }
    }

    private void Reach(int from, int node, double length)
    {
        var cost = nodes[from].Cost + length;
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

    /// <summary>What can be seen across an edge: the wedge from the eye between two of the area's points.</summary>
    private readonly record struct View(int Edge, int Left, int Right);

    /// <summary>A jutting corner in sight, how far it is, and when the look found it.</summary>
    private readonly record struct Step(int Corner, double Length, int Order);

    /// <summary>A view into a triangle between two of the area's points, or the whole of one that the eye is in.</summary>
    private readonly record struct Glimpse(int Triangle, int Order, int Left, int Right) : IComparable<Glimpse>
    {
        public const int Whole = -1;

        public int CompareTo(Glimpse other) =>
            Triangle != other.Triangle ? Triangle.CompareTo(other.Triangle) : Order.CompareTo(other.Order);
    }

    /// <summary>What a corner sees: the corners in the order found, and its views by triangle, in that order.</summary>
    private sealed record Sight(Step[] Steps, Glimpse[] Glimpses)
    {
        public ReadOnlySpan<Glimpse> Into(int triangle)
        {
            var (first, last) = (0, Glimpses.Length);
            while (first < last)
            {
                var middle = (first + last) / 2;
                (first, last) = Glimpses[middle].Triangle < triangle ? (middle + 1, last) : (first, middle);
            }
            var end = first;
            while (end < Glimpses.Length && Glimpses[end].Triangle == triangle)
                end++;
            return Glimpses.AsSpan(first..end);
        }
    }
}
