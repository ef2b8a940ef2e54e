using System.Collections;

namespace Kesh.Engine;

/// <summary>Resumes the running routines at their places in the frame.</summary>
internal sealed class RoutineScheduler
{
    // The routines of a crowded fight at once: the lists grew mid-play when more ran together than ever before.
    private const int Crowd = 512;

    // Each listed with the run it was listed for: a wrapper that serves a later start is listed again, at the end,
    // and the place of its earlier run is passed over until the list is next swept.
    private readonly List<Listing> running = new(Crowd);

    // Wrappers made with the scheduler, for the unheld routines of a crowded fight: one made when more ran at once
    // than ever before came in a frame in which nothing else was new.
    private const int Ready = 256;

    // Unheld routines that have ended: nothing can reach them any more but a new start and their runs' handles.
    private readonly Stack<Routine> spare = new(Crowd);

    // While the list is walked, its places must not move.
    private bool isResuming;

    public RoutineScheduler()
    {
        for (var i = 0; i < Ready; i++)
            spare.Push(new Routine(this));
    }

    public Routine Unheld(Component owner, IEnumerator steps, string? name)
    {
        if (!spare.TryPop(out var routine))
            return new Routine(owner, steps, name, home: this);
        routine.IsSpare = false;
        routine.Reuse(owner, steps, name);
        return routine;
    }

    public void Start(Routine routine)
    {
        // Listed after its first step, so that a routine started in that step comes first and releases it at once.
        routine.Resume();
        if (!routine.IsDone)
        {
            // A run restarted many times in a frame would otherwise grow the list by a place each time.
            if (running.Count == running.Capacity && !isResuming)
                DropEnded();
            running.Add(new Listing(routine, routine.Run));
        }
        else
            Release(routine);
    }

    /// <summary>Takes back an unheld routine that has ended, to serve a later start.</summary>
    public void Release(Routine routine)
    {
        if (!routine.IsUnheld || routine.IsSpare)
            return;
        routine.IsSpare = true;
        spare.Push(routine);
    }

    public void ResumeDue()
    {
        DropEnded();
        isResuming = true;
        try
        {
            for (var i = 0; i < running.Count; i++)
            {
                if (running[i].IsCurrent)
                    running[i].Routine.ResumeIfDue();
            }
        }
        finally
        {
            isResuming = false;
        }
    }

    public void ResumeAfterFixedStep() => ResumeWaitingFor(WaitKind.FixedStep);

    public void ResumeAtFrameEnd() => ResumeWaitingFor(WaitKind.FrameEnd);

    // Only here does an ended routine leave its place, so one that is reused always starts again at the end.
    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var listing = running[i];
            if (!listing.IsCurrent)
                continue;
            if (!listing.Routine.IsDone)
                running[kept++] = listing;
            else
                Release(listing.Routine);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    private void ResumeWaitingFor(WaitKind kind)
    {
        isResuming = true;
        try
        {
            for (int i = 0, count = running.Count; i < count; i++)
            {
                if (running[i] is { IsCurrent: true, Routine: { } routine } && routine.WaitsFor == kind)
                    routine.Resume();
            }
        }
        finally
        {
            isResuming = false;
        }
    }

    /// <summary>A place in the list: a routine, and which of its runs it holds the place for.</summary>
    private readonly record struct Listing(Routine Routine, int Run)
    {
        public bool IsCurrent => Routine.Run == Run;
    }
}
