using System.Diagnostics;

namespace Kesh.Engine;

/// <summary>
/// The user folder's own advisory lock, which the games that share a folder hold while they merge what they save
/// into what is on disk, and only that long.
/// </summary>
public static class FolderLock
{
    private const string FileName = "folder.lock";

    // A lock that another handle holds: on Windows a sharing or lock violation, elsewhere the lock's "would block".
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnOthers = 35;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Waits for the lock of the user folder, and holds it until disposed.</summary>
    /// <exception cref="IOException">The folder takes no lock file, or another game held the lock too long.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not this user's to write.</exception>
    public static IDisposable Take()
    {
        var path = Path.Combine(Folders.User, FileName);
        var start = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (true)
        {
            if (TryTake(path) is { } held)
                return held;
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new IOException($"Another game has held {path} for more than {Patience.TotalSeconds} seconds.");
            spinner.SpinOnce();
        }
    }

    /// <summary>Whether a file could not be opened because another handle holds a lock on it.</summary>
    public static bool IsHeldElsewhere(IOException exception) => OperatingSystem.IsWindows()
        ? exception.HResult is SharingViolation or LockViolation
        : exception.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockOnOthers);

    private static IDisposable? TryTake(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
    }
}
