namespace Kesh.Engine;

/// <summary>
/// A named node of the scene graph, which holds a <see cref="Engine.Transform"/> and other components.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private List<Component> components;

    // Only a template's root has one: it names the copies, and gives the template's rows back once collected.
    private readonly TemplateRoot? templateRoot;

    /// <summary>
    /// Makes an empty, active object: a child of <paramref name="parent"/>, or else a root of the scene.
    /// </summary>
    public SceneObject(string name = "Object", Transform? parent = null)
        : this(name, parent, parent?.SceneObject.IsTemplate ?? false)
    {
        if (parent is not null)
            Layer = parent.SceneObject.Layer;
        ActiveInHierarchy = ShouldBeActive;
    }

    private SceneObject(string name, Transform? parent, bool isTemplate, Transform? transform = null)
    {
        Name = name;
        IsTemplate = isTemplate;
        Runtime = parent?.SceneObject.Runtime ?? Runtime.Current;
        components = Runtime.Graph.Spares.TakeComponents();
        Transform = Attach(transform ?? new Transform(Runtime.Graph));
        Transform.Join(parent);
        if (isTemplate && parent is null)
            templateRoot = new TemplateRoot(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>
    /// One of the 32 <see cref="Layers"/>. An index that names none is refused with an error in the log.
    /// </summary>
    public int Layer
    {
        get;
        set
        {
            if (value is not (>= 0 and < Layers.Count))
            {
                Log.Error($"'{Path}' cannot be put on layer {value}.");
                return;
            }
            var left = field;
            field = value;
            if (left == value)
                return;
            // Rays choose colliders by their objects' layers.
            foreach (var component in components)
                (component as Collider)?.LeftLayer(left);
        }
    }

    public Transform Transform { get; }

    /// <summary>
    /// Whether this lies outside every scene, only to be copied. A template is never active in a hierarchy.
    /// </summary>
    public bool IsTemplate { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public IReadOnlyList<Component> Components => components;

    internal Runtime Runtime { get; }

    internal bool IsKept { get; private set; }

    private bool ShouldBeActive =>
        ActiveSelf && !IsTemplate && !IsDying && Transform.Parent?.SceneObject.ActiveInHierarchy != false;

    /// <summary>Makes the root of a template. Objects made under it belong to the template too.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, parent: null, isTemplate: true);

    /// <summary>The first active object with this name or path; a leading "/" anchors the path at a root.</summary>
    public static SceneObject? Find(string path) => Runtime.Current.Graph.Find(path);

    public static SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllWithTag(string tag) =>
        Runtime.Current.Graph.ActiveObjects().Where(candidate => candidate.Tag == tag);

    /// <summary>Every component of a type on the active objects.</summary>
    public static IEnumerable<T> FindComponents<T>() where T : class =>
        Runtime.Current.Graph.ActiveObjects().SelectMany(candidate => candidate.components.OfType<T>());

    /// <summary>Switches the object on or off. The hooks that this causes have run when it returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Spares this object, for as long as it is a root, when another scene opens.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent(Component.Make(type));

    /// <summary>Adds a component whose fields are already set, so that its first hooks see them.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add a {component.GetType().Name} to the destroyed '{Name}'.");
        Attach(component).Refresh();
        return component;
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>
    /// Brings the subtree's activity up to date, and only then runs the hooks, which may change it again.
    /// </summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        using var affected = ScratchList<Component>.Borrow();
        SpreadActivity(affected.Items);
        foreach (var component in affected.Items)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        if (!ActiveInHierarchy)
            components.ForEach(static component => component.StopAllRoutines());
        foreach (var child in Transform)
            child.SceneObject.SpreadActivity(affected);
    }

    private T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        return component;
    }

    private protected override void TearDown()
    {
        RefreshActivity();

        // Every hook runs before anything is gone, so each may still use its neighbours and its children.
        using (var hooked = ScratchList<Component>.Borrow())
        {
            hooked.Items.AddRange(components);
            foreach (var component in hooked.Items)
                component.RunDestructionHook();
        }
        DestroyChildren();
        for (var i = components.Count - 1; i >= 0; i--)
            components[i].DestroyNow();
        Transform.Leave();
        components = Runtime.Graph.Spares.Keep(components);
    }

    private void DestroyChildren()
    {
        using var children = ScratchList<Transform>.Borrow();
        foreach (var child in Transform)
            children.Items.Add(child);

        // One child's hook may move another out, as when it gives an attachment back to its pool.
        foreach (var child in children.Items)
        {
            if (child.Parent == Transform)
                child.SceneObject.DestroyNow();
        }
    }
}
