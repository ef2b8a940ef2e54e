namespace Kesh.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// One mesh of several, as they stand. Its bones are those of the first, then of the second, and so on.
    /// </summary>
    /// <param name="mergeSubMeshes">Whether to make one sub-mesh of all, or keep each of theirs.</param>
    public static Mesh Combine(IReadOnlyList<Mesh> parts, bool mergeSubMeshes)
    {
        var whole = new Mesh();
        whole.subMeshes.Clear();
        foreach (var part in parts)
        {
            var (firstVertex, firstBone) = (whole.VertexCount, new Vector4(whole.bindPoses.Count));
            whole.positions.AddRange(part.positions);
            whole.bindPoses.AddRange(part.bindPoses);
            whole.normals.AddRange(part.Filled(part.normals, Vector3.Up));
            whole.uvs.AddRange(part.Filled(part.uvs, Vector2.Zero));
            whole.colors.AddRange(part.Filled(part.colors, Color.White));
            whole.boneWeights.AddRange(part.Filled(part.boneWeights, Engine.BoneWeights.Rigid(0))
                .Select(weights => part.IsSkinned ? weights with { Bones = weights.Bones + firstBone } : weights));
            foreach (var indices in part.subMeshes)
                whole.subMeshes.Add(indices.ConvertAll(index => index + firstVertex));
        }
        if (mergeSubMeshes || parts.Count == 0)
        {
            List<int> all = [.. whole.subMeshes.SelectMany(indices => indices)];
            whole.subMeshes.Clear();
            whole.subMeshes.Add(all);
        }
        return whole;
    }

    private IEnumerable<T> Filled<T>(List<T> channel, T absent) =>
        channel.Count < VertexCount ? Enumerable.Repeat(absent, VertexCount) : channel.Take(VertexCount);
}
