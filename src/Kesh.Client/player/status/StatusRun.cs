/// <summary>The movement state that takes a map object over the nav mesh on foot.</summary>
public partial class StatusRun : StatusBase
{
    /// <summary>How near to a point counts as being there.</summary>
    private const float StopDis = 0.01f;

    /// <summary>A rate of turning or speeding up at which either takes no time that anybody would notice.</summary>
    private const float Instantly = 10000;

    // A handle of one run, since each move the server reports begins one and its wrapper serves the next.
    private RoutineHandle running;

    // The arrival of a run put off to the next frame, until the run takes it.
    private Action? deferredArrival;

    public NavAgent? agent { get => field.OrNull(); private set; }

    public RunCoroutine? RunCoroutine { get; private set; }

    public override bool Init(MapObject owner)
    {
        if (agent is null)
        {
            Clear();
            agent = owner.SceneObject.GetAddComponent<NavAgent>();
            (agent.AngularSpeed, agent.Acceleration) = (Instantly, Instantly);
            agent.StoppingDistance = Math.Max(agent.StoppingDistance, StopDis);
            RunCoroutine = new RunCoroutine(agent, owner, this);
        }
        agent.Enabled = true;
        return base.Init(owner);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        (agent, RunCoroutine) = (null, null);
    }

    public override bool StopAction(bool force = false)
    {
        agent?.Enabled = true;
        return base.StopAction(force);
    }

    public override void Clear()
    {
        base.Clear();
        agent?.Enabled = false;
    }

    public override bool IsMoving() =>
        agent is { IsActiveAndEnabled: true, IsOnNavMesh: true }
        && (agent.RemainingDistance > agent.StoppingDistance || agent.Velocity.IsNotZero());

    public override bool Idle()
    {
        var played = base.Idle();
        Halt();
        return played;
    }

    public override bool PlayIdle()
    {
        if (CurBehaviourType is not (BehaviourType.Skill or BehaviourType.MoveSkill))
        {
            CrossFade(StandAction);
            CurBehaviourType = BehaviourType.Idle;
        }
        Halt();
        return true;
    }

    public override bool PlayRun()
    {
        // A moving skill's action goes on playing while the body moves.
        if (CurBehaviourType == BehaviourType.MoveSkill)
            return false;
        CrossFade(IsOwnerFighting ? ActionID.FRUN : ActionID.RUN);
        return true;
    }

    public override bool PlayShowStand()
    {
        if (CurBehaviourType != BehaviourType.Idle)
            return false;
        CrossFade(ActionID.SHOW_STAND);
        return true;
    }

    public override void PlayUseSkill(
        ActionID actionId,
        float lastTime,
        float stiffTime,
        Action? callback = null,
        BehaviourType behaviourType = BehaviourType.Skill)
    {
        // The skill ends the run, and an agent left to itself would carry the figure on with its legs still.
        if (behaviourType == BehaviourType.Skill)
            Halt();
        base.PlayUseSkill(actionId, lastTime, stiffTime, callback, behaviourType);
    }

    public override void Born(float lastTime, Action? callback = null)
    {
        StopAction(force: true);
        agent?.FindFooting();
        base.Born(lastTime, callback);
    }

    public override void Disappear(Action? callback, float time, float speed)
    {
        Halt();
        base.Disappear(callback, time, speed);
    }

    private void Halt()
    {
        if (agent?.FindFooting() != true)
            return;
        agent.ResetRoute();
        agent.IsStopped = true;
    }
}
