using System.Collections;

/// <summary>Drives one run of a map object at a time, a step a frame. Each run loads the same object anew.</summary>
public sealed class RunCoroutine(NavAgent agent, MapObject obj, StatusRun status) : IEnumerator
{
    private const float ArrowReach = 0.5f;
    private const float FallbackSeconds = 0.1f;
    private const float FastestTimedRun = 10;

    private readonly float initStopDis = agent.StoppingDistance;
    private Transform? target;
    private Vector3 destination;
    private Vector3 nextPathPoint;
    private float stopDis;
    private Action? callback;
    private bool isUnderWay;

    /// <summary>The seconds that the run should take; null for one at a given speed.</summary>
    private float? time;

    /// <summary>Thousandths of a unit a second. A run under way changes pace at once.</summary>
    public int Speed
    {
        get;
        set
        {
            field = value;
            agent.SetServerSpeed(value);
        }
    }

    public object? Current => null;

    public static float Usable(float seconds) => seconds < 0 ? FallbackSeconds : seconds;

    public void ToPoint(Vector3 point, float stopDistance, int speed, Action? arrived, Vector3 arrow = default)
    {
        agent.StoppingDistance = stopDistance;
        Load(point, null, stopDistance, arrived);
        (Speed, nextPathPoint) = (speed, arrow);
    }

    public void ToTarget(Transform followed, float stopDistance, int speed, Action? arrived)
    {
        Load(followed.Position, followed, Math.Max(stopDistance, initStopDis), arrived);
        Speed = speed;
    }

    public void ToPointInTime(Vector3 point, float seconds, Action? arrived)
    {
        Load(point, null, agent.StoppingDistance, arrived);
        time = seconds;
    }

    public void ToTargetInTime(Transform followed, float stopDistance, float seconds, Action? arrived)
    {
        Load(followed.Position, followed, Math.Max(stopDistance, initStopDis), arrived);
        time = seconds;
    }

    public bool MoveNext()
    {
        if (!obj.Exists() || !agent.Exists())
            return false;
        if (target.Exists())
            destination = target.Position;
        return nextPathPoint.IsNotZero() || status.IsPathEffect ? StepToArrow() : StepToDestination();
    }

    /// <summary>Whether the run loaded last calls this when it ends, though it may have been stopped since.</summary>
    public bool Arrives(Action arrival) => ReferenceEquals(callback, arrival);

    public void Reset()
    {
        agent.IsStopped = true;
        RestoreAgent();
    }

    private void Load(Vector3 point, Transform? followed, float stopDistance, Action? arrived)
    {
        (destination, target, stopDis, callback) = (point, followed, stopDistance, arrived);
        (nextPathPoint, time, isUnderWay) = (Vector3.Zero, null, false);
    }

    private bool StepToArrow()
    {
        if (!status.IsPathEffect)
        {
            obj.Idle();
            return false;
        }

        // The arrows are on but none is ours yet: the arrow walk is about to replace this run.
        if (nextPathPoint.IsZero())
            return true;

        if (obj.Position.DistanceXZ(nextPathPoint) <= ArrowReach)
            callback?.Invoke();
        else if (!isUnderWay || !status.IsMoving())
            isUnderWay = SetOut(MapObject.OnGround(nextPathPoint));
        return true;
    }

    private bool StepToDestination()
    {
        if (isUnderWay)
            return status.IsMoving() || Finish();

        var distance = obj.Position.DistanceXZ(destination);
        var isAway = time is null ? distance > stopDis : distance >= stopDis;
        if (!isAway || !SetOut(MapObject.OnGround(destination)))
            return Finish();
        if (time is { } seconds)
        {
            var needed = Math.Max(agent.RemainingDistance, distance) / Usable(seconds);
            agent.Speed = Math.Max(obj.Speed / NavAgentEx.ServerSpeedUnit, Math.Min(needed, FastestTimedRun));
        }
        return isUnderWay = true;
    }

    private bool SetOut(Vector3 goal)
    {
        if (!agent.FindFooting())
            return false;
        if (agent.IsStopped)
            agent.ResetRoute();
        if (!agent.SetDestination(goal))
            return false;
        agent.SetServerSpeed(Speed);
        agent.StoppingDistance = stopDis;
        return true;
    }

    private bool Finish()
    {
        // Going idle runs other callbacks, which may load the next run.
        var arrived = callback;
        RestoreAgent();
        obj.Idle();
        arrived?.Invoke();
        return false;
    }

    private void RestoreAgent()
    {
        agent.StoppingDistance = initStopDis;
        agent.SetServerSpeed(obj.Speed);
    }
}
