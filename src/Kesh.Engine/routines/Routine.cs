using System.Collections;

namespace Kesh.Engine;

/// <summary>Work that a component spreads over several frames.</summary>
public sealed class Routine : IPending
{
    private static readonly IEnumerator NoSteps = Array.Empty<object>().GetEnumerator();

    private Component owner;
    private IEnumerator current;

    // The scheduler whose spares an unheld wrapper goes back to; none for a held routine.
    private readonly RoutineScheduler? home;

    // The enumerators that the current one runs inside of, with room for a few: a wrapper that serves many starts
    // would otherwise make it in the midst of play, at the first start that nests.
    private readonly Stack<IEnumerator> callers = new(4);
    private IPending? awaited;
    private double dueTime;
    private int pausedInFrame;

    // Its steps are on the stack: an ended run goes back to the spares only once they are off it.
    private bool isAdvancing;

    /// <summary>An unheld wrapper made ready before it is needed: ended, it waits for a start.</summary>
    internal Routine(RoutineScheduler home)
    {
        (owner, this.home) = (null!, home);
        current = Steps = NoSteps;
        (IsDone, IsSpare) = (true, true);
    }

    internal Routine(Component owner, IEnumerator steps, string? name, RoutineScheduler? home = null)
    {
        (this.owner, this.home) = (owner, home);
        current = Steps = steps;
        Name = name;
    }

    /// <summary>Whether it ran to its end, threw or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; private set; }

    internal string? Name { get; private set; }

    internal WaitKind WaitsFor { get; private set; }

    /// <summary>How many times the wrapper has served a new start, which tells a handle's run from later ones.</summary>
    internal int Run { get; private set; }

    /// <summary>Whether it may serve another start once it has ended: none holds it but by a handle of one run.</summary>
    internal bool IsUnheld => home is not null;

    /// <summary>Whether it waits among the scheduler's spares for a start.</summary>
    internal bool IsSpare { get; set; }

    private FrameTime Time => owner.Runtime.Time;

    /// <summary>Ends the routine. Called from inside, it lets the current step finish.</summary>
    /// <remarks>
    /// An unheld run stopped from outside its steps serves the next start at once, since nothing but its handles,
    /// which know their run, can reach it: a run that every update restarts takes no new wrapper each time.
    /// </remarks>
    public void Stop()
    {
        var wasDone = IsDone;
        IsDone = true;
        owner.Forget(this);
        if (!wasDone && !isAdvancing)
            home?.Release(this);
    }

    /// <summary>Makes an ended, unheld routine a new one, as if it had just been made.</summary>
    internal void Reuse(Component newOwner, IEnumerator steps, string? name)
    {
        owner = newOwner;
        Run++;
        current = Steps = steps;
        Name = name;
        callers.Clear();
        awaited = null;
        (IsDone, WaitsFor, dueTime, pausedInFrame) = (false, WaitKind.Frame, 0, 0);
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
        isAdvancing = true;
        try
        {
            Step();
        }
        finally
        {
            isAdvancing = false;
        }
    }

    private void Step()
    {
        var justEntered = false;
        while (!IsDone)
        {
            if (current.MoveNext())
            {
                var yielded = current.Current;
                if (yielded is IPending or not IEnumerator)
                {
                    Pause(yielded);
                    return;
                }
                callers.Push(current);
                current = (IEnumerator)yielded;
                justEntered = true;
                continue;
            }

            if (!callers.TryPop(out var caller))
            {
                Stop();
                return;
            }
            current = caller;
            if (justEntered)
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
