using System.Text.Json;

/// <summary>Stands where an analytics service would: a file in the user's folder, with a JSON line per call.</summary>
public static class AnalyticsJournal
{
    public static string FilePath => Path.Combine(Folders.User, "analytics.jsonl");

    /// <summary>Begins a new file, so that it never holds more than one run.</summary>
    public static void Start(string appKey, string channel) =>
        Write(File.WriteAllLines, "Start", new { appKey, channel });

    public static void Record(string call, object values) => Write(File.AppendAllLines, call, values);

    private static void Write(Action<string, IEnumerable<string>> write, string call, object values)
    {
        try
        {
            write(FilePath, [JsonSerializer.Serialize(new { time = Clock.UtcNow, call, values })]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The analytics call {call} is lost: {exception.Message}");
        }
    }
}
