using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>
/// Vertices, and triangles between them in sub-meshes that each take a material. Front faces are clockwise.
/// </summary>
/// <remarks>
/// Setters copy into storage that is kept, so a mesh can be rewritten every frame without garbage. A channel with
/// fewer entries than there are positions counts as absent: normals then point up, and colours are white.
/// </remarks>
public sealed partial class Mesh : DeviceAsset
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Rgba> colors = [];
    private readonly List<BoneWeights> boneWeights = [];
    private readonly List<Matrix4x4> bindPoses = [];
    private readonly List<List<int>> subMeshes = [[]];
    private Bounds? bounds;

    /// <summary>Changes whenever anything is written.</summary>
    public int Version { get; private set; }

    /// <summary>Raised when anything is written, the bounds included.</summary>
    internal event Action? Edited;

    public int VertexCount => positions.Count;

    /// <summary>How many vertices of quads fit before its positions, coordinates, colours or indices grow.</summary>
    internal int QuadRoom =>
        Math.Min(Math.Min(positions.Capacity, uvs.Capacity), Math.Min(colors.Capacity, subMeshes[0].Capacity / 6 * 4));

    public ReadOnlySpan<Vector3> Positions
    {
        get => Read(positions);
        set
        {
            Write(positions, value);
            bounds = null;
        }
    }

    public ReadOnlySpan<Vector3> Normals { get => Read(normals); set => Write(normals, value); }

    /// <summary>Texture coordinates: (0, 0) is a texture's lower left corner.</summary>
    public ReadOnlySpan<Vector2> UVs { get => Read(uvs); set => Write(uvs, value); }

    public ReadOnlySpan<Rgba> Colors { get => Read(colors); set => Write(colors, value); }

    public ReadOnlySpan<BoneWeights> BoneWeights { get => Read(boneWeights); set => Write(boneWeights, value); }

    /// <summary>For each bone, the matrix from the mesh's space to that of the bone at rest.</summary>
    public ReadOnlySpan<Matrix4x4> BindPoses { get => Read(bindPoses); set => Write(bindPoses, value); }

    /// <summary>The first sub-mesh's vertex indices, three to a triangle.</summary>
    public ReadOnlySpan<int> Triangles { get => GetTriangles(0); set => SetTriangles(value); }

    public int SubMeshCount => subMeshes.Count;

    public bool IsSkinned => bindPoses.Count > 0 && boneWeights.Count >= VertexCount;

    /// <summary>The box round the positions, unless another was set since they were.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Positions);
        set
        {
            bounds = value;
            Edited?.Invoke();
        }
    }

    public ReadOnlySpan<int> GetTriangles(int subMesh) => Read(subMeshes[subMesh]);

    /// <summary>Replaces a sub-mesh's triangles, adding sub-meshes up to that one.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh = 0)
    {
        while (subMeshes.Count <= subMesh)
            subMeshes.Add([]);
        MakeRoomForColumns();
        Write(subMeshes[subMesh], indices);
    }

    /// <summary>Makes every four positions a quad. Each lists its corners clockwise.</summary>
    public void SetQuads()
    {
        // The indices take their whole room at once rather than grow quad by quad.
        var indices = subMeshes[0];
        CollectionsMarshal.SetCount(indices, VertexCount / 4 * 6);
        var span = CollectionsMarshal.AsSpan(indices);
        for (int first = 0, at = 0; at < span.Length; first += 4, at += 6)
        {
            span[at] = first;
            span[at + 1] = first + 1;
            span[at + 2] = span[at + 3] = first + 2;
            span[at + 4] = first + 3;
            span[at + 5] = first;
        }
        Edit();
    }

    /// <summary>Makes room for this many vertices of quads, so that writing as many grows nothing.</summary>
    public void MakeRoomForQuads(int vertices)
    {
        positions.EnsureCapacity(vertices);
        uvs.EnsureCapacity(vertices);
        colors.EnsureCapacity(vertices);
        subMeshes[0].EnsureCapacity(vertices / 4 * 6);
    }

    /// <summary>Leaves no vertices and one empty sub-mesh.</summary>
    public void Clear()
    {
        Positions = Normals = [];
        UVs = [];
        Colors = [];
        BoneWeights = [];
        BindPoses = [];
        subMeshes.RemoveRange(1, subMeshes.Count - 1);
        Triangles = [];
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(normals, VertexCount);
        var sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();
        foreach (var indices in subMeshes)
        {
            for (var i = 0; i + 2 < indices.Count; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }
        foreach (ref var sum in sums)
            sum = sum == Vector3.Zero ? Vector3.Up : sum / sum.Length();
        Edit();
    }

    private void Edit()
    {
        Version++;
        Edited?.Invoke();
    }

    private static ReadOnlySpan<T> Read<T>(List<T> channel) => CollectionsMarshal.AsSpan(channel);

    private void Write<T>(List<T> channel, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(channel, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(channel));
        Edit();
    }
}
