using System.Collections.Concurrent;

namespace Kesh.Testing;

/// <summary>Collects a runtime's log, and fails the test on an error that it did not expect.</summary>
public sealed class LogWatch
{
    private readonly ConcurrentQueue<(LogEntry Entry, bool Excused)> entries = new();
    private readonly List<string> expectedErrors = [];
    private volatile bool tolerant;

    public LogWatch(Runtime runtime)
    {
        runtime.Log.KeepOn = true;
        runtime.Log.Written += entry => entries.Enqueue((entry, tolerant));
    }

    public IEnumerable<LogEntry> Entries => entries.Select(each => each.Entry);

    public string? FirstUnexpectedError => Errors.FirstOrDefault(error => !expectedErrors.Exists(error.Contains));

    private IEnumerable<string> Errors => entries
        .Where(each => each is { Excused: false, Entry.Level: LogLevel.Error })
        .Select(each => each.Entry.Text);

    /// <summary>Declares that the test logs at least one error that contains this text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Lets any error pass until disposed, for a test that feeds the game nonsense on purpose.</summary>
    public IDisposable Tolerate()
    {
        tolerant = true;
        return new Ending(() => tolerant = false);
    }

    public void Verify()
    {
        if (FirstUnexpectedError is { } unexpected)
            Assert.Fail($"An error was logged: {unexpected}");
        if (expectedErrors.Find(expected => !Errors.Any(error => error.Contains(expected))) is { } missing)
            Assert.Fail($"No error with \"{missing}\" was logged.");
    }

    private sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
