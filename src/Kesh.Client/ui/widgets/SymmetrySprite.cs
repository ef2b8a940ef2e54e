using Kesh.Widgets;

public enum SymmetryType
{
    SimpleLR = 0,
    SimpleBoth = 1,
    SliceLR = 2,
    SliceBoth = 3,
    Null = 4,
}

/// <summary>A sprite of which the atlas holds only a half or a quarter.</summary>
public class SymmetrySprite : Sprite
{
    public SymmetryType symmetryType;

    public override void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        var first = vertices.Count;
        base.OnFill(vertices, uvs, colors);

        // TODO: the quarter and the sliced modes.
        if (symmetryType != SymmetryType.SimpleLR || vertices.Count == first)
            return;
        var (left, right) = (vertices.Skip(first).Min(at => at.X), vertices.Skip(first).Max(at => at.X));
        for (var (i, end) = (first, vertices.Count); i < end; i++)
        {
            var x = (left + vertices[i].X) / 2;
            vertices[i] = vertices[i] with { X = x };
            vertices.Add(vertices[i] with { X = left + right - x });
            uvs.Add(uvs[i]);
            colors.Add(colors[i]);
        }
    }
}
