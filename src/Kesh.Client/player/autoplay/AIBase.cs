/// <summary>A behaviour of auto-play.</summary>
public abstract class AIBase(AIType type)
{
    /// <summary>How much farther than its stop distance a goal must be to be worth mounting for.</summary>
    protected const float SetMountDis = 12;

    public AIType AiType { get; set; } = type;

    /// <summary>The behaviour that takes over when this one is done.</summary>
    public AIBase? NextAI { get; set; }

    public Player Owner { get => field ?? Player.MainPlayer; set; }

    public Action? Callback { get; set; }

    protected TaskBase? father { get; private set; }

    /// <summary>Whether the movement has been ordered, so that it need not be again while the player runs.</summary>
    protected bool init { get; set; }

    protected static GameObjectManager World => GameObjectManager.Instance;

    protected bool IsRunning => Owner.IsInBehaviourType(BehaviourType.Run);

    public virtual void Init(TaskBase task) => father = task;

    public virtual void OnStart() { }

    public virtual void OnSceneChange() { }

    public virtual void OnUserControlMove() { }

    public virtual void OnQuestUpdate(Quest? quest) { }

    public virtual void OnMapObjectDie(MapObject dead) { }

    /// <returns>The behaviour to switch to; null to go on.</returns>
    public abstract AIBase? Update();

    public virtual void Reset() => init = false;

    public virtual void Pause() { }

    protected static void Select(MapObject? target) => UIManager.InstanceOrNull?.SetSelectObject(target);

    /// <summary>Tells the HUD and the container that this behaviour has taken over.</summary>
    protected void Announce(int icon)
    {
        AutoIcon.Show(icon);
        Owner.AiTaskContainer?.CurAiType = AiType;
    }

    protected void MountUp()
    {
        if (Owner is { DefaultMountId: > 0, IsRide: false, IsBeHero: false })
            Owner.SetMountOn(true, showTip: false);
    }
}
