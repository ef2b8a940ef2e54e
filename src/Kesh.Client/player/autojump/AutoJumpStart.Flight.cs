// Touching an end, the flight to the other, and giving the interface back.
public partial class AutoJumpStart
{
    public override void OnTriggerEnter(Collider other)
    {
        if (MainPlayerOf(other) is { } player)
            Touch(player);
    }

    // A journey that sets off inside an armed end, as after landing on it, never enters it, and would walk on over
    // the other end, which flies it back.
    public override void OnTriggerStay(Collider other)
    {
        if (MainPlayerOf(other) is { isPathEffect: true } player && player.IsAutoFindWay())
            Touch(player);
    }

    public void JumpWhenDownMount()
    {
        DelegateManager.OnMainPlayerDownMount -= JumpWhenDownMount;
        if (this.Exists() && jumpPlayer is { } player)
            DoAutoJump(player);
    }

    public void DoAutoJump(Player player)
    {
        if (!CanFly(player) || target is not { } far)
            return;
        FarEnd?.isActivated = false;
        Launch(player, far);
        if (!player.IsJump)
        {
            SetAutoJumpData(player, false, false, false, Vector3.Zero, Vector2.Zero);
            return;
        }
        UIManager.CloseWindow(UI_ID_ENUM.UIMain);
        // The walk's arrows lie behind; a journey lays its trail again from where the player comes down.
        player.LeaveTrail();
    }

    public void OnFinishAutoJump()
    {
        (isReadyShowMainUI, isAutoJumping) = (true, false);
        jumpPlayer?.IsAutoJump = false;
        if (IsTwoWay && FarEnd is { } far)
            far.RunRoutine(Helper.DelayToInvokeDo(() => far.isActivated = true, RearmSeconds));
        if (IsAutoWayBeforeJump)
            (IsAutoWayBeforeJump, ISReadyAutoFindWay) = (false, true);
    }

    public override void OnFixedStep()
    {
        if (jumpPlayer is not { } player || target is not { } far)
            return;
        if (isAutoJumping)
            FollowFlight(player, far);
        var heightGap = MathF.Abs(player.Position.Y - far.Transform.Position.Y);
        if (isReadyShowMainUI && heightGap <= LevelForWindow)
        {
            isReadyShowMainUI = false;
            UIManager.OpenMainWindow();
            player.isDisableDirController = false;
        }
        if (ISReadyAutoFindWay && heightGap <= LevelForFindWay)
        {
            ISReadyAutoFindWay = false;
            // The path-finding that the jump interrupted goes on by itself; nothing is left to do here.
            RunRoutine(Helper.DelayToInvokeDo(() => { }, FindWayDelay));
        }
    }

    private void FollowFlight(Player player, SceneObject far)
    {
        var now = Flat(far.Transform.Position - player.Position).Normalized;
        if (MathF.Sign(now.X) == -MathF.Sign(TargetDir.X) && now.X != 0
            || MathF.Sign(now.Y) == -MathF.Sign(TargetDir.Y) && now.Y != 0)
        {
            OnFinishAutoJump();
            return;
        }
        // Landed short: off again, toward the end as it now lies.
        if (!player.IsJump)
            Launch(player, far);
    }

    private void Launch(Player player, SceneObject far)
    {
        var toward = far.Transform.Position - player.Position;
        SetAutoJumpData(player, true, true, true, toward, Flat(toward));
        player.DoJump();
    }

    private void Ask(Player player)
    {
        if (!CanFly(player))
            return;
        player.StopMove();
        if (UIManager.IsActiveWindow(UI_ID_ENUM.UIMessageTip))
            return;
        WindowMessageTips.Instance.ShowMessageTip(
            LanguageTemplateData.GetString(AskText), EMessageBtnType.BTN_OK_CANEL,
            answer =>
            {
                if (answer == EMessageBtnClickType.Click_OK && this.Exists() && player.Exists())
                    DoAutoJump(player);
            });
    }

    private void Touch(Player player)
    {
        var travelling = player.IsAutoFindWay();
        if (!isActivated || isAutoJumping || travelling && !LeadsOn(player))
            return;
        jumpPlayer = player;
        if (travelling)
        {
            IsAutoWayBeforeJump = true;
            if (!player.IsRide)
                DoAutoJump(player);
            else
            {
                // Contact goes on while the rider gets down; one dismount is enough.
                DelegateManager.OnMainPlayerDownMount -= JumpWhenDownMount;
                DelegateManager.OnMainPlayerDownMount += JumpWhenDownMount;
                player.SetMountOn(false, true);
            }
        }
        else if (!IsAckPopup)
            DoAutoJump(player);
        else
            Ask(player);
    }

    /// <summary>Whether the other end lies nearer the end of a trail: a traveller flown back walks it again.</summary>
    private bool LeadsOn(Player player) =>
        !player.isPathEffect || target is not { } far
        || far.Transform.Position.DistanceXZ(player.PathDestination)
        < Transform.Position.DistanceXZ(player.PathDestination);

    private static Player? MainPlayerOf(Collider other) =>
        other.GetComponent<Player>() is { } player && player == Player.MainPlayerOrNull ? player : null;

    private static bool CanFly(Player player) =>
        !player.IsBeHero && !player.IsRide && player.FightStatus != PersonBaseStatus.Fight;

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Z);
}
