/*
 * Follows characters through death, revival and dizziness by letting time run and reading their
 * activity, behaviour and current animation. Kill gives the two signs of a death, no health and
 * then a dead status from the server, and the tests look at set moments afterwards.
 */
namespace Kesh.Client.Tests;

public sealed class LifeAndDeathTests : WorldObjectTest
{
    /// <summary>
    /// The seconds tell when the body vanishes. It is looked at 0.2 before and 0.2 after, so a
    /// monster must go between 3.8 and 4.2.
    /// </summary>
    [Theory]
    [InlineData(ObType.Monster, 4)]
    [InlineData(ObType.Pet, 6)]
    public void ACreatureFallsAndThenVanishes(ObType type, float seconds)
    {
        var record = Record();
        record.type = (int)type;
        var creature = Spawn<HumanObject>(record);

        Kill(creature);
        Run(seconds - 0.2);
        Assert.True(creature.SceneObject.ActiveSelf);
        Assert.Equal(Animator.Hash("death"), creature.Animator!.Current.Hash);

        Run(0.4);
        Assert.False(creature.SceneObject.ActiveSelf);
        // No shift of the model from the fall may remain once the body has vanished.
        Assert.Equal(Vector3.Zero, creature.MainModel!.Transform.LocalPosition);
    }

    [Fact]
    public void ARoleLiesWhereItFellUntilItIsRevived()
    {
        var role = Spawn<RoleObject>();
        Kill(role);
        // Longer than the 4 and 6 seconds after which the creatures above vanish.
        Run(8);
        Assert.True(role.IsInBehaviourType(BehaviourType.Dead));
        Assert.False(role.CanMove());

        role.Relive(100);
        Run(3);
        Assert.True(role.IsAlive && role.CanMove() && role.HasHeadUI);
        Assert.Equal(Animator.Hash("stand"), role.Animator!.Current.Hash);
    }

    [Fact]
    public void AnObjectFirstSeenDeadStaysDownWhenItsModelArrives()
    {
        var record = Record(status: Dead);
        record.person!.hp = 0;
        var role = Spawn<RoleObject>(record);

        Run(2);
        Assert.Equal(Animator.Hash("death"), role.Animator!.Current.Hash);
    }

    [Fact]
    public void DizzinessHoldsACharacterUntilItsBitIsDropped()
    {
        var role = Spawn<RoleObject>();
        // The bit 1 stays set in both calls, so the release comes from the missing dizziness bit
        // and not from an empty mask.
        role.BuffAnimaction(role, (long)ServerPlayerState.ON_DIZZINESS | 1);
        Run(5);
        Assert.Equal((false, Animator.Hash("xuanyun")), (role.CanMove(), role.Animator!.Current.Hash));

        role.BuffAnimaction(role, 1);
        Run(0.5);
        Assert.Equal((true, Animator.Hash("stand")), (role.CanMove(), role.Animator.Current.Hash));
    }

    // The server has it a step away from where the client does, as it usually will.
    private static void Kill(HumanObject victim)
    {
        victim.SetHP(0);
        victim.UpdateAbsInfo(Live(Dead, Spot + Vector3.Right));
    }
}
