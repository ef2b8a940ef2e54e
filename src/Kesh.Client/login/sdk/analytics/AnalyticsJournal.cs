using System.Text;
using System.Text.Json;

/// <summary>Stands where an analytics service would: a file in the user's folder, with a JSON line per call.</summary>
public static class AnalyticsJournal
{
    private static readonly byte[] LineEnd = Encoding.UTF8.GetBytes(Environment.NewLine);

    public static string FilePath => Path.Combine(Folders.User, "analytics.jsonl");

    /// <summary>Begins a new file, so that it never holds more than one run.</summary>
    public static void Start(string appKey, string channel) => Write(FileMode.Create, "Start", new { appKey, channel });

    public static void Record(string call, object values) => Write(FileMode.Append, call, values);

    // A line is written straight to the file, without a stream and its buffers, since a level-up writes one mid-fight.
    private static void Write(FileMode mode, string call, object values)
    {
        try
        {
            var line = JsonSerializer.SerializeToUtf8Bytes(new { time = Clock.UtcNow, call, values });
            using var file = File.OpenHandle(FilePath, mode, FileAccess.Write, FileShare.Read);
            var end = RandomAccess.GetLength(file);
            RandomAccess.Write(file, line, end);
            RandomAccess.Write(file, LineEnd, end + line.Length);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The analytics call {call} is lost: {exception.Message}");
        }
    }
}
