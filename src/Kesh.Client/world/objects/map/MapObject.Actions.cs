public partial class MapObject
{
    /// <summary>The duration of a behaviour that lasts until another replaces it.</summary>
    protected const float Forever = int.MaxValue;

    protected Animator? animator;

    public virtual Animator? Animator => animator.OrNull();

    /// <summary>The real time of the last skill request, by which requests are kept apart.</summary>
    public float ReqSkillTime { get; set; }

    // Each command goes to the status that is ready, if any, and says whether there was one. They are written out
    // rather than passed as delegates, so that a command makes no closure.
    public virtual bool SetAnimatorSpeed(float speed)
    {
        if (ReadyStatus is not { } status)
            return false;
        status.SetAnimatorSpeed(speed);
        return true;
    }

    public virtual bool Die(Action? callback, float lastTime)
    {
        if (ReadyStatus is not { } status)
            return false;
        status.Die(lastTime, callback);
        return true;
    }

    public virtual bool Dead()
    {
        if (ReadyStatus is not { } status)
            return false;
        status.Dead();
        return true;
    }

    public virtual StatusBase? PlayUseSkill(
        ActionID actionID,
        float lastTime,
        float stiffTime,
        Action? callback = null,
        BehaviourType behaviourType = BehaviourType.Skill)
    {
        var status = ReadyStatus;
        status?.PlayUseSkill(actionID, lastTime, stiffTime, callback, behaviourType);
        return status;
    }

    /// <summary>Plays the birth, during which the head plate is withdrawn.</summary>
    public virtual bool Born(float lastTime, Action? callback = null)
    {
        LocalPosition = Vector3.Zero;
        if (ReadyStatus is not { } status || !MainModel.Exists())
            return false;

        status.Born(lastTime, callback);
        // Only now: starting a birth ends any earlier one, which brings the plate back.
        HasHeadUI = false;
        status.StatusEndCallback = () => HasHeadUI = true;
        return true;
    }

    public virtual void Disappear(Action? callback, float time, float speed) =>
        ReadyStatus?.Disappear(callback, time, speed);

    public virtual bool PlayCrossSelf(ActionID actionID, float transitionDuration)
    {
        if (ReadyStatus is not { } status)
            return false;
        status.CrossFade(actionID, transitionDuration);
        return true;
    }

    public virtual bool PlayBehaviour(
        float lastTime, BehaviourType behaviourType, ActionID actionID, Action? callback = null)
    {
        if (ReadyStatus is not { } status)
            return false;
        status.PlayBehaviour(lastTime, behaviourType, actionID, callback);
        return true;
    }

    public virtual bool IsInBehaviourType(BehaviourType behaviour) => ReadyStatus?.CurBehaviourType == behaviour;

    /// <summary>Starts the stand or the run afresh, in the pose that suits the object now.</summary>
    protected void ReplayGait()
    {
        if (IsInBehaviourType(BehaviourType.Idle))
            CurStatusBase?.PlayIdle();
        else if (IsInBehaviourType(BehaviourType.Run))
            CurStatusBase?.PlayRun();
    }
}
