namespace Kesh.Widgets;

/// <summary>
/// The quads and letters of widgets that are gone, kept with the room that their lists grew to, so that the plates
/// and numbers of each new figure fill them rather than grow lists of their own.
/// </summary>
internal sealed class SpareQuads
{
    // Enough for the plates of a crowd that comes and goes; a larger list is let go, so no window's text is held.
    private const int MostKept = 256;
    private const int LargestKept = 4096;

    // By the kind of widget, so that a label takes the room of a label gone, and not of a sprite's four corners.
    private readonly Dictionary<Type, Stack<Geometry>> geometries = [];
    private readonly Stack<TextLayout> layouts = [];

    public Geometry TakeGeometry(Widget widget) =>
        geometries.GetValueOrDefault(widget.GetType())?.TryPop(out var geometry) == true ? geometry : new Geometry();

    public void Keep(Widget widget, Geometry geometry)
    {
        geometry.Clear();
        if (geometry.Vertices.Capacity > LargestKept)
            return;
        if (!geometries.TryGetValue(widget.GetType(), out var kept))
            geometries[widget.GetType()] = kept = new();
        if (kept.Count < MostKept)
            kept.Push(geometry);
    }

    public TextLayout TakeLayout() => layouts.TryPop(out var layout) ? layout : new TextLayout();

    public void Keep(TextLayout layout)
    {
        if (layouts.Count >= MostKept || layout.Letters.Length > LargestKept)
            return;
        layout.Clear();
        layouts.Push(layout);
    }
}
