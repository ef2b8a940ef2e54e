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

/// <summary>A transform's placement in the world, as last worked out, and what tells whether it still holds.</summary>
internal struct WorldPlacement
{
    public Matrix4x4 LocalToWorld;
    public Quaternion Rotation;

    /// <summary>The parent's slot; none for a root.</summary>
    public PlacementSlot Parent;

    /// <summary>The graph's count of moves when this was last found up to date.</summary>
    public long CheckedAt;

    /// <summary>Changes whenever this transform or one above it moved or changed its parent.</summary>
    public int Version;

    public int ParentVersion;

    /// <summary>Whether Moved was raised since the world placement was last read.</summary>
    public bool Notified;
}

/// <summary>Where a transform's rows lie, and whose they were when taken.</summary>
internal readonly record struct PlacementSlot(LocalPlacement[] Rows, WorldPlacement[] Worlds, int Index, int Generation)
{
    public bool IsNone => Rows is null;

    public ref LocalPlacement Row => ref Rows[Index];

    public ref WorldPlacement World => ref Worlds[Index];
}

/// <summary>
/// Keeps the placements of a graph's transforms side by side, those made together in a row, so that a pass that
/// poses a crowd's bones, or works out where they are, reads a few lines of memory a figure instead of an object a
/// bone.
/// </summary>
/// <remarks>Rows lie in blocks that never move, so a slot stays valid for as long as its transform lives.</remarks>
internal sealed class PlacementTable
{
    private const int BlockSize = 512;

    private readonly Lock gate = new();
    private readonly Stack<(LocalPlacement[] Rows, WorldPlacement[] Worlds, int Index)> free = [];
    private LocalPlacement[] rows = [];
    private WorldPlacement[] worlds = [];
    private int used;

    public PlacementSlot Take()
    {
        lock (gate)
        {
            var (local, world, index) = free.TryPop(out var row) ? row : Next();
            local[index] = local[index] with { Value = Placement.Identity, Watchers = 0, Stale = true };
            world[index] = new() { CheckedAt = -1, Notified = true };
            return new(local, world, index, local[index].Generation);
        }
    }

    /// <summary>Gives a row back, and leaves its last placement on a row of its own for the one that held it.</summary>
    public PlacementSlot Release(PlacementSlot slot)
    {
        var kept = new PlacementSlot([slot.Row], [slot.World], 0, slot.Generation);
        lock (gate)
        {
            slot.Row.Generation++;
            free.Push((slot.Rows, slot.Worlds, slot.Index));
        }
        return kept;
    }

    private (LocalPlacement[], WorldPlacement[], int) Next()
    {
        if (used == rows.Length)
            (rows, worlds, used) = (new LocalPlacement[BlockSize], new WorldPlacement[BlockSize], 0);
        return (rows, worlds, used++);
    }
}
