using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

/// <summary>Stands where an analytics service would: a file in the user's folder, with a JSON line per call.</summary>
/// <remarks>
/// Each game holds the file open for its run. A game that starts while another holds it adds to that run's lines
/// rather than wipe them; each line is added under the user folder's lock, at the end as it then stands.
/// </remarks>
public static class AnalyticsJournal
{
    private static readonly byte[] LineEnd = Encoding.UTF8.GetBytes(Environment.NewLine);

    public static string FilePath => Path.Combine(Folders.User, "analytics.jsonl");

    /// <summary>Begins a new file, so that it never holds more than one run, unless another game's run is in it.</summary>
    public static void Start(string appKey, string channel) =>
        Write(isStart: true, "Start", new { appKey, channel });

    public static void Record(string call, object values) => Write(isStart: false, call, values);

    // A line is written straight to the file, without a stream and its buffers, since a level-up writes one mid-fight.
    private static void Write(bool isStart, string call, object values)
    {
        try
        {
            var line = JsonSerializer.SerializeToUtf8Bytes(new { time = Clock.UtcNow, call, values });
            using (FolderLock.Take())
            {
                var file = Runtime.Current.Service<HeldFile>().Open(isStart);
                var end = RandomAccess.GetLength(file);
                try
                {
                    RandomAccess.Write(file, line, end);
                    RandomAccess.Write(file, LineEnd, end + line.Length);
                }
                catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
                {
                    // A full folder can take part of a line, which the next line would run on from.
                    RandomAccess.SetLength(file, end);
                    throw;
                }
            }
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            UnsavedFiles.Report(FilePath, exception);
        }
    }

    /// <summary>The file, held open for the run, which tells another game starting meanwhile that a run is in it.</summary>
    private sealed class HeldFile : IDisposable
    {
        private SafeFileHandle? handle;

        /// <param name="isStart">Whether the run begins, which empties a file that no other game holds.</param>
        public SafeFileHandle Open(bool isStart)
        {
            if (handle is { IsClosed: false } held)
                return held;
            if (isStart && IsHeldByNoOne())
                File.WriteAllBytes(FilePath, []);
            return handle = File.OpenHandle(FilePath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        }

        public void Dispose() => handle?.Dispose();

        private static bool IsHeldByNoOne()
        {
            try
            {
                File.OpenHandle(FilePath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None).Dispose();
                return true;
            }
            catch (IOException exception) when (FolderLock.IsHeldElsewhere(exception))
            {
                return false;
            }
        }
    }
}
