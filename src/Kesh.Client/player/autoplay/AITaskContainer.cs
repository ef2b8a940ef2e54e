/// <summary>Runs the tasks of auto-play.</summary>
public class AITaskContainer : Component
{
    public void StopAllAI()
    {
        // TODO: stop every task.
    }
}
