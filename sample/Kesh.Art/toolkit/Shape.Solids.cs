namespace Kesh.Art;

/// <summary>A level slice through a solid: its height, and how far its sides lie from its middle.</summary>
/// <param name="Depth">How far the front and the back lie from the middle, if not as far as the sides.</param>
/// <param name="Z">How far forward the middle lies.</param>
/// <param name="Color">The colour from here upwards, if it changes.</param>
public readonly record struct Ring(float Y, float Radius, float? Depth = null, float Z = 0, Color? Color = null);

public sealed partial class Shape
{
    /// <summary>A box whose middle is the origin.</summary>
    public static Shape Box(Color color, float width, float height, float depth) =>
        Loft(color, 4, new(-height / 2, width / 2, depth / 2), new(height / 2, width / 2, depth / 2));

    /// <summary>A cone that stands on the origin.</summary>
    public static Shape Cone(Color color, int sides, float radius, float height) =>
        Loft(color, sides, new(0, radius), new(height, 0));

    /// <summary>A rod from one point to another, which may taper.</summary>
    public static Shape Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 4)
    {
        var turn = Quaternion.FromTo(Vector3.Up, to - from);
        return Loft(color, sides, new(0, radius), new(Vector3.Distance(from, to), endRadius ?? radius))
            .Bent(point => from + turn * point);
    }

    /// <summary>A closed solid through rings given from the bottom up. One of its flat sides faces forward.</summary>
    public static Shape Loft(Color color, int sides, params ReadOnlySpan<Ring> rings)
    {
        var below = Outline(rings[0], sides);
        List<Face> faces = [.. Fan(below, rings[0].Color ?? color).Select(face => face.Flipped)];
        for (var level = 1; level < rings.Length; level++)
        {
            color = rings[level - 1].Color ?? color;
            var above = Outline(rings[level], sides);
            faces.AddRange(Wall(below, above, color));
            below = above;
        }
        return new Shape([.. faces, .. Fan(below, color)]);
    }

    /// <summary>A plate across Z with a convex outline, given clockwise with X to the right and Y up.</summary>
    public static Shape Plate(Color color, float depth, params Vector2[] outline)
    {
        var near = Array.ConvertAll(outline, point => new Vector3(point, -depth / 2));
        var far = Array.ConvertAll(outline, point => new Vector3(point, depth / 2));
        var back = Fan(far, color).Select(face => face.Flipped);
        return new Shape([.. Fan(near, color), .. Wall(far, near, color), .. back]);
    }

    /// <summary>A ball of 20 faces, or of 80 if it is to be round, whose middle is the origin.</summary>
    public static Shape Ball(Color color, float radius, bool round = false)
    {
        var upper = Array.ConvertAll(Outline(new Ring(0, 1), 5),
            point => (point.Normalized * 2 + Vector3.Up).Normalized);
        var lower = Array.ConvertAll(upper, point => -point);
        var faces = Enumerable.Range(0, 5).SelectMany<int, Face>(i =>
        [
            new(Vector3.Up, upper[i], upper[(i + 1) % 5], color),
            new(upper[i], lower[(i + 3) % 5], upper[(i + 1) % 5], color),
            new(upper[i], lower[(i + 2) % 5], lower[(i + 3) % 5], color),
            new(Vector3.Down, lower[(i + 1) % 5], lower[i], color),
        ]);
        return new Shape(round ? faces.SelectMany(Quarters) : faces).Bent(point => point.Normalized * radius);
    }

    private static IEnumerable<Face> Quarters(Face face)
    {
        var (ab, bc, ca) = ((face.A + face.B) / 2, (face.B + face.C) / 2, (face.C + face.A) / 2);
        return [face with { B = ab, C = ca }, face with { A = ab, C = bc },
            face with { A = ca, B = bc }, new(ab, bc, ca, face.Color)];
    }

    private static Vector3[] Outline(Ring ring, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => float.SinCosPi((2f * i + 1) / sides))
            .Select(angle => new Vector2(angle.SinPi, angle.CosPi) / float.CosPi(1f / sides))
            .Select(unit => new Vector3(unit.X * ring.Radius, ring.Y, unit.Y * (ring.Depth ?? ring.Radius) + ring.Z)),
    ];

    private static IEnumerable<Face> Wall(Vector3[] below, Vector3[] above, Color color) =>
        Enumerable.Range(0, below.Length).SelectMany(i =>
            Fan([below[i], below[(i + 1) % below.Length], above[(i + 1) % below.Length], above[i]], color));
}
