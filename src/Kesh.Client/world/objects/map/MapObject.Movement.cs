using System.Collections;

public partial class MapObject
{
    // A role's run, mount and jump: the most that any body holds.
    private const int MostStatuses = 3;

    // Drops and other objects that never move have none, so the table is made with the first.
    private Dictionary<StatusType, StatusBase>? statusTable;

    protected Vector3 destination;

    /// <summary>Kinds that never move clear this before they are initialised.</summary>
    protected bool hasStatusBase = true;

    /// <summary>A move shorter than this is not worth a mount's while.</summary>
    protected float stopDis = 0.5f;

    // Kept, as the server's every report of a move would otherwise make one.
    private Action? stopMove;

    public StatusBase? CurStatusBase { get; protected set; }

    /// <summary>Which component is in charge.</summary>
    public StatusType StatusType
    {
        get;
        set
        {
            field = value;
            if (GetStatusBase(value) is { } component && component != CurStatusBase)
                HandOverTo(component);
        }
    }

    /// <summary>Where the object is going, or zero. Setting it starts a run there, or ends one.</summary>
    public virtual Vector3 Destination
    {
        get => destination;
        set
        {
            destination = value;
            // A corpse lies where it fell, though the server may have it a step away.
            if (BaseStatus == PersonBaseStatus.STATIC_DIE)
                return;
            if (value != Vector3.Zero && value != Position)
            {
                // Only a component runs an object and calls back at the end: a drop, which has none, makes no callback.
                RunTo(value, this is HumanObject || CurStatusBase.Exists() ? stopMove ??= StopMove : null);
                return;
            }

            (this as HumanObject)?.InitMountAction();
            if (CurStatusBase.OrNull()?.CurBehaviourType is BehaviourType.Walk or BehaviourType.Run)
                StopMove();
        }
    }

    /// <summary>The component in charge, if it can take commands.</summary>
    protected StatusBase? ReadyStatus => CurStatusBase.Exists() && CurStatusBase.IsEnable() ? CurStatusBase : null;

    /// <summary>The components that move and animate the object, of which one is in charge at a time.</summary>
    /// <remarks>Walked by its pairs: its view of the values alone would be made at the first walk of each body.</remarks>
    protected Dictionary<StatusType, StatusBase> statusBases => statusTable ??= new(MostStatuses);

    public virtual StatusBase? GetStatusBase(StatusType type) => statusTable?.GetValueOrDefault(type);

    /// <summary>Whether a run of any of this object's movement states may still call the arrival.</summary>
    public virtual bool AwaitsArrival(Action arrival)
    {
        if (statusTable is null)
            return false;
        foreach (var (_, status) in statusTable)
        {
            if (status is StatusRun run && run.Holds(arrival))
                return true;
        }
        return false;
    }

    public void ResetStatusBases()
    {
        if (statusTable is null)
            return;
        foreach (var (_, component) in statusTable)
        {
            component.Clear();
            component.Enabled = false;
        }
    }

    public void InitStatusBase()
    {
        if (statusTable is null)
            return;
        foreach (var (_, component) in statusTable)
            component.Init(this);
    }

    public virtual bool Idle() => Idle(true);

    public virtual bool Idle(bool changeStatus)
    {
        if (changeStatus)
            BaseStatus = PersonBaseStatus.STATIC_IDLE;
        destination = Vector3.Zero;
        return ReadyStatus is { CurBehaviourType: not BehaviourType.Dead } status && status.Idle();
    }

    /// <summary>Lets a subclass veto a move.</summary>
    public virtual bool RunBeforeHandler(Vector3 destination) => true;

    public virtual StatusBase? RunTo(Vector3 destination, Action? callback = null)
    {
        if (!Accept(destination))
            return null;
        if (!CurStatusBase.Exists() && this is HumanObject { IsRide: false })
            CurStatusBase = GetStatusBase(StatusType);

        // Every move the server reports comes here, so it takes no callbacks of its own.
        if (!TakeMove(destination, out var status))
            return null;
        if (status is not null)
        {
            status.RunTo(destination, BaseAbility.Speed, callback);
            if (this is RoleObject role and not Player)
                role.BeautyObject.OrNull()?.SetDestination(Destination, 0);
        }
        return CurStatusBase;
    }

