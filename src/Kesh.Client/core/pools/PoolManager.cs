/// <summary>Owns the pools by asset name, and drops those that belonged to a map the player has left.</summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    /// <summary>The current map, with which pools are stamped when they are used.</summary>
    public static int MapModelID;

    /// <summary>Told the name of each forgotten pool, so that its bundle can be released.</summary>
    public DestroyBundle? destroyBundle;

    /// <summary>Whether the sweep after a map change has run to its end.</summary>
    [NotStored] public bool clearPool;

    private readonly Dictionary<string, Pool> pools = [];
    private Transform? rootPool;

    public delegate void DestroyBundle(string poolName);

    /// <summary>The parent of shown copies that have no other.</summary>
    public Transform RootObject { get; private set; } = null!;

    public int CacheCount => pools.Values.Sum(pool => pool.Count);

    public override bool Init()
    {
        RootObject = Transform.FindCreateChildTransform("Objects");
        rootPool = Transform.FindCreateChildTransform("Pools");
        return base.Init();
    }

    /// <summary>The pools themselves outlive a return to log-in.</summary>
    public override void Clear() => StopAllRoutines();

    /// <summary>The pool of that name. Only a new one takes <paramref name="o"/> as its template.</summary>
    public Pool CreatePool(string poolName, EngineObject? o = null)
    {
        if (Find(poolName) is { } existing)
            return existing;

        var home = new SceneObject(poolName);
        home.Transform.SetParentWithLayer(rootPool);
        var pool = pools[poolName] = home.AddComponent<Pool>();
        pool.PoolName = poolName;
        pool.SetBase(o, isAsset: true);
        return pool;
    }

    public Pool? GetPool(string name)
    {
        if (!HasThisPool(name))
            Log.Warning($"Not Found this Pool: {name}");
        return Find(name);
    }

    public bool HasThisPool(string name) => pools.ContainsKey(name);

    /// <summary>Returns an object to the pool of that name, or destroys it if there is none.</summary>
    public bool BackPool(string poolname, SceneObject? backObj)
    {
        if (!backObj.Exists())
            return false;
        if (Find(poolname) is not { } pool)
        {
            Pool.Discard(backObj);
            return false;
        }
        pool.BackPool(backObj);
        return true;
    }

    /// <summary>Destroys and forgets a pool, but keeps its bundle.</summary>
    public void DestroyPool(string poolName)
    {
        if (pools.Remove(poolName, out var pool))
            pool.DestroyPool();
    }

    /// <summary>Forgets a pool and releases its bundle, but leaves its object alone.</summary>
    public void RemovePool(string? s)
    {
        if (string.IsNullOrEmpty(s))
            return;
        pools.Remove(s);
        destroyBundle?.Invoke(s);
    }

    public void RemovePools(Predicate<Pool>? match)
    {
        if (match is null)
            return;
        foreach (var (name, pool) in pools.ToArray())
        {
            if (!match(pool))
                continue;
            pool.DestroyPool();
            RemovePool(name);
        }
    }

    [InvokeMeth]
    public void OnSceneLoaded()
    {
        clearPool = false;
        RemovePools(pool => !pool.Exists() || pool.CanRemove);
        clearPool = true;
    }

    private Pool? Find(string name) => pools.GetValueOrDefault(name).OrNull();
}
