// What the jump asks of the ground, the stick and the animator.
public partial class StatusJump
{
    /// <summary>Reports of an automatic jump carry their status raised by this.</summary>
    public const int AutoJumpStatusOffset = 1000;

    private const float ProbeHeight = 0.9f;
    private const float NavSnap = 0.2f;
    private const float SmallSteering = 45;

    /// <summary>The way the user steers the jump, or zero.</summary>
    private Vector3 GetJumpDir()
    {
        if (obj is not Player player || !player.IsSteerable)
            return Vector3.Zero;
        var direction = Joystick.GetDir.Normalized;
        if (player.HasCameraRig)
            direction = Player.SeenFromCamera(direction);

        var (hasNew, hasLast) = (direction.IsNotZero(), lastDirection.IsNotZero());
        if (hasNew && hasLast && Vector3.Angle(direction, lastDirection) < SmallSteering)
            direction = lastDirection;
        else if (hasNew || hasLast)
            (lastDirection, isNeedSendDirChangeMsg) = (direction, true);

        if (player.isDisableDirController)
            direction = Vector3.Zero;
        if (player.IsAutoJump)
            direction = player.AutoJumpDir.Normalized;
        return direction;
    }

    /// <summary>Whether a layer lies within a margin under the body; walkable ground must be on the nav mesh.</summary>
    public bool IsGrounded(float margin, string layerName)
    {
        var ray = new Ray(Transform.Position + Vector3.Up * ProbeHeight, Vector3.Down);
        if (!Physics.Raycast(ray, out var hit, margin, Layers.Mask(layerName)))
            return false;
        return layerName != "Walk" || Navigation.Sample(hit.Point, NavSnap, out _);
    }

    /// <summary>Where the stage begins: never lower than the map allows, to which the body is lifted.</summary>
    public float GetSourceY(float additional)
    {
        minPosY = SceneManager.InstanceOrNull?.CurMapJumpMinY ?? minPosY;
        if (minPosY <= Transform.Position.Y - additional)
            return Transform.Position.Y - additional;
        Transform.Position = Transform.Position with { Y = minPosY + additional };
        return minPosY;
    }

    public void SetJump(JumpState state)
    {
        currentJumpState = state;
        var body = obj?.CurModel;
        switch (state)
        {
            case JumpState.JUMP1:
                CrossFade((ActionID)state);
                ShadowManager.SetLowShadow(body, false);
                break;
            case JumpState.JUMP2 or JumpState.JUMP3 or JumpState.JUMP4 or JumpState.JUMPDOWN:
                CrossFade((ActionID)state);
                break;
            case JumpState.JUMPEND:
                CrossFade((ActionID)state);
                ShadowManager.SetLowShadow(body, true);
                LastingHost.RunRoutine(Helper.DelayToInvokeDo(BackOnFeet, LandingSeconds));
                break;
        }
    }

    // The role may have gone meanwhile, or jumped again.
    private void BackOnFeet()
    {
        if (this.Exists() && obj is { } owner && currentJumpState == JumpState.JUMPEND)
            owner.StatusType = StatusType.Run;
    }
}
