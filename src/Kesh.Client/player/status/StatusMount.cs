/// <summary>Moves and animates a rider.</summary>
public class StatusMount : StatusRun
{
    // TODO: the riding poses.
}