    // The moves below take their component through TakeMove and start it themselves, so that a move makes no closure.
    public virtual bool RunToBySpeed(Vector3 destination, int speed, Action? callback = null)
    {
        if (!Accept(destination) || !TakeMove(destination, out var status))
            return false;
        status?.RunTo(destination, speed, callback);
        return true;
    }

    public virtual bool RunToInTime(Vector3 destination, float time, Action? callback = null)
    {
        if (!Accept(destination) || !TakeMove(destination, out var status))
            return false;
        status?.RunToInTime(destination, time, callback);
        return true;
    }

    /// <returns>False also when the target is within reach already; the callback has then run.</returns>
    public virtual bool RunTo(Transform target, float stopDis, Action? callback = null)
    {
        if (!Accept(target.Position) || ReadyStatus is null)
            return false;
        if (target.Position != Vector3.Zero && Position.DistanceXZ(target.Position) <= stopDis)
        {
            callback?.Invoke();
            return false;
        }

        if (!TakeMove(target.Position, out var status))
            return false;
        status?.RunTo(target, stopDis, BaseAbility.Speed, callback);
        return true;
    }

    public virtual bool RunToBySpeed(Transform target, float stopDis, int speed, Action? callback = null)
    {
        if (!Accept(target.Position) || !TakeMove(target.Position, out var status))
            return false;
        status?.RunTo(target, stopDis, speed, callback);
        return true;
    }

    public virtual bool RunToInTime(Transform target, float stopDis, float time, Action? callback = null)
    {
        if (!Accept(target.Position) || !TakeMove(target.Position, out var status))
            return false;
        status?.RunToInTime(target, stopDis, time, callback);
        return true;
    }

    /// <summary>Slides straight to a point, as in a dash or a knock-back.</summary>
    public virtual StatusBase? Translate(
        ActionID actionID, Vector3 destination, float time, Action? callback = null, float delayTime = 0)
    {
        this.destination = destination;
        if (ReadyStatus is not { CurBehaviourType: not BehaviourType.Dead } ready)
            return null;
        if (TakeMove(destination, out var status))
            status?.Translate(actionID, destination, time, callback, delayTime);
        return ready;
    }

    /// <param name="speed">In thousandths of a unit per second.</param>
    public virtual void SetSpeed(int speed)
    {
        Attribute.speed = BaseAbility.Speed = speed;
        if (!this.Exists() || CurStatusBase is not StatusRun run || !SceneObject.ActiveInHierarchy)
            return;
        // The routine's first step would set it at once; only a driver yet to come is waited for.
        if (run.RunCoroutine is { } driver)
            driver.Speed = speed;
        else
            RunRoutine(ChangePace(run, speed));
    }

    private static IEnumerator ChangePace(StatusRun run, int speed)
    {
        while (run.RunCoroutine is null)
            yield return null;
        run.RunCoroutine.Speed = speed;
    }

    private void HandOverTo(StatusBase component)
    {
        ResetStatusBases();
        CurStatusBase = component;
        component.Enabled = true;
        component.Init(this);
        if (BaseStatus == PersonBaseStatus.MOVE_PATROL)
            component.CurBehaviourType = BehaviourType.Run;
        else if (BaseStatus == PersonBaseStatus.STATIC_IDLE)
            component.Idle();
    }

    private bool Accept(Vector3 point)
    {
        destination = point;
        return RunBeforeHandler(point);
    }

    // Zero stands for "nowhere", so a move there is a stop.
    /// <summary>Readies the component in charge for a move, and gives it unless the move was a stop, now done.</summary>
    /// <returns>Whether a component could take the move.</returns>
    private bool TakeMove(Vector3 point, out StatusBase? status)
    {
        // The landing would take the run and go nowhere, and then hand a run with no way to the run component.
        if (CurStatusBase is StatusJump { currentJumpState: JumpState.JUMPEND })
            StatusType = StatusType.Run;
        status = ReadyStatus;
        if (status is null)
            return false;
        if (point == Vector3.Zero)
        {
            Idle();
            status = null;
        }
        return true;
    }
}
