using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kesh.Desktop;

/// <summary>A mesh's buffers: one holds the channels end to end, the other the sub-meshes' indices.</summary>
internal sealed unsafe class GlMesh(GlState state) : GlResource(state)
{
    /// <summary>The inputs of every vertex stage, at the locations of <see cref="Channel"/>.</summary>
    public const string Inputs = """
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec3 inNormal;
        layout(location = 2) in vec2 inUV;
        layout(location = 3) in vec4 inColor;
        layout(location = 4) in vec4 inBones;
        layout(location = 5) in vec4 inWeights;
        """;

    // Room for the sub-meshes of most meshes, taken with the record rather than at its first draw.
    private readonly List<(int Offset, int Count)> subMeshes = new(4);
    private uint vertexArray = state.Gl.GenVertexArray();
    private uint vertexBuffer = state.Gl.GenBuffer();
    private uint indexBuffer = state.Gl.GenBuffer();
    private int? version;
    private (long Bytes, BufferUsageARB Usage) vertexRoom;
    private (long Bytes, BufferUsageARB Usage) indexRoom;
    private (int? Positions, int? Normals, int? UVs, int? Colors, int? Skin)? layout;
    private const int RunsOnTheStack = 512;

    private uint[] runCounts = [];
    private nint[] runStarts = [];

    private enum Channel : uint
    {
        Position,
        Normal,
        UV,
        Color,
        Bones,
        Weights,
    }

    private BufferUsageARB Usage => version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;

    /// <summary>Sets what a vertex stage reads from a channel that a mesh lacks.</summary>
    public static void SetAbsentChannels(GL gl)
    {
        gl.VertexAttrib3((uint)Channel.Normal, 0f, 1f, 0f);
        gl.VertexAttrib4((uint)Channel.Color, 1f, 1f, 1f, 1f);
    }

