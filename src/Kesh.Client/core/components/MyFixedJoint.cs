/// <summary>Follows another transform's place and turn without becoming its child.</summary>
public sealed class MyFixedJoint : Component
{
    private Vector3 offset;

    /// <summary>What to follow. Of the present distance to it, only the height is kept.</summary>
    public Transform? Parent
    {
        get;
        set
        {
            field = value;
            if (value.Exists())
                offset = new Vector3(0, Transform.Position.Y - value.Position.Y, 0);
        }
    }

    public override void OnLateFrame()
    {
        if (Parent.Exists())
            (Transform.Position, Transform.Rotation) = (Parent.Position + offset, Parent.Rotation);
    }
}
