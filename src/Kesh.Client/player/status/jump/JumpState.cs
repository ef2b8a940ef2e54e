/// <summary>The stage of a jump, which is also the action that it plays.</summary>
public enum JumpState
{
    NULL = 0,
    JUMP1 = ActionID.J_RUN_1,
    JUMP2 = ActionID.J_RUN_2,
    JUMP3 = ActionID.J_RUN_3,
    JUMP4 = ActionID.J_RUN_4,
    JUMPDOWN = ActionID.J_RUN_DOWN,
    JUMPEND = ActionID.J_RUN_END,
}
