namespace Kesh.Engine;

/// <summary>Writes files so that a reader, or a crash, finds the old content or the new and never a part.</summary>
/// <remarks>
/// A write goes to a draft beside the file, which its writer holds open until the draft is whole. A draft that nobody
/// holds and that has lain quiet a while was left by a process that died while writing: the next write of its file
/// clears it, and so does <see cref="ClearDeadDrafts"/>. A draft that another game is still writing is left alone.
/// </remarks>
public static class AtomicFile
{
    private const string DraftEnd = ".tmp";
    private const string MarkFormat = "N";

    // Longer than a live writer takes between making its draft and holding it, or between letting it go and moving
    // it into place, even on a machine that is busy.
    private static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(5);

    private static readonly int MarkLength = Guid.Empty.ToString(MarkFormat).Length;

    /// <summary>Makes the folder if it is missing.</summary>
    /// <param name="ownerOnly">Keeps other users out. On Windows the folder's own rights decide.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var full = Path.GetFullPath(path);
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        ClearDrafts(folder, Path.GetFileName(full), SearchOption.TopDirectoryOnly);
        var draft = $"{path}.{Guid.NewGuid().ToString(MarkFormat)}{DraftEnd}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Clears the drafts that dead processes left in a folder and all below it.</summary>
    public static void ClearDeadDrafts(string folder)
    {
        if (Directory.Exists(folder))
            ClearDrafts(new DirectoryInfo(folder), target: null, SearchOption.AllDirectories);
    }

    /// <summary>Whether a file is a draft of this class, and so no file of anyone's own.</summary>
    public static bool IsDraft(string fileName) => TargetOf(fileName) is not null;

    /// <param name="target">Only the drafts of the file of this name; null for all.</param>
    /// <remarks>A folder that cannot be read, in part or whole, is left as it is.</remarks>
    private static void ClearDrafts(DirectoryInfo folder, string? target, SearchOption depth)
    {
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = depth == SearchOption.AllDirectories,
            IgnoreInaccessible = true,
            AttributesToSkip = FileAttributes.None,
        };
        try
        {
            var cleared = folder.EnumerateFiles("*", options)
                .Where(file => TargetOf(file.Name) is { } name && (target is null || name == target))
                .Count(TryClear);
            if (cleared > 0)
                Log.Info($"Cleared {cleared} half-written files that games cut off while saving left in {folder}.");
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            Log.Warning($"The half-written files in {folder.FullName} cannot be cleared: {exception.Message}");
        }
    }

    /// <summary>Clears a draft if no live process is writing it. False if it is kept.</summary>
    private static bool TryClear(FileInfo draft)
    {
        // File times are the machine's, whatever the game's own clock says.
        if (TimeProvider.System.GetUtcNow().UtcDateTime - draft.LastWriteTimeUtc < QuietTime)
            return false;
        try
        {
            // A live writer holds its draft, so that this open fails; one that opens goes as it is closed.
            var options = new FileStreamOptions
            {
                Mode = FileMode.Open,
                Access = FileAccess.Read,
                Share = FileShare.None,
                Options = FileOptions.DeleteOnClose,
            };
            new FileStream(draft.FullName, options).Dispose();
            return true;
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            // Held by a game that is writing it, gone already, or not this user's to take.
            return false;
        }
    }

    /// <summary>The name of the file that a draft was written for; null if the name is no draft's.</summary>
    private static string? TargetOf(string fileName)
    {
        if (!fileName.EndsWith(DraftEnd, StringComparison.Ordinal))
            return null;
        var stem = fileName[..^DraftEnd.Length];
        var dot = stem.Length - MarkLength - 1;
        if (dot < 1 || stem[dot] != '.' || !Guid.TryParseExact(stem[(dot + 1)..], MarkFormat, out _))
            return null;
        return stem[..dot];
    }
}
