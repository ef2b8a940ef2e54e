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

    public RoleObject? followTarget { get; private set; }

    public void SetTarget(RoleObject role)
    {
        (followTarget, role.BeautyObject) = (role, this);
        // TODO: take up a place beside the role.
    }

    public void SetData(EscortTemplate template)
    {
        // TODO: take the row's name and looks.
    }

    // TODO: stop after the following delay.
    public System.Collections.IEnumerator MoveEnd()
    {
        yield break;
    }

    public void InitPosition(Vector3 point)
    {
        // TODO: stand behind the point.
    }
}
