namespace Kesh.Testing;

/// <summary>Plays a game as a player would, on any host.</summary>
/// <remarks>
/// The test's own thread runs the frames, and only inside the driver's calls. So between calls the test may read
/// whatever it likes of the game, and a slow machine makes a test slower but no different.
/// </remarks>
public abstract partial class GameDriver : IDisposable
{
    // Counted in the machine's fair share, so that a busy machine gives a slow game the frames it needs.
    private static readonly TimeSpan Waiting = TimeSpan.FromMinutes(2);

    private bool gaveUp;
    private bool disposed;

    protected GameDriver(GameHost host)
    {
        Host = host;
        Log = new LogWatch(host.Runtime);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    public GameHost Host { get; }

    public LogWatch Log { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Runtime.MakeCurrent();
            Stepping?.Invoke();
            Host.Step();
        }
    }

    /// <summary>Plays on for some of the game's own time.</summary>
    public void Run(float seconds)
    {
        var end = Clock.Time + seconds;
        Until(() => Clock.Time >= end, $"{seconds} seconds have passed");
    }

    /// <summary>Runs frames until the condition holds. It gives up early on an error in the log.</summary>
    public void Until(Func<bool> condition, string what)
    {
        Host.Runtime.MakeCurrent();
        var wait = new FairWait(Waiting);
        while (!condition())
        {
            if (ReasonToGiveUp(wait) is { } reason)
            {
                gaveUp = true;
                KeepEvidence();
                Assert.Fail($"Waited in vain until {what}: {reason}");
            }
            Step();
            Thread.Yield();
        }
    }

    /// <summary>Whether an active object lies at the end of this path, in view of a camera.</summary>
    public bool IsShown(string path) => Locate(path) is not null;

    /// <summary>Where on the screen the object shows, if it does.</summary>
    public Vector2? Locate(string path)
    {
        Host.Runtime.MakeCurrent();
        return Sightings.OfPath(path);
    }

    /// <summary>Waits until a label with this text is in view, and tells where.</summary>
    public Vector2 Read(string text)
    {
        Until(() => Sightings.OfText(text) is not null, $"'{text}' can be read");
        return Sightings.OfText(text)!.Value;
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Host.Runtime.MakeCurrent();
        try
        {
            Host.Dispose();
        }
        finally
        {
            CleanUp();
        }
        GC.SuppressFinalize(this);

        // A second failure would hide the first.
        if (!gaveUp)
            Log.Verify();
    }

    /// <summary>Saves whatever helps to understand a failure.</summary>
    protected virtual void KeepEvidence() { }

    /// <summary>Lets go of what had to outlive the host.</summary>
    protected abstract void CleanUp();

    private string? ReasonToGiveUp(FairWait wait) =>
        Log.FirstUnexpectedError is { } error ? $"an error was logged: {error}"
        : Host.Runtime.QuitRequested ? "the game ended."
        : wait.IsOver ? $"the time ran out after {wait.Elapsed.TotalSeconds:0} s."
        : null;
}
