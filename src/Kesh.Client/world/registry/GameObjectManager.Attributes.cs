using com.proto;

public partial class GameObjectManager
{
    [HubHandler]
    public void ResPersonAttributeChangeMessage(ResPersonAttributeChangeMessage message)
    {
        foreach (var change in message.ability)
        {
            if (!UpdateRole(message.personId, change))
                UpdateMapObject(message.personId, change);
        }
    }

    /// <returns>Whether there was a live object to change.</returns>
    public bool UpdateRole(long id, AttributeChanged change)
    {
        if (FindSelfOrOther<MapObject>(id) is not { } target)
            return false;
        AttributeChanges.Apply(change, target);
        return true;
    }

    /// <summary>Changes the record of an object that is out of sight, so that it comes back up to date.</summary>
    public void UpdateMapObject(long id, AttributeChanged change)
    {
        if (GetMapObjectData(id)?.person is { } record)
            AttributeChanges.Patch(change, record);
    }
}
