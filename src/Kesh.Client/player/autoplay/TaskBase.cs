/// <summary>A task of auto-play.</summary>
public class TaskBase
{
    // TODO: the behaviours, and their updating.
}
