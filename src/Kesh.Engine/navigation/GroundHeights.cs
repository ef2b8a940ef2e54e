namespace Kesh.Engine;

/// <summary>Tells the height of the topmost of a set of ground triangles at any point.</summary>
/// <remarks>Every walking agent asks in every frame, so the triangles are filed in a grid rather than a tree.</remarks>
public sealed class GroundHeights
{
    // Ground reaches this far past a triangle's edge, which closes the seams between tiles.
    private const float Fringe = 0.01f;

    private readonly Triangle[] triangles;
    private readonly int[][] cells;
    private readonly Bounds bounds;
    private readonly int cellsAcross;

    public GroundHeights(IEnumerable<Triangle> ground)
    {
        triangles = [.. ground.Where(triangle => Math.Abs(triangle.Normal.Y) > Maths.Tolerance)];
        bounds = Fringed(Bounds.Around([.. triangles.SelectMany(triangle => triangle.Corners)]));
        cellsAcross = 1 + (int)MathF.Sqrt(triangles.Length);
        var filed = Enumerable.Range(0, triangles.Length)
            .SelectMany(index => CellsUnder(triangles[index]), (index, cell) => (index, cell))
            .ToLookup(entry => entry.cell, entry => entry.index);
        cells = [.. Enumerable.Range(0, cellsAcross * cellsAcross).Select(cell => filed[cell].ToArray())];
    }

    /// <summary>The height of the ground above or below a point; null where there is none.</summary>
    public float? At(Vector3 point)
    {
        var (column, row) = CellOf(point);
        float? highest = null, onFringe = null;
        foreach (var index in cells[row * cellsAcross + column])
        {
            ref readonly var triangle = ref triangles[index];
            var outside = DistanceOutside(triangle, point);
            if (outside <= 10 * Maths.Tolerance)
                highest = Math.Max(highest ?? float.MinValue, triangle.Project(point).Y);
            else if (outside <= Fringe)
                onFringe = triangle.ClosestPoint(triangle.Project(point)).Y;
        }
        return highest ?? onFringe;
    }

    private static Bounds Fringed(Bounds bounds) => bounds with { Size = bounds.Size + new Vector3(2 * Fringe) };

    /// <summary>How far, seen from above, a point lies beyond the line of any edge; negative inside.</summary>
    private static float DistanceOutside(in Triangle triangle, Vector3 point)
    {
        var (a, b, c) = ((triangle.A - point).Flat, (triangle.B - point).Flat, (triangle.C - point).Flat);
        var outwards = -MathF.CopySign(1, Vector3.Cross(b - a, c - a).Y);
        return Math.Max(Beyond(a, b), Math.Max(Beyond(b, c), Beyond(c, a)));

        float Beyond(Vector3 start, Vector3 end) =>
            outwards * Vector3.Cross(start, end).Y / Vector3.Distance(start, end);
    }

    private (int Column, int Row) CellOf(Vector3 point)
    {
        var place = (point - bounds.Min) / bounds.Size * cellsAcross;
        return (Math.Clamp((int)place.X, 0, cellsAcross - 1), Math.Clamp((int)place.Z, 0, cellsAcross - 1));
    }

    private IEnumerable<int> CellsUnder(Triangle triangle)
    {
        var cover = Fringed(triangle.Bounds);
        var (low, high) = (CellOf(cover.Min), CellOf(cover.Max));
        for (var row = low.Row; row <= high.Row; row++)
        {
            for (var column = low.Column; column <= high.Column; column++)
                yield return row * cellsAcross + column;
        }
    }
}
