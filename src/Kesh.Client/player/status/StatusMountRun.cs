/// <summary>The movement state of a mount, which animates in step with its rider.</summary>
public class StatusMountRun : StatusBase
{
    // TODO: the mount's standing and running actions.
}
