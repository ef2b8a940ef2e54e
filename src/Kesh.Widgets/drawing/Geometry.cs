using System.Runtime.InteropServices;

namespace Kesh.Widgets;

/// <summary>The quads of one widget.</summary>
internal sealed class Geometry(int room)
{
    public List<Vector3> Vertices { get; } = new(room);

    public List<Vector2> Uvs { get; } = new(room);

    public List<Color> Colors { get; } = new(room);

    public bool IsEmpty => Vertices.Count == 0;

    /// <summary>How many vertices fit before the lists must grow.</summary>
    public int Room => Vertices.Capacity;

    /// <summary>Writes the quads of several widgets, in order, into one mesh.</summary>
    public static void Join(List<Widget> widgets, Mesh mesh)
    {
        using var vertices = ScratchList<Vector3>.Borrow();
        using var uvs = ScratchList<Vector2>.Borrow();
        using var colors = ScratchList<Rgba>.Borrow();
        foreach (var widget in widgets)
        {
            vertices.Items.AddRange(CollectionsMarshal.AsSpan(widget.Geometry.Vertices));
            uvs.Items.AddRange(CollectionsMarshal.AsSpan(widget.Geometry.Uvs));
            foreach (var color in widget.Geometry.Colors)
                colors.Items.Add(color);
        }
        mesh.Positions = CollectionsMarshal.AsSpan(vertices.Items);
        mesh.UVs = CollectionsMarshal.AsSpan(uvs.Items);
        mesh.Colors = CollectionsMarshal.AsSpan(colors.Items);
        mesh.SetQuads();
    }

    public void Clear()
    {
        Vertices.Clear();
        Uvs.Clear();
        Colors.Clear();
    }

    /// <summary>
    /// Moves the quads into the panel's space, onto whole pixels unless <paramref name="grid"/> is 0.
    /// </summary>
    public void Place(Matrix4x4 matrix, float grid)
    {
        if (Vertices.Count % 4 != 0 || Uvs.Count != Vertices.Count || Colors.Count != Vertices.Count)
            throw new InvalidOperationException("A fill must give each quad four vertices, coordinates and colours.");

        // A hairline in a small window would be snapped to nothing.
        if (grid > 0 && Vertices.Count == 4)
            matrix = Thickening(Vector3.Abs(Vertices[2] - Vertices[0]) * grid) * matrix;

        // The origin is snapped by itself, so that a moving widget keeps its size and a glyph its place in the word.
        var origin = Snap(matrix.Translation, grid);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
            vertex = origin + Snap(Vector3.TransformNormal(vertex, matrix), grid);
    }

    /// <summary>
    /// The nearest point on a grid of pixels. Halves all go the same way, whatever rounding noise they carry.
    /// </summary>
    public static Vector3 Snap(Vector3 point, float grid) =>
        grid > 0 ? new Vector3(Vector2.Round(point.AsVector2() * grid + new Vector2(0.01f)) / grid, point.Z) : point;

    private static Matrix4x4 Thickening(Vector3 pixels) => Matrix4x4.CreateScale(
        pixels.X is > 0 and < 1 ? 1 / pixels.X : 1, pixels.Y is > 0 and < 1 ? 1 / pixels.Y : 1, 1);
}

/// <summary>Appends quads to the three lists of a fill.</summary>
public readonly record struct QuadWriter(List<Vector3> Vertices, List<Vector2> Uvs, List<Color> Colors)
{
    public void Add(Vector2 position, Vector2 uv, Color color)
    {
        Vertices.Add(new Vector3(position, 0));
        Uvs.Add(uv);
        Colors.Add(color);
    }

    /// <summary>Adds an upright quad, anticlockwise from its bottom left corner.</summary>
    public void Add(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color bottom, Color top)
    {
        Add(min, uvMin, bottom);
        Add(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), bottom);
        Add(max, uvMax, top);
        Add(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), top);
    }
}
