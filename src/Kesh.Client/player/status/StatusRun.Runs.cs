using System.Collections;

public partial class StatusRun
{
    private int runsBegun;
    private bool isStarting;

    private bool IsOwnerDead => obj?.BaseStatus == PersonBaseStatus.STATIC_DIE;

    public override bool RunTo(Vector3 destination, int speed, Action? callback = null) =>
        !IsOwnerDead && Run(destination, StopDis, RunOrder.ToPoint(destination, StopDis, speed, callback, default));

    /// <summary>Runs one leg of a walk along ground arrows. The callback hears when the arrow is reached.</summary>
    public override bool RunTo(Vector3 destination, Vector3 nextPathPoint, int speed, Action? callback = null) =>
        !IsOwnerDead
        && !SettleAt(destination, StopDis)
        && Begin(RunOrder.ToPoint(destination, StopDis, speed, callback, nextPathPoint));

    public override bool RunTo(Transform target, float stopDis, int speed, Action? callback = null) =>
        Run(target.Position, stopDis, RunOrder.ToTarget(target, stopDis, speed, callback));

    public override bool RunToInTime(Vector3 destination, float time, Action? callback = null) =>
        Run(destination, StopDis, RunOrder.ToPointInTime(destination, time, callback));

    public override bool RunToInTime(Transform target, float stopDis, float time, Action? callback = null) =>
        Run(target.Position, stopDis, RunOrder.ToTargetInTime(target, stopDis, time, callback));

    private bool Run(Vector3 goal, float threshold, RunOrder order) =>
        SettleAt(goal, threshold) || (!IsPathEffect && Begin(order));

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

    private bool Begin(RunOrder load)
    {
        if (RunCoroutine is null || !EnterRun())
            return false;

        // A moving skill lets a run begin without stopping the one before.
        running.Stop();
        var ticket = ++runsBegun;
        if (isStarting)
        {
            // Asked from the arrival of a run that was over at once: a frame between them keeps a chain of such
            // runs off the stack.
            deferredArrival = load.Arrived;
            RunRoutine(NextFrame(load), out running);
            return true;
        }

        load.Into(RunCoroutine);
        RoutineHandle started;
        isStarting = true;
        try
        {
            RunRoutine(RunCoroutine, out started);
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

    private IEnumerator NextFrame(RunOrder load)
    {
        yield return null;
        if (RunCoroutine is null)
            yield break;
        load.Into(RunCoroutine);
        deferredArrival = null;
        yield return RunCoroutine;
    }

    /// <summary>Whether a run, begun or waiting for the next frame, may still call the arrival.</summary>
    public bool Holds(Action arrival) =>
        RunCoroutine?.Arrives(arrival) == true || ReferenceEquals(deferredArrival, arrival);

    /// <summary>What a run is to do, given to the coroutine as it begins.</summary>
    /// <remarks>A value rather than a callback, since every move that the server reports begins a run.</remarks>
    private readonly record struct RunOrder(
        RunKind Kind, Vector3 Point, Transform? Target, float StopDistance, int Speed, float Seconds, Action? Arrived,
        Vector3 Arrow)
    {
        public static RunOrder ToPoint(Vector3 point, float stop, int speed, Action? arrived, Vector3 arrow) =>
            new(RunKind.ToPoint, point, null, stop, speed, 0, arrived, arrow);

        public static RunOrder ToTarget(Transform target, float stop, int speed, Action? arrived) =>
            new(RunKind.ToTarget, default, target, stop, speed, 0, arrived, default);

        public static RunOrder ToPointInTime(Vector3 point, float seconds, Action? arrived) =>
            new(RunKind.ToPointInTime, point, null, 0, 0, seconds, arrived, default);

        public static RunOrder ToTargetInTime(Transform target, float stop, float seconds, Action? arrived) =>
            new(RunKind.ToTargetInTime, default, target, stop, 0, seconds, arrived, default);

        public void Into(RunCoroutine run)
        {
            switch (Kind)
            {
                case RunKind.ToPoint:
                    run.ToPoint(Point, StopDistance, Speed, Arrived, Arrow);
                    break;
                case RunKind.ToTarget:
                    run.ToTarget(Target!, StopDistance, Speed, Arrived);
                    break;
                case RunKind.ToPointInTime:
                    run.ToPointInTime(Point, Seconds, Arrived);
                    break;
                case RunKind.ToTargetInTime:
                    run.ToTargetInTime(Target!, StopDistance, Seconds, Arrived);
                    break;
            }
        }
    }

    private enum RunKind { ToPoint, ToTarget, ToPointInTime, ToTargetInTime }
}
