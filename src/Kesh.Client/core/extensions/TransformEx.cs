using Kesh.Widgets;

/// <summary>Lists, places and measures what hangs under a transform.</summary>
public static partial class TransformEx
{
    public static string GetPath(this Transform target) => target.SceneObject.Path;

    /// <summary>The transform itself, then its descendants, each of them after its own.</summary>
    public static List<Transform> GetChildren(this Transform root) => [root, .. DeepestFirst(root)];

    public static void Reset(this Transform target) => target.ClearPRS();

    public static void SetLocalPosition(this Transform target, float x, float y, float z) =>
        target.LocalPosition = new Vector3(x, y, z);

    public static void SetPosition(this Transform target, float x, float y, float z) =>
        target.Position = new Vector3(x, y, z);

    public static void SetLocalScale(this Transform target, float x, float y, float z) =>
        target.LocalScale = new Vector3(x, y, z);

    public static List<T> GetComponentListInChildren<T>(this Transform root, List<T>? list = null) where T : class =>
        root.SceneObject.GetComponetListInChildren(list);

    public static Dictionary<string, T> GetUIWidgets<T>(this Transform root, Predicate<string>? accept = null)
        where T : Widget => ByName<T>(root, accept);

    public static Dictionary<string, T> GetUIWidgetContainers<T>(this Transform root, Predicate<string>? accept = null)
        where T : Component => ByName<T>(root, accept);

    public static Dictionary<string, T> GetUIControllers<T>(this Transform root, Predicate<string>? accept = null)
        where T : UIController => ByName<T>(root, accept);

    /// <inheritdoc cref="GetChildComponent"/>
    public static List<T>? GetChildsComponent<T>(this Transform? root, bool active, bool recursive) where T : class
    {
        if (!root.Exists())
            return null;
        List<T> found = [];
        root.GetChildComponent(found, active, recursive);
        return found;
    }

    /// <summary>Collects components from a subtree. A parent's own is listed once for each child that counts.</summary>
    /// <param name="active">Whether hidden objects count too.</param>
    /// <param name="recursive">Whether to look below an object that has the component.</param>
    public static void GetChildComponent<T>(this Transform root, List<T> list, bool active, bool recursive)
        where T : class
    {
        if (!active && !root.SceneObject.IsActiveSelf())
            return;
        var own = root.GetComponent<T>();
        if (own is not null && root.ChildCount == 0)
            list.Add(own);
        foreach (var child in root)
        {
            if (!active && !child.SceneObject.IsActiveSelf())
                continue;
            if (own is not null)
                list.Add(own);
            if (own is null || recursive)
                child.GetChildComponent(list, active, recursive);
        }
    }

    /// <summary>The height that the shown widgets of a subtree span, in its own space.</summary>
    public static float CaculateWidgetHeight(this Transform? root) => WidgetSpan(root).Y;

    /// <summary>The width that the shown widgets of a subtree span, in its own space.</summary>
    public static float CaculateWidgetWidth(this Transform? root) => WidgetSpan(root).X;

    /// <summary>The transform's own widget if it is being drawn, or else the one below it that is drawn last.</summary>
    public static Widget? GetHighestDrawCallWidget(this Transform root) =>
        root.GetComponent<Widget>() is { DrawCall: not null } own
            ? own
            : root.GetComponentsInChildren<Widget>()
                .Where(widget => widget.DrawCall is not null)
                .MaxBy(widget => widget.DrawCall!.RenderQueue);

    private static IEnumerable<Transform> DeepestFirst(Transform root) =>
        root.SelectMany(child => DeepestFirst(child).Append(child));

    private static Dictionary<string, T> ByName<T>(Transform root, Predicate<string>? accept) where T : Component =>
        root.GetComponentsInChildren<T>(includeInactive: true)
            .Where(each => accept?.Invoke(each.SceneObject.Name) ?? true)
            .DistinctBy(each => each.SceneObject.Name)
            .ToDictionary(each => each.SceneObject.Name);

    private static Vector3 WidgetSpan(Transform? root)
    {
        if (root.GetChildsComponent<Widget>(active: false, recursive: true) is not [_, ..] widgets)
            return Vector3.Zero;
        var corners = widgets.SelectMany(widget => widget.WorldCorners).Select(root!.InverseTransformPoint).ToList();
        return corners.Aggregate(Vector3.Max) - corners.Aggregate(Vector3.Min);
    }
}
