namespace Kesh.Widgets;

/// <summary>
/// The quads and letters of widgets that are gone, and the lists of panels gone, kept with the room that they grew to,
/// so that the plates and numbers of each new figure fill them rather than grow lists of their own.
/// </summary>
internal sealed class SpareQuads
{
    // Enough for the plates of a crowd that comes and goes; a larger list is let go, so no window's text is held.
    private const int MostKept = 256;
    private const int LargestKept = 4096;

    // Lettering ready before play for the lines that come and go in a fight, a pick-up's line or a plate's crit: the
    // labels kept idle hold theirs, so a spare that fits is not always there when a longer text comes. It serves only
    // texts longer than a plate's number, which would otherwise take it all as the first plates come.
    private const int ReadyLayouts = 64;
    private const int ReadyLetters = 48;
    private const int ReadyLines = 4;
    private const int ReadyColors = 2;
    private const int ShortText = 6;

    // And quads for as many such lines: a shadowed line of 48 letters, or an outlined figure on a plate.
    private const int ReadyQuads = 32;
    private const int ReadyVertices = 384;

    // And for as many of a plate's outlined numbers, apart, so that the long lines keep theirs: now and then a fight's
    // hits float in a greater crowd than any before, and the one more took new room as it showed, often in a frame of
    // nothing else: some 6,000 bytes for a number of four letters in eight copies.
    private const int ReadyNumberVertices = (8 + 1) * ShortText * 4;

    // By the kind of widget, so that a label takes the room of a label gone, and not of a sprite's four corners.
    // The labels' spares have their room from the start, as labels give theirs back mid-play.
    private readonly Dictionary<Type, SparesByRoom<Geometry>> geometries = new() { [typeof(Label)] = new(MostKept) };
    private readonly SparesByRoom<TextLayout> layouts = new(MostKept);
    private readonly Stack<Geometry> readyQuads = new(ReadyQuads);
    private readonly Stack<Geometry> readyNumbers = new(ReadyQuads);
    private readonly Stack<TextLayout> readyLayouts = new(ReadyLayouts);
    // Lists for the panels of a crowd's plates, ready before play, as no plate may have gone before them: a plate puts
    // a call by as its bar hides, and that took a new list; a drop's plate made in play grew its lists of widgets and
    // of their probes as its name joined (208 bytes), and a creature's more as its lines did. A panel takes two lists
    // of widgets, the second for those it hears of.
    private const int ReadyPanels = 128;
    private const int CallsAPanel = 4;
    private const int WidgetsAPanel = 16;

    private readonly Stack<List<Widget>> widgetLists = new(MostKept);
    private readonly Stack<List<DrawCall>> callLists = new(MostKept);
    private readonly Stack<List<ScaleProbe>> probeLists = new(MostKept);

    public SpareQuads() => MakeReady();

    /// <summary>
    /// Makes the lettering and quads for a fight's long lines, and the plates' lists, ready again: the
    /// screens before play, the log-in's and the map's loading among them, take them and keep them while they stand.
    /// </summary>
    public void MakeReady()
    {
        while (readyQuads.Count < ReadyQuads)
            readyQuads.Push(new Geometry(ReadyVertices));
        while (readyNumbers.Count < ReadyQuads)
            readyNumbers.Push(new Geometry(ReadyNumberVertices));
        while (readyLayouts.Count < ReadyLayouts)
            readyLayouts.Push(new TextLayout(ReadyLetters).MakeRoom(ReadyLines, ReadyColors));
        while (callLists.Count < ReadyPanels)
            callLists.Push(new List<DrawCall>(CallsAPanel));
        while (widgetLists.Count < 2 * ReadyPanels)
            widgetLists.Push(new List<Widget>(WidgetsAPanel));
        while (probeLists.Count < ReadyPanels)
            probeLists.Push(new List<ScaleProbe>(WidgetsAPanel));
    }

    /// <summary>
    /// The spare of the widget's kind with the least room enough for a fill's vertices, else a new one with the room of
    /// its size (<see cref="RoomFor"/>). For a fill that cannot tell its vertices ahead (below 0), the roomiest kept.
    /// </summary>
    public Geometry TakeGeometry(Widget widget, int vertices)
    {
        var kept = geometries.GetValueOrDefault(widget.GetType());
        if (vertices < 0)
            return kept is { Count: > 0 } ? kept.TakeAt(kept.Count - 1) : new Geometry(0);
        var best = kept?.Fitting(vertices) ?? -1;
        return best < 0 ? NewGeometry(widget, vertices) : kept!.TakeAt(best);
    }

