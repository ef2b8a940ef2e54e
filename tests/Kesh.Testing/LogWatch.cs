using System.Collections.Concurrent;

namespace Kesh.Testing;

/// <summary>Collects a runtime's log, and fails the test on an error that it did not expect.</summary>
public sealed class LogWatch
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly List<string> expectedErrors = [];

    public LogWatch(Runtime runtime)
    {
        runtime.Log.KeepOn = true;
        runtime.Log.Written += entries.Enqueue;
    }

    public IEnumerable<LogEntry> Entries => entries;

    public string? FirstUnexpectedError => Errors.FirstOrDefault(error => !expectedErrors.Exists(error.Contains));

    private IEnumerable<string> Errors =>
        entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>Declares that the test logs at least one error that contains this text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Verify()
    {
        if (FirstUnexpectedError is { } unexpected)
            Assert.Fail($"An error was logged: {unexpected}");
        if (expectedErrors.Find(expected => !Errors.Any(error => error.Contains(expected))) is { } missing)
            Assert.Fail($"No error with \"{missing}\" was logged.");
    }
}
