/// <summary>Travels to a point of any map.</summary>
public class TaskFindPath() : TaskBase(AITaskType.AutoFindPath)
{
    private const float ResumeDelay = 1;

    private AIBase? nextAI;
    private Action? taskCallback;

    public int CurTargetMap { get; set; }

    public Vector3 CurDestination { get; set; }

    /// <summary>
    /// A map of 0 with a zero destination means no journey. Reset leaves curAI set, so this, and
    /// not curAI, tells whether one is still wanted.
    /// </summary>
    private bool HasGoal => CurTargetMap != 0 || CurDestination.IsNotZero();

    public AIFindPath SetTask(int targetMap, Vector3 destination, AIBase? nextAI, Action? callback)
    {
        (CurTargetMap, CurDestination, this.nextAI, taskCallback) = (targetMap, destination, nextAI, callback);
        // GetAddAIBase calls OnStart before the lines below set the goal, so a reused behaviour
        // still holds the previous one at that moment.
        var path = GetAddAIBase<AIFindPath>(AIType.FindPath, isReset: true);
        (path.TargetMap, path.FinalDestination) = (targetMap, destination);
        (path.NextAI, path.Callback) = (nextAI, callback);
        curAI = path;
        return path;
    }

    public override void Reset()
    {
        (CurTargetMap, CurDestination, nextAI, taskCallback) = (0, Vector3.Zero, null, null);
        base.Reset();
        AutoIcon.Show(AutoIcon.Off);
    }

    public override void OnSceneChange()
    {
        // Resume calls SetTask with the goal stored in this task, so the journey does not depend
        // on what the behaviours keep through the change of map.
        if (curAI is not null && HasGoal)
            GameApp.InstanceOrNull?.RunRoutine(Helper.DelayToInvokeDo(Resume, ResumeDelay));
        base.OnSceneChange();
    }

    private void Resume()
    {
        // The journey may have been called off meanwhile.
        if (HasGoal)
            SetTask(CurTargetMap, CurDestination, nextAI, taskCallback);
    }
}
