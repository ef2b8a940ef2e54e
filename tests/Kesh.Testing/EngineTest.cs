namespace Kesh.Testing;

/// <summary>
/// Gives each test a runtime of its own on a stepped clock, and fails it on an error it did not expect.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameLength = HeadlessHost.FrameLength;

    private static readonly TimeSpan Waiting = TimeSpan.FromSeconds(30);

    private readonly HeadlessHost host;
    private readonly LogWatch log;

    protected EngineTest()
    {
        host = new HeadlessHost(
            new LaunchOptions { PackageFolder = Temporary["package"], UserFolder = Temporary["user"] });
        log = new LogWatch(Runtime);
        Dice.Seed(1);
    }

    protected Runtime Runtime => host.Runtime;

    /// <summary>Holds the package and user folders, and whatever else the test writes.</summary>
    protected TemporaryFolder Temporary { get; } = new();

    protected static InputFeed Feed => InputFeed.Current;

    protected InlineContent Content => field ??= new InlineContent(GetType().Assembly);

    protected IEnumerable<LogEntry> Logged => log.Entries;

    public virtual void Dispose()
    {
        host.Dispose();
        Temporary.Dispose();
        log.Verify();
        GC.SuppressFinalize(this);
    }

    /// <summary>Declares that the test logs at least one error that contains this text.</summary>
    protected void ExpectError(string text) => log.ExpectError(text);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            host.Step();
    }

    protected void Run(double seconds) => Step((int)Math.Round(seconds / FrameLength));

    /// <summary>Sets the desktop's clock forward or back, as a user or a time service would.</summary>
    protected void MoveWallClock(TimeSpan by) => host.SteppedClock.MoveWallClock(by);

    /// <summary>
    /// Steps until the condition holds. The limit is real time, since it may wait for other threads, in the machine's
    /// fair share.
    /// </summary>
    protected void Until(Func<bool> condition, string what)
    {
        var wait = new FairWait(Waiting);
        while (!condition())
        {
            Assert.False(wait.IsOver, $"Waited in vain until {what} ({wait.Elapsed.TotalSeconds:0} s).");
            Step();
            Thread.Yield();
        }
    }
}
