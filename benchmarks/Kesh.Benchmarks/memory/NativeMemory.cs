using System.Runtime.InteropServices;

namespace Kesh.Benchmarks;

/// <summary>
/// Where resident memory outside the managed heap lies: the collector's own reserve and the C library's heap.
/// </summary>
/// <remarks>Told beside the figures, not among them, to trace a growth of the resident memory to its owner.</remarks>
internal readonly partial record struct NativeMemory(long GcCommitted, long CHeapInUse, long CHeapHeld)
{
    private const double Megabyte = 1 << 20;

    public static NativeMemory Take()
    {
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var heap = mallinfo2();
        return new(committed, (long)(heap.uordblks + heap.hblkhd), (long)(heap.arena + heap.hblkhd));
    }

    public override string ToString() =>
        $"GC committed {GcCommitted / Megabyte:0.#} MB, "
        + $"C heap {CHeapInUse / Megabyte:0.#} MB in use of {CHeapHeld / Megabyte:0.#} MB";

    [LibraryImport("libc")]
    private static partial MallInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
