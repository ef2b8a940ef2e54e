/// <summary>The movement state of a rider.</summary>
public class StatusMount : StatusRun
{
    // TODO: the riding actions of the mount's row, and a rider's birth.

    public StatusMount() => statusType = StatusType.Mount;
}
