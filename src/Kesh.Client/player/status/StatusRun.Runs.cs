using System.Collections;

public partial class StatusRun
{
    private int runsBegun;
    private bool isStarting;

    private bool IsOwnerDead => obj?.BaseStatus == PersonBaseStatus.STATIC_DIE;

    public override bool RunTo(Vector3 destination, int speed, Action? callback = null) =>
        !IsOwnerDead && Run(destination, StopDis, run => run.ToPoint(destination, StopDis, speed, callback));

    /// <summary>Runs one leg of a walk along ground arrows. The callback hears when the arrow is reached.</summary>
    public override bool RunTo(Vector3 destination, Vector3 nextPathPoint, int speed, Action? callback = null) =>
        !IsOwnerDead
        && !SettleAt(destination, StopDis)
        && Begin(run => run.ToPoint(destination, StopDis, speed, callback, nextPathPoint));

    public override bool RunTo(Transform target, float stopDis, int speed, Action? callback = null) =>
        Run(target.Position, stopDis, run => run.ToTarget(target, stopDis, speed, callback));

    public override bool RunToInTime(Vector3 destination, float time, Action? callback = null) =>
        Run(destination, StopDis, run => run.ToPointInTime(destination, time, callback));

    public override bool RunToInTime(Transform target, float stopDis, float time, Action? callback = null) =>
        Run(target.Position, stopDis, run => run.ToTargetInTime(target, stopDis, time, callback));

    private bool Run(Vector3 goal, float threshold, Action<RunCoroutine> load) =>
        SettleAt(goal, threshold) || (!IsPathEffect && Begin(load));

    /// <summary>Puts the owner on a goal too near to run to, and says whether it was that near.</summary>
    private bool SettleAt(Vector3 goal, float threshold)
    {
        if (obj is not { } owner)
            return false;
        if (goal == owner.Position)
            return true;
        if (owner.Position.DistanceXZ(goal) >= threshold)
            return false;
        owner.Position = MapObject.OnGround(goal);
        ExitState();
        return true;
    }

    private bool Begin(Action<RunCoroutine> load)
    {
        if (RunCoroutine is null || !EnterRun())
            return false;

        // A moving skill lets a run begin without stopping the one before.
        running?.Stop();
        var ticket = ++runsBegun;
        if (isStarting)
        {
            // Asked from the arrival of a run that was over at once: a frame between them keeps a chain of such
            // runs off the stack.
            running = StartRoutine(NextFrame(load));
            return true;
        }

        load(RunCoroutine);
        Routine started;
        isStarting = true;
        try
        {
            started = StartRoutine(RunCoroutine);
        }
        finally
        {
            isStarting = false;
        }

        // A run begun meanwhile owns the coroutine now.
        if (ticket != runsBegun)
            started.Stop();
        else if (!started.IsDone)
            running = started;
        return true;
    }

    private IEnumerator NextFrame(Action<RunCoroutine> load)
    {
        yield return null;
        if (RunCoroutine is null)
            yield break;
        load(RunCoroutine);
        yield return RunCoroutine;
    }
}
