namespace Kesh.Engine;

/// <summary>Keeps the log on and writes each entry through to a file, so that a crash loses none.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Runtime runtime = Runtime.Current;
    private readonly StreamWriter writer;

    public LogFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(path) { AutoFlush = true };
        runtime.Log.KeepOn = true;
        runtime.Log.Written += Write;
    }

    public void Dispose()
    {
        runtime.Log.Written -= Write;
        lock (writer)
            writer.Dispose();
    }

    private void Write(LogEntry entry)
    {
        try
        {
            lock (writer)
                writer.WriteLine($"{runtime.Time.Host.Seconds,9:F3} {entry}");
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A full disk, or a thread that logs while the game ends, must not break whoever is logging.
        }
    }
}
