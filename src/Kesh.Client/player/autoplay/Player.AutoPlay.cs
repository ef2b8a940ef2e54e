public partial class Player
{
    public AITaskContainer? AiTaskContainer { get => field.OrNull(); set; }

    public bool IsAutoFight { get; set; }

    public bool IsOnHook
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            QuestManager.InstanceOrNull?.StartRegularlyCheck(updateLevel: false);
        }
    }

    /// <summary>Runs once, when the next change of map is complete.</summary>
    public Action? OnChangeSceneCallback { get; set; }

    public override bool IsAutoFindWay() =>
        AiTaskContainer is { } tasks
        && (tasks.ContainsAiTask(AITaskType.AutoFindPath) || tasks.ContainsAiTask(AITaskType.AutoStory));

    /// <param name="type">The auto-play icon to show: 2 turns auto-fight on, any other turns it off.</param>
    public void SetAutoFight(int type)
    {
        if (IsInBehaviourType(BehaviourType.Skill))
            return;
        IsAutoFight = type == AutoIcon.Fighting;
        if (IsAutoFight)
            AiTaskContainer?.StartTask<TaskFight>(AITaskType.AutoFight, task => task.SetTask(0, null));
        else
            AiTaskContainer?.RemoveTask(AITaskType.AutoFight);
        AutoIcon.Show(type);
    }

    /// <summary>Pauses or resumes auto-play. A pause also ends with the next change of map.</summary>
    public void PauseAI(bool pause)
    {
        if (AiTaskContainer is not { } tasks)
            return;
        tasks.Pause = pause;
        if (pause)
            OnChangeSceneCallback = () => AiTaskContainer?.Pause = false;
    }

    public void OnChangeSceneCallBack()
    {
        var callback = OnChangeSceneCallback;
        OnChangeSceneCallback = null;
        callback?.Invoke();
    }

    public void OnMapObjectDie(MapObject dead) => AiTaskContainer?.OnMapObjectDie(dead);
}
