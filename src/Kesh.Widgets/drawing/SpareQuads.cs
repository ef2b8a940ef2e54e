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
    private readonly Dictionary<Type, List<Geometry>> geometries = [];
    private readonly List<TextLayout> layouts = [];

    /// <summary>
    /// The spare of the widget's kind with the least room enough for a fill's vertices, else the last kept, or else a
    /// new one. For a fill that cannot tell its vertices ahead (0), the last kept.
    /// </summary>
    public Geometry TakeGeometry(Widget widget, int vertices)
    {
        if (geometries.GetValueOrDefault(widget.GetType()) is not [.., _] kept)
            return new Geometry();
        var best = vertices > 0 ? Smallest(kept, vertices, static geometry => geometry.Vertices.Capacity) : -1;
        return TakeAt(kept, best < 0 ? kept.Count - 1 : best);
    }

    /// <summary>
    /// Trades an empty geometry that has too little room for a fill's vertices for the spare that has the least room
    /// enough, if one has; otherwise the geometry stays, and grows.
    /// </summary>
    public Geometry Refit(Widget widget, Geometry geometry, int vertices)
    {
        if (geometry.Vertices.Capacity >= vertices || !geometries.TryGetValue(widget.GetType(), out var kept))
            return geometry;
        var best = Smallest(kept, vertices, static geometry => geometry.Vertices.Capacity);
        if (best < 0)
            return geometry;
        var fitting = kept[best];
        kept[best] = geometry;
        return fitting;
    }

    public void Keep(Widget widget, Geometry geometry)
    {
        geometry.Clear();
        if (geometry.Vertices.Capacity > LargestKept)
            return;
        if (!geometries.TryGetValue(widget.GetType(), out var kept))
            geometries[widget.GetType()] = kept = new();
        if (kept.Count < MostKept)
            kept.Add(geometry);
    }

    /// <summary>
    /// The spare layout with the least room enough for a text's letters, else the last kept, or else a new one. For
    /// no text yet, which tells nothing of the one to come, the last kept.
    /// </summary>
    public TextLayout TakeLayout(int letters)
    {
        if (layouts.Count == 0)
            return new TextLayout();
        var best = letters > 0 ? Smallest(layouts, letters, static layout => layout.Room) : -1;
        return TakeAt(layouts, best < 0 ? layouts.Count - 1 : best);
    }

    /// <summary>
    /// Trades a layout that has too little room for a text's letters for the spare with the least room enough, if
    /// one has; otherwise the layout stays, and grows.
    /// </summary>
    public TextLayout Refit(TextLayout layout, int letters)
    {
        if (layout.Room >= letters)
            return layout;
        var best = Smallest(layouts, letters, static layout => layout.Room);
        if (best < 0)
            return layout;
        var fitting = layouts[best];
        layout.Clear();
        layouts[best] = layout;
        return fitting;
    }

    public void Keep(TextLayout layout)
    {
        if (layouts.Count >= MostKept || layout.Letters.Length > LargestKept)
            return;
        layout.Clear();
        layouts.Add(layout);
    }

    private static T TakeAt<T>(List<T> kept, int index)
    {
        var taken = kept[index];
        kept[index] = kept[^1];
        kept.RemoveAt(kept.Count - 1);
        return taken;
    }

    /// <summary>The index of the item with the least room that is at least a size; -1 if none has as much.</summary>
    private static int Smallest<T>(List<T> kept, int size, Func<T, int> room)
    {
        var best = -1;
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var itsRoom = room(kept[i]);
            if (itsRoom >= size && (best < 0 || itsRoom < room(kept[best])))
                best = i;
        }
        return best;
    }
}
