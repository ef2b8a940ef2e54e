namespace Kesh.Realm;

/// <summary>
/// Writes the account book on a thread of its own, so that no reply waits on the disk. Only the latest of the
/// contents handed to it counts; a write that the folder did not take is tried again until it does.
/// </summary>
internal sealed class BookWriter : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly string path;
    private readonly Action<Exception> onFault;
    private readonly object gate = new();
    private readonly Thread thread;
    private byte[]? waiting;
    private long handed;
    private long tried;
    private bool isFailing;
    private bool isStopping;

    /// <param name="onFault">Hears of the first failure of each run of writes that the folder did not take.</param>
    public BookWriter(string path, Action<Exception> onFault)
    {
        (this.path, this.onFault) = (path, onFault);
        thread = new Thread(WriteAll) { IsBackground = true, Name = "Account book" };
        thread.Start();
    }

    /// <summary>Hands over the book's contents, which replace any that wait still.</summary>
    public void Write(byte[] contents)
    {
        lock (gate)
        {
            (waiting, handed) = (contents, handed + 1);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until what was handed over so far has been written, or has failed to be once.</summary>
    public void Flush()
    {
        lock (gate)
        {
            var due = handed;
            while (tried < due)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Writes what is handed over still, once, and stops; says so if that write did not take.</summary>
    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        if (isFailing)
            onFault(new IOException($"The realm stopped without saving its latest accounts to {path}; "
                + "what it saved there last stays as it was."));
    }

    private void WriteAll()
    {
        while (Take() is var (contents, number))
        {
            var isWritten = TryWrite(contents);
            lock (gate)
            {
                tried = Math.Max(tried, number);
                Monitor.PulseAll(gate);
                if (isWritten || isStopping)
                    continue;
                waiting ??= contents;
                Monitor.Wait(gate, RetryDelay);
            }
        }
    }

    /// <summary>The contents to write next, and their number among those handed over; null once stopped.</summary>
    private (byte[] Contents, long Number)? Take()
    {
        lock (gate)
        {
            while (waiting is null && !isStopping)
                Monitor.Wait(gate);
            if (waiting is not { } contents)
                return null;
            waiting = null;
            return (contents, handed);
        }
    }

    /// <summary>Writes beside the file and then replaces it, so that a crash leaves the old one whole.</summary>
    private bool TryWrite(byte[] contents)
    {
        var draft = path + ".new";
        try
        {
            File.WriteAllBytes(draft, contents);
            File.Move(draft, path, overwrite: true);
            isFailing = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What a full disk took of the draft is given back.
            Discard(draft);
            if (!isFailing)
                onFault(new IOException(
                    $"The realm could not save its accounts ({exception.Message}); it keeps them and tries again.",
                    exception));
            isFailing = true;
            return false;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next write replaces it.
        }
    }
}
