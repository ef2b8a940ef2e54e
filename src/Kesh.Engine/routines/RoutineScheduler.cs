namespace Kesh.Engine;

/// <summary>Resumes the running routines at their places in the frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        // Listed after its first step, so that a routine started in that step comes first and releases it at once.
        routine.Resume();
        if (!routine.IsDone)
            running.Add(routine);
    }

    public void ResumeDue()
    {
        running.RemoveAll(static routine => routine.IsDone);
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue();
    }

    public void ResumeAfterFixedStep() => ResumeWaitingFor(WaitKind.FixedStep);

    public void ResumeAtFrameEnd() => ResumeWaitingFor(WaitKind.FrameEnd);

    private void ResumeWaitingFor(WaitKind kind)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].WaitsFor == kind)
                running[i].Resume();
        }
    }
}
