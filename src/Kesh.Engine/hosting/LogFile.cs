namespace Kesh.Engine;

/// <summary>Keeps the log on and writes each entry through to a file, so that a crash loses none.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Runtime runtime = Runtime.Current;
    private readonly StreamWriter writer;

    public LogFile(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        (Path, var stream) = OpenFree(path);
        writer = new StreamWriter(stream) { AutoFlush = true };
        runtime.Log.KeepOn = true;
        runtime.Log.Written += Write;
    }

    /// <summary>The file written: the one asked for, or one beside it while another game writes that one.</summary>
    public string Path { get; }

    public void Dispose()
    {
        runtime.Log.Written -= Write;
        lock (writer)
        {
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // The lines that a full disk refused are still waiting to be written: lost, as they would be in play.
            }
        }
    }

    // Another game given the same file would cut it short under that game's feet, which then wrote on past the end.
    private static (string Path, FileStream Stream) OpenFree(string path)
    {
        var stem = System.IO.Path.ChangeExtension(path, null);
        var extension = System.IO.Path.GetExtension(path);
        for (var number = 2; ; number++)
        {
            if (TryHold(path) is { } stream)
                return (System.IO.Path.GetFullPath(path), stream);
            path = $"{stem}.{number}{extension}";
        }
    }

    /// <summary>Opens the file and empties it, unless another game holds it.</summary>
    private static FileStream? TryHold(string path)
    {
        FileStream? stream = null;
        try
        {
            // On Windows the sharing keeps a second writer out; on Linux it does not, and a lock on the file's bytes
            // does, which still lets readers of the log read it.
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
            if (OperatingSystem.IsLinux())
                stream.Lock(0, long.MaxValue);
            stream.SetLength(0);
            return stream;
        }
        catch (IOException exception) when (FolderLock.IsHeldElsewhere(exception))
        {
            stream?.Dispose();
            return null;
        }
        catch
        {
            stream?.Dispose();
            throw;
        }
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
