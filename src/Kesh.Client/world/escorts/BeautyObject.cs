using System.Collections;

/// <summary>
/// The companion who walks beside a role on an escort quest: a second behind its role, and at a side of it
/// when it stops. The server never sends it; its id is the row's model times the role's.
/// </summary>
public partial class BeautyObject : MapObject
{
    private const float SideDistance = 2.5f;
    private const float SettleSlack = 0.3f;
    private const float FarFromRole = 3;
    private const float Scale = 1.2f;
    private const int NameText = 484025;
    private const string NameColour = "[B6FDF9FF]";

    private bool isSettling;

    public RoleObject? followTarget { get => field.OrNull(); private set; }

    public float delayTime { get; set; } = 1;

    public EscortTemplate? escortTemplate { get; private set; }

    public string title { get; private set; } = "";

    public Vector3 initPos { get; private set; }

    public NavAgent? Agent => field = field.OrNull() ?? GetComponentInChildren<NavAgent>();

    /// <summary>Just placed: it runs nowhere until it is given a new destination.</summary>
    public bool InitPos { get; private set; }

    public EDirection eType { get; private set; } = EDirection.Back;

    public override Vector3 LocalRotation
    {
        get => Transform.LocalRotation.EulerAngles;
        set => Transform.LocalRotation = Quaternion.Euler(value);
    }

    public override Vector3 Destination
    {
        get => destination;
        set
        {
            if (value == Vector3.Zero)
                return;
            destination = value;
            RunTo(value, RunToFollowTarget);
        }
    }

    public override void Init()
    {
        base.Init();
        if (!statusBases.ContainsKey(StatusType.Run))
            statusBases[StatusType.Run] = SceneObject.AddComponent<StatusRun>();
        Transform.LocalScale = Vector3.One * Scale;
    }

    public void SetTarget(RoleObject role)
    {
        (followTarget, role.BeautyObject) = (role, this);
        InitPosition(role.Position);
        RunRoutine(JoinTheJourney());
    }

    public void SetData(EscortTemplate template)
    {
        escortTemplate = template;
        DisName = LanguageTemplateData.Format(NameText, followTarget?.DisName ?? "");
        title = LanguageTemplateData.GetString(template.q_name);
    }

    /// <summary>A point at a random side of a place, on the ground.</summary>
    public Vector3 GetPostion(Vector3 point)
    {
        eType = (EDirection)Dice.Range(0, 4);
        var side = eType switch
        {
            EDirection.Forward => new Vector3(SideDistance, 0, 0),
            EDirection.Back => new Vector3(-SideDistance, 0, 0),
            EDirection.Left => new Vector3(0, 0, SideDistance),
            _ => new Vector3(0, 0, -SideDistance),
        };
        return OnGround(point + side);
    }

    /// <summary>Puts the companion beside a place at once, calling off any run or stop still to come.</summary>
    public void InitPosition(Vector3 point)
    {
        initPos = GetPostion(point);
        if (followTarget is { } role && initPos.DistanceXZ(role.Position) > FarFromRole)
            initPos = role.Position;
        StatusType = StatusType.Run;
        InitPos = true;
        Agent?.Enabled = false;
        StopMove();
        Position = initPos;
    }

    public void SetDestination(Vector3 point, float extraDelay)
    {
        InitPos = false;
        if (followTarget is { } role)
            BaseAbility.Speed = role.BaseAbility.Speed;
        RunRoutine(FollowLater(point, delayTime + extraDelay));
    }

    /// <summary>
    /// Stops a moment after its role does, unless it has been placed meanwhile. One that a longer way round has kept
    /// short of its role goes on to a side instead, or it would stand there until the role moved again.
    /// </summary>
    public IEnumerator MoveEnd()
    {
        yield return Yielders.WaitForSeconds(delayTime);
        if (this.Exists() && !InitPos)
            RunToFollowTarget();
    }

    /// <summary>On each arrival: settled about a side's distance from its role, or else off to a side again.</summary>
    public void RunToFollowTarget()
    {
        if (followTarget is not { } role || !this.Exists() || isSettling)
            return;
        var gap = Position.DistanceXZ(role.Position);
        if (MathF.Abs(gap - SideDistance) <= SettleSlack || InitPos)
        {
            Settle();
            return;
        }
        // A side that the nav mesh puts where the companion already stands would be arrived at forever.
        var side = GetPostion(role.Position);
        if (side.DistanceXZ(Position) <= stopDis)
            Settle();
        else
            RunRoutine(RunNextFrame(side));
    }

    // Stopping ends the run, whose arrival would call back here.
    private void Settle()
    {
        isSettling = true;
        StopMove();
        isSettling = false;
    }

    // Run from the next frame, so that an arrival at once does not call back into itself.
    private IEnumerator RunNextFrame(Vector3 side)
    {
        yield return null;
        if (!InitPos)
            RunTo(side, RunToFollowTarget);
    }

    public void DetroyObject()
    {
        GameObjectManager.InstanceOrNull?.allMapObject.Remove(ID);
        Destroy();
    }

    private IEnumerator FollowLater(Vector3 point, float delay)
    {
        yield return Yielders.WaitForSeconds(delay);
        if (InitPos || !this.Exists())
            yield break;
        InitStatusBase();
        Destination = GetPostion(point);
    }

    private IEnumerator JoinTheJourney()
    {
        yield return null;
        if (followTarget is not Player player || player.BeautyObject != this
            || player.AiTaskContainer?.ContainsAiTask(AITaskType.AutoFindPath) != true)
            yield break;
        if (player.AiTaskContainer.GetAI<AIFindPath>(AIType.FindPath) is { } finding)
            SetDestination(finding.curDestination, 0);
    }
}
