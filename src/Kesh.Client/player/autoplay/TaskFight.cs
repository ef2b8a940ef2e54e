/// <summary>Fights whatever is near.</summary>
public class TaskFight : TaskBase
{
    public static Vector3 startPosition;
    public static bool isFixPosition;

    public void SetTask(int targetMonsterModelId, AIBase? nextAI)
    {
        // TODO: start the skill behaviour.
    }
}
