/*
 * Represents goods lying in a zone and adds their owner, model and end time to what the client is
 * told, while LootTopic checks the owner at pick-up and removes the drop.
 */
namespace Kesh.Realm;

/// <summary>Goods on the ground, which only the one who earned them may take.</summary>
public sealed class Drop(long id, Zone zone, Vector2 position, Goods goods, long ownerId, long endTime)
    : Entity(id, zone, position)
{
    public Goods Goods => goods;

    public long OwnerId => ownerId;

    public override EntityType Type => EntityType.Drop;

    public override AbsInfo ToState()
    {
        var state = base.ToState();
        state.ownerId = ownerId;
        return state;
    }

    /// <summary>
    /// The end time here only informs the client; nothing in this class acts on it.
    /// </summary>
    public override PlayerAttribute ToPerson()
    {
        var person = base.ToPerson();
        (person.modelId, person.ownerID, person.disappearTime) = (goods.Item.Id, ownerId, endTime);
        person.dropOwnerIDs.Add(ownerId);
        return person;
    }
}
