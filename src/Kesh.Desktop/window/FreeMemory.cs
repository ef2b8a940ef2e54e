using System.Runtime.InteropServices;

namespace Kesh.Desktop;

/// <summary>Hands the pages that the C library's heap holds free back to the system.</summary>
/// <remarks>
/// The drivers, fonts and sounds allocate there, and what a map frees stays held, in holes between what is still in
/// use: without this the resident memory grows a little with each map even when nothing more is in use.
/// </remarks>
internal static partial class FreeMemory
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (unavailable)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc's keeps its own counsel.
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
