namespace Kesh.Engine;

/// <summary>A transform's local placement and what a move of it must know, as its graph's table keeps it.</summary>
internal struct LocalPlacement
{
    /// <summary>What <see cref="Up"/> holds for a root.</summary>
    public const int NoParent = -1;

    /// <summary>What <see cref="Up"/> holds when the parent's row lies in another block.</summary>
    public const int ParentElsewhere = -2;

    private const int StaleBit = 1;

    public Placement Value;

    /// <summary>Counts the transforms that held this row, so that a kept slot can tell it went to another.</summary>
    public int Generation;

    /// <summary>The parent's row in the same block, so that a chain can be followed up through these rows alone.</summary>
    public int Up;

    // The watchers, doubled, and the lowest bit for whether it is stale.
    private int flags;

    /// <summary>How many transforms from here down have a handler for being moved: a move looks for no others.</summary>
    public int Watchers
    {
        readonly get => flags >> 1;
        set => flags = (value << 1) | (flags & StaleBit);
    }

    /// <summary>Whether the placement or the parent changed since the world placement was worked out.</summary>
    public bool Stale
    {
        readonly get => (flags & StaleBit) != 0;
        set => flags = value ? flags | StaleBit : flags & ~StaleBit;
    }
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

/// <summary>A run of rows that never moves, so that a slot stays valid for as long as its transform lives.</summary>
internal sealed class PlacementBlock(int size)
{
    public readonly LocalPlacement[] Rows = new LocalPlacement[size];
    public readonly WorldPlacement[] Worlds = new WorldPlacement[size];
}

/// <summary>Where a transform's rows lie, and whose they were when taken.</summary>
internal readonly record struct PlacementSlot(PlacementBlock Block, int Index, int Generation)
{
    public bool IsNone => Block is null;

    /// <summary>Whether the transform that took the row still holds it.</summary>
    public bool IsHeld => Block.Rows[Index].Generation == Generation;

    public ref LocalPlacement Row => ref Block.Rows[Index];

    public ref WorldPlacement World => ref Block.Worlds[Index];
}

/// <summary>
/// Keeps the placements of a graph's transforms side by side, those made together in a row, so that a pass that
/// poses a crowd's bones, or works out where they are, reads a few lines of memory a figure instead of an object a
/// bone.
/// </summary>
internal sealed class PlacementTable
{
    private const int BlockSize = 512;

    private readonly Lock gate = new();
    private readonly Stack<(PlacementBlock Block, int Index)> free = [];
    private PlacementBlock block = new(0);
    private int used;

    public PlacementSlot Take()
    {
        lock (gate)
        {
            var (taken, index) = free.TryPop(out var row) ? row : Next();
            ref var local = ref taken.Rows[index];
            local = local with { Value = Placement.Identity, Up = LocalPlacement.NoParent, Watchers = 0, Stale = true };
            taken.Worlds[index] = new() { CheckedAt = -1, Notified = true };
            return new(taken, index, local.Generation);
        }
    }

    /// <summary>Gives a row back, and leaves its last placement on a row of its own for the one that held it.</summary>
    public PlacementSlot Release(PlacementSlot slot)
    {
        var kept = new PlacementBlock(1);
        (kept.Rows[0], kept.Worlds[0]) = (slot.Row, slot.World);
        if (kept.Worlds[0].Parent is { IsNone: false })
            kept.Rows[0].Up = LocalPlacement.ParentElsewhere;
        lock (gate)
        {
            slot.Row.Generation++;
            free.Push((slot.Block, slot.Index));
        }
        return new(kept, 0, slot.Generation);
    }

    /// <summary>Gives back the row of a transform that can no longer be read, unless it was given back already.</summary>
    public void GiveBackDropped(PlacementSlot slot)
    {
        lock (gate)
        {
            if (!slot.IsHeld)
                return;
            slot.Row.Generation++;
            free.Push((slot.Block, slot.Index));
        }
    }

    private (PlacementBlock, int) Next()
    {
        if (used == block.Rows.Length)
            (block, used) = (new PlacementBlock(BlockSize), 0);
        return (block, used++);
    }
}
