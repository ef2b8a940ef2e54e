/*
 * Moves another role's body through a jump from the server's records. Each record passes through
 * FollowRecord, which resets place, heading and horizontal velocity, has StageOf turn the status
 * into a stage, and plays it through SetJump. Between records, OnFixedStep calls RoleJumpUpdate,
 * which carries the body on with the moveDirection left by the last record, for as long as IsJump
 * holds.
 */
using AbsInfo = com.proto.AbsInfo;

// Another role's jump, as the server reports its stages.
public partial class StatusJump
{
    private void FollowRecord(AbsInfo record)
    {
        if (obj is not { } owner)
            return;
        syncPosition = record.position.ToVector3();
        syncRotation = new Vector3(0, record.direction, 0);
        // The first entry is read as a direction, not a place; a null or empty list gives zero.
        syncDirection = record.targetPosition is [var first, ..] ? first.ToVector3() : Vector3.Zero;
        moveDirection = syncDirection;
        // Must come before StageOf, which raises it again for a fourth stage.
        isNeedASpeed = false;

        // Integer division drops the last four digits, so an automatic jump's offset vanishes:
        // 30000 and 31000 both give 3.
        var stage = StageOf(record.status / 10000);
        // The height stays the local one, which RoleJumpUpdate works out.
        Transform.Position = Transform.Position with { X = syncPosition.X, Z = syncPosition.Z };

        // The landing is reported from the ground; a copy still in the air would hang there for the landing's second.
        if (stage == JumpState.JUMPEND)
            Transform.Position = MapObject.OnGround(Transform.Position);
        Transform.Rotation = Quaternion.Euler(syncRotation);
        moveDirection *= jumpDirSpeed;
        // Forward is that of the rotation just set. With the default speeds, a unit direction
        // straight ahead gives 8 + 20 = 28.
        if (isNeedASpeed)
            moveDirection += Transform.Forward * jumpSpurtSpeed;
        isNeedASpeed = false;
        if (Log.Enabled)
        {
            Log.Info(string.Format(
                "轻功同步信息：ID={0},Status={1},JumpState={2},Position={3},Rotation={4},Direction={5}",
                owner.ID, record.status, stage, syncPosition, syncRotation, syncDirection));
        }
        SetJump(stage);
    }

    private JumpState StageOf(int baseStatus)
    {
        var role = roleObj;
        switch ((PersonBaseStatus)baseStatus)
        {
            case PersonBaseStatus.DODGE_START:
                controller?.Enabled = true;
                (isNeedResetSpeedY, currJumpNum) = (true, 1);
                role?.IsJump = true;
                ShadowManager.SetLowShadow(obj?.CurModel, false);
                return JumpState.JUMP1;
            case PersonBaseStatus.DODGE_JUMP_2:
                (isNeedResetSpeedY, currJumpNum) = (true, 2);
                return JumpState.JUMP2;
            case PersonBaseStatus.DODGE_JUMP_3:
                (isNeedResetSpeedY, currJumpNum) = (true, 3);
                return JumpState.JUMP3;
            case PersonBaseStatus.DODGE_JUMP_4:
                (isNeedResetSpeedY, currJumpNum) = (true, 4);
                isNeedASpeed = role is not { IsAutoJump: true };
                return JumpState.JUMP4;
            case PersonBaseStatus.DODGE_FALL:
                // Ends the calls to RoleJumpUpdate, so the landing body stays where FollowRecord
                // puts it.
                role?.IsJump = false;
                ShadowManager.SetLowShadow(obj?.CurModel, true);
                return JumpState.JUMPEND;
            default:
                return JumpState.NULL;
        }
    }

    private void RoleJumpUpdate()
    {
        FallOrRise();
        // StageOf never returns JUMPDOWN, so the fall is detected here; the state check keeps its
        // animation from restarting at every step.
        if (moveDirection.Y < 0 && currentJumpState != JumpState.JUMPDOWN)
            SetJump(JumpState.JUMPDOWN);
        controller?.Move(moveDirection * Clock.FixedStep);
    }
}
