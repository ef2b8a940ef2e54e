namespace Kesh.Engine;

/// <summary>A sub-mesh that goes into a combined mesh.</summary>
/// <param name="FirstBone">Where its mesh's bones start among those of the combined mesh.</param>
/// <param name="UVArea">The area that its texture coordinates are squeezed into, if they are to be.</param>
public readonly record struct MeshPiece(Mesh Mesh, int SubMesh, int FirstBone = 0, Rect? UVArea = null);

public sealed partial class Mesh
{
    /// <summary>A new mesh with the vertices that the pieces use, untransformed. The sources are left alone.</summary>
    /// <param name="merge">Whether the result has one sub-mesh, or one for each piece.</param>
    public static Mesh Combine(IEnumerable<MeshPiece> pieces, bool merge)
    {
        var combined = new Mesh();
        foreach (var (index, piece) in pieces.Index())
        {
            if (!merge && index > 0)
                combined.subMeshes.Add([]);
            combined.Append(piece);
        }
        combined.MakeRoomForColumns();
        return combined;
    }

    private void Append(MeshPiece piece)
    {
        Dictionary<int, int> copies = [];
        foreach (var vertex in piece.Mesh.GetTriangles(piece.SubMesh))
        {
            if (copies.TryAdd(vertex, VertexCount))
                AppendVertex(piece, vertex);
            subMeshes[^1].Add(copies[vertex]);
        }
        foreach (var (bone, pose) in piece.Mesh.bindPoses.Index())
        {
            while (bindPoses.Count <= piece.FirstBone + bone)
                bindPoses.Add(Matrix4x4.Identity);
            bindPoses[piece.FirstBone + bone] = pose;
        }
    }

    private void AppendVertex(MeshPiece piece, int vertex)
    {
        var source = piece.Mesh;
        var uv = At(source.uvs, Vector2.Zero);
        var weights = At(source.boneWeights, Engine.BoneWeights.Rigid(0));
        positions.Add(source.positions[vertex]);
        normals.Add(At(source.normals, Vector3.Up));
        uvs.Add(piece.UVArea is { } area ? area.Min + uv * area.Size : uv);
        colors.Add(At(source.colors, new Rgba(255, 255, 255, 255)));
        boneWeights.Add(weights with { Bones = weights.Bones + new Vector4(piece.FirstBone) });

        T At<T>(List<T> channel, T absent) => channel.Count >= source.VertexCount ? channel[vertex] : absent;
    }
}
