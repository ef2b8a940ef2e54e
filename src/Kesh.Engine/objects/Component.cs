namespace Kesh.Engine;

/// <summary>A piece of data or behaviour on a <see cref="Engine.SceneObject"/>.</summary>
/// <remarks>An exception in a hook is logged and stops nothing else.</remarks>
public abstract partial class Component : EngineObject
{
    private bool created;
    private bool live;

    /// <summary>The object that holds this component. It is not yet set in the constructor.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>
    /// A disabled component gets no per-frame hooks, but its routines, timed calls and messages go on.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !IsDying && SceneObject is { ActiveInHierarchy: true };

    /// <summary>The runtime that this component lives in.</summary>
    protected internal Runtime Runtime => SceneObject.Runtime;

    internal bool HadFirstFrame { get; set; }

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    public virtual void OnCreate() { }

    /// <summary>A message can name this hook, so it may come twice in a row.</summary>
    public virtual void OnEnable() { }

    /// <summary>Runs once, before the first of the per-frame hooks.</summary>
    public virtual void OnFirstFrame() { }

    public virtual void OnFixedStep() { }

    public virtual void OnFrame() { }

    /// <summary>Runs after routines, movement and animation.</summary>
    public virtual void OnLateFrame() { }

    /// <summary>A message can name this hook, so it may come twice in a row.</summary>
    public virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did. The object and its children still exist.</summary>
    public virtual void OnDestroy() { }

    public virtual void OnPause(bool paused) { }

    public virtual void OnQuit() { }

    public virtual void OnLowMemory() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T RequireComponent<T>() where T : class => SceneObject.RequireComponent<T>();

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Path}'";

    internal static Component Make(Type type) => (Component)Activator.CreateInstance(type, nonPublic: true)!;

    internal Component MakeBlank()
    {
        var blank = Make(GetType());
        blank.Enabled = Enabled;
        return blank;
    }

    internal void Bind(SceneObject owner) =>
        SceneObject = SceneObject is null ? owner : throw new InvalidOperationException($"{this} is already in use.");

    /// <summary>Runs whichever of the creation, enabling and disabling hooks is due.</summary>
    internal void Refresh()
    {
        if (!created && !IsDying && SceneObject is { ActiveInHierarchy: true })
        {
            created = true;
            Guard(static self => self.OnCreate());
        }
        if (!created || live == IsActiveAndEnabled)
            return;

        live = !live;
        OnLiveChanged(live);
        if (live)
        {
            Runtime.LifeCycle.Add(this);
            Guard(static self => self.OnEnable());
        }
        else
        {
            Runtime.LifeCycle.Remove(this);
            Guard(static self => self.OnDisable());
        }
    }

    internal void RunDestructionHook()
    {
        Refresh();
        if (!created)
            return;
        created = false;
        Guard(static self => self.OnDestroy());
    }

    internal void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    /// <summary>
    /// Runs just before the enabling and disabling hooks. Unlike them it is out of reach of messages.
    /// </summary>
    private protected virtual void OnLiveChanged(bool live) { }

    private protected override void TearDown()
    {
        RunDestructionHook();
        LetGoOfRoutines();
        SceneObject?.Detach(this);
    }
}

public static class ComponentCopies
{
    /// <summary>Copies the component's whole object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component
    {
        var rank = Array.IndexOf(original.GetComponents<T>(), original);
        return original.SceneObject.Instantiate(parent).GetComponents<T>()[rank];
    }
}
