/// <summary>Runs the tasks of auto-play.</summary>
public class AITaskContainer : Component
{
    public void StopAllAI()
    {
        // TODO: stop every task.
    }

    public bool Pause { get; set; }

    public AIType CurAiType { get; set; }

    public void StartTask<T>(AITaskType type, Action<T>? setUp) where T : TaskBase, new()
    {
        // TODO: start the task, and hand it to the callback.
    }

    public void RemoveTask(AITaskType type)
    {
        // TODO: end the running tasks of the kind.
    }

    // TODO: look among the running tasks.
    public bool ContainsAiTask(AITaskType type) => false;

    // TODO: look among the behaviours of all tasks.
    public T? GetAI<T>(AIType type) where T : AIBase => null;

    public void OnUserControlMove()
    {
        // TODO: tell every task.
    }

    public void OnMapObjectDie(MapObject dead)
    {
        // TODO: tell every task.
    }

    public void OnSceneChange()
    {
        // TODO: tell every task.
    }
}
