/// <summary>The mount under a rider.</summary>
public class MountObject : MapObject
{
    // TODO: seat the rider.
    public HumanObject? Role { get; set; }

    // TODO: load the row's model.
    public MountTemplate? MountItem { get; set; }

    public void DownMount()
    {
        // TODO: go away, and set the rider down.
    }
}
