namespace Kesh.Engine;

/// <summary>A transform's local placement and what a move of it must know, as its graph's table keeps it.</summary>
internal struct LocalPlacement
{
    public Placement Value;

    /// <summary>Counts the transforms that held this row, so that a kept slot can tell it went to another.</summary>
    public int Generation;

    /// <summary>How many transforms from here down have a handler for being moved: a move looks for no others.</summary>
    public int Watchers;

    /// <summary>Whether the placement or the parent changed since the world placement was worked out.</summary>
    public bool Stale;
}

/// <summary>Where a transform's row lies, and whose it was when taken.</summary>
internal readonly record struct PlacementSlot(LocalPlacement[] Rows, int Index, int Generation)
{
    /// <summary>False once the transform that the slot was taken from is destroyed.</summary>
    public bool IsLive => Rows[Index].Generation == Generation;

    public ref LocalPlacement Row => ref Rows[Index];
}

/// <summary>
/// Keeps the local placements of a graph's transforms side by side, those made together in a row, so that a pass
/// that poses a crowd's bones reads a few lines of memory a figure instead of an object a bone.
/// </summary>
/// <remarks>Rows lie in blocks that never move, so a slot stays valid for as long as its transform lives.</remarks>
internal sealed class PlacementTable
{
    private const int BlockSize = 1024;

    private readonly Lock gate = new();
    private readonly Stack<(LocalPlacement[] Rows, int Index)> free = [];
    private LocalPlacement[] block = [];
    private int used;

    public PlacementSlot Take()
    {
        lock (gate)
        {
            var (rows, index) = free.TryPop(out var row) ? row : Next();
            rows[index] = rows[index] with { Value = Placement.Identity, Watchers = 0, Stale = true };
            return new(rows, index, rows[index].Generation);
        }
    }

    /// <summary>Gives a row back, and leaves its last placement on a row of its own for the one that held it.</summary>
    public PlacementSlot Release(PlacementSlot slot)
    {
        var kept = new PlacementSlot([slot.Row], 0, slot.Generation);
        lock (gate)
        {
            slot.Row.Generation++;
            free.Push((slot.Rows, slot.Index));
        }
        return kept;
    }

    private (LocalPlacement[], int) Next()
    {
        if (used == block.Length)
            (block, used) = (new LocalPlacement[BlockSize], 0);
        return (block, used++);
    }
}