    /// <summary>
    /// Trades an empty geometry for the spare with the least room enough for a fill's vertices, when that has less
    /// room than its own or its own has too little; so that a widget holds no more room than its quads need, and one
    /// that needs more finds the room that the others gave up. With no spare to fit, one that has too little is kept
    /// for smaller fills, and a new one with the room of the size needed is made.
    /// </summary>
    public Geometry Refit(Widget widget, Geometry geometry, int vertices)
    {
        if (vertices < 0)
            return geometry;
        var kept = geometries.GetValueOrDefault(widget.GetType());
        var best = kept?.Fitting(vertices) ?? -1;
        var fits = geometry.Room >= vertices;
        if (best >= 0 && (!fits || kept!.RoomAt(best) < geometry.Room))
            geometry = kept!.Trade(best, geometry, geometry.Room);
        else if (!fits)
        {
            Keep(widget, geometry);
            geometry = NewGeometry(widget, vertices);
        }
        return geometry;
    }

    public void Keep(Widget widget, Geometry geometry)
    {
        geometry.Clear();
        if (geometry.Room > LargestKept)
            return;
        if (!geometries.TryGetValue(widget.GetType(), out var kept))
            geometries[widget.GetType()] = kept = new(MostKept);
        KeepRoomiest(kept, geometry, geometry.Room);
    }

    /// <summary>
    /// The spare layout with the least room enough for a text's letters, else a new one with the room of their size.
    /// </summary>
    public TextLayout TakeLayout(int letters)
    {
        var best = layouts.Fitting(letters);
        return best < 0 ? NewLayout(letters) : layouts.TakeAt(best);
    }

    /// <summary>Trades a layout for the spare that best fits a text's letters, as a geometry is traded.</summary>
    public TextLayout Refit(TextLayout layout, int letters)
    {
        var best = layouts.Fitting(letters);
        var fits = layout.Room >= letters;
        if (best >= 0 && (!fits || layouts.RoomAt(best) < layout.Room))
        {
            layout.Clear();
            layout = layouts.Trade(best, layout, layout.Room);
        }
        else if (!fits)
        {
            Keep(layout);
            layout = NewLayout(letters);
        }
        return layout;
    }

    public void Keep(TextLayout layout)
    {
        if (layout.Room > LargestKept)
            return;
        layout.Clear();
        KeepRoomiest(layouts, layout, layout.Room);
    }

    public List<Widget> TakeWidgetList() => widgetLists.TryPop(out var list) ? list : [];

    public List<DrawCall> TakeCallList() => callLists.TryPop(out var list) ? list : [];

    public List<ScaleProbe> TakeProbeList() => probeLists.TryPop(out var list) ? list : [];

    /// <summary>Keeps the emptied list of a panel that is gone.</summary>
    public void Keep(List<Widget> list) => Keep(widgetLists, list);

    public void Keep(List<DrawCall> list) => Keep(callLists, list);

    public void Keep(List<ScaleProbe> list) => Keep(probeLists, list);

    private static void Keep<T>(Stack<List<T>> kept, List<T> list)
    {
        if (list.Count == 0 && list.Capacity <= LargestKept && kept.Count < MostKept)
            kept.Push(list);
    }

    /// <summary>
    /// The room that quads or letters are made with when no spare fits: the size rounded up to the next of four steps
    /// between powers of two (a quarter of 256 past 256, so 380 takes 384). Texts that differ by a few letters then
    /// share a size, so that one a little longer than any before mostly fits the room that the last of them left,
    /// rather than make its own; none is a quarter larger than asked.
    /// </summary>
    private static int RoomFor(int size)
    {
        if (size <= 4)
            return size;
        var step = (int)BitOperations.RoundUpToPowerOf2((uint)size + 1) / 8;
        return (size + step - 1) / step * step;
    }

    /// <summary>A layout of the ready ones for a long text that no spare fits, else a new one of its size.</summary>
    private TextLayout NewLayout(int letters) =>
        letters > ShortText && letters <= ReadyLetters && readyLayouts.TryPop(out var ready)
            ? ready
            : new TextLayout(RoomFor(letters));

    // By its letters, not its vertices: a plate's number in eight copies has as many as a long line.
    private Geometry NewGeometry(Widget widget, int vertices) => widget switch
    {
        Label { LetterCount: > ShortText } when vertices <= ReadyVertices && readyQuads.TryPop(out var ready) => ready,
        Label { LetterCount: <= ShortText, Effect: LabelEffect.Outline or LabelEffect.Outline8 }
            when vertices <= ReadyNumberVertices && readyNumbers.TryPop(out var ready) => ready,
        _ => new Geometry(RoomFor(vertices)),
    };

    /// <summary>
    /// Keeps a spare; once there are as many as are kept, in place of the one with the least room, if that has less.
    /// </summary>
    /// <remarks>
    /// A crowd's plates going fill the spares with short texts' room, and a long text's room put by after them would
    /// be let go: the next long text, a pick-up's line or a toast, would then make its own.
    /// </remarks>
    private static void KeepRoomiest<T>(SparesByRoom<T> kept, T spare, int room)
        where T : class
    {
        if (!kept.IsFull)
            kept.Add(spare, room);
        else if (kept.LeastRoom < room)
            kept.Trade(0, spare, room);
    }
}
