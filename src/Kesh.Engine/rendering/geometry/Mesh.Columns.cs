namespace Kesh.Engine;

public sealed partial class Mesh
{
    // A mesh with fewer triangles than these is small enough to be measured whole.
    private const int FewestTrianglesInColumns = 256;

    // Columns along each of the two widest sides: a square of ground with its props becomes 64 columns.
    private const int ColumnsAcross = 8;

    private Bounds[]?[] columns = [];
    private int columnsVersion = -1;

    /// <summary>
    /// The boxes round a sub-mesh's triangles gathered into columns across its two widest sides, in the mesh's space:
    /// a tree on one side of a square of ground leaves the box over the other side flat. Empty for a skinned mesh, whose
    /// vertices move, and for one with few triangles.
    /// </summary>
    /// <remarks>Each triangle lies wholly in the box of the column that holds its middle.</remarks>
    internal ReadOnlySpan<Bounds> ColumnsOf(int subMesh)
    {
        if (columnsVersion != Version)
        {
            if (columns.Length == SubMeshCount)
                Array.Clear(columns);
            else
                columns = new Bounds[]?[SubMeshCount];
            columnsVersion = Version;
        }
        return columns[subMesh] ??= MeasureColumns(subMesh);
    }

    private Bounds[] MeasureColumns(int subMesh)
    {
        var triangles = GetTriangles(subMesh);
        if (IsSkinned || triangles.Length / 3 < FewestTrianglesInColumns)
            return [];
        var all = Bounds.Around(Positions);
        var (across, along) = WidestSides(all.Size);
        Span<Vector3> min = stackalloc Vector3[ColumnsAcross * ColumnsAcross];
        Span<Vector3> max = stackalloc Vector3[ColumnsAcross * ColumnsAcross];
        min.Fill(new Vector3(float.MaxValue));
        max.Fill(new Vector3(float.MinValue));
        var positions = Positions;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            var middle = (a + b + c) / 3;
            var column = ColumnOf(middle[across], all.Min[across], all.Size[across]) * ColumnsAcross
                + ColumnOf(middle[along], all.Min[along], all.Size[along]);
            min[column] = Vector3.Min(min[column], Vector3.Min(a, Vector3.Min(b, c)));
            max[column] = Vector3.Max(max[column], Vector3.Max(a, Vector3.Max(b, c)));
        }
        var filled = 0;
        for (var column = 0; column < min.Length; column++)
            filled += min[column].X <= max[column].X ? 1 : 0;
        var measured = new Bounds[filled];
        for (var (column, at) = (0, 0); column < min.Length; column++)
        {
            if (min[column].X <= max[column].X)
                measured[at++] = Bounds.FromMinMax(min[column], max[column]);
        }
        return measured;
    }

    private static (int Across, int Along) WidestSides(Vector3 size)
    {
        var narrowest = size.X <= size.Y && size.X <= size.Z ? 0 : size.Y <= size.Z ? 1 : 2;
        return narrowest switch
        {
            0 => (1, 2),
            1 => (0, 2),
            _ => (0, 1),
        };
    }

    private static int ColumnOf(float place, float start, float size) =>
        size > 0 ? Math.Clamp((int)((place - start) / size * ColumnsAcross), 0, ColumnsAcross - 1) : 0;
}