    /// <param name="runs">Runs of the sub-mesh's indices to draw in turn, or none for all of them.</param>
    public void Draw(Mesh mesh, int subMesh, ReadOnlySpan<(int First, int Count)> runs)
    {
        State.BindVertexArray(vertexArray);
        if (version != mesh.Version)
        {
            UploadVertices(mesh);
            UploadIndices(mesh);
            version = mesh.Version;
        }
        var (offset, count) = subMeshes[subMesh];
        if (runs.IsEmpty)
            Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)offset);
        else
            DrawRuns(offset, count, runs);
    }

    /// <summary>Draws the runs in one call, as the draws of each in turn would.</summary>
    /// <remarks>A mesh's first draw in parts it was never drawn in before makes nothing, unless its runs are many.</remarks>
    private void DrawRuns(int offset, int count, ReadOnlySpan<(int First, int Count)> runs)
    {
        if (runs.Length > RunsOnTheStack && runCounts.Length < runs.Length)
            (runCounts, runStarts) = (new uint[runs.Length * 2], new nint[runs.Length * 2]);
        Span<uint> counts = runs.Length <= RunsOnTheStack ? stackalloc uint[runs.Length] : runCounts;
        Span<nint> starts = runs.Length <= RunsOnTheStack ? stackalloc nint[runs.Length] : runStarts;
        var drawn = 0;
        foreach (var (first, length) in runs)
        {
            if (first < 0 || first + length > count)
                continue;
            counts[drawn] = (uint)length;
            starts[drawn++] = offset + first * sizeof(int);
        }
        fixed (uint* countsAt = counts)
        fixed (nint* startsAt = starts)
            Gl.MultiDrawElements(PrimitiveType.Triangles, countsAt, DrawElementsType.UnsignedInt, (void**)startsAt, (uint)drawn);
    }

    public override void Delete()
    {
        Gl.DeleteVertexArray(vertexArray);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// Serves another mesh after its own was deleted, with names of its own again and nothing uploaded: so that a mesh
    /// first drawn in play, as a plate's new batch is, takes the record of one gone rather than make one.
    /// </summary>
    public GlMesh Revive()
    {
        (vertexArray, vertexBuffer, indexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        subMeshes.Clear();
        (version, vertexRoom, indexRoom, layout) = (null, default, default, null);
        CountAgain();
        return this;
    }

    private static ReadOnlySpan<byte> Bytes<T>(ReadOnlySpan<T> channel, Mesh mesh) where T : struct =>
        channel.Length < mesh.VertexCount ? [] : MemoryMarshal.AsBytes(channel[..mesh.VertexCount]);

    private void UploadVertices(Mesh mesh)
    {
        var positions = Bytes(mesh.Positions, mesh);
        var normals = Bytes(mesh.Normals, mesh);
        var uvs = Bytes(mesh.UVs, mesh);
        var colors = Bytes(mesh.Colors, mesh);
        var weights = Bytes(mesh.BoneWeights, mesh);
        var size = positions.Length + normals.Length + uvs.Length + colors.Length + weights.Length;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        MakeRoom(BufferTargetARB.ArrayBuffer, size, ref vertexRoom);

        var end = 0;
        var wanted = (Append(positions, ref end), Append(normals, ref end), Append(uvs, ref end),
            Append(colors, ref end), Append(weights, ref end));
        if (layout == wanted)
            return;
        layout = wanted;
        Point(Channel.Position, wanted.Item1, components: 3);
        Point(Channel.Normal, wanted.Item2, components: 3);
        Point(Channel.UV, wanted.Item3, components: 2);
        Point(Channel.Color, wanted.Item4, components: 4, VertexAttribPointerType.UnsignedByte);
        Point(Channel.Bones, wanted.Item5, components: 4, stride: sizeof(BoneWeights));
        Point(Channel.Weights, wanted.Item5 + sizeof(Vector4), components: 4, stride: sizeof(BoneWeights));
    }

    /// <summary>
    /// Gives the bound buffer room for the bytes. Storage that is large enough is written over rather than made anew:
    /// a frame's draws have finished with it by the time the mesh changes, and new storage costs the driver a fresh
    /// allocation each time.
    /// </summary>
    private void MakeRoom(BufferTargetARB target, long bytes, ref (long Bytes, BufferUsageARB Usage) room)
    {
        if (bytes <= room.Bytes && room.Usage == Usage)
            return;
        Gl.BufferData(target, (nuint)bytes, null, Usage);
        room = (bytes, Usage);
        Weigh(vertexRoom.Bytes + indexRoom.Bytes);
    }

    /// <returns>Where the channel starts, or null if it is empty.</returns>
    private int? Append(ReadOnlySpan<byte> channel, ref int end)
    {
        if (channel.IsEmpty)
            return null;
        Gl.BufferSubData(BufferTargetARB.ArrayBuffer, end, channel);
        end += channel.Length;
        return end - channel.Length;
    }

    private void Point(
        Channel channel, int? start, int components,
        VertexAttribPointerType type = VertexAttribPointerType.Float, int stride = 0)
    {
        if (start is not { } offset)
        {
            Gl.DisableVertexAttribArray((uint)channel);
            return;
        }
        Gl.EnableVertexAttribArray((uint)channel);
        var normalised = type != VertexAttribPointerType.Float;
        Gl.VertexAttribPointer((uint)channel, components, type, normalised, (uint)stride, (void*)offset);
    }

    private void UploadIndices(Mesh mesh)
    {
        subMeshes.Clear();
        var size = 0;
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            subMeshes.Add((size, UsableIndices(mesh, i)));
            size += subMeshes[i].Count * sizeof(int);
        }
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        MakeRoom(BufferTargetARB.ElementArrayBuffer, size, ref indexRoom);
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            if (subMeshes[i].Count > 0)
                Gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, subMeshes[i].Offset, mesh.GetTriangles(i));
        }
    }

    // A driver need not survive an index beyond the buffer.
    private static int UsableIndices(Mesh mesh, int subMesh)
    {
        var indices = mesh.GetTriangles(subMesh);
        foreach (var index in indices)
        {
            if ((uint)index < mesh.VertexCount)
                continue;
            Log.Error($"Sub-mesh {subMesh} of {mesh} names vertex {index}, but there are only {mesh.VertexCount}.");
            return 0;
        }
        return indices.Length;
    }
}
