namespace HotFix_Project;

/// <summary>
/// Base of the controllers. The client binds one to each view whose script name, plus "Controller", it has.
/// </summary>
/// <remarks>
/// The client calls methods by name, private ones too: "Show" (with one argument), "Hide" and "Close" (with two),
/// "Clear", "OnEnable", "OnDisable", "OnUIEvent" and "Open". A controller that has "Open" must show its view itself.
/// </remarks>
public abstract class ViewController
{
    private readonly Dictionary<string, Action<SceneObject>> clicks = [];
    private readonly List<string> events = [];

    protected UIController View { get; private set; } = null!;

    /// <summary>Runs once, when the view is bound: the place to find its parts and to subscribe.</summary>
    protected abstract void Bind();

    protected T Part<T>(string path) where T : Component => View.Transform.Require<T>(path);

    /// <summary>Answers clicks on the objects of this name, which must forward their events to the view.</summary>
    protected void WhenClicked(string name, Action<SceneObject> answer) => clicks[name] = answer;

    /// <summary>
    /// Has this controller's methods of these names called for the interface events of the same names.
    /// </summary>
    protected void Listen(params string[] methods)
    {
        events.AddRange(methods);
        foreach (var method in methods)
            UIManager.AddMsgSentry(method, View);
    }

    [InvokeMeth]
    protected virtual void OnDestroy() => events.ForEach(method => UIManager.RemoveMsgSentry(method, View));

    [InvokeMeth]
    private void OnInit(UIController view)
    {
        View = view;
        Bind();
    }

    [InvokeMeth]
    private void _OnClick(string name, SceneObject sender) => clicks.GetValueOrDefault(name)?.Invoke(sender);
}
