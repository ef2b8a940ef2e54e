/// <summary>A task of auto-play. It runs one of its behaviours at a time, and each names the next.</summary>
public class TaskBase(AITaskType type)
{
    private readonly Dictionary<AIType, AIBase> aiDir = [];
    private readonly CopyToWalk<AIBase> walk = new();

    public AITaskType AiTaskType { get; set; } = type;

    public Player Owner { get => field ?? Player.MainPlayer; set; }

    /// <summary>Whether the task stays when others start or auto-play stops.</summary>
    public bool Resident { get; set; }

    public AIType CurAIType => curAI?.AiType ?? AIType.None;

    protected AIBase? curAI { get; set; }

    public virtual void Init() { }

    public virtual void OnSceneChange() => TellAll(behaviour => behaviour.OnSceneChange());

    public virtual void OnUserControlMove() => TellAll(behaviour => behaviour.OnUserControlMove());

    public virtual void OnMapObjectDie(MapObject dead) =>
        TellAll(static (behaviour, dead) => behaviour.OnMapObjectDie(dead), dead);

    public virtual void OnQuestUpdate(Quest? quest) => TellAll(behaviour => behaviour.OnQuestUpdate(quest));

    public virtual void Update()
    {
        if (curAI?.Update() is not { } next || next == curAI)
            return;
        curAI?.Reset();
        curAI = next;
    }

    public virtual void Reset() => TellAll(behaviour => behaviour.Reset());

    public void Pause() => TellAll(behaviour => behaviour.Pause());

    public void AddAI(AIBase? behaviour)
    {
        if (behaviour is null)
            return;
        behaviour.Init(this);
        aiDir[behaviour.AiType] = behaviour;
    }

    public T? GetAIBase<T>(AIType type) where T : AIBase => aiDir.GetValueOrDefault(type) as T;

    /// <summary>Starts the task's behaviour of a kind, making it on first use.</summary>
    /// <param name="isReset">Whether it counts as reset already, and so keeps its state.</param>
    public T GetAddAIBase<T>(AIType type, bool isReset) where T : AIBase, new()
    {
        if (GetAIBase<T>(type) is not { } behaviour)
            AddAI(behaviour = new T());
        if (!isReset)
            behaviour.Reset();
        behaviour.OnStart();
        behaviour.Owner = Owner;
        return behaviour;
    }

    private void TellAll(Action<AIBase> tell) => TellAll(static (behaviour, tell) => tell(behaviour), tell);

    // Whoever hears may add a behaviour or tell the task again, so this walks a copy; the copy is kept for the next.
    private void TellAll<TState>(Action<AIBase, TState> tell, TState state) => walk.Each(aiDir.Values, tell, state);
}
