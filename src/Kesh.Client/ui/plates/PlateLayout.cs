using Kesh.Widgets;

/// <summary>
/// Places every name plate once the cameras have moved, then lifts each plate that would cover one in front of it,
/// so that the plates of figures standing together read one above the other. The player's own plate never moves.
/// A plate that the interface lies over is withdrawn for the frame.
/// </summary>
internal sealed class PlateLayout
{
    // Screen units, a 720th of the view's height, between plates stacked one above the other.
    private const float Gap = 6;

    // How quickly a plate eases to its new height, per second.
    private const float Rate = 12;

    // Screen units across a cell of the grid that finds the plates placed near a rectangle.
    private const float CellSize = 64;

    private static readonly Comparison<PlateBillboard> FrontFirst = static (a, b) =>
        a.keepsPlace != b.keepsPlace ? (a.keepsPlace ? -1 : 1) : a.Depth.CompareTo(b.Depth);

    private readonly List<PlateBillboard> shown = [];

    // The lifted rectangles of the plates placed so far this frame, by their order, read without the plates.
    private readonly List<Rect> placedRects = [];

    // The plates placed so far this frame, by the cells that their lifted rectangles cover, each list in their order.
    // Only the cells of this frame and the last are kept: a plate far off the screen covers cells that few others do.
    private readonly Dictionary<(int X, int Y), List<int>> cells = [];
    private readonly Stack<List<int>> spareCells = new();

    public PlateLayout() => Runtime.Current.Schedule(FramePhase.Effects, Step);

    public Roster<PlateBillboard> Plates { get; } = [];

    private void Step()
    {
        if (Camera.Main is not { } camera)
            return;
        shown.Clear();
        foreach (var plate in Plates)
        {
            if (plate.Place(camera))
                shown.Add(plate);
        }
        shown.Sort(FrontFirst);
        ClearCells();
        placedRects.Clear();
        for (var i = 0; i < shown.Count; i++)
        {
            var lift = ClearOfThoseBefore(i);
            shown[i].TargetLift = lift;
            placedRects.Add(shown[i].OnScreen with { Y = shown[i].OnScreen.Y + lift });
            File(i);
        }
        foreach (var plate in shown)
        {
            plate.Rise(camera, Clock.UnscaledDelta, Rate);
            plate.KeepUnder(camera, InterfaceCover.Current);
        }
    }

    /// <summary>The least lift that takes a plate clear of every plate placed before it.</summary>
    /// <remarks>
    /// Each pass lifts it over the first plate before it that it covers, then over the next it covers from there, and
    /// passes again until one lifts it no more; the grid finds those plates without looking at every other.
    /// </remarks>
    private float ClearOfThoseBefore(int index)
    {
        var plate = shown[index];
        if (plate.keepsPlace)
            return 0;
        var (lift, moved, next) = (0f, false, 0);
        while (true)
        {
            var covered = FirstCovered(plate.OnScreen with { Y = plate.OnScreen.Y + lift }, next, index);
            if (covered < 0)
            {
                if (!moved)
                    return lift;
                (moved, next) = (false, 0);
                continue;
            }
            lift = placedRects[covered].Max.Y + Gap - plate.OnScreen.Y;
            (moved, next) = (true, covered + 1);
        }
    }

    /// <summary>The first plate from one index up to another that the rectangle covers, or -1.</summary>
    private int FirstCovered(Rect rect, int from, int until)
    {
        var first = -1;
        var (low, high) = (CellOf(rect.Min), CellOf(rect.Max));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                if (!cells.TryGetValue((x, y), out var placed))
                    continue;
                foreach (var other in placed)
                {
                    if (other >= from && other < until && (first < 0 || other < first) && rect.Overlaps(placedRects[other]))
                        first = other;
                }
            }
        }
        return first;
    }

    /// <summary>Empties the cells that the last frame filled, and puts by those that it left empty.</summary>
    private void ClearCells()
    {
        foreach (var (cell, placed) in cells)
        {
            if (placed.Count == 0 && cells.Remove(cell))
                spareCells.Push(placed);
            placed.Clear();
        }
    }

    private void File(int index)
    {
        var rect = placedRects[index];
        var (low, high) = (CellOf(rect.Min), CellOf(rect.Max));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                if (!cells.TryGetValue((x, y), out var placed))
                    cells[(x, y)] = placed = spareCells.TryPop(out var spare) ? spare : [];
                placed.Add(index);
            }
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
