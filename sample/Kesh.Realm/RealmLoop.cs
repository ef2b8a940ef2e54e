namespace Kesh.Realm;

/// <summary>The realm's one logical thread, and its time. All game state is touched from inside it.</summary>
/// <remarks>
/// Before any work, the loop runs the ticks that its clock says are due. So a test that steps the clock gets the same
/// game as real time gives, only sooner.
/// </remarks>
public sealed class RealmLoop(TimeProvider clock, Action<Exception> onFault) : IDisposable
{
    public const int TickMilliseconds = 50;

    // After a longer stall, as when the machine slept, the game skips ahead rather than replaying it.
    private const int LongestCatchUp = 60_000;

    private readonly Lock gate = new();
    private readonly PriorityQueue<Action, (long Due, long Order)> timed = new();

    // The game's time goes on from the clock's time at the start by its steady count, so that a clock set back does
    // not stall the game until it has caught up, nor one set forward skip its timed work.
    private readonly long start = clock.GetUtcNow().ToUnixTimeMilliseconds();
    private readonly long startStamp = clock.GetTimestamp();
    private long nextTick = clock.GetUtcNow().ToUnixTimeMilliseconds();
    private long timedCount;
    private Timer? timer;

    /// <summary>Raised every <see cref="TickMilliseconds"/>.</summary>
    public event Action? Tick;

    /// <summary>Milliseconds since 1970, run on from the clock's time at the start. In a tick, that tick's.</summary>
    public long Now { get; private set; } = clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Does work inside the loop, from any thread, and returns its result or passes its failure on.</summary>
    public T Run<T>(Func<T> work)
    {
        if (gate.IsHeldByCurrentThread)
            return work();
        lock (gate)
        {
            RunDueTicks();
            return work();
        }
    }

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Does work inside the loop. A failure is reported and stops nothing else.</summary>
    public void RunGuarded(Action work)
    {
        try
        {
            Run(work);
        }
        catch (Exception exception)
        {
            onFault(exception);
        }
    }

    /// <summary>Runs the ticks that are due now, for a caller that has just stepped the clock.</summary>
    public void CatchUp() => Run(() => { });

    /// <summary>Does work in the first tick after a delay.</summary>
    public void After(long milliseconds, Action work) => timed.Enqueue(work, (Now + milliseconds, timedCount++));

    public void Dispose() => timer?.DisposeAsync().AsTask().Wait();

    internal void Start() => timer = new Timer(_ => CatchUp(), null, TickMilliseconds, TickMilliseconds);

    private void RunDueTicks()
    {
        var present = start + (long)clock.GetElapsedTime(startStamp).TotalMilliseconds;
        for (nextTick = Math.Max(nextTick, present - LongestCatchUp); nextTick <= present; nextTick += TickMilliseconds)
        {
            Now = nextTick;
            while (timed.TryPeek(out _, out var when) && when.Due <= Now)
                RunGuarded(timed.Dequeue());
            foreach (var listener in Delegate.EnumerateInvocationList(Tick))
                RunGuarded(listener);
        }
        Now = Math.Max(Now, present);
    }
}
