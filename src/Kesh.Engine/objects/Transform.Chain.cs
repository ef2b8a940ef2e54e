namespace Kesh.Engine;

public sealed partial class Transform
{
    // Deeper chains are rare, and go through the world rows.
    private const int LongestChain = 16;

    /// <summary>
    /// Works out a transform's world placement from its own local row and those above, when they all lie in one block
    /// and nothing on the way is watched, and keeps it in its world row as the walk down from the root would have.
    /// </summary>
    /// <remarks>
    /// The rows above stay as they were: each still knows it is stale, and works itself out when read. A watched one
    /// is left to that walk, since reading it is what lets its watchers hear the next move.
    /// </remarks>
    private static bool TryChain(in PlacementSlot slot, long moves)
    {
        var rows = slot.Block.Rows;
        Span<int> chain = stackalloc int[LongestChain];
        var depth = 0;
        for (var at = slot.Index; at != LocalPlacement.NoParent; at = rows[at].Up)
        {
            ref readonly var link = ref rows[at];
            if (depth == LongestChain || link.Up == LocalPlacement.ParentElsewhere || link.Watchers > 0)
                return false;
            chain[depth++] = at;
        }

        // From the root down, in the order that Fresh multiplies, so that both give the same numbers to the bit.
        ref readonly var top = ref rows[chain[depth - 1]].Value;
        var (matrix, rotation) = (Matrix4x4.Compose(top.Position, top.Rotation, top.Scale), top.Rotation);
        for (var i = depth - 2; i >= 0; i--)
        {
            ref readonly var own = ref rows[chain[i]].Value;
            matrix = Matrix4x4.Compose(own.Position, own.Rotation, own.Scale) * matrix;
            rotation *= own.Rotation;
        }

        ref var world = ref slot.World;
        if (world.LocalToWorld != matrix || world.Rotation != rotation)
        {
            (world.LocalToWorld, world.Rotation) = (matrix, rotation);

            // What lies below compares this with the version it was worked out from.
            world.Version++;
        }
        rows[slot.Index].Stale = false;
        (world.CheckedAt, world.Notified) = (moves, false);
        return true;
    }
}
