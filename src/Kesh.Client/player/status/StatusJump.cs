/// <summary>The movement state of a role in the air.</summary>
public class StatusJump : StatusBase
{
    // TODO: the stages of a jump, its reports and the landing.

    public StatusJump() => statusType = StatusType.Jump;
}
