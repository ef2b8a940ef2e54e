using ResMapObjectMenuMessage = com.proto.ResMapObjectMenuMessage;

/// <summary>Runs the tasks of auto-play: the resident ones, and beside them at most one other.</summary>
public class AITaskContainer : Component
{
    private const float ShortestTick = 0.2f;

    private readonly OrderedDictionary<AITaskType, TaskBase> taskDir = [];
    private readonly CopyToWalk<TaskBase> walk = new();
    private readonly List<TaskBase> curTasks = [];
    private readonly List<TaskBase> updating = [];
    private Player? owner;
    private double lastAiUpdateTime;
    private bool pause;

    /// <summary>The real seconds between two ticks.</summary>
    public float AiTime { get; set => field = Math.Max(ShortestTick, value); } = ShortestTick;

    /// <summary>The kind of the behaviour that started last.</summary>
    public AIType CurAiType { get; set; }

    /// <summary>An NPC's menu that came during a guide. It opens when auto-play resumes.</summary>
    public ResMapObjectMenuMessage? mapObjectMenuMsg { get; set; }

    public bool Pause
    {
        get => pause || WindowNoviceGuide.isGuiding || IsMirrorInstance;
        set
        {
            pause = value;
            if (value)
                Halt();
            else
                OpenWhatWasDeferred();
        }
    }

    /// <summary>Whether the player waits in a mirror instance for the quest's target to appear.</summary>
    public bool IsMirrorInstance =>
        SceneManager.InstanceOrNull?.CurMapType == MapType.MirrorInstance
        && GetTask<TaskStory>(AITaskType.AutoStory)?.CurQuest is { targetID: not 0 } quest
        && !IsAround(quest.targetID);

    private Player Owner => owner.OrNull() ?? Player.MainPlayer;

    // Apart, so that its test is made only in a mirror instance: this is asked at every frame.
    private static bool IsAround(int modelId) =>
        GameObjectManager.Instance.GetAroundHaveMonster<MonsterObject>(each => each.Attribute.modelId == modelId);

    public void Init() => owner ??= GetComponent<Player>();

    public override void OnFrame()
    {
        if (curTasks.Count == 0 || Clock.RealTime - lastAiUpdateTime <= AiTime
            || SceneManager.InstanceOrNull is not { IsLoadingScene: false } || Pause)
            return;

        // An update may end or start tasks, so it goes through a copy, in a list kept for that.
        updating.Clear();
        for (var i = curTasks.Count - 1; i >= 0; i--)
            updating.Add(curTasks[i]);
        foreach (var task in updating)
        {
            if (curTasks.Contains(task) && (task is TaskPickUp || !TaskPickUp.pauseOtherAI || Owner.PackegIsFull))
                task.Update();
        }
        lastAiUpdateTime = Clock.RealTime;
    }

    /// <param name="setUp">Configures the task before its first update.</param>
    public void StartTask<T>(AITaskType type, Action<T>? setUp) where T : TaskBase, new()
    {
        Init();
        Pause = false;
        var task = GetTask<T>(type);
        if (task is null)
            taskDir[type] = task = new T();
        else
            task.Reset();
        task.Owner = Owner;

        if (!task.Resident)
            End(static (other, task) => other != task, task);
        if (!curTasks.Contains(task))
            curTasks.Add(task);
        task.Init();
        setUp?.Invoke(task);
        if (!Pause)
            task.Update();
    }

    public void ResetTask<T>(AITaskType type) where T : TaskBase => GetTask<T>(type)?.Reset();

    public void RemoveTask(AITaskType type) => End(static (task, type) => task.AiTaskType == type, type);

    /// <summary>Ends auto-play. Even the resident tasks rest until the next task starts.</summary>
    public void StopAllAI()
    {
        pause = true;
        End(static (_, _) => true, 0);
        AutoIcon.Show(AutoIcon.Off);
        QuestManager.InstanceOrNull?.ResetCurQuest();
        UIManager.BroadcastMsgSentry("ResetSelectUI");
        Owner.ClearArrows();
        CurAiType = AIType.None;
    }

    public bool ContainsAiTask(AITaskType type) => curTasks.Exists(task => task.AiTaskType == type);

    /// <summary>The task of a kind, running or not; null before its first start.</summary>
    public T? GetTask<T>(AITaskType type) where T : TaskBase => (T?)taskDir.GetValueOrDefault(type);

    public T? GetAI<T>(AIType type) where T : AIBase =>
        taskDir.Values.Select(task => task.GetAIBase<T>(type)).FirstOrDefault(found => found is not null);

    public void OnUserControlMove()
    {
        StopAllAI();
        TellAll(task => task.OnUserControlMove());
    }

    public void OnMapObjectDie(MapObject dead) => TellAll(static (task, dead) => task.OnMapObjectDie(dead), dead);

    public void OnSceneChange() => TellAll(task => task.OnSceneChange());

    public void OnQuestUpdate(Quest? quest)
    {
        if (quest is not null)
            TellAll(task => task.OnQuestUpdate(quest));
    }

    // Whoever hears a task's events may start another, so this walks a copy.
    private void TellAll(Action<TaskBase> tell) => TellAll(static (task, tell) => tell(task), tell);

    private void TellAll<TState>(Action<TaskBase, TState> tell, TState state) => walk.Each(taskDir.Values, tell, state);

    // Newest first, through a copy: a task's reset may start or end others.
    private void End<TState>(Func<TaskBase, TState, bool> isMeant, TState state) => walk.Each(curTasks,
        static (task, ending) =>
        {
            var (container, isMeant, state) = ending;
            if (!task.Resident && isMeant(task, state) && container.curTasks.Remove(task))
                task.Reset();
        },
        (this, isMeant, state), lastFirst: true);

    private void Halt()
    {
        Owner.Idle();
        Owner.ClearArrows();
        UIManager.InstanceOrNull?.SetSelectObject(null);
        TellAll(task => task.Pause());
    }

    private void OpenWhatWasDeferred()
    {
        if (mapObjectMenuMsg is { mapObjectID: not 0 } menu
            && Helper.Instance.GetMainUIShow() && !UIManager.IsActiveWindow(UI_ID_ENUM.UILoading))
        {
            // Forgotten first: while a guide still runs, the hub puts it back.
            mapObjectMenuMsg = null;
            MsgManager.Instance.MapObjectMenuMessage(menu);
        }

        if (UIManager.InstanceOrNull is { winID: not 0 and var window } windows
            && UIManager.IsActiveWindow(UI_ID_ENUM.UIMain))
        {
            windows.winID = 0;
            UIManager.OpenWindow(window);
        }
    }
}
