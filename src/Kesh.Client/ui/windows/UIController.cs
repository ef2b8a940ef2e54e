/// <summary>
/// A piece of interface that passes each step of its life, and its widgets' events, to a script controller.
/// </summary>
public partial class UIController : ScriptView
{
    private readonly List<GameBaseObject> particles = [];

    private ScriptMethod? onCtlOpenMethod;
    private ScriptMethod? onCtlShowMethod;
    private ScriptMethod? onCtlCloseMethod;
    private ScriptMethod? onCtlHideMethod;
    private ScriptMethod? onCtlClearMethod;
    private ScriptMethod? onUIEventSendMethod;
    private ScriptMethod? onClickMethod;
    private ScriptMethod? onEnableMethod;
    private ScriptMethod? onDisableMethod;

    /// <summary>Whether the view's own object is active and not scaled to zero.</summary>
    public bool IsShown => SceneObject.IsActiveSelf();

    public override void OnCreate()
    {
        base.OnCreate();
        if (!initController && !init)
            OnEnable();
    }

    public override void OnEnable()
    {
        TryInit();
        InvokeMethod(onEnableMethod, controller, []);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        TryInit();
        InvokeMethod(onDisableMethod, controller, []);
    }

    /// <summary>Shows or hides the view by scale, and with it the effects and models below it.</summary>
    public virtual void SetActive(bool active)
    {
        SceneObject.SetActiveScale(active);
        if (!active && particles.Count == 0)
            SceneObject.CollectComponentsInChildren(particles);
        foreach (var particle in particles.ToArray())
            particle.OrNull()?.SceneObject.SetActive(active);
        if (active)
            particles.Clear();
    }

    /// <summary>Opens the view. A script controller that has an "Open" of its own also shows the view itself.</summary>
    public virtual void Open(params object?[] args)
    {
        TryInit();
        SortLayer();
        if (!Scripted(onCtlOpenMethod) || !InvokeMethod(onCtlOpenMethod, controller, [args]))
            SetActive(true);
    }

    public virtual void Show(params object?[] args)
    {
        TryInit();
        SetActive(true);
        SortLayer();
        if (Scripted(onCtlShowMethod))
            InvokeMethod(onCtlShowMethod, controller, [args]);
    }

    public virtual void Hide(bool showLastWindow = true, bool hideBySelf = true)
    {
        TryInit();
        SetActive(false);
        if (Scripted(onCtlHideMethod))
            InvokeMethod(onCtlHideMethod, controller, [showLastWindow, hideBySelf]);
    }

    public virtual void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        TryInit();
        SetActive(false);
        if (Scripted(onCtlCloseMethod))
            InvokeMethod(onCtlCloseMethod, controller, [showLastWindow, hideBySelf]);
    }

    /// <summary>Forgets the session, on return to log-in.</summary>
    public virtual void Clear() => InvokeMethod(onCtlClearMethod, controller, []);

    /// <summary>Takes an event from one of the view's <see cref="UIEventSend"/>s.</summary>
    public virtual void OnUIEvent(EUIEvent uiEvent, string name, SceneObject sender)
    {
        if (uiEvent == EUIEvent.OnClick)
            _OnClick(sender.Name, sender);
        if (Scripted(onUIEventSendMethod))
            InvokeMethod(onUIEventSendMethod, controller, [uiEvent, name, sender]);
    }

    /// <summary>Where a native view handles its buttons, by the names of their objects.</summary>
    public virtual void _OnClick(string name, SceneObject sender)
    {
        if (Scripted(onClickMethod))
            InvokeMethod(onClickMethod, controller, [name, sender]);
    }

    /// <summary>Lights a red point if any shown badge below a transform that reports to it is lit.</summary>
    public void CheckRedPointsInChidren(Transform root, int parentID)
    {
        var lit = root.GetComponentsInChildren<FunctionLimitRedpoint>()
            .Any(badge => badge.ParentRedpointID == parentID && badge.RedPointActive);
        GameApp.Account.AddReaPoint(parentID, lit);
    }

    // Most views have no controller, or none with the method: their arguments are then not put in an array, boxed.
    private bool Scripted(ScriptMethod? method) => method is not null && controller is not null;

    protected override ScriptClass? InitCtlScript()
    {
        if (base.InitCtlScript() is not { } type)
            return null;
        try
        {
            onCtlOpenMethod = type.GetMethod("Open", 1);
            onCtlShowMethod = type.GetMethod("Show", 1);
            onCtlCloseMethod = type.GetMethod("Close", 2);
            onCtlHideMethod = type.GetMethod("Hide", 2);
            onCtlClearMethod = type.GetMethod("Clear", 0);
            onUIEventSendMethod = type.GetMethod("OnUIEvent", 3);
            onClickMethod = type.GetMethod("_OnClick", 2);
            onEnableMethod = type.GetMethod("OnEnable", 0);
            onDisableMethod = type.GetMethod("OnDisable", 0);
            return type;
        }
        catch (Exception exception)
        {
            WarnOfBinding(exception);
            return null;
        }
    }

    /// <summary>Passes a widget's callback on to the script method of that name, and logs what that throws.</summary>
    /// <param name="method">Keeps the method once it has been found.</param>
    /// <returns>Whether the script has such a method.</returns>
    protected bool ForwardToScript(ref ScriptMethod? method, string name, params object?[] args) =>
        ForwardToScriptAs(ref method, name, name, args);

    /// <summary>Like <see cref="ForwardToScript"/>, but a failure is logged under another name.</summary>
    protected bool ForwardToScriptAs(ref ScriptMethod? method, string name, string logged, params object?[] args)
    {
        method ??= TryFindScriptMethod(name, args.Length);
        if (controller is null || method is null)
            return false;
        try
        {
            method.Invoke(controller, args);
        }
        catch (Exception exception)
        {
            Log.Error($"PanelLogic {SceneObject.Name} {logged} Erro {exception}");
        }
        return true;
    }

    private ScriptMethod? TryFindScriptMethod(string name, int parameterCount)
    {
        try
        {
            return controllerType?.GetMethod(name, parameterCount);
        }
        catch (Exception exception)
        {
            WarnOfBinding(exception);
            return null;
        }
    }
}
