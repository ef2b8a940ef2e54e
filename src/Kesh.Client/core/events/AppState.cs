/// <summary>The state of the application as a whole.</summary>
public sealed class AppState : StateBase
{
    /// <summary>
    /// Typed as the base class so that calls reach its instance methods, not the static ones of the
    /// same name.
    /// </summary>
    public static readonly StateBase appState = new AppState();

    public static void SetState(int state) => SetState(state, Complete);

    /// <summary>
    /// Values below 100 add up per state: 40, then 60, enters it on the second call.
    /// </summary>
    public static void SetState(int state, int value) => appState.SetState(state, value, info: null);

    public static void SetState(int state, object?[]? info) => appState.SetState(state, Complete, info);

    public static new void AddListener(StateEventHandler handler, int state) => appState.AddListener(handler, state);

    public static new void DelListener(StateEventHandler handler, int state) => appState.DelListener(handler, state);
}
