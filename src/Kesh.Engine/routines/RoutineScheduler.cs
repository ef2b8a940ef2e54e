using System.Collections;

namespace Kesh.Engine;

/// <summary>Resumes the running routines at their places in the frame.</summary>
internal sealed class RoutineScheduler
{
    // The routines of a crowded fight at once: the lists grew mid-play when more ran together than ever before.
    private const int Crowd = 512;

    private readonly List<Routine> running = new(Crowd);

    // Wrappers made with the scheduler, for the unheld routines of a crowded fight: one made when more ran at once
    // than ever before came in a frame in which nothing else was new.
    private const int Ready = 256;

    // Unheld routines that have ended and left the list: nothing can reach them any more but a new start.
    private readonly Stack<Routine> spare = new(Crowd);

    public RoutineScheduler()
    {
        for (var i = 0; i < Ready; i++)
            spare.Push(new Routine());
    }

    public Routine Unheld(Component owner, IEnumerator steps, string? name)
    {
        if (!spare.TryPop(out var routine))
            return new Routine(owner, steps, name, isUnheld: true);
        routine.Reuse(owner, steps, name);
        return routine;
    }

    public void Start(Routine routine)
    {
        // Listed after its first step, so that a routine started in that step comes first and releases it at once.
        routine.Resume();
        if (!routine.IsDone)
            running.Add(routine);
        else if (routine.IsUnheld)
            spare.Push(routine);
    }

    public void ResumeDue()
    {
        DropEnded();
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue();
    }

    public void ResumeAfterFixedStep() => ResumeWaitingFor(WaitKind.FixedStep);

    public void ResumeAtFrameEnd() => ResumeWaitingFor(WaitKind.FrameEnd);

    // Only here does an ended routine leave its place, so one that is reused always starts again at the end.
    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (!routine.IsDone)
                running[kept++] = routine;
            else if (routine.IsUnheld)
                spare.Push(routine);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    private void ResumeWaitingFor(WaitKind kind)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].WaitsFor == kind)
                running[i].Resume();
        }
    }
}
