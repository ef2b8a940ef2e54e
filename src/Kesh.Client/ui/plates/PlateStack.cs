using System.Runtime.InteropServices;

/// <summary>
/// Lifts rectangles, placed one after another, clear of those placed before them, so that the plates of figures
/// standing together read one above the other.
/// </summary>
/// <remarks>
/// Each pass lifts a rectangle over the first one before it that it covers, then over the next it covers from there,
/// and passes again until one lifts it no more. A grid finds the rectangles near it without looking at every other.
/// </remarks>
/// <param name="room">How many rectangles a round may place before the stack grows.</param>
public sealed partial class PlateStack(int room = 0)
{
    /// <summary>Screen units between rectangles stacked one above the other.</summary>
    public const float Gap = 6;

    // Screen units across a cell of the grid. A cell holds a few plates side by side and a couple above each other: a
    // plate climbing a tall stack reads fewer cells at each lift, and changes rows less often, than in cells of half
    // the size.
    private const float CellSize = 128;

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

    // The chains under the rectangle being lifted, and the rows of cells that they span; and where each chain is read
    // from in this pass, past the entries placed before the one the pass has reached.
    private readonly List<int> near = new(room > 0 ? 2 * CellsAPlate : 0);
    private readonly List<int> reading = new(room > 0 ? 2 * CellsAPlate : 0);
    private (int Low, int High) nearRows;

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
        File(placed.Count - 1);
        return lift;
    }

    private float ClearOfThoseBefore(Rect rect)
    {
        var (lift, moved, next) = (0f, false, 0);
        near.Clear();
        reading.Clear();
        nearRows = (1, 0);
        while (true)
        {
            var covered = FirstCovered(rect with { Y = rect.Y + lift }, next);
            if (covered < 0)
            {
                if (!moved)
                    return lift;
                (moved, next) = (false, 0);
                ReadFromTheStart();
                continue;
            }
            lift = placed[covered].Max.Y + Gap - rect.Y;
            (moved, next) = (true, covered + 1);
        }
    }

    /// <summary>The first rectangle placed from an index on that the rectangle covers, or -1.</summary>
    /// <remarks>
    /// A chain is in the order of placing, so each is read only up to the first that the rectangle covers, and from
    /// where the pass left it: the index only grows in a pass, and a plate climbing a stack would otherwise read the
    /// stack's chain from its start at every lift.
    /// </remarks>
    private int FirstCovered(Rect rect, int from)
    {
        var first = int.MaxValue;
        ChainsUnder(rect);
        var (min, max) = (rect.Min, rect.Max);
        var entries = CollectionsMarshal.AsSpan(filed);
        var starts = CollectionsMarshal.AsSpan(reading);
        for (var chain = 0; chain < starts.Length; chain++)
        {
            var at = starts[chain];
            while (at >= 0 && entries[at].Index < from)
                at = entries[at].Next;
            starts[chain] = at;
            for (; at >= 0; at = entries[at].Next)
            {
                ref readonly var other = ref entries[at];
                if (other.Index >= first)
                    break;
                if (Vector2.LessThanAll(min, other.Max) && Vector2.LessThanAll(other.Min, max))
                {
                    first = other.Index;
                    break;
                }
            }
        }
        return first == int.MaxValue ? -1 : first;
    }

    /// <summary>Finds the first entries of the filled cells that a rectangle lies on, and reads each from its start.</summary>
    /// <remarks>
    /// A rectangle rises through a stack one lift at a time and keeps its width, so the cells are looked up again
    /// only when it reaches other rows.
    /// </remarks>
    private void ChainsUnder(Rect rect)
    {
        var (low, high) = (CellOf(rect.Min), CellOf(rect.Max));
        if (nearRows == (low.Y, high.Y))
            return;
        nearRows = (low.Y, high.Y);
        near.Clear();
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                if (cells.TryGet(x, y, out var chain))
                    near.Add(chain.First);
            }
        }
        ReadFromTheStart();
    }

    private void ReadFromTheStart()
    {
        reading.Clear();
        reading.AddRange(near);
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
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    // A rectangle on a cell, by its corners, which every test of it would otherwise add up again, and the next entry
    // on that cell, or -1.
    private readonly record struct Filed(int Index, Vector2 Min, Vector2 Max, int Next);
}
