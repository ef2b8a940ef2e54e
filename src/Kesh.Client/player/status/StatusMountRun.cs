/// <summary>The movement state of a mount, which animates in step with its rider.</summary>
public class StatusMountRun : StatusBase
{
    public StatusMountRun() => statusType = StatusType.Run;

    /// <summary>A hidden mount must still keep in step.</summary>
    public override bool IsEnable() => true;

    public override bool PlayIdle()
    {
        CurBehaviourType = BehaviourType.Idle;
        CrossFade(ActionID.IDLE);
        return true;
    }

    public override bool PlayRun()
    {
        CrossFade(ActionID.RUN);
        return true;
    }

    public override void Clear()
    {
        CurBehaviourType = BehaviourType.Idle;
        (var callback, ClearCallback) = (ClearCallback, null);
        callback?.Invoke();
    }
}
