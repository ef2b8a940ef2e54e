using System.Runtime.InteropServices;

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

    /// <summary>A weak handle on the destroyed transform that still holds a row; none for the others.</summary>
    /// <remarks>Made with the block, so that destroying a transform makes nothing to note whose row it keeps.</remarks>
    public readonly GCHandle[] Retired = new GCHandle[size];

    /// <summary>How many of <see cref="Retired"/> hold a handle.</summary>
    public int RetiredCount;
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
/// <remarks>
/// A destroyed transform keeps its rows, under a new generation, until the collector finds it unreachable: it
/// still answers its last placement, and the figures that come and go in a fight make no rows of their own.
/// </remarks>
internal sealed class PlacementTable
{
    private const int BlockSize = 512;

    private readonly Lock gate = new();
    private readonly List<PlacementBlock> blocks = [];

    // The rows given back, each linked to the next through its world row, which nothing reads until it is taken
    // again: a sweep that frees thousands makes no list of them.
    private PlacementSlot free;
    private PlacementBlock block = new(0);
    private int used;
    private int retired;
    private int sweptAtCollection = -1;

    ~PlacementTable()
    {
        foreach (var each in blocks)
        {
            foreach (var holder in each.Retired)
            {
                if (holder.IsAllocated)
                    holder.Free();
            }
        }
    }

    public PlacementSlot Take()
    {
        lock (gate)
        {
            var (taken, index) = TryTakeFree(out var row) || (Reclaim() && TryTakeFree(out row)) ? row : Next();
            ref var local = ref taken.Rows[index];
            local = local with { Value = Placement.Identity, Up = LocalPlacement.NoParent, Watchers = 0, Stale = true };
            taken.Worlds[index] = new() { CheckedAt = -1, Notified = true };
            return new(taken, index, local.Generation);
        }
    }

    /// <summary>
    /// Leaves a destroyed transform its rows, under a generation that slots kept from it do not hold, until it can
    /// no longer be read.
    /// </summary>
    public PlacementSlot Retire(PlacementSlot slot, Transform holder)
    {
        // Its parent's row may be given to another transform before this one is collected.
        if (slot.World.Parent is { IsNone: false })
            slot.Row.Up = LocalPlacement.ParentElsewhere;
        lock (gate)
        {
            var generation = ++slot.Row.Generation;
            slot.Block.Retired[slot.Index] = GCHandle.Alloc(holder, GCHandleType.Weak);
            slot.Block.RetiredCount++;
            retired++;
            return slot with { Generation = generation };
        }
    }

    /// <summary>Gives back the row of a transform that can no longer be read, unless it was given back already.</summary>
    public void GiveBackDropped(PlacementSlot slot)
    {
        lock (gate)
        {
            if (!slot.IsHeld)
                return;
            slot.Row.Generation++;
            GiveBack(slot.Block, slot.Index);
        }
    }

    // Only a collection can have taken a destroyed transform, so the rows are looked through once after each.
    private bool Reclaim()
    {
        var collections = GC.CollectionCount(0);
        if (collections == sweptAtCollection || retired == 0)
            return false;
        sweptAtCollection = collections;
        var freed = false;
        foreach (var each in blocks)
        {
            var holders = each.Retired;
            for (var i = 0; i < holders.Length && each.RetiredCount > 0; i++)
            {
                ref var holder = ref holders[i];
                if (!holder.IsAllocated || holder.Target is not null)
                    continue;
                holder.Free();
                holder = default;
                (each.RetiredCount, retired) = (each.RetiredCount - 1, retired - 1);
                each.Rows[i].Generation++;
                GiveBack(each, i);
                freed = true;
            }
        }
        return freed;
    }

    private void GiveBack(PlacementBlock block, int index)
    {
        block.Worlds[index].Parent = free;
        free = new(block, index, 0);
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
        {
            (block, used) = (new PlacementBlock(BlockSize), 0);
            blocks.Add(block);
        }
        return (block, used++);
    }
}
