using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kesh.Testing;

/// <summary>Gives each test a runtime of its own on a stepped clock, and fails it on an error it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameLength = 0.02f;

    private readonly SteppedClock clock = new();
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly List<string> expectedErrors = [];

    protected EngineTest()
    {
        Runtime = new Runtime(clock);
        Runtime.Provide(new HostFolders(Temporary["package"], Temporary["user"]));
        Runtime.Log.KeepOn = true;
        Runtime.Log.Written += log.Enqueue;
        Dice.Seed(1);
    }

    protected Runtime Runtime { get; }

    /// <summary>Holds the package and user folders, and whatever else the test writes.</summary>
    protected TemporaryFolder Temporary { get; } = new();

    protected static InputFeed Feed => InputFeed.Current;

    protected InlineContent Content => field ??= new InlineContent(GetType().Assembly);

    protected IEnumerable<LogEntry> Logged => log;

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Temporary.Dispose();
        var errors = log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).ToList();
        if (errors.Find(error => !expectedErrors.Exists(error.Contains)) is { } unexpected)
            Assert.Fail($"An error was logged: {unexpected}");
        if (expectedErrors.Find(expected => !errors.Exists(error => error.Contains(expected))) is { } missing)
            Assert.Fail($"No error with \"{missing}\" was logged.");
        GC.SuppressFinalize(this);
    }

    /// <summary>Declares that the test logs at least one error that contains this text.</summary>
    protected void ExpectError(string text) => expectedErrors.Add(text);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(FrameLength);
            Runtime.Step();
        }
    }

    protected void Run(double seconds) => Step((int)Math.Round(seconds / FrameLength));

    /// <summary>Steps until the condition holds. The limit is real time, since it may wait for other threads.</summary>
    protected void Until(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, $"Waited in vain until {what}.");
            Step();
            Thread.Yield();
        }
    }
}
