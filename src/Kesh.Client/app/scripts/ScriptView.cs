using System.Collections;

/// <summary>The root of every view: binds it to its script controller, if it has one, and forwards to that.</summary>
public partial class ScriptView : Component
{
    private const int MostEventParameters = 4;

    /// <summary>Names the controller's class. It defaults to the view's own class name.</summary>
    public string scriptName = "";

    protected object? controller;
    protected string controllerFullName = "";
    protected ScriptClass? controllerType;
    protected ScriptMethod? onCtlInitMethod;
    protected ScriptMethod? onCtlDestroyMethod;
    protected ScriptMethod? onCtlOnClickMethod;
    protected ScriptMethod? onCtlOnPressMethod;
    protected ScriptMethod? BroadCastMsgMethod;

    // Every toast and plate opens a view, most of which have no controller: the scripts are asked again for it
    // only once they have changed.
    private (ScriptDomain? Domain, string Name, int Classes)? missedController;

    /// <summary>A click relay on the same object forwards the clicks, so the view must not.</summary>
    internal bool ExistOnClickMethod { get; set; }

    /// <summary>Whether a controller is bound and has had its "OnInit".</summary>
    internal bool initController { get; private set; }

    /// <summary>Whether <see cref="Init"/> has run.</summary>
    internal bool init { get; private set; }

    public object? Controller => controller;

    private static bool ScriptsAreLoaded => GameApp.InstanceOrNull is { hotFixLoaded: true };

    /// <summary>Binds the controller once the scripts are there, and initialises the view the first time.</summary>
    public virtual void TryInit()
    {
        BindIfDue();
        if (init)
            return;
        NameScript();
        Init();
    }

    public virtual bool Init()
    {
        init = true;
        SortLayer();
        foreach (var child in GetComponentsInChildren<UIController>(includeInactive: true))
        {
            try
            {
                if (child != this)
                    child.TryInit();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        return init;
    }

    public virtual void InitController()
    {
        NameScript();
        InitCtlScript();
        if (onCtlInitMethod is null || controller is null)
            return;
        initController = true;
        InvokeMethod(onCtlInitMethod, controller, [this]);
    }

    public virtual void SortLayer() { }

    /// <summary>The controller, or for a view without one the view itself, if that is a T.</summary>
    public T? GetController<T>() where T : class
    {
        BindIfDue();
        return (controller ?? this) as T;
    }

    /// <summary>Cleans up a view that the engine will not tell of its destruction.</summary>
    public virtual void DestroyDeactive() => OnDestroy();

    public override void OnDisable() => DoCancelInvokeRepeating();

    public override void OnDestroy()
    {
        if (controller is not null)
            onCtlDestroyMethod?.Invoke(controller);
        DoCancelInvokeRepeating();
    }

    /// <summary>Finds the controller's method for a UI event. A count of 0 means the fewest there are.</summary>
    public virtual ScriptMethod? AddCastMsgSentry(string key, Component? component, int paramsNum)
    {
        if (!component.Exists() || controllerType is not { } type)
            return null;
        BroadCastMsgMethod = null;
        try
        {
            var counts = paramsNum == 0 ? Enumerable.Range(0, MostEventParameters + 1) : [paramsNum];
            BroadCastMsgMethod =
                counts.Select(count => type.GetMethod(key, count)).FirstOrDefault(method => method is not null);
        }
        catch (Exception exception)
        {
            WarnOfBinding(exception);
        }
        return BroadCastMsgMethod;
    }

    public virtual void BroadCastMsgSentry(ScriptMethod method, object?[]? args)
    {
        if (controller is null || controllerType is null)
            return;
        try
        {
            method.Invoke(controller, args);
        }
        catch (Exception exception)
        {
            Log.Error($"PanelLogic {SceneObject.Name} BroadCastMsgSentry Erro {exception}");
        }
    }

    /// <summary>Starts a routine that ends with the view; null if the view is inactive.</summary>
    public Routine? DoCoroutine(IEnumerator routine) => SceneObject.ActiveInHierarchy ? StartRoutine(routine) : null;

    /// <summary>Starts a routine that outlives the view.</summary>
    public void DoGameAppCoroutine(IEnumerator routine) => GameApp.Instance.StartRoutine(routine);

    protected internal virtual void OnClickUI() => InvokeMethod(onCtlOnClickMethod, controller, []);

    [InvokeMeth]
    protected virtual void OnPress(bool pressed) => InvokeMethod(onCtlOnPressMethod, controller, [pressed]);

    /// <summary>Calls a script method, and tells whether there was one to call. Its exception is passed on.</summary>
    protected virtual bool InvokeMethod(ScriptMethod? method, object? instance, object?[]? args)
    {
        if (method is null || instance is null)
            return false;
        try
        {
            method.Invoke(instance, args);
            return true;
        }
        catch
        {
            Log.Error($"InvokeMethod Exception,gameObject:{SceneObject.Name},method:{method.Name},Exception:NextLog");
            throw;
        }
    }

    /// <summary>
    /// Makes the controller and looks its methods up; null if the scripts have no class for this view.
    /// </summary>
    protected virtual ScriptClass? InitCtlScript()
    {
        var scripts = (GameApp.AppDomain, scriptName, GameApp.AppDomain?.LoadedTypes.Count ?? 0);
        if (missedController == scripts)
            return null;
        controllerFullName = $"{GameApp.ScriptNamespace}.{scriptName}Controller";
        controllerType = GameApp.AppDomain?.LoadedTypes.GetValueOrDefault(controllerFullName);
        missedController = controllerType is null ? scripts : null;
        if (controllerType is null)
            return null;
        try
        {
            controller = controllerType.Instantiate();
            onCtlInitMethod = controllerType.GetMethod("OnInit", 1);
            onCtlDestroyMethod = controllerType.GetMethod("OnDestroy", 0);
            onCtlOnClickMethod = controllerType.GetMethod("OnClick", 0);
            onCtlOnPressMethod = controllerType.GetMethod("OnPress", 1);
        }
        catch (Exception exception)
        {
            WarnOfBinding(exception);
        }
        return controllerType;
    }

    protected void WarnOfBinding(Exception exception) =>
        Log.Warning($"{GetType().FullName} InitCtlScript {controllerFullName} error {exception}");

    [InvokeMeth]
    private void OnClick()
    {
        if (!ExistOnClickMethod)
            OnClickUI();
    }

    private void BindIfDue()
    {
        if (!initController && ScriptsAreLoaded)
            InitController();
    }

    private void NameScript()
    {
        if (string.IsNullOrEmpty(scriptName))
            scriptName = GetType().Name;
    }
}
