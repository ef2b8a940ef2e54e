/// <summary>Jumps the main player toward a free point; the steering comes back when the user takes the stick.</summary>
public class AutoJumpOnMove : Component
{
    /// <summary>
    /// The ray starts this far above the component and is 50 long, so it finds ground down to 49.1
    /// below it.
    /// </summary>
    private const float ProbeHeight = 0.9f;
    private const float GroundReach = 50;
    private const float LeaveStart = 4;
    private const float RunDelay = 0.5f;

    public Player? jumpPlayer { get => field.OrNull(); private set; }

    public Vector3 targetPoint { get; private set; }

    /// <summary>
    /// While true, each fixed step starts another jump if the player is no longer in one.
    /// </summary>
    public bool isAutoJumping { get; private set; }

    public bool IsAutoWayBeforeJump { get; private set; }

    public bool isReadyDown { get; private set; }

    public Vector2 StartPos { get; private set; }

    public Vector2 EnterWalkUpPos { get; private set; }

    public override void OnCreate() => DelegateManager.CancelAutoJumpOnDragJoystick = CancelAutoJumpOnDragJoystick;

    public override void OnDestroy()
    {
        // Delegates are equal only for the same object and method, so a handler set since by
        // another instance stays.
        if (DelegateManager.CancelAutoJumpOnDragJoystick == CancelAutoJumpOnDragJoystick)
            DelegateManager.CancelAutoJumpOnDragJoystick = null;
    }

    /// <summary>
    /// True means that the target was accepted, not that a jump began: a rider has to dismount
    /// first, and DoAutoJump may still refuse. A zero target counts as none.
    /// </summary>
    public bool Init(Player? player, Vector3 targetPos, bool isAutoWay)
    {
        if (player is null || targetPos.IsZero())
            return false;
        (jumpPlayer, targetPoint, IsAutoWayBeforeJump) = (player, targetPos, isAutoWay);
        if (player.IsRide)
        {
            // Subscribed before the dismount is asked for, so the event is heard even if it is
            // raised within that call.
            DelegateManager.OnMainPlayerDownMount += JumpWhenDownMount;
            player.SetMountOn(false, true);
        }
        else
            DoAutoJump(player);
        return true;
    }

    public void DoAutoJump(Player player)
    {
        if (player.IsBeHero || player.IsRide || player.FightStatus == PersonBaseStatus.Fight)
            return;
        SetAutoJumpData(player, true, true, true, targetPoint - player.Position, Flat(player.Position));
        isReadyDown = false;
        DelegateManager.OnMainPlayerJumpEnd = AutoFindWayOnJumpFinished;
        player.DoJump();
        // IsJump tells whether DoJump took effect. If not, everything set above is undone, or the
        // stick would stay disabled and the fixed step would keep trying.
        if (player.IsJump)
            return;
        SetAutoJumpData(player, false, false, false, Vector3.Zero, Vector2.Zero);
        DelegateManager.OnMainPlayerJumpEnd = null;
    }

    public override void OnFixedStep()
    {
        if (!isAutoJumping || jumpPlayer is not { } player)
            return;
        var ray = new Ray(Transform.Position + Vector3.Up * ProbeHeight, Vector3.Down);
        var overGround = Physics.Raycast(ray, out _, GroundReach, Layers.Mask("Walk"));
        // Leaving takes two stages, both measured on the ground plane. With a radius of 0.5, a
        // player found over ground 4.1 from the start has that point recorded; a later step more
        // than 1 away from it, still over ground, ends the jumping.
        if (overGround && Vector2.Distance(Flat(player.Position), StartPos) > LeaveStart)
        {
            if (!isReadyDown)
                (isReadyDown, EnterWalkUpPos) = (true, Flat(player.Position));
            else if (Vector2.Distance(Flat(player.Position), EnterWalkUpPos) > 2 * player.Radius)
            {
                isAutoJumping = false;
                player.IsAutoJump = false;
                return;
            }
        }
        ContinueJump();
    }

    public void ContinueJump()
    {
        if (jumpPlayer is not { } player || player.IsJump)
            return;
        // The direction is taken afresh from where the player came down, but StartPos is passed
        // back unchanged, so the distance still counts from the first take-off.
        SetAutoJumpData(player, true, true, true, targetPoint - player.Position, StartPos);
        player.DoJump();
    }

    public void AutoFindWayOnJumpFinished()
    {
        // Clears itself first, so it answers one landing only.
        DelegateManager.OnMainPlayerJumpEnd = null;
        if (jumpPlayer is not { } player)
            return;
        player.isDisableDirController = false;
        // Copies, so that a new Init during the delay can't change what this landing does.
        var wasFindingWay = IsAutoWayBeforeJump;
        var target = targetPoint;
        // Runs on the hub, so it also ends when the hub stops its routines to reconnect.
        MsgManager.Instance.RunRoutine(Helper.DelayToInvokeDo(() =>
        {
            if (!wasFindingWay && player.Exists())
                player.RunTo(target);
        }, RunDelay));
    }

    public void OnFinishAutoJump()
    {
        isAutoJumping = false;
        jumpPlayer?.IsAutoJump = false;
    }

    /// <summary>
    /// Also true when there is no player yet.
    /// </summary>
    public bool isCanAutoJump() => jumpPlayer is not { IsJump: true };

    /// <summary>
    /// The parameters hide the properties of the same names, hence "this"; IsAutoJump goes to the
    /// player only. The player is kept even when the flags are being cleared.
    /// </summary>
    public void SetAutoJumpData(
        Player player, bool isAutoJumping, bool isDisableDirController, bool IsAutoJump, Vector3 AutoJumpDir,
        Vector2 StartPos)
    {
        (jumpPlayer, this.isAutoJumping, this.StartPos) = (player, isAutoJumping, StartPos);
        (player.isDisableDirController, player.IsAutoJump, player.AutoJumpDir) =
            (isDisableDirController, IsAutoJump, AutoJumpDir);
    }

    public void CancelAutoJumpOnDragJoystick()
    {
        isAutoJumping = false;
        if (jumpPlayer is { } player)
            (player.IsAutoJump, player.isDisableDirController, player.AutoJumpDir) = (false, false, Vector3.Zero);
        StartPos = Vector2.Zero;
        // Without the handler, landing no longer starts the run to the target, and the user keeps
        // control.
        DelegateManager.OnMainPlayerJumpEnd = null;
    }

    private void JumpWhenDownMount()
    {
        // Removed first, so one request leads to one jump. The event is static and can outlast
        // this component, hence the check below.
        DelegateManager.OnMainPlayerDownMount -= JumpWhenDownMount;
        if (this.Exists() && jumpPlayer is { } player)
            DoAutoJump(player);
    }

    /// <summary>
    /// The result's Y is the world's Z; height plays no part in the distances.
    /// </summary>
    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Z);
}
