namespace Kesh.Engine;

/// <summary>Files of the user folder that could not be saved. Each is reported once a run, and play goes on.</summary>
public static class UnsavedFiles
{
    /// <summary>Whether the failure is the storage's, such as a full or read-only folder, rather than the game's.</summary>
    public static bool IsStorageFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>Logs the failure, unless one was logged for that file already.</summary>
    /// <param name="text">The line to log, if the file's owner words its own.</param>
    /// <param name="isWarning">For a file that the game can do without, such as a cache, whose loss costs only time.</param>
    public static void Report(string path, Exception exception, string? text = null, bool isWarning = false)
    {
        var reported = Runtime.Current.Service<Reported>().Paths;
        bool isNew;
        lock (reported)
            isNew = reported.Add(path);
        if (!isNew)
            return;
        text ??= $"{path} cannot be saved, and the game goes on without it: {exception.Message}";
        if (isWarning)
            Log.Warning(text);
        else
            Log.Error(text);
    }

    private sealed class Reported
    {
        public HashSet<string> Paths { get; } = [];
    }
}
