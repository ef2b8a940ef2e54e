namespace Kesh.Art;

/// <summary>A flat triangle of one colour, whose corners run clockwise when seen from outside.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Center => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3[] Corners => [A, B, C];

    public Face Flipped => this with { B = C, C = B };

    internal bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-14f;
}

/// <summary>A heap of coloured faces. Every operation gives a new shape, and shapes are joined with +.</summary>
public sealed partial class Shape(IEnumerable<Face> faces)
{
    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Face> Faces { get; } = [.. faces.Where(face => face.HasArea)];

    public IEnumerable<Vector3> Corners => Faces.SelectMany(face => face.Corners);

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    /// <summary>Joins what is made for each number from 0 up to the count.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Bent(point => point + offset);

    /// <summary>Turned about the origin, in degrees.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        var turn = Quaternion.Euler(pitch, yaw, roll);
        return Bent(point => turn * point);
    }

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Bent(point => point * new Vector3(x, y, z));

    /// <summary>The mirror image, with left and right swapped.</summary>
    public Shape Mirrored() => new(Scaled(-1, 1, 1).Faces.Select(face => face.Flipped));

    /// <summary>The shape and its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spaced evenly round the upright axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(yaw: 360f * i / count));

    public Shape TwoSided() => new([.. Faces, .. Faces.Select(face => face.Flipped)]);

    /// <summary>With every corner nudged by up to this far, as if hewn by hand.</summary>
    public Shape Rough(float distance, int seed = 0) => Bent(point => point + Noise.Offset(point, seed) * distance);

    /// <summary>With every face up to this share lighter or darker.</summary>
    public Shape Mottled(float share) => Painted(face => face.Color.Shade(1 + share * Noise.At(face.Center)));

    public Shape Painted(Func<Face, Color> paint) => new(Faces.Select(face => face with { Color = paint(face) }));

    public Shape Where(Func<Face, bool> keep) => new(Faces.Where(keep));

    public Shape Bent(Func<Vector3, Vector3> move) =>
        new(Faces.Select(face => new Face(move(face.A), move(face.B), move(face.C), face.Color)));

    /// <summary>Cuts the faces along the line where the depth is zero, and paints those on its positive side.</summary>
    public Shape Stained(Func<Vector3, float> depth, Color color) => new(Faces.SelectMany(face =>
    {
        var corners = face.Corners;
        var depths = Array.ConvertAll(corners, corner => depth(corner));
        return Fan(Clip(corners, depths, side: 1), color).Concat(Fan(Clip(corners, depths, side: -1), face.Color));
    }));

    private static List<Vector3> Clip(Vector3[] corners, float[] depths, int side)
    {
        List<Vector3> kept = [];
        for (var (i, next) = (0, 1); i < 3; (i, next) = (i + 1, (next + 1) % 3))
        {
            if (depths[i] > 0 == side > 0)
                kept.Add(corners[i]);
            if (depths[i] > 0 != depths[next] > 0)
                kept.Add(Vector3.Lerp(corners[i], corners[next], depths[i] / (depths[i] - depths[next])));
        }
        return kept;
    }

    private static IEnumerable<Face> Fan(IReadOnlyList<Vector3> corners, Color color) =>
        Enumerable.Range(2, Math.Max(corners.Count - 2, 0))
            .Select(i => new Face(corners[0], corners[i - 1], corners[i], color));
}
