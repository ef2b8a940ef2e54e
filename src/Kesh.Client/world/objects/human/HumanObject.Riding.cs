// A mount repeats every command that its rider has accepted.
public partial class HumanObject
{
    public MountObject? Mount { get => field.OrNull(); set; }

    public int MountID => Attribute.horseID;

    /// <summary>
    /// Riding is judged by the id alone, so it can be true while Mount is still null;
    /// OnModelLoadSuccess then calls SetMountID again to make the mount.
    /// </summary>
    public bool IsRide => MountID > 0;

    public int DefaultMountId { get => Attribute.defaultHorseID; set => Attribute.defaultHorseID = value; }

    public int AdvanceMountId { get; set; }

    public override float Radius
    {
        // While a mount is present its radius is returned, so a value written here shows only
        // after the dismount.
        get => IsRide && Mount is { } mount ? mount.Radius : base.Radius;
        set => base.Radius = value;
    }

    /// <returns>Whether the character rides now.</returns>
    public override bool SetMountID(int mountID)
    {
        // This comes before the base call, so a refused mount id is not stored either.
        if (HideScreenModel)
            return false;

        base.SetMountID(mountID);
        if (mountID > 0 && MountTemplateData.GetTemplate(mountID) is { } row)
        {
            // Changing from one mount to another also goes this way, without a GetOff in between.
            GetOn(row);
            return true;
        }

        // Zero and an id without a template both end here, and a mount still present is let go.
        if (Mount is { } mount)
            GetOff(mount);
        return false;
    }

    public void ClearMountState() => Mount?.CurStatusBase.OrNull()?.Clear();

    public void InitMountAction()
    {
        if (IsRide && CurStatusBase is StatusMount riding)
            riding.PlayIdle();
    }

    public override bool Idle(bool changeStatus)
    {
        // Unlike the commands below, this one reaches the mount first and whatever the rider
        // answers.
        Mount?.Idle(changeStatus);
        return base.Idle(changeStatus);
    }

    // The mount follows each command that the rider takes; what it makes of one does not change the rider's answer.
    // Written out rather than relayed through a delegate, so that a rider without a mount makes no closure.
    public override bool Born(float lastTime, Action? callback = null)
    {
        if (!base.Born(lastTime, callback))
            return false;
        // The mount's birth lasts BirthSeconds, not the rider's lastTime, and gets no callback, so
        // the caller's callback is handed over only once.
        Mount?.Born(BirthSeconds);
        return true;
    }

    public override StatusBase? RunTo(Vector3 destination, Action? callback = null)
    {
        if (base.RunTo(destination, callback) is null)
            return null;
        // The distance is measured on the ground plane, ignoring height. If stopDis were 0.5, a
        // destination 0.3 away would leave the mount where it is, although the rider has accepted
        // the command.
        if (Position.DistanceXZ(destination) > stopDis)
            Mount?.RunTo(destination);
        return CurStatusBase;
    }

    public override bool RunToBySpeed(Vector3 destination, int speed, Action? callback = null)
    {
        if (!base.RunToBySpeed(destination, speed, callback))
            return false;
        Mount?.RunToBySpeed(destination, speed);
        return true;
    }

    public override bool RunToInTime(Vector3 destination, float time, Action? callback = null)
    {
        if (!base.RunToInTime(destination, time, callback))
            return false;
        Mount?.RunToInTime(destination, time);
        return true;
    }

    public override bool RunTo(Transform target, float stopDis, Action? callback = null)
    {
        if (!base.RunTo(target, stopDis, callback))
            return false;
        Mount?.RunTo(target, stopDis);
        return true;
    }

    public override bool RunToBySpeed(Transform target, float stopDis, int speed, Action? callback = null)
    {
        if (!base.RunToBySpeed(target, stopDis, speed, callback))
            return false;
        Mount?.RunToBySpeed(target, stopDis, speed);
        return true;
    }

    public override bool RunToInTime(Transform target, float stopDis, float time, Action? callback = null)
    {
        if (!base.RunToInTime(target, stopDis, time, callback))
            return false;
        Mount?.RunToInTime(target, stopDis, time);
        return true;
    }

    public override bool Die(Action? callback, float lastTime)
    {
        if (!base.Die(callback, lastTime))
            return false;
        // The callback stays with the rider: OnDeath passes the action that makes the body vanish
        // or sink, and it must not be started a second time by the mount.
        Mount?.Die(null, lastTime);
        return true;
    }

    public override bool PlayCrossSelf(ActionID actionID, float transitionDuration)
    {
        if (!base.PlayCrossSelf(actionID, transitionDuration))
            return false;
        Mount?.PlayCrossSelf(actionID, transitionDuration);
        return true;
    }

    private void GetOn(MountTemplate row)
    {
        var mount = Mount = Attach(Mount, "Mount", Transform);
        // This hides a halo already at the feet; one that arrives during the ride is kept off by
        // IsHalo.
        SetHaloActive(false);
        mount.ShowModelOnly = true;
        mount.Role = this;
        mount.MountItem = row;
        StatusType = StatusType.Mount;
        // Only STATIC_IDLE gives the idle pose. Any other status, NONE included, starts the run.
        if (BaseStatus == PersonBaseStatus.STATIC_IDLE)
            CurStatusBase.OrNull()?.PlayIdle();
        else
            CurStatusBase.OrNull()?.PlayRun();
    }

    private void GetOff(MountObject mount)
    {
        // Mount is still set during this call, so whoever reacts to the dismount can still reach
        // it.
        mount.DownMount();
        SetHaloActive(true);
        Mount = null;

        // Whoever heard of the dismount may have begun a jump already, which must not be cut short.
        if (StatusType != StatusType.Jump)
            StatusType = StatusType.Run;
    }
}
