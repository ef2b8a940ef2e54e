public static partial class GameObjectExtension
{
    /// <summary>Returns an object to the pool that issued it, or destroys it if none did.</summary>
    public static void BackPool(this SceneObject? target)
    {
        if (!target.Exists())
            return;
        if (target.GetComponent<PoolObject>() is { } marker)
            marker.BackPool();
        else
            Pool.Discard(target);
    }

    /// <summary>
    /// Returns every pooled object in a subtree. A root that is itself pooled keeps its other children.
    /// </summary>
    public static void DestroyChildsPool(this SceneObject? root, bool destroyAllChildren = false)
    {
        if (!root.Exists())
            return;
        var destroyRest = destroyAllChildren && root.GetComponent<PoolObject>() is null;
        try
        {
            foreach (var marker in root.GetComponentsInChildren<PoolObject>(includeInactive: true))
                marker.BackPool();
        }
        catch (Exception exception)
        {
            Log.Error($"DestroyChildsPool Exception:{exception}");
        }

        if (!destroyRest)
            return;
        foreach (var child in root.Transform.ToArray())
            child.SceneObject.DestroyNow();
    }
}
