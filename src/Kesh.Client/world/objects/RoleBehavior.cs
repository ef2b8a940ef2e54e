/// <summary>What a status can forbid or interrupt: the columns of the behaviour table.</summary>
public enum RoleBehavior
{
    Nochange = 1,
    NoInitiativeMove,
    NoMove,
    NoSkill,
    NoUseItem,
    NoRide,
    NoJump,
    NoChangeMap,
    NoChoose,
    NoTurn,
    NoEscort,
    BreakMove,
    BreakSing,
    BreakRide,
    BreakJump,
    BreakTurn,
    BreakEscort,
    NoSit,
    NoGather,
}
