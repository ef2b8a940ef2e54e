public partial class MapObject
{
    /// <summary>
    /// Each of these tests asks the table row of the base status through GetBehavior, so a status
    /// without a row permits the action.
    /// </summary>
    public virtual bool CanMove() => !GetBehavior(RoleBehavior.NoMove);

    public virtual bool CanJump() => !GetBehavior(RoleBehavior.NoJump);

    /// <summary>
    /// Riding is the one action here that the fight status can also forbid: either status's row is
    /// enough to refuse it.
    /// </summary>
    public virtual bool CanRide() =>
        !GetBehavior(RoleBehavior.NoRide) && !GetBehavior(RoleBehavior.NoRide, FightStatus);

    public virtual bool CanUseSkill() => !GetBehavior(RoleBehavior.NoSkill);

    public virtual bool CanUseItem() => !GetBehavior(RoleBehavior.NoUseItem);

    public virtual bool CanBeHurtBack() => false;

    /// <summary>
    /// Gathering and changing avatar consult no table row; only the dead state, a base status of
    /// STATIC_DIE, rules them out.
    /// </summary>
    public virtual bool CanGather() => IsAlive;

    public virtual bool CanChangeAvatar() => IsAlive;

    /// <summary>
    /// Idling changes the base status, so OnDeath calls this before it sets STATIC_DIE; the other
    /// way round the corpse would stand up again.
    /// </summary>
    public virtual void StopMove() => Idle();

    public virtual void StopSing() { }

    public virtual void StopRide() { }

    public virtual void StopJump() { }

    public virtual void StopAvatar() { }

    public virtual void StopGather() { }

    public bool GetBehavior(RoleBehavior rolebehavior) => GetBehavior(rolebehavior, BaseStatus);

    /// <summary>Whether a status imposes a restriction. One without a row imposes none.</summary>
    public bool GetBehavior(RoleBehavior rolebehavior, PersonBaseStatus status) =>
        BehaviorTemplateData.Find(status) is { } row && CheckState(rolebehavior, row);

    /// <summary>
    /// A behaviour without a case here counts as imposed by any status that has a row, so a new
    /// RoleBehavior needs its own line or it will block wherever it is asked about.
    /// </summary>
    public static bool CheckState(RoleBehavior behavior, BehaviorTemplate row) => behavior switch
    {
        RoleBehavior.Nochange => row.NoChange,
        RoleBehavior.NoInitiativeMove => row.NoInitiativeMove,
        RoleBehavior.NoMove => row.NoMove,
        RoleBehavior.NoSkill => row.NoSkill,
        RoleBehavior.NoUseItem => row.NoUseItem,
        RoleBehavior.NoRide => row.NoRide,
        RoleBehavior.NoJump => row.NoJump,
        RoleBehavior.NoChangeMap => row.NoChangeMap,
        RoleBehavior.NoChoose => row.NoChoose,
        RoleBehavior.NoTurn => row.NoTurn,
        RoleBehavior.NoEscort => row.NoEscort,
        RoleBehavior.BreakMove => row.BreakMove,
        RoleBehavior.BreakSing => row.BreakSing,
        RoleBehavior.BreakRide => row.BreakRide,
        RoleBehavior.BreakJump => row.BreakJump,
        RoleBehavior.BreakTurn => row.BreakTurn,
        RoleBehavior.BreakEscort => row.BreakEscort,
        RoleBehavior.NoSit => row.NoSit,
        RoleBehavior.NoGather => row.NoGather,
        _ => true,
    };
}
