namespace Kesh.Testing;

/// <summary>Collects a runtime's log, and fails the test on an error that it did not expect.</summary>
/// <remarks>
/// The errors are asked after at every frame, so they are kept apart: a queue that is read as often as it is written
/// to starts a block of its own for each line, and a long game's log would take megabytes a minute.
/// </remarks>
public sealed class LogWatch
{
    private readonly Lock gate = new();
    private readonly List<LogEntry> entries = [];
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private bool tolerant;

    public LogWatch(Runtime runtime)
    {
        runtime.Log.KeepOn = true;
        runtime.Log.Written += Keep;
    }

    /// <summary>Whether every line is kept to be read, or only the errors, as for a long game that keeps a log file.</summary>
    public bool KeepsLines { get; set; } = true;

    public IEnumerable<LogEntry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    public string? FirstUnexpectedError
    {
        get
        {
            lock (gate)
                return errors.Find(error => !expectedErrors.Exists(error.Contains));
        }
    }

    /// <summary>Declares that the test logs at least one error that contains this text.</summary>
    public void ExpectError(string text)
    {
        lock (gate)
            expectedErrors.Add(text);
    }

    /// <summary>Lets any error pass until disposed, for a test that feeds the game nonsense on purpose.</summary>
    public IDisposable Tolerate()
    {
        lock (gate)
            tolerant = true;
        return new Ending(() =>
        {
            lock (gate)
                tolerant = false;
        });
    }

    public void Verify()
    {
        if (FirstUnexpectedError is { } unexpected)
            Assert.Fail($"An error was logged: {unexpected}");
        lock (gate)
        {
            if (expectedErrors.Find(expected => !errors.Exists(error => error.Contains(expected))) is { } missing)
                Assert.Fail($"No error with \"{missing}\" was logged.");
        }
    }

    private void Keep(LogEntry entry)
    {
        lock (gate)
        {
            if (KeepsLines || entry.Level == LogLevel.Error)
                entries.Add(entry);
            if (entry.Level == LogLevel.Error && !tolerant)
                errors.Add(entry.Text);
        }
    }

    private sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
