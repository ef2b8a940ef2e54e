namespace Kesh.Testing;

/// <summary>Counts the bytes that code allocates on the calling thread.</summary>
/// <remarks>
/// The thread's own count is read before and after. A collection that stops the thread in between, as one that the
/// tests running beside it set off, can add the unused rest of the thread's allocation block to that count, up to
/// some 100 KB, though nothing more was allocated. So the work runs where the collector holds off, and holds the gate
/// of collections made on purpose, such as the game's own when it lets unused assets go: one measurement at a time,
/// since the process has only one such region. A test that collects on purpose does so through
/// <see cref="Collect"/>. Where a collection still came, because the tests beside it allocated more than the region
/// has room for, the count is thrown away as <see cref="SpoiltException"/>, and the test framework runs the test
/// again.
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
            var collections = Collections();
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                work();
                var spent = GC.GetAllocatedBytesForCurrentThread() - before;
                return Collections() == collections ? spent : throw new SpoiltException(spent);
            }
            finally
            {
                if (heldOff)
                    StopHoldingOff();
            }
        }
    }

    /// <summary>Collects once no measurement is under way, so that the collection does not spoil one.</summary>
    public static void Collect() => HostServices.Collect();

    // Every collection counts the youngest generation; a background one only the oldest.
    private static (int Young, int Old) Collections() => (GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration));

    private static void StopHoldingOff()
    {
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // A collection ended the region before its time; the count it spoilt is thrown away already.
        }
    }

    /// <summary>A collection came while the work ran, so the count may hold bytes that nobody allocated.</summary>
    public sealed class SpoiltException(long counted)
        : Exception($"A collection came while allocations were counted ({counted:N0} bytes), so the count is void.");
}
