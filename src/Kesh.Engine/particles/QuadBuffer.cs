using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>Collects the corners of quads, four at a time and clockwise, on their way into a mesh.</summary>
/// <param name="room">The vertices that it holds before it grows.</param>
internal sealed class QuadBuffer(int room)
{
    private readonly List<Vector3> positions = new(room);
    private readonly List<Vector2> uvs = new(room);
    private readonly List<Rgba> colors = new(room);

    public int VertexCount => positions.Count;

    public void Add(Vector3 position, Vector2 uv, Rgba color)
    {
        positions.Add(position);
        uvs.Add(uv);
        colors.Add(color);
    }

    /// <summary>Adds a whole quad that shows the whole texture.</summary>
    public void Add(Vector3 center, Vector3 toRight, Vector3 toTop, Rgba color)
    {
        Add(center - toRight - toTop, Vector2.Zero, color);
        Add(center - toRight + toTop, Vector2.UnitY, color);
        Add(center + toRight + toTop, Vector2.One, color);
        Add(center + toRight - toTop, Vector2.UnitX, color);
    }

    public void MoveTo(Mesh mesh)
    {
        mesh.Positions = CollectionsMarshal.AsSpan(positions);
        mesh.UVs = CollectionsMarshal.AsSpan(uvs);
        mesh.Colors = CollectionsMarshal.AsSpan(colors);
        mesh.SetQuads();
        positions.Clear();
        uvs.Clear();
        colors.Clear();
    }
}
