/// <summary>Searches from a transform, and moves it between parents.</summary>
public static class TransformExtension
{
    public static T GetAddComponent<T>(this Transform target) where T : Component, new() =>
        target.SceneObject.GetAddComponent<T>();

    /// <summary>The nearest component on the transform or above it, active or not.</summary>
    public static T? FindInParents<T>(this Transform? start) where T : class =>
        start.Exists() ? start.GetComponent<T>() ?? start.Parent.FindInParents<T>() : null;

    /// <summary>The components of the direct children; null if there are no children.</summary>
    public static List<T>? FindComponentsInFirstChildren<T>(this Transform parent) where T : class
    {
        if (parent.ChildCount == 0)
            return null;
        var found = new List<T>(parent.ChildCount);
        foreach (var child in parent)
        {
            if (child.GetComponent<T>() is { } component)
                found.Add(component);
        }
        return found;
    }

    public static T? FindComponent<T>(this Transform root, string path) where T : class =>
        root.Find(path)?.GetComponent<T>();

    public static T[]? FindComponents<T>(this Transform root, string path) where T : class =>
        root.Find(path)?.GetComponents<T>();

    public static T? FindComponentInChildren<T>(this Transform root, string path) where T : class =>
        root.Find(path)?.GetComponentInChildren<T>();

    public static T[]? FindComponentsInChildren<T>(this Transform root, string path) where T : class =>
        root.Find(path)?.GetComponentsInChildren<T>();

    /// <summary>Searches depth first, from the root itself, for a name; or, if fuzzy, for a part of one.</summary>
    public static Transform? FindChildTransform(this Transform root, string name, bool fuzzy = false)
    {
        if (fuzzy ? root.Name.Contains(name) : root.Name == name)
            return root;
        foreach (var child in root)
        {
            if (child.FindChildTransform(name, fuzzy) is { } found)
                return found;
        }
        return null;
    }

    public static Transform FindCreateChildTransform(this Transform root, string name, bool fuzzy = false)
    {
        if (root.FindChildTransform(name, fuzzy) is { } found)
            return found;
        var made = new SceneObject(name).Transform;
        made.SetParentWithLayer(root);
        return made;
    }

    /// <summary>Moves a subtree under a parent, whose layer it takes. Without a parent nothing happens.</summary>
    /// <param name="reset">Whether to clear the local placement instead of keeping the one in the world.</param>
    public static void SetParentWithLayer(this Transform child, Transform? parent, bool reset = false)
    {
        if (!parent.Exists())
            return;
        var layer = parent.SceneObject.Layer;
        TakeLayer(child, layer);
        child.SetParent(parent);

        using var subtree = ScratchList<Transform>.Borrow();
        child.SceneObject.CollectComponentsInChildren(subtree.Items);
        foreach (var each in subtree.Items)
            TakeLayer(each, layer);

        if (reset)
            child.ClearPRS();
    }

    /// <summary>Clears the local position, rotation and scale.</summary>
    public static void ClearPRS(this Transform target) =>
        target.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Makes a transform follow another without becoming its child.</summary>
    public static void Joint(this Transform child, Transform? parent) =>
        child.GetAddComponent<MyFixedJoint>().Parent = parent;

    public static void BreakJoint(this Transform child)
    {
        // At once, or a joint made again in this frame would be lost at its end.
        if (child.GetComponent<MyFixedJoint>() is { } joint)
        {
            joint.Parent = null;
            joint.DestroyNow();
        }
        child.ClearPRS();
    }

    private static void TakeLayer(Transform target, int layer)
    {
        if (target.SceneObject.Layer != GameObjectExtension.FixedLayer)
            target.SceneObject.Layer = layer;
    }
}
