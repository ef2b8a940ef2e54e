namespace Kesh.Engine;

/// <summary>A hold on one run of a routine whose wrapper serves later starts once that run has ended.</summary>
/// <remarks>Once its run has ended the handle reads done and stops nothing, whatever the wrapper runs by then.</remarks>
public readonly struct RoutineHandle
{
    private readonly Routine? routine;
    private readonly int run;

    internal RoutineHandle(Routine routine) => (this.routine, run) = (routine, routine.Run);

    /// <summary>Whether its run ended, threw or was stopped; a default handle holds nothing and reads done.</summary>
    public bool IsDone => routine is null || routine.Run != run || routine.IsDone;

    /// <summary>Ends its run, if that is still going; a later run of the same wrapper is left alone.</summary>
    public void Stop()
    {
        if (!IsDone)
            routine!.Stop();
    }
}
