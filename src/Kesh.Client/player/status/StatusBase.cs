/// <summary>Moves and animates a world object.</summary>
public class StatusBase : Component
{
    public Animator? animator { get; protected set; }

    public BehaviourType CurBehaviourType { get; set; }

    public Action? StatusEndCallback { get; set; }

    // TODO: keep the owner and its animator.
    public virtual bool Init(MapObject owner) => true;

    // TODO: whether the owner is active.
    public virtual bool IsEnable() => true;

    public virtual void Clear()
    {
        // TODO: stop, and go idle.
    }

    // TODO: stand.
    public virtual bool Idle() => true;

    // TODO: play the stand.
    public virtual bool PlayIdle() => true;

    // TODO: play the run.
    public virtual bool PlayRun() => true;

    // TODO: play the flourish.
    public virtual bool PlayShowStand() => true;

    public virtual void ExitState()
    {
        // TODO: return to running or standing.
    }

    // TODO: run.
    public virtual bool RunTo(Vector3 destination, int speed, Action? callback = null) => true;

    // TODO: chase.
    public virtual bool RunTo(Transform target, float stopDis, int speed, Action? callback = null) => true;

    // TODO: run.
    public virtual bool RunToInTime(Vector3 destination, float time, Action? callback = null) => true;

    // TODO: chase.
    public virtual bool RunToInTime(Transform target, float stopDis, float time, Action? callback = null) => true;

    public virtual void Translate(ActionID actionId, Vector3 destination, float time, Action? callback, float delayTime)
    {
        // TODO: slide.
    }

    public virtual void SetAnimatorSpeed(float speed)
    {
        // TODO: set the animator's speed.
    }

    public virtual void Die(float lastTime, Action? callback)
    {
        // TODO: fall.
    }

    public virtual void Dead()
    {
        // TODO: lie dead.
    }

    public virtual void Born(float lastTime, Action? callback)
    {
        // TODO: play the birth.
    }

    public virtual void Disappear(Action? callback, float time, float speed)
    {
        // TODO: sink.
    }

    // TODO: fade to the action.
    public virtual bool CrossFade(ActionID actionId, float duration) => true;

    public virtual void PlayBehaviour(float lastTime, BehaviourType behaviourType, ActionID actionId, Action? callback)
    {
        // TODO: play the action for a time.
    }

    public virtual void PlayUseSkill(
        ActionID actionId, float lastTime, float stiffTime, Action? callback, BehaviourType behaviourType)
    {
        // TODO: play the cast.
    }

    public virtual void Jump(com.proto.AbsInfo absInfo, Action? callback)
    {
        // TODO: jump.
    }
}
