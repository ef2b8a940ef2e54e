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
/// again. It does the same for a test that failed after a count read bytes: without any collection, a count of code
/// that allocates nothing now and then reads the same 98,352 bytes, whatever the test, once enough other tests have
/// run beside it, which is the runtime's own doing on the thread.
/// </remarks>
public static class Allocated
{
    private static readonly AsyncLocal<Reading?> reading = new();

    // Room for the work and for what the tests beside it allocate meanwhile, which in a count that spans many frames
    // can be hundreds of megabytes. Only what is allocated takes memory.
    private const long Budget = 1L << 30;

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
                if (Collections() != collections)
                    throw new SpoiltException(spent);
                if (spent != 0 && reading.Value is { } watched)
                    watched.ReadBytes = true;
                return spent;
            }
            finally
            {
                if (heldOff)
                    StopHoldingOff();
            }
        }
    }

    /// <summary>Notes, for the run of a test that follows, whether any of its counts read bytes.</summary>
    internal static Reading Watch() => reading.Value = new Reading();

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

    internal sealed class Reading
    {
        public bool ReadBytes { get; set; }
    }

    /// <summary>A collection came while the work ran, so the count may hold bytes that nobody allocated.</summary>
    public sealed class SpoiltException(long counted)
        : Exception($"A collection came while allocations were counted ({counted:N0} bytes), so the count is void.");
}
