/// <summary>Creates, finds and removes the objects of the world.</summary>
public partial class GameObjectManager : MonoSingleton<GameObjectManager>
{
    // TODO: the registry and its handlers, each marked [HubHandler].

    public void RemoveMapObject(long id)
    {
        // TODO: forget the object, unless it is the main player.
    }
}
