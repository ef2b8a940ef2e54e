namespace Kesh.Engine;

/// <summary>A transform's local placement and what a move of it must know, as its graph's table keeps it.</summary>
internal struct LocalPlacement
{
    /// <summary>What <see cref="Up"/> holds for a root.</summary>
    public const int NoParent = -1;

    /// <summary>What <see cref="Up"/> holds when the parent's row lies in another block.</summary>
    public const int ParentElsewhere = -2;

    private const int StaleBit = 1;
    private const int HeardBit = 2;
    private const int FlagBits = 2;

    public Placement Value;

    /// <summary>Counts the transforms that held this row, so that a kept slot can tell it went to another.</summary>
    public int Generation;

    /// <summary>The parent's row in the same block, so that a chain can be followed up through these rows alone.</summary>
    public int Up;

    // The watchers, times four, and the two lowest bits for whether it is stale and whether it is heard.
    private int flags;

    /// <summary>How many transforms from here down have a handler for being moved: a move looks for no others.</summary>
    public int Watchers
    {
        readonly get => flags >> FlagBits;
        set => flags = (value << FlagBits) | (flags & (StaleBit | HeardBit));
    }

    /// <summary>Whether its transform has a <see cref="IPlacementListener"/> to tell of each change of this row.</summary>
    public bool Heard
    {
        readonly get => (flags & HeardBit) != 0;
        set => flags = value ? flags | HeardBit : flags & ~HeardBit;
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

    /// <summary>The parent's slot; none for a root. In a row given back, the row given back before it.</summary>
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
    public bool IsHeld => Block is { } block && block.Rows[Index].Generation == Generation;

    public ref LocalPlacement Row => ref Block.Rows[Index];

    public ref WorldPlacement World => ref Block.Worlds[Index];
}

/// <summary>
/// Keeps the placements of a graph's transforms side by side, those made together in a row, so that a pass that
/// poses a crowd's bones, or works out where they are, reads a few lines of memory a figure instead of an object a
/// bone.
/// </summary>
/// <remarks>
/// A destroyed transform gives its rows back as soon as it is out of the tree, and keeps its last placement itself:
/// the figures that come and go in a fight then take each other's rows, with no collection between.
/// </remarks>
internal sealed class PlacementTable
{
    private const int BlockSize = 512;

    // Rows are given back on the collector's thread too, by a template that nothing reaches any more.
    private readonly Lock gate = new();

    // The rows given back, each linked to the next through its world row, which nothing reads until it is taken
    // again: giving back thousands makes no list of them.
    private PlacementSlot free;
    private PlacementBlock block = new(0);
    private int used;

    public PlacementSlot Take()
    {
        lock (gate)
        {
            var (taken, index) = TryTakeFree(out var row) ? row : Next();
            ref var local = ref taken.Rows[index];
            local = local with
            {
                Value = Placement.Identity,
                Up = LocalPlacement.NoParent,
                Watchers = 0,
                Stale = true,
                Heard = false,
            };
            taken.Worlds[index] = new() { CheckedAt = -1, Notified = true };
            return new(taken, index, local.Generation);
        }
    }

    /// <summary>
    /// Gives back the rows of a transform that will read them no more, unless they were given back already, under a
    /// generation that slots kept from it do not hold.
    /// </summary>
    public void GiveBack(PlacementSlot slot)
    {
        lock (gate)
        {
            if (!slot.IsHeld)
                return;
            slot.Row.Generation++;
            slot.World.Parent = free;
            free = slot with { Generation = 0 };
        }
    }

    private bool TryTakeFree(out (PlacementBlock, int) row)
    {
        row = (free.Block, free.Index);
        if (free.IsNone)
            return false;
        free = free.World.Parent;
        return true;
    }

    private (PlacementBlock, int) Next()
    {
        if (used == block.Rows.Length)
            (block, used) = (new PlacementBlock(BlockSize), 0);
        return (block, used++);
    }
}
