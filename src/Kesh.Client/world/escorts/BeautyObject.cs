/// <summary>The companion who walks beside a role on an escort quest.</summary>
public class BeautyObject : MapObject
{
    public void SetDestination(Vector3 point, float extraDelay)
    {
        // TODO: follow after a delay.
    }

    public void DetroyObject()
    {
        // TODO: leave the registry and the world.
    }
}
