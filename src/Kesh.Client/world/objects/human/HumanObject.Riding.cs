// A mount repeats every command that its rider has accepted.
public partial class HumanObject
{
    public MountObject? Mount { get => field.OrNull(); set; }

    public int MountID => Attribute.horseID;

    public bool IsRide => MountID > 0;

    public int DefaultMountId { get => Attribute.defaultHorseID; set => Attribute.defaultHorseID = value; }

    public int AdvanceMountId { get; set; }

    public override float Radius
    {
        get => IsRide && Mount is { } mount ? mount.Radius : base.Radius;
        set => base.Radius = value;
    }

    /// <returns>Whether the character rides now.</returns>
    public override bool SetMountID(int mountID)
    {
        if (HideScreenModel)
            return false;

        base.SetMountID(mountID);
        if (mountID > 0 && MountTemplateData.GetTemplate(mountID) is { } row)
        {
            GetOn(row);
            return true;
        }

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
        Mount?.Idle(changeStatus);
        return base.Idle(changeStatus);
    }

    public override bool Born(float lastTime, Action? callback = null) =>
        base.Born(lastTime, callback) && Relay(mount => mount.Born(BirthSeconds));

    public override StatusBase? RunTo(Vector3 destination, Action? callback = null)
    {
        if (base.RunTo(destination, callback) is null)
            return null;
        if (Position.DistanceXZ(destination) > stopDis)
            Mount?.RunTo(destination);
        return CurStatusBase;
    }

    public override bool RunToBySpeed(Vector3 destination, int speed, Action? callback = null) =>
        base.RunToBySpeed(destination, speed, callback) && Relay(mount => mount.RunToBySpeed(destination, speed));

    public override bool RunToInTime(Vector3 destination, float time, Action? callback = null) =>
        base.RunToInTime(destination, time, callback) && Relay(mount => mount.RunToInTime(destination, time));

    public override bool RunTo(Transform target, float stopDis, Action? callback = null) =>
        base.RunTo(target, stopDis, callback) && Relay(mount => mount.RunTo(target, stopDis));

    public override bool RunToBySpeed(Transform target, float stopDis, int speed, Action? callback = null) =>
        base.RunToBySpeed(target, stopDis, speed, callback)
        && Relay(mount => mount.RunToBySpeed(target, stopDis, speed));

    public override bool RunToInTime(Transform target, float stopDis, float time, Action? callback = null) =>
        base.RunToInTime(target, stopDis, time, callback) && Relay(mount => mount.RunToInTime(target, stopDis, time));

    public override bool Die(Action? callback, float lastTime) =>
        base.Die(callback, lastTime) && Relay(mount => mount.Die(null, lastTime));

    public override bool PlayCrossSelf(ActionID actionID, float transitionDuration) =>
        base.PlayCrossSelf(actionID, transitionDuration)
        && Relay(mount => mount.PlayCrossSelf(actionID, transitionDuration));

    // Always true: what the mount makes of a command does not change the rider's answer.
    private bool Relay(Action<MountObject> command)
    {
        if (Mount is { } mount)
            command(mount);
        return true;
    }

    private void GetOn(MountTemplate row)
    {
        var mount = Mount = Attach(Mount, "Mount", Transform);
        SetHaloActive(false);
        mount.ShowModelOnly = true;
        mount.Role = this;
        mount.MountItem = row;
        StatusType = StatusType.Mount;
        if (BaseStatus == PersonBaseStatus.STATIC_IDLE)
            CurStatusBase.OrNull()?.PlayIdle();
        else
            CurStatusBase.OrNull()?.PlayRun();
    }

    private void GetOff(MountObject mount)
    {
        mount.DownMount();
        SetHaloActive(true);
        Mount = null;

        // Whoever heard of the dismount may have begun a jump already, which must not be cut short.
        if (StatusType != StatusType.Jump)
            StatusType = StatusType.Run;
    }
}
