namespace Kesh.Engine;

/// <summary>
/// The user folder's own advisory lock, which the games that share a folder hold while they merge what they save
/// into what is on disk, and only that long.
/// </summary>
public static class FolderLock
{
    private const string FileName = "folder.lock";

    // The system reports a lock that another handle holds as a sharing violation.
    private const int SharingViolation = unchecked((int)0x80070020);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Waits for the lock of the user folder, and holds it until disposed.</summary>
    /// <exception cref="IOException">The folder takes no lock file, or another game held the lock too long.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not this user's to write.</exception>
    public static IDisposable Take()
    {
        var path = Path.Combine(Folders.User, FileName);
        FileStream? held = null;
        if (SpinWait.SpinUntil(() => TryTake(path, out held), Patience))
            return held!;
        throw new IOException($"Another game has held {path} for more than {Patience.TotalSeconds} seconds.");
    }

    private static bool TryTake(string path, out FileStream? held)
    {
        try
        {
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            held = null;
            return false;
        }
    }
}
