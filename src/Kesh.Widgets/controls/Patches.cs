namespace Kesh.Widgets;

/// <summary>Draws rectangles of plain colour, such as a caret or a selection.</summary>
internal sealed class Patches : Widget
{
    /// <summary>In the widget's own space. Call <see cref="Widget.MarkChanged"/> after a change.</summary>
    public List<Rect> Rects { get; } = [];

    public override Texture? MainTexture => Runtime.Service<Paint>().White;

    public override void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        var quads = new QuadWriter(vertices, uvs, colors);
        foreach (var rect in Rects)
            quads.Add(rect.Min, rect.Max, Vector2.Zero, Vector2.One, DrawingColor, DrawingColor);
    }

    private sealed class Paint
    {
        public Texture White { get; } = Texture.Solid(Color.White);
    }
}
