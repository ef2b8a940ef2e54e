/// <summary>The movement state of a rider, who moves as on foot but in the poses of the mount's row.</summary>
public class StatusMount : StatusRun
{
    private ActionID idle = ActionID.M_IDLE;
    private ActionID run = ActionID.M_RUN;

    public StatusMount() => statusType = StatusType.Mount;

    /// <summary>The rider, unless it has gone.</summary>
    public HumanObject? humanObj => obj as HumanObject;

    public override bool Init(MapObject owner)
    {
        if (owner is HumanObject { Mount.MountItem: { } row })
            (idle, run) = ((ActionID)row.q_ridestand, (ActionID)row.q_riderun);
        return base.Init(owner);
    }

    public override bool PlayIdle()
    {
        CurBehaviourType = BehaviourType.Idle;
        CrossFade(idle);
        return true;
    }

    public override bool PlayRun()
    {
        agent?.Enabled = true;
        CrossFade(run);
        return true;
    }

    /// <summary>A rider has no birth: it is simply there, in the saddle.</summary>
    public override void Born(float lastTime, Action? callback = null) => PlayIdle();
}
