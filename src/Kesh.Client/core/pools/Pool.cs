using System.Collections;

/// <summary>Holds one asset's template and its idle copies. A routine that yields it waits for the template.</summary>
/// <remarks>
/// Only scene objects are copied. Any other asset, such as a sound, is handed out as it is, and whatever came from a
/// bundle stays the bundle's to destroy.
/// </remarks>
public sealed class Pool : Component, IEnumerator
{
    private const int InitialCapacity = 32;

    /// <summary>The map on which the pool was last used.</summary>
    [NotStored] public int initMapModelId;

    private readonly Queue<EngineObject> cache = new(InitialCapacity);
    private EngineObject? _base;
    private bool isLoading;
    private bool loadHasEnded;

    public EngineObject? BaseObject => _base.OrNull();

    public string PoolName { get; set; } = "";

    public int PreloadAmount { get; set; } = 1;

    /// <summary>Seconds between two preloaded copies.</summary>
    public float PreloadDelay { get; set => field = Math.Max(0, value); }

    public bool DestroyOnChangeScene
    {
        get;
        set
        {
            field = value;
            if (value)
                initMapModelId = PoolManager.MapModelID;
        }
    }

    public bool IsLoading
    {
        get => isLoading;
        set
        {
            loadHasEnded |= isLoading && !value;
            isLoading = value;
        }
    }

    /// <summary>
    /// Whether it can hand out objects. After a wait on the pool, false means that the asset never came.
    /// </summary>
    public bool Validity => !isLoading && _base.Exists();

    public bool CanRemove => DestroyOnChangeScene && initMapModelId != PoolManager.MapModelID;

    /// <summary>The idle entries, including any that were destroyed while they waited.</summary>
    public int Count => cache.Count;

    object? IEnumerator.Current => null;

    /// <summary>Ends the loading, with a template or without.</summary>
    public void Init(string poolName, EngineObject? o, bool isAsset)
    {
        (PoolName, isLoading, loadHasEnded) = (poolName, false, true);
        SetBase(o, isAsset);
    }

    /// <summary>Takes the first template offered. A later one is surplus.</summary>
    public void SetBase(EngineObject? o, bool isAsset)
    {
        if (!o.Exists() || o == _base)
            return;
        if (_base.Exists())
            Discard(o);
        else
            Adopt(o, isAsset);
    }

    /// <summary>Makes a new copy, parked under the pool.</summary>
    public EngineObject? CreateGO()
    {
        if (!_base.Exists())
        {
            Log.Error("创建资源对象失败!缓存池 _base 为空");
            return null;
        }
        if (_base is not SceneObject template)
            return _base;

        var copy = template.Instantiate();
        copy.Name = PoolName;
        copy.Transform.ClearPRS();
        copy.Transform.SetParentWithLayer(Transform);
        return copy;
    }

    /// <summary>
    /// An idle copy or a new one. It is still under the pool: the caller parents, places and shows it.
    /// </summary>
    public EngineObject? GetObject()
    {
        var taken = TakeIdle() ?? CreateGO();
        if (taken is SceneObject copy)
        {
            var marker = copy.GetAddComponent<PoolObject>();
            (marker.recycled, marker.Object, marker.poolName) = (false, copy, PoolName);
        }
        initMapModelId = PoolManager.MapModelID;
        return taken;
    }

    /// <summary>Takes an object back. Returning it twice is harmless.</summary>
    public void BackPool(EngineObject? o)
    {
        if (!o.Exists() || o is SceneObject { IsTemplate: true })
            return;
        Rename(o);
        if (o is not SceneObject copy || Park(copy))
            cache.Enqueue(o);
    }

    /// <summary>Destroys the idle copies and the pool's own object.</summary>
    public void DestroyPool()
    {
        while (TakeIdle() is { } idle)
            Discard(idle);
        _base = null;
        SceneObject.DestroyNow();
    }

    /// <summary>Makes the first copies, then deactivates the pool so that whatever is parked under it sleeps.</summary>
    public IEnumerator PreloadInstances()
    {
        for (var made = 0; made < PreloadAmount && Count < PreloadAmount; made++)
        {
            if (CreateGO() is { } copy)
                cache.Enqueue(copy);
            yield return Yielders.WaitForSeconds(PreloadDelay);
        }
        SceneObject.SetActive(false);
    }

    bool IEnumerator.MoveNext() => !IsDestroyed && (isLoading || !loadHasEnded);

    void IEnumerator.Reset() { }

    /// <summary>Destroys what lives in the scene, and spares what a bundle owns.</summary>
    internal static void Discard(EngineObject unwanted)
    {
        if (unwanted is SceneObject { IsTemplate: false })
            unwanted.DestroyLater();
    }

    private void Adopt(EngineObject template, bool isAsset)
    {
        (_base, loadHasEnded) = (template, true);
        try
        {
            Rename(template);
            if (!isAsset && template is SceneObject { IsTemplate: false } live && !Transform.IsWithin(live.Transform))
                live.Transform.SetParentWithLayer(Transform);
            if (SceneObject.ActiveInHierarchy)
                RunRoutine(PreloadInstances());
        }
        catch (Exception exception)
        {
            Log.Error($"PoolName e{exception}");
        }
    }

    private EngineObject? TakeIdle()
    {
        while (cache.TryDequeue(out var idle))
        {
            if (idle.Exists())
                return idle;
        }
        return null;
    }

    private bool Park(SceneObject copy)
    {
        var marker = copy.GetAddComponent<PoolObject>();
        if (marker.recycled)
            return false;
        marker.recycled = true;
        copy.SendMessage("OnBackPool");
        copy.Transform.ClearPRS();
        copy.Transform.SetParent(Transform);
        copy.Transform.Position = Vector3.Zero;
        return true;
    }

    private void Rename(EngineObject thing)
    {
        if (thing is SceneObject sceneObject)
            sceneObject.Name = PoolName;
        else if (thing is Asset asset)
            asset.Name = PoolName;
    }
}
