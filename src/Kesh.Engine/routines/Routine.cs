using System.Collections;

namespace Kesh.Engine;

/// <summary>Work that a component spreads over several frames.</summary>
public sealed class Routine : IPending
{
    private readonly Component owner;
    private readonly Stack<IEnumerator> calls = new();
    private IPending? awaited;
    private double dueTime;
    private int pausedInFrame;

    internal Routine(Component owner, IEnumerator steps, string? name)
    {
        this.owner = owner;
        Steps = steps;
        Name = name;
        calls.Push(steps);
    }

    /// <summary>Whether it ran to its end, threw or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    internal string? Name { get; }

    internal WaitKind WaitsFor { get; private set; }

    private FrameTime Time => owner.Runtime.Time;

    /// <summary>Ends the routine. Called from inside, it lets the current step finish.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal void ResumeIfDue()
    {
        if (pausedInFrame != Time.Count)
            Resume(onlyIfDue: true);
    }

    internal void Resume(bool onlyIfDue = false)
    {
        try
        {
            if (!IsDone && (!onlyIfDue || IsDue()))
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A routine of {owner}");
            Stop();
        }
    }

    private bool IsDue() => WaitsFor switch
    {
        WaitKind.Frame => true,
        WaitKind.ScaledTime => Time.HasReached(dueTime),
        WaitKind.RealTime => Time.HasReachedUnscaled(dueTime),
        WaitKind.Pending => awaited!.IsDone,
        _ => false,
    };

    private void Advance()
    {
        var justEntered = false;
        while (!IsDone)
        {
            var steps = calls.Peek();
            if (steps.MoveNext())
            {
                var yielded = steps.Current;
                if (yielded is IPending or not IEnumerator)
                {
                    Pause(yielded);
                    return;
                }
                calls.Push((IEnumerator)yielded);
                justEntered = true;
                continue;
            }

            calls.Pop();
            if (calls.Count == 0)
            {
                Stop();
            }
            else if (justEntered)
            {
                // Even an empty enumerator takes a frame, or a loop that yields it would never let the frame end.
                Pause(null);
                return;
            }
        }
    }

    private void Pause(object? yielded)
    {
        pausedInFrame = Time.Count;
        awaited = yielded as IPending;
        (WaitsFor, dueTime) = yielded switch
        {
            IPending => (WaitKind.Pending, 0),
            Wait { Kind: WaitKind.RealTime } wait => (wait.Kind, Time.Host.Seconds + wait.Duration),
            Wait wait => (wait.Kind, Time.Scaled + wait.Duration),
            _ => (WaitKind.Frame, 0),
        };
    }
}
