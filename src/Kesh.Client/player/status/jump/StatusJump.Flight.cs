// The main player's flight, one physics step at a time, and its reports.
public partial class StatusJump
{
    private const float TurnBlend = 0.2f;
    private const float GroundMargin = 1.2f;
    private const float FallReach = 100;
    private const float BlockReach = 1;
    /// <summary>
    /// Shares of a stage's action already played, where 1 is its end.
    /// </summary>
    private const float FollowableFrom = 0.2f;
    private const float FallFrom = 0.9f;

    /// <summary>
    /// Begins a jump or asks for the next stage of one. A request in the air only sets
    /// `nextJumpNum`; `ChangeJumpState` acts on it once the animator shows the fall.
    /// </summary>
    private void DoJump()
    {
        if (currJumpNum >= maxJumpNum)
            return;
        if (GetWillEndJumpState() == JumpState.NULL)
        {
            StartJump();
            return;
        }
        if (!isAllowNextJump)
            return;

        // Closes the gate to further requests until `AllowNextJumpLater`, called as a stage
        // starts, opens it again.
        isAllowNextJump = false;
        nextJumpNum = currJumpNum + 1;
        sendDirection = GetJumpDir();
        var status = currJumpNum is >= 1 and <= 3
            ? PersonBaseStatus.DODGE_AUTO + currJumpNum
            : PersonBaseStatus.STATIC_IDLE;
        Report(status);
    }

    /// <summary>
    /// Only prepares the jump: the upward speed comes from `TakeOff`, when `JumpUpdate` next finds
    /// ground beneath while `readyJump` is set.
    /// </summary>
    private void StartJump()
    {
        controller?.Enabled = true;
        lastDirection = Vector3.Zero;
        (currJumpNum, nextJumpNum, isNeedASpeed, readyJump, readyLand) = (1, 0, false, true, false);
        roleObj?.IsJump = true;
        DelegateManager.OnMainPlayerJumpStart?.Invoke();
        DelegateManager.DisableSkillButton?.Invoke(true);
    }

    /// <summary>The stage whose end a further request may follow; none early in a stage or in the last.</summary>
    private JumpState GetWillEndJumpState()
    {
        if (animator?.Current is not { } now)
            return JumpState.NULL;
        // Tested ahead of the time check, so a fall can be followed from its very first moment.
        if (now.IsName("jumpdown"))
            return JumpState.JUMPDOWN;
        if (now.NormalizedTime < FollowableFrom)
            return JumpState.NULL;
        return now.Name switch
        {
            "jump3" => JumpState.JUMP3,
            "jump2" => JumpState.JUMP2,
            "jump1" => JumpState.JUMP1,
            _ => JumpState.NULL,
        };
    }

    /// <summary>
    /// Steers, changes stage, applies gravity and moves, in that order. `moveDirection` carries the
    /// vertical speed from one step to the next, while its horizontal part is worked out afresh.
    /// </summary>
    private void JumpUpdate()
    {
        if (obj is not { } owner)
            return;
        // Kept aside because the steering below overwrites the whole vector; it is put back once
        // the horizontal velocity is known.
        var speedY = moveDirection.Y;
        if (owner is Player player && player.HasCameraRig)
            moveDirection = GetJumpDir();
        sendDirection = moveDirection;
        if (isNeedSendDirChangeMsg)
        {
            isNeedSendDirChangeMsg = false;
            Report(PersonBaseStatus.DODGE_MOVE);
        }

        var flat = moveDirection with { Y = 0 };
        // Each step closes a fifth of the angle that remains: a turn of 90 degrees has 72 left
        // after one step and 57.6 after two.
        if (flat.IsNotZero())
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(flat), TurnBlend);
        var velocity = flat * jumpDirSpeed;
        if (isNeedASpeed)
            velocity += Transform.Forward * jumpSpurtSpeed;
        moveDirection = velocity with { Y = speedY };

        if (IsGrounded(GroundMargin, "Walk"))
        {
            if (readyJump)
                TakeOff();
            else if (readyLand)
            {
                // Landing ends the step here, so neither gravity nor movement follows it.
                Land();
                return;
            }
        }

        if (MustChangeStage())
        {
            // With a maximum of 4, stage 2 leads to 3, while stage 4 goes back to 1. If the
            // animator is not yet in its fall, the number stays queued for a later
            // `ChangeJumpState`.
            nextJumpNum = currJumpNum == maxJumpNum ? 1
                : currJumpNum + 1 <= maxJumpNum ? currJumpNum + 1
                : nextJumpNum;
            sourceY = GetSourceY(0);
            ChangeJumpState();
        }

