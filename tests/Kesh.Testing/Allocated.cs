using System.Runtime;

namespace Kesh.Testing;

/// <summary>Counts the bytes that code allocates on the calling thread.</summary>
/// <remarks>
/// The thread's own count is read before and after. A collection that stops the thread in between, as one that the
/// tests running beside it set off, can add the unused rest of the thread's allocation block to that count, up to
/// some 100 KB, though nothing more was allocated. So the work runs where the collector holds off, and holds the gate
/// of collections made on purpose, such as the game's own when it lets unused assets go: one measurement at a time,
/// since the process has only one such region. A test that collects on purpose does so through
/// <see cref="Collect"/>.
/// </remarks>
public static class Allocated
{
    // Room for the work and for what the other tests allocate meanwhile.
    private const long Budget = 64L << 20;

    public static long During(Action work)
    {
        lock (HostServices.CollectionGate)
        {
            var heldOff = GC.TryStartNoGCRegion(Budget);
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                work();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }
            finally
            {
                // A collection that the code under test calls for, or a crowd of allocations beside it, ends the region.
                if (heldOff && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                    GC.EndNoGCRegion();
            }
        }
    }

    /// <summary>Collects once no measurement is under way, so that the collection does not spoil one.</summary>
    public static void Collect() => HostServices.Collect();
}
