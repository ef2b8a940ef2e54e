/*
 * Places a pet beside its owner, takes its speed and stats from the owner, and adds the owner's id
 * and level to what clients are told of it.
 */
namespace Kesh.Realm;

/// <summary>A character's pet. Its master's client moves it and chooses its blows.</summary>
public sealed class Familiar(long id, Avatar owner) : Figure(id, owner.Zone, owner.Position + Offset)
{
    private static readonly Vector2 Offset = new(-2.5f, 0);

    public Avatar Owner => owner;

    public override EntityType Type => EntityType.Pet;

    public override float Speed => owner.Speed;

    /// <summary>
    /// Writes are dropped, so health stays at 1, which the maximum in BaseStats matches.
    /// </summary>
    public override int Hp { get => 1; set { } }

    protected override Stats BaseStats => owner.Stats with { MaxHp = 1 };

    public override AbsInfo ToState()
    {
        var state = base.ToState();
        state.ownerId = owner.Id;
        return state;
    }

    public override PlayerAttribute ToPerson()
    {
        var person = base.ToPerson();
        (person.modelId, person.name, person.level) = (Companions.PetKind, Companions.PetName, owner.Character.Level);
        return person;
    }
}