        // Comes after the stage change above, so that a stage started there gets its upward speed
        // in this same step.
        FallOrRise();
        controller?.Move(moveDirection * Clock.FixedStep);
        // The second try picks up what `DoJump` queued. Failing that, a stage close to its end
        // turns into the fall, and only from then on may the ground count as a landing.
        if (ChangeJumpState() || !IsCanChangeJumpDown())
            return;
        SetJump(JumpState.JUMPDOWN);
        obj?.PlayEffect(jumpDownEffect);
        (isNeedASpeed, readyLand) = (false, true);
    }

    private void TakeOff()
    {
        // Cleared at once, since the ground is still within `GroundMargin` on the next step and
        // would set off another take-off.
        readyJump = false;
        Report(PersonBaseStatus.DODGE_START);
        moveDirection = moveDirection with { Y = jumpUpSpeed1 };
        sourceY = GetSourceY(0);
        obj?.PlayEffect(jump1Effect);
        SetJump(JumpState.JUMP1);
        AllowNextJumpLater();
    }

    private void Land()
    {
        readyLand = false;
        roleObj?.IsJump = false;
        Report(PersonBaseStatus.DODGE_FALL);
        moveDirection = Vector3.Zero;
        // Back to zero, so that `DoJump` no longer meets the limit of stages.
        currJumpNum = 0;
        obj?.PlayEffect(jumpEndEffect);
        SetJump(JumpState.JUMPEND);
        DelegateManager.OnMainPlayerJumpEnd?.Invoke();
        DelegateManager.EnableSkillButton?.Invoke();
    }

    /// <summary>Falling past the stage's start over a void, or onto a block, starts the next stage.</summary>
    private bool MustChangeStage()
    {
        // At or below the height noted when the stage began, with neither kind of ground within
        // `FallReach` underneath.
        var overVoid = Transform.Position.Y <= sourceY
            && !IsGrounded(FallReach, "Walk") && !IsGrounded(FallReach, "BlockLayer");
        var touchedDown = animator?.Current.IsName("jumpdown") == true && controller is { IsGrounded: true };
        return overVoid || touchedDown || IsGrounded(BlockReach, "BlockLayer");
    }

    /// <summary>
    /// Sets the new stage's upward speed or applies gravity, never both in one step. A stage
    /// outside 1 to 4 has no speed of its own and keeps the present one.
    /// </summary>
    private void FallOrRise()
    {
        var speedY = moveDirection.Y;
        if (isNeedResetSpeedY)
        {
            isNeedResetSpeedY = false;
            speedY = UpSpeedOf(currJumpNum) ?? speedY;
        }
        else
            speedY -= gravity * Clock.FixedStep;
        moveDirection = moveDirection with { Y = speedY };
    }

    private float? UpSpeedOf(int stage) => stage switch
    {
        1 => jumpUpSpeed1,
        2 => jumpUpSpeed2,
        3 => jumpUpSpeed3,
        4 => jumpUpSpeed4,
        _ => null,
    };

    /// <summary>Starts the stage that was asked for, once the fall shows.</summary>
    private bool ChangeJumpState()
    {
        // Needs both a queued stage and the fall showing; otherwise the request is left as it is.
        if (nextJumpNum == 0 || animator?.Current.IsName("jumpdown") != true)
            return false;

        (readyLand, isNeedResetSpeedY) = (false, true);
        // Stage 1 plays no action or effect here: it reports `STATIC_IDLE`, and the next
        // `FallOrRise` gives it the first upward speed.
        var status = nextJumpNum switch
        {
            4 => StartStage(JumpState.JUMP4, jump4Effect, PersonBaseStatus.DODGE_JUMP_4),
            3 => StartStage(JumpState.JUMP3, jump3Effect, PersonBaseStatus.DODGE_JUMP_3),
            2 => StartStage(JumpState.JUMP2, jump2Effect, PersonBaseStatus.DODGE_JUMP_2),
            _ => PersonBaseStatus.STATIC_IDLE,
        };
        sendDirection = GetJumpDir();
        Report(status);
        (currJumpNum, nextJumpNum) = (nextJumpNum, 0);
        AllowNextJumpLater();
        return true;
    }

    private PersonBaseStatus StartStage(JumpState stage, string[] effects, PersonBaseStatus status)
    {
        // The forward spurt belongs to a fourth stage that is not an automatic jump, and lasts
        // until the fall begins.
        if (stage == JumpState.JUMP4 && roleObj is not { IsAutoJump: true })
            isNeedASpeed = true;
        obj?.PlayEffect(effects);
        SetJump(stage);
        return status;
    }

    /// <summary>
    /// `currentJumpState` is checked as well, because the animator may still show the old stage
    /// after the fall has been asked for.
    /// </summary>
    private bool IsCanChangeJumpDown() =>
        animator?.Current is { } now && now.Name is "jump1" or "jump2" or "jump3" or "jump4"
        && now.NormalizedTime >= FallFrom && currentJumpState != JumpState.JUMPDOWN;

    private void AllowNextJumpLater() =>
        RunRoutine(Helper.DelayToInvokeDo(() => isAllowNextJump = true, NextJumpDelay));

    /// <summary>
    /// Sends `sendDirection` as it stands, so callers with a new heading must set it first.
    /// </summary>
    private void Report(PersonBaseStatus status) => SendJumpMessage(Transform.Position, Transform.Rotation,
        sendDirection, status);

    public void SendJumpMessage(Vector3 pos, Quaternion rotation, Vector3 dir, PersonBaseStatus status)
    {
        if (obj is not { } owner)
            return;
        // An automatic jump reports the same stages, with each status shifted by a fixed offset.
        if (roleObj is { IsAutoJump: true })
            status += AutoJumpStatusOffset;
        MsgManager.InstanceOrNull?.SendMoveMessage(
            pos, Transform.EulerAngles.Y, dir, status, owner.ID, paths: null, isPet: false);
    }
}
