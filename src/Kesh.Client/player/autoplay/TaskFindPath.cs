/// <summary>Travels to a point of any map.</summary>
public class TaskFindPath : TaskBase
{
    // TODO: start the path behaviour.
    public AIFindPath SetTask(int targetMap, Vector3 destination, AIBase? nextAI, Action? callback) => new();
}
