/*
 * Finds shortest paths around boxes on the ground plane. The constructor works out once which box
 * corners see each other; a query links its two ends to the corners they see and runs Dijkstra's
 * search between them. IsClear decides every link, testing the segment against the boxes, each in
 * its own space.
 */
namespace Kesh.Benchmarks;

/// <summary>The shortest ways among boxes, by brute force and with none of the engine's navigation.</summary>
internal sealed class VisibilityGraph
{
    // A way may graze a box.
    private const float Inner = 0.4999f;

    private readonly Matrix4x4[] toBoxes;
    private readonly Vector3[] corners;
    private readonly int[][] inSight;

    /// <param name="boxes">Each places a unit cube, upright and at height zero.</param>
    public VisibilityGraph(List<Matrix4x4> boxes)
    {
        Vector3[] square = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)];
        toBoxes = [.. boxes.Select(box => Matrix4x4.Invert(box, out var inverse) ? inverse : default)];
        corners = [.. boxes.SelectMany(box => square.Select(corner => Vector3.Transform(corner, box)))];
        // Comes last, as CornersSeenFrom reads both arrays above; AsOrdered keeps entry i
        // belonging to corner i.
        inSight = [.. corners.AsParallel().AsOrdered().Select(CornersSeenFrom)];
    }

    /// <summary>Null if there is no way.</summary>
    public float? ShortestLength(Vector3 from, Vector3 to)
    {
        if (IsClear(from, to))
            return Vector3.Distance(from, to);

        var lengths = new float?[corners.Length];
        var open = new PriorityQueue<int, float>(
            CornersSeenFrom(from).Select(corner => (corner, Vector3.Distance(from, corners[corner]))));
        while (open.TryDequeue(out var corner, out var length))
        {
            // A corner may be queued several times; its first dequeue carries the shortest length,
            // so later ones are dropped.
            if (lengths[corner] is not null)
                continue;
            lengths[corner] = length;
            foreach (var next in inSight[corner].Where(next => lengths[next] is null))
                open.Enqueue(next, length + Vector3.Distance(corners[corner], corners[next]));
        }
        // Min skips null sums, and gives null when no corner seen from the end was reached.
        return CornersSeenFrom(to).Min(corner => lengths[corner] + Vector3.Distance(corners[corner], to));
    }

    private int[] CornersSeenFrom(Vector3 eye) =>
        [.. Enumerable.Range(0, corners.Length).Where(corner => IsClear(eye, corners[corner]))];

    private bool IsClear(Vector3 from, Vector3 to)
    {
        foreach (ref readonly var toBox in toBoxes.AsSpan())
        {
            var (start, end) = (Vector3.Transform(from, toBox), Vector3.Transform(to, toBox));
            var (middle, half) = ((start + end) / 2, Vector3.Abs(end - start) / 2);
            // Separating axes: the box's X and Z, then the segment's normal. From (-1, 0) to (0,
            // 1) in X and Z, the cross product gives 0.5 against 0.4999, so touching a corner is
            // clear.
            var isApart = Math.Abs(middle.X) > Inner + half.X || Math.Abs(middle.Z) > Inner + half.Z
                || Math.Abs(Vector3.Cross(middle, (end - start) / 2).Y) > Inner * (half.X + half.Z);
            if (!isApart)
                return false;
        }
        return true;
    }
}
