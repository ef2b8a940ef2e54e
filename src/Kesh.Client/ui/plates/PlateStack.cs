using System.Runtime.InteropServices;

/// <summary>
/// Lifts rectangles, placed one after another, clear of those placed before them, so that the plates of figures
/// standing together read one above the other.
/// </summary>
/// <remarks>
/// Each pass lifts a rectangle over the first one before it that it covers, then over the next it covers from there,
/// and passes again until one lifts it no more. A grid finds the rectangles near it without looking at every other.
/// One lifted past the ceiling stops there and is not filed: what it would cover lies past the ceiling with it, out of
/// sight, so that a tall tower is climbed no higher than the view.
/// </remarks>
/// <param name="room">How many rectangles a round may place before the stack grows.</param>
public sealed partial class PlateStack(int room = 0)
{
    /// <summary>Screen units between rectangles stacked one above the other.</summary>
    public const float Gap = 6;

    // Screen units across and up a cell of the grid. A cell holds a few plates side by side and a tower's worth above
    // each other: a plate climbing a tower gathers its rectangles from a row or two of cells, where square cells made
    // it gather row after row.
    private const float CellWidth = 128;
    private const float CellHeight = 512;

    // The cells that a plate lies on, as one of the widest names that straddles the cells' corners does.
    private const int CellsAPlate = 8;

    // The lifted rectangles placed so far, by their order.
    private readonly List<Rect> placed = new(room);

    // Each cell's rectangles, in the order of placing, as a chain through one list of entries that lie together and
    // hold their rectangles: a climb through a tall stack reads the cells many times, and lists of their own, each
    // somewhere else on the heap, missed the caches at every read.
    // A cell for each plate of the crowd far off the screen, as those of figures beside or behind the camera lie.
    private readonly CellChains cells = new(room);
    private readonly List<Filed> filed = new(room * CellsAPlate);

    // The rectangles placed before the one being lifted that lie across its columns and above its foot, by their
    // order: gathered once from the cells under it, a row at a time as it rises, so that each pass reads a few heights
    // in a row rather than every entry of its cells again. The columns that it spans, the run of rows read last, and
    // the top of the run before, whose rectangles were gathered with it.
    private readonly List<Across> across = new(room);
    private (int Low, int High) columns;
    private (int Low, int High) rows;
    private int readBefore;

    /// <summary>The height past which a rectangle's foot stands out of sight; none by default.</summary>
    public float Ceiling { get; init; } = float.PositiveInfinity;

    /// <summary>Forgets every rectangle placed, for a new round.</summary>
    public void Clear()
    {
        placed.Clear();
        cells.Clear();
        filed.Clear();
    }

    /// <summary>Places a rectangle over those before it, and says how far it is lifted.</summary>
    /// <param name="keepsPlace">Whether it stays where it is, and those after it make way.</param>
    public float Place(Rect rect, bool keepsPlace)
    {
        var lift = keepsPlace ? 0 : ClearOfThoseBefore(rect);
        placed.Add(rect with { Y = rect.Y + lift });
        if (rect.Y + lift <= Ceiling)
            File(placed.Count - 1);
        return lift;
    }

