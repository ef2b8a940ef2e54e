/// <summary>Holds a numbered state. Another is entered once its progress adds up to 100.</summary>
public class StateBase
{
    public const int Complete = 100;

    protected readonly Dictionary<int, List<StateEventHandler>> StateEvents = [];
    protected readonly Dictionary<int, int> StateValue = [];

    public delegate void StateEventHandler(object?[]? info);

    public int PreState { get; private set; }

    public int CurrentState { get; private set; }

    public void AddListener(StateEventHandler handler, int state) => StateEvents.Branch(state).Add(handler);

    public void DelListener(StateEventHandler handler, int state) =>
        StateEvents.GetValueOrDefault(state)?.Remove(handler);

    /// <summary>Adds progress towards a state, and enters it if that completes it.</summary>
    public void SetState(int state, int value, object?[]? info)
    {
        if (value < Complete && !Completes(state, value))
            return;
        (PreState, CurrentState) = (CurrentState, state);
        Log.Info($"--------------- [{GetType().Name}] state change: {PreState}->{CurrentState} ");
        SetEvent(state, info);
    }

    /// <summary>Calls a state's handlers, including those that are added meanwhile.</summary>
    public void SetEvent(int state, object?[]? info)
    {
        if (!StateEvents.TryGetValue(state, out var handlers))
            return;
        for (var i = 0; i < handlers.Count; i++)
            handlers[i](info);
    }

    private bool Completes(int state, int progress)
    {
        StateValue[state] = StateValue.GetValueOrDefault(state) + progress;
        return StateValue[state] >= Complete && StateValue.Remove(state);
    }
}
