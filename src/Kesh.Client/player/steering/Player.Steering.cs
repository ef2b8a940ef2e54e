public partial class Player
{
    /// <summary>
    /// A held stick steers afresh at once when it turns this many degrees, and otherwise once a second.
    /// </summary>
    private const float SharpTurn = 30;

    private const float MoveIntervalTime = 1;

    /// <summary>A full probe reaches as far as the character runs in this many seconds.</summary>
    private const float ProbeSeconds = 2;

    private const float ProbeStep = 0.1f;

    /// <summary>A route with this many corners leads round an obstacle rather than along it.</summary>
    private const int DetourCorners = 5;

    private Vector3 joyStickInputDir;
    private Vector3 joyStickDir;
    private Vector3 Olddir;
    private bool bMove;
    private float lastMoveTime;

    /// <summary>Whether the user may move the character. Windows, films and scripts switch it.</summary>
    public bool canTouchMove { get; set; } = true;

    public bool CanTouchMove { get => canTouchMove && CanMove(); set => canTouchMove = value; }

    public bool IsConfusion => BehaveStatus == PersonBaseStatus.State_Confusion;

    public bool CanMoveByJoyStick => !IsJump && IsSteerable;

    /// <summary>Whether the user is in control, on the ground or in the air.</summary>
    public bool IsSteerable =>
        TimeLineManager.InstanceOrNull is not { playStartMovie: true } && CanTouchMove && !IsConfusion;

    public NavAgent? Agent => field = field.OrNull() ?? GetComponentInChildren<NavAgent>();

    /// <summary>The route of the last probe.</summary>
    public NavRoute Path { get; } = new();

    /// <summary>Turns a direction of the stick so that forward leads away from the camera.</summary>
    public static Vector3 SeenFromCamera(Vector3 direction) =>
        SceneManager.MainCamera.OrNull() is { } camera
            ? Quaternion.Euler(0, camera.Transform.EulerAngles.Y, 0) * direction
            : direction;

    /// <summary>Follows the stick. A zero direction means that it was let go.</summary>
    public void OnMove(Vector3 direction)
    {
        if (!this.Exists() || (joyStickInputDir.IsZero() && direction.IsZero()) || !CanMoveByJoyStick)
            return;
        joyStickInputDir = direction;
        if (direction.IsNotZero())
            JoySticMove(SeenFromCamera(direction));
        else if (joyStickDir.IsNotZero())
            Idle();
    }

    public void JoySticMove(Vector3 direction)
    {
        bMove = bMove || (CheckPosInNav(direction, rate: 1).IsNotZero() && IsAlive);
        if (bMove)
            Resteer(direction);
        joyStickDir = direction;
    }

    /// <summary>The farthest walkable point in a direction that needs no detour; zero when there is none.</summary>
    /// <param name="rate">The part of a full probe's reach at which to begin.</param>
    public Vector3 CheckPosInNav(Vector3 direction, float rate)
    {
        var fullReach = direction.Normalized * (Speed / NavAgentEx.ServerSpeedUnit * ProbeSeconds);
        for (; rate >= ProbeStep; rate -= ProbeStep)
        {
            var candidate = Position + fullReach * rate;
            if (Navigation.Sample(candidate, Position.DistanceXZ(candidate), out var point)
                && (!Navigation.FindRoute(Position, point, Path) || Path.Corners.Count < DetourCorners))
                return point;
        }
        return Vector3.Zero;
    }

    public override bool RunBeforeHandler(Vector3 destination) => CanTouchMove && base.RunBeforeHandler(destination);

    public override bool Idle()
    {
        ReqSkillTime = 0;
        steeringTarget = joyStickDir = Olddir = Vector3.Zero;
        DropRoute();

        var stopped = Idle(changeStatus: !GetBehavior(RoleBehavior.NoMove));
        if (stopped)
        {
            BeautyObject?.RunRoutine(BeautyObject.MoveEnd());
            Log.Info("Idle SendMoveMessage");
            ReportStop();
        }
        QuestManager.InstanceOrNull?.StartRegularlyCheck(updateLevel: false);
        return stopped;
    }

    public override void StopMove()
    {
        Agent?.Enabled = false;
        base.StopMove();
    }

    public void DoJump()
    {
        StatusType = StatusType.Jump;
        CurStatusBase.OrNull()?.Jump();
    }

    /// <summary>Does nothing. It remains for scripts that call it.</summary>
    public void StopFindWay() { }

    private void Resteer(Vector3 direction)
    {
        // The slack keeps rounding from deciding a turn of exactly the limit.
        if (Olddir.IsZero() || Vector3.Angle(Olddir, direction) >= SharpTurn - 1e-3f)
            Olddir = direction;
        else if (Clock.RealTime - lastMoveTime < MoveIntervalTime)
            return;

        lastMoveTime = Clock.RealTime;
        RunTo(CheckPosInNav(direction, rate: 1));
        AiTaskContainer?.OnUserControlMove();
        UIManager.BroadcastMsgSentry("ResetSkill");
    }

    private void DropRoute()
    {
        if (Agent is { IsOnNavMesh: true } agent)
            agent.ResetRoute();
    }
}
