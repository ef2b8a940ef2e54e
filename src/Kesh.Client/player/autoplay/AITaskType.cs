/// <summary>The tasks of auto-play.</summary>
public enum AITaskType
{
    None,
    AutoStory,
    AutoFight,
    AutoFindPath,
    AutoPickUp,
}