    private float ClearOfThoseBefore(Rect rect)
    {
        var (low, high) = (CellOf(rect.Min), CellOf(rect.Max));
        (columns, rows, readBefore) = ((low.X, high.X), (low.Y, low.Y - 1), int.MinValue);
        across.Clear();
        GatherUpTo(high.Y, rect, rect.Y);
        var (lift, foot, head) = (0f, rect.Y, rect.Y + rect.Height);
        var end = across.Count;
        while (true)
        {
            // Those past the last lift of a pass were read at the height it ends at, and lift it no more unless one
            // before them does.
            var last = -1;
            var gathered = CollectionsMarshal.AsSpan(across);
            for (var at = 0; at < (last < 0 ? end : gathered.Length); at++)
            {
                var other = gathered[at];
                if (!(foot < other.MaxY & other.MinY < head))
                    continue;
                lift = other.MaxY + Gap - rect.Y;
                (foot, head, last) = (rect.Y + lift, rect.Y + lift + rect.Height, at);
                if (foot > Ceiling)
                    return lift;
                var top = CellOf(new Vector2(rect.X, head)).Y;
                if (top <= rows.High)
                    continue;
                if (CellOf(new Vector2(rect.X, foot)).Y is var bottom && bottom > rows.High + 1)
                    (rows, readBefore) = ((bottom, bottom - 1), rows.High);
                last = at = GatherUpTo(top, rect, foot, other.Index);
                gathered = CollectionsMarshal.AsSpan(across);
            }
            if (last < 0)
                return lift;
            end = last;
        }
    }

    /// <summary>
    /// Adds the rectangles across the columns on the rows up to one, and says where one index now lies among them.
    /// </summary>
    /// <remarks>
    /// A rectangle that lies on several cells is taken from the first of them that is read, and one that reaches down
    /// to the rows read before was gathered there; one wholly below the lifted one's foot can lift it no more, as it
    /// only rises. A rectangle lifted past whole rows reads none of them.
    /// </remarks>
    private int GatherUpTo(int top, Rect rect, float foot, int index = -1)
    {
        var entries = CollectionsMarshal.AsSpan(filed);
        var (left, right) = (rect.X, rect.X + rect.Width);
        for (var y = rows.High + 1; y <= top; y++)
        {
            for (var x = columns.Low; x <= columns.High; x++)
            {
                if (!cells.TryGet(x, y, out var chain))
                    continue;
                for (var at = chain.First; at >= 0; at = entries[at].Next)
                {
                    ref readonly var other = ref entries[at];
                    if ((left < other.Max.X & other.Min.X < right & foot < other.Max.Y)
                        && IsFirstCellRead(other.Min, x, y))
                        across.Add(new Across(other.Index, other.Min.Y, other.Max.Y));
                }
            }
        }
        rows.High = top;
        var gathered = CollectionsMarshal.AsSpan(across);
        for (var i = 1; i < gathered.Length; i++)
        {
            var one = gathered[i];
            var j = i - 1;
            for (; j >= 0 && gathered[j].Index > one.Index; j--)
                gathered[j + 1] = gathered[j];
            gathered[j + 1] = one;
        }
        var (from, to) = (0, gathered.Length);
        while (from < to)
        {
            var middle = (from + to) / 2;
            if (gathered[middle].Index < index)
                from = middle + 1;
            else
                to = middle;
        }
        return from;
    }

    private bool IsFirstCellRead(Vector2 min, int x, int y)
    {
        var first = CellOf(min);
        return first.Y > readBefore && Math.Max(first.X, columns.Low) == x && Math.Max(first.Y, rows.Low) == y;
    }

    private void File(int index)
    {
        var rect = placed[index];
        var (low, high) = (CellOf(rect.Min), CellOf(rect.Max));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                filed.Add(new Filed(index, rect.Min, rect.Max, -1));
                if (cells.TryGet(x, y, out var chain))
                {
                    filed[chain.Last] = filed[chain.Last] with { Next = filed.Count - 1 };
                    cells.Set(x, y, (chain.First, filed.Count - 1));
                }
                else
                {
                    cells.Set(x, y, (filed.Count - 1, filed.Count - 1));
                }
            }
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellWidth), (int)MathF.Floor(point.Y / CellHeight));

    // A rectangle on a cell, by its corners, which every test of it would otherwise add up again, and the next entry
    // on that cell, or -1.
    private readonly record struct Filed(int Index, Vector2 Min, Vector2 Max, int Next);

    // A rectangle across the columns of the one being lifted, by its order and the heights of its foot and top.
    private readonly record struct Across(int Index, float MinY, float MaxY);
}
