using System.Collections;

/// <summary>Calls an action with its state after some game time, through steps that serve again once they are over.</summary>
/// <remarks>
/// The fight delays a call at every cast, swing and skill's end; a static action with its state in a value makes no
/// closure, and the steps go back to the pool once they have called it, so a call made often makes no garbage.
/// Steps whose routine is stopped before the call are left to the collector: nobody else can reach them.
/// </remarks>
public sealed class DelayedCall<TState> : IEnumerator
{
    // A few hundred calls are rarely waiting at once; beyond that the steps are let go.
    private const int MostKept = 256;

    // With room for all it keeps from the first call: grown as a crowd of calls ends together, it made garbage in play.
    private static readonly Stack<DelayedCall<TState>> spare = new(MostKept);

    // Delays are often worked out, such as a glow's turn in a heap, and would fill the shared waits with ones
    // that never recur.
    private readonly Wait wait = Wait.Own();

    private Action<TState>? action;
    private TState? state;
    private float seconds;
    private bool hasWaited;

    private DelayedCall()
    {
    }

    public object? Current { get; private set; }

    /// <summary>Starts the call as a routine of the host, which nobody holds.</summary>
    public static void Run(Component host, float seconds, Action<TState> action, TState state)
    {
        var call = spare.TryPop(out var kept) ? kept : new DelayedCall<TState>();
        (call.action, call.state, call.seconds, call.hasWaited, call.Current) = (action, state, seconds, false, null);
        host.RunRoutine(call);
    }

    public bool MoveNext()
    {
        if (!hasWaited)
        {
            hasWaited = true;
            Current = wait.For(seconds);
            return true;
        }
        var (called, with) = (action, state);
        (action, state, Current) = (null, default, null);
        try
        {
            called?.Invoke(with!);
        }
        finally
        {
            // Only after the call, so that a call it delays in turn takes other steps.
            if (spare.Count < MostKept)
                spare.Push(this);
        }
        return false;
    }

    public void Reset() => throw new NotSupportedException("A delayed call runs once.");
}
