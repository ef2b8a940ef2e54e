using AbsInfo = com.proto.AbsInfo;

/// <summary>A movement state of a map object: it carries out the object's moves and plays its actions.</summary>
/// <remarks>This base only changes the behaviour and the animation; the subclasses move the body.</remarks>
public partial class StatusBase : Component
{
    protected Action? translateCallBack;

    private MapObject? owner;
    private Action? statusEndCallback;

    /// <summary>Counts the changes of behaviour, so that a timer can tell whether its own is still in force.</summary>
    private int behaviourSerial;

    public StatusType statusType { get; protected set; }

    /// <summary>The owner, unless it has been destroyed or has yet to call <see cref="Init"/>.</summary>
    public MapObject? obj => owner.OrNull();

    public Animator? animator { get => field.OrNull(); set; }

    public BehaviourType CurBehaviourType
    {
        get;
        set
        {
            field = value;
            behaviourSerial++;
            (obj as HumanObject)?.SetWingAnimator();
            (obj as AnimalObject)?.PlayRunSound(value == BehaviourType.Run);
        }
    }

    /// <summary>Runs once, when the present action is stopped or another callback takes this one's place.</summary>
    public Action? StatusEndCallback
    {
        get => statusEndCallback;
        set
        {
            var replaced = statusEndCallback;
            statusEndCallback = value;
            replaced?.Invoke();
        }
    }

    /// <summary>Runs once, at the next <see cref="Clear"/>.</summary>
    public Action? ClearCallback { get; set; }

    /// <summary>Whether the owner is the main player on its way along ground arrows.</summary>
    public bool IsPathEffect => obj is Player { isPathEffect: true };

    protected bool IsOwnerFighting => obj?.FightStatus == PersonBaseStatus.Fight;

    /// <summary>Where work runs that <see cref="StopAction"/> must not end.</summary>
    protected Component LastingHost => GameApp.InstanceOrNull ?? obj as Component ?? this;

    public virtual bool Init(MapObject owner)
    {
        (this.owner, animator) = (owner, owner.Animator);
        // A model that has just arrived, or was out of sight, has missed the start of any fight.
        animator?.SetInteger(MapObject.FightParameter, (int)owner.FightStatus);
        return true;
    }

    public override void OnDisable() => CurBehaviourType = BehaviourType.Idle;

    public override void OnDestroy() => (owner, animator, statusEndCallback, ClearCallback) = (null, null, null, null);

    public virtual bool IsEnable() => obj is { SceneObject.ActiveInHierarchy: true };

    /// <summary>Ends the present action, and says whether another may begin.</summary>
    /// <param name="force">Without it, skills and slides go on; of those, only a moving skill admits more.</param>
    public virtual bool StopAction(bool force = false)
    {
        if (!force && CurBehaviourType is BehaviourType.Trans or BehaviourType.Skill or BehaviourType.MoveSkill)
            return CurBehaviourType == BehaviourType.MoveSkill;

        SetAnimatorSpeed(1);
        StopAllRoutines();
        Interlocked.Exchange(ref translateCallBack, null)?.Invoke();
        StatusEndCallback = null;
        return true;
    }

    public virtual void Clear()
    {
        StopAction(force: true);
        CurBehaviourType = BehaviourType.Idle;
        var callback = ClearCallback;
        ClearCallback = null;
        callback?.Invoke();
    }

    public virtual bool Idle() => StopAction() && CurBehaviourType != BehaviourType.Idle && PlayIdle();

    public virtual bool IsMoving() => false;

    /// <summary>Goes back to running or standing, whichever the body is doing.</summary>
    public virtual void ExitState()
    {
        if (IsMoving())
        {
            CurBehaviourType = BehaviourType.Run;
            PlayRun();
            return;
        }

        // This plays nothing: the animator's own transitions lead from a finished action back to standing.
        CurBehaviourType = BehaviourType.Idle;
        Idle();
    }

    /// <param name="speed">In thousandths of a unit a second, as all speeds of runs.</param>
    public virtual bool RunTo(Vector3 destination, int speed, Action? callback = null) => EnterRun();

    public virtual bool RunTo(Vector3 destination, Vector3 nextPathPoint, int speed, Action? callback = null) =>
        RunTo(destination, speed, callback);

    public virtual bool RunTo(Transform target, float stopDis, int speed, Action? callback = null) => EnterRun();

    public virtual bool RunToInTime(Vector3 destination, float time, Action? callback = null) => EnterRun();

    public virtual bool RunToInTime(Transform target, float stopDis, float time, Action? callback = null) => EnterRun();

    /// <summary>Slides straight to a point, as a push or a dash does.</summary>
    public virtual void Translate(
        ActionID actionId, Vector3 destination, float time, Action? callback = null, float delayTime = 0)
    {
        StopAction(force: true);
        CurBehaviourType = BehaviourType.Trans;
    }

    public virtual void Jump(Action? callback = null) => EnterJump();

    public virtual void Jump(AbsInfo absInfo, Action? callback = null) => EnterJump();

    protected bool EnterRun()
    {
        if (!StopAction())
            return false;
        if (PlayRun())
            CurBehaviourType = BehaviourType.Run;
        return true;
    }

    private void EnterJump()
    {
        StopAction();
        CurBehaviourType = BehaviourType.Jump;
    }
}
