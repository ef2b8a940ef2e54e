/*
 * Joins the triangle primitives of one glTF mesh into a single engine mesh, with one triangle list
 * for each primitive. ReadMesh wraps each in a MeshPart, whose constructor settles vertices and
 * indices; the other channels are worked out when read. Each channel of a part is as long as its
 * Positions, so joined parts stay aligned.
 */
using Gltf = SharpGLTF.Schema2;

namespace Kesh.Engine;

internal sealed partial class GltfReader
{
    private static Mesh ReadMesh(string meshName, List<Gltf.MeshPrimitive> primitives, Gltf.Skin? skin)
    {
        var parts = primitives.ConvertAll(primitive => new MeshPart(primitive));
        var mesh = new Mesh
        {
            Name = meshName,
            Positions = [.. parts.SelectMany(part => part.Positions)],
            Normals = [.. parts.SelectMany(part => part.Normals)],
            UVs = [.. parts.SelectMany(part => part.UVs)],
            Colors = [.. parts.SelectMany(part => part.Colors)],
        };
        // A part counts its indices from 0, so they move up by the vertices before it: after parts
        // of 4 and 6, index 2 becomes 12. AddRenderer lists the materials in this same order.
        for (var (i, first) = (0, 0); i < parts.Count; first += parts[i++].Positions.Length)
            mesh.SetTriangles([.. parts[i].Indices.Select(index => first + index)], i);
        if (skin is not null)
        {
            mesh.BoneWeights = [.. parts.SelectMany(part => part.Weights)];
            // The weights' bone numbers count along the skin's joints, so bind poses keep that
            // order, as do AddRenderer's bones.
            mesh.BindPoses = [.. skin.Joints.Select((_, i) => GltfSpace.Flip(skin.GetJoint(i).InverseBindMatrix))];
        }
        return mesh;
    }

    /// <summary>One primitive in the engine's space, with the channels that it lacks filled in.</summary>
    private sealed class MeshPart
    {
        private readonly Gltf.MeshPrimitive primitive;

        // Which of the file's vertices each of ours is.
        private readonly int[] sources;

        public MeshPart(Gltf.MeshPrimitive primitive)
        {
            this.primitive = primitive;
            var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
            // Mirroring X turns a triangle inside out; swapping two corners turns it back.
            int[] corners = [.. primitive.GetTriangleIndices().SelectMany(face => (int[])[face.A, face.C, face.B])];
            // Reversing the whole list also turns each triangle round: A, C, B comes back as B, C,
            // A.
            if (primitive.Material is { DoubleSided: true })
                corners = [.. corners, .. corners.Reverse()];

            // Without normals the shading is flat, for which every corner needs a vertex of its own.
            var flat = primitive.GetVertexAccessor("NORMAL") is null;
            // A quad of 4 vertices and 6 corners becomes 6 vertices when flat; otherwise the 4
            // stay and the corners index them.
            int[] unshared = [.. Enumerable.Range(0, flat ? corners.Length : positions.Count)];
            (sources, Indices) = flat ? (corners, unshared) : (unshared, corners);
            Positions = [.. sources.Select(source => GltfSpace.Flip(positions[source]))];
        }

        public int[] Indices { get; }

        public Vector3[] Positions { get; }

        /// <summary>
        /// Cutting Positions into threes works because, without normals, the constructor lays out
        /// three vertices for each triangle in turn.
        /// </summary>
        public IEnumerable<Vector3> Normals =>
            Read("NORMAL", accessor => accessor.AsVector3Array())?.Select(GltfSpace.Flip)
            ?? Positions.Chunk(3).SelectMany(face => Enumerable.Repeat(FaceNormal(face), 3));

        public IEnumerable<Vector2> UVs =>
            Read("TEXCOORD_0", accessor => accessor.AsVector2Array())?.Select(uv => uv with { Y = 1 - uv.Y })
            ?? Everywhere(Vector2.Zero);

        public IEnumerable<Rgba> Colors =>
            Read("COLOR_0", accessor => accessor.AsColorArray())?.Select(color => (Rgba)GltfSpace.FromLinear(color))
            ?? Everywhere<Rgba>(Color.White);

        public IEnumerable<BoneWeights> Weights =>
            Read("JOINTS_0", accessor => accessor.AsVector4Array()) is { } bones
            && Read("WEIGHTS_0", accessor => accessor.AsVector4Array()) is { } shares
                ? bones.Zip(shares, (bone, share) => new BoneWeights(bone, AddingUpToOne(share)))
                : Everywhere(BoneWeights.Rigid(0));

        /// <summary>
        /// The floor on the divisor keeps all-zero weights at zero instead of NaN; 0.5 and 0.25
        /// become about 0.67 and 0.33.
        /// </summary>
        private static Vector4 AddingUpToOne(Vector4 shares) => shares / Math.Max(Vector4.Sum(shares), Maths.Tolerance);

        private static Vector3 FaceNormal(Vector3[] face) =>
            Vector3.Cross((face[1] - face[0]).Normalized, (face[2] - face[0]).Normalized).Normalized;

        private IEnumerable<T> Everywhere<T>(T value) => Enumerable.Repeat(value, sources.Length);

        /// <summary>
        /// Null means that the primitive lacks the channel, and sends the caller to its fallback.
        /// </summary>
        private IEnumerable<T>? Read<T>(string channel, Func<Gltf.Accessor, IList<T>> decode) =>
            primitive.GetVertexAccessor(channel) is { } accessor && decode(accessor) is var values
                ? sources.Select(source => values[source])
                : null;
    }
}
