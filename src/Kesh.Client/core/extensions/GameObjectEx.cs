using System.Diagnostics.CodeAnalysis;
using Kesh.Widgets;

/// <summary>Hiding by scale, and searches below a scene object.</summary>
public static partial class GameObjectEx
{
    /// <summary>Hides an object by scaling it to zero, which is cheaper than deactivating it, or shows it.</summary>
    public static void SetActiveScale(this SceneObject? target, bool active)
    {
        if (!target.Exists() || target.IsActiveSelf() == active)
            return;
        var wasActive = target.ActiveSelf;
        target.SetActive(true);
        target.Transform.LocalScale = active ? Vector3.One : Vector3.Zero;
        if (wasActive)
            Notify(target, active);
    }

    /// <summary>Whether the object is shown: active, and not scaled to zero.</summary>
    public static bool IsActiveSelf([NotNullWhen(true)] this SceneObject? target) =>
        target.Exists() && target.ActiveSelf && target.Transform.LocalScale.IsView();

    /// <summary>Whether the object and all above it are shown.</summary>
    public static bool IsActiveInHierarchy([NotNullWhen(true)] this SceneObject? target) =>
        target.Exists() && target.ActiveInHierarchy && target.Transform.WorldScale.IsView();

    /// <summary>Has the grid or table that holds the object lay itself out again.</summary>
    public static void UpdateReposition(this SceneObject target) =>
        target.Transform.Parent?.GetComponent<ChildLayout>()?.RepositionLater();

    /// <summary>The first depth in front of every widget and panel in a subtree.</summary>
    public static int CalculateMaxUIDepth(this SceneObject? root) =>
        root.OrNull()?.GetComponentsInChildren<Element>(includeInactive: true).Max(each => (int?)each.Depth) + 1 ?? 0;

    /// <summary>The render queue of the first widget in a subtree, or else of the panel that will draw it.</summary>
    public static int GetObjectRenderQueue(this SceneObject root)
    {
        var widget = root.GetComponentInChildren<Widget>();
        return widget?.DrawCall?.RenderQueue ?? widget?.Transform.FindInParents<Panel>()?.StartingQueue ?? 0;
    }

    /// <summary>The object's own component, then all in its subtree, among which the own one comes again.</summary>
    public static List<T> GetAllComponent<T>(this SceneObject root) where T : class
    {
        List<T> found = root.GetComponent<T>() is { } own ? [own] : [];
        root.CollectComponentsInChildren(found, includeInactive: true);
        return found;
    }

    /// <summary>Refills a list with the components in a subtree, inactive objects included.</summary>
    public static List<T> GetComponetListInChildren<T>(this SceneObject root, List<T>? list = null) where T : class
    {
        list ??= [];
        list.Clear();
        root.CollectComponentsInChildren(list, includeInactive: true);
        return list;
    }

    /// <summary>The component of the first direct child that has one.</summary>
    public static T? GetChildComponent<T>(this SceneObject parent) where T : class
    {
        foreach (var child in parent.Transform)
        {
            if (child.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first component in a subtree. The search starts at the root, whatever the flag says.</summary>
    public static T? GetComponentInChild<T>(this SceneObject root, bool containSelf = true) where T : class =>
        root.GetComponentInChildren<T>(includeInactive: true);

    // The engine's own components take these hooks to mean a real change of activity, so they are left out. The hooks
    // are called as the overrides they are: a call by name would make garbage the first times each type is told.
    private static void Notify(SceneObject target, bool shown)
    {
        using var receivers = ScratchList<Component>.Borrow();
        receivers.Items.AddRange(target.Components);
        foreach (var each in receivers.Items)
        {
            if (!target.ActiveInHierarchy || !each.Exists() || each.GetType().Assembly == typeof(Component).Assembly)
                continue;
            try
            {
                if (shown)
                    each.OnEnable();
                else
                    each.OnDisable();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, each.ToString());
            }
        }
    }
}
