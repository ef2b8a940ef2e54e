using System.Runtime.InteropServices;

namespace Kesh.Engine;

public sealed partial class Mesh
{
    // A mesh with fewer triangles than these is small enough to be measured whole.
    private const int FewestTrianglesInColumns = 256;

    // Columns along each of the two widest sides: a square of ground with its props becomes 64 columns.
    private const int ColumnsAcross = 8;

    // A place for each sub-mesh's columns, kept in step as sub-meshes are added: made at a mesh's first draw, it was
    // made in the midst of play for a mesh made ready with the map.
    private ColumnMap?[] columns = [null];
    private int columnsVersion = -1;

    /// <summary>
    /// The boxes round a sub-mesh's triangles gathered into columns across its two widest sides, in the mesh's space:
    /// a tree on one side of a square of ground leaves the box over the other side flat. Empty for a skinned mesh, whose
    /// vertices move, and for one with few triangles.
    /// </summary>
    /// <remarks>Each triangle lies wholly in the box of the column that holds its middle.</remarks>
    internal ReadOnlySpan<Bounds> ColumnsOf(int subMesh) => MapOf(subMesh).Boxes;

    /// <summary>A mask with a bit for each of a sub-mesh's columns, in the order of <see cref="ColumnsOf"/>.</summary>
    internal static ulong AllColumns(int count) => count >= 64 ? ulong.MaxValue : (1UL << count) - 1;

    /// <summary>
    /// The runs of a sub-mesh's indices whose triangles lie in the given columns (a bit each, in the order of
    /// <see cref="ColumnsOf"/>), in the order that the sub-mesh lists them: the first index of each and how many.
    /// </summary>
    /// <remarks>Drawn run after run, they draw those triangles as the whole sub-mesh would, in the same order.</remarks>
    internal ReadOnlySpan<(int First, int Count)> RunsIn(int subMesh, ulong columnMask)
    {
        var map = MapOf(subMesh);
        if (map.Boxes.Length == 0)
            return [];
        if (map.RunsFor != columnMask)
            map.Measure(columnMask);
        return CollectionsMarshal.AsSpan(map.Runs);
    }

    private ColumnMap MapOf(int subMesh)
    {
        if (columnsVersion != Version)
        {
            // A mesh that changes is asked again each time; one of few triangles then costs nothing new.
            MakeRoomForColumns();
            Array.Clear(columns);
            columnsVersion = Version;
        }
        return columns[subMesh] ??= MeasureColumns(subMesh);
    }

    private void MakeRoomForColumns()
    {
        if (columns.Length < SubMeshCount)
            columns = new ColumnMap?[SubMeshCount];
    }

    private ColumnMap MeasureColumns(int subMesh)
    {
        var triangles = GetTriangles(subMesh);
        if (IsSkinned || triangles.Length / 3 < FewestTrianglesInColumns)
            return ColumnMap.None;
        var all = Bounds.Around(Positions);
        var (across, along) = WidestSides(all.Size);
        Span<Vector3> min = stackalloc Vector3[ColumnsAcross * ColumnsAcross];
        Span<Vector3> max = stackalloc Vector3[ColumnsAcross * ColumnsAcross];
        min.Fill(new Vector3(float.MaxValue));
        max.Fill(new Vector3(float.MinValue));
        var positions = Positions;
        var ofTriangle = new byte[triangles.Length / 3];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            var middle = (a + b + c) / 3;
            var column = ColumnOf(middle[across], all.Min[across], all.Size[across]) * ColumnsAcross
                + ColumnOf(middle[along], all.Min[along], all.Size[along]);
            min[column] = Vector3.Min(min[column], Vector3.Min(a, Vector3.Min(b, c)));
            max[column] = Vector3.Max(max[column], Vector3.Max(a, Vector3.Max(b, c)));
            ofTriangle[i / 3] = (byte)column;
        }

        // Columns that hold no triangle are left out, and the others numbered in turn.
        var filled = 0;
        for (var column = 0; column < min.Length; column++)
            filled += min[column].X <= max[column].X ? 1 : 0;
        var measured = new Bounds[filled];
        Span<byte> numbers = stackalloc byte[min.Length];
        for (var (column, at) = (0, 0); column < min.Length; column++)
        {
            if (min[column].X > max[column].X)
                continue;
            numbers[column] = (byte)at;
            measured[at++] = Bounds.FromMinMax(min[column], max[column]);
        }
        foreach (ref var column in ofTriangle.AsSpan())
            column = numbers[column];
        return new ColumnMap(measured, ofTriangle);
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

    /// <summary>A sub-mesh's columns, the column of each of its triangles, and the runs last asked for.</summary>
    private sealed class ColumnMap(Bounds[] boxes, byte[] ofTriangle)
    {
        public static readonly ColumnMap None = new([], []);

        public Bounds[] Boxes => boxes;

        // Runs of a mask are stretches of one column apart from each other, so a sub-mesh whose triangles make s
        // stretches has at most (s + 1) / 2 runs: with that room no mask asked for later grows the list.
        public List<(int First, int Count)> Runs { get; } = new((Stretches(ofTriangle) + 1) / 2);

        public ulong? RunsFor { get; private set; }

        private static int Stretches(byte[] ofTriangle)
        {
            var stretches = ofTriangle.Length > 0 ? 1 : 0;
            for (var triangle = 1; triangle < ofTriangle.Length; triangle++)
                stretches += ofTriangle[triangle] != ofTriangle[triangle - 1] ? 1 : 0;
            return stretches;
        }

        public void Measure(ulong columnMask)
        {
            Runs.Clear();
            RunsFor = columnMask;
            var start = -1;
            for (var triangle = 0; triangle <= ofTriangle.Length; triangle++)
            {
                var wanted = triangle < ofTriangle.Length && (columnMask >> ofTriangle[triangle] & 1) != 0;
                if (wanted && start < 0)
                    start = triangle;
                else if (!wanted && start >= 0)
                {
                    Runs.Add((3 * start, 3 * (triangle - start)));
                    start = -1;
                }
            }
        }
    }
}
