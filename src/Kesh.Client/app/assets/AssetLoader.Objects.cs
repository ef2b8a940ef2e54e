/*
 * Requests single assets, sets of assets and scenes from GameAsset, and fills object pools with
 * what arrives. Asset requests come as plain calls or as routines to yield on, with short
 * overloads that use the asset name as the bundle name too. AreNamed turns away missing names
 * before GameAsset is asked, and a local Deliver then checks the result and runs the callbacks.
 * CreatePool builds on LoadAssetAsync through FillPool, and callers that want the same pool share
 * one load by way of its IsLoading flag.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace trv.core;

public static partial class AssetLoader
{
    /// <summary>Calls back in a later frame. After a failure <paramref name="onLoaded"/> gets null.</summary>
    public static void LoadAsset<T>(
        string? assetName, Action<T?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null) where T : EngineObject =>
        LoadAsset(assetName, assetName, onLoaded, onProgress, unloadAsset, onFailed);

    public static void LoadAsset<T>(
        string? assetName, string? bundleName, Action<T?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null) where T : EngineObject
    {
        if (AreNamed(assetName, bundleName, onLoaded, onFailed))
            GameAsset.LoadAsset<T>(assetName, bundleName, Deliver, onProgress, unloadAsset);

        // Runs onLoaded whatever the outcome, and onFailed after it on failure. An asset of
        // another type than T is logged and then treated like a missing one, since the cast turns
        // it into null.
        void Deliver(EngineObject? asset)
        {
            if (asset is null)
                Log.Error($"Can't LoadAsset [{assetName}]");
            else if (asset is not T)
                LogWrongType<T>($"asset [{assetName}]", asset);
            onLoaded?.Invoke(asset as T);
            if (asset is not T)
                onFailed?.Invoke();
        }
    }

    /// <summary>A routine to wait on. A load that fails calls only <paramref name="onFailed"/>.</summary>
    public static IEnumerator LoadAssetAsync<T>(
        string? assetName, Action<T?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null) where T : EngineObject =>
        LoadAssetAsync(assetName, assetName, onLoaded, onProgress, unloadAsset, onFailed);

    public static IEnumerator LoadAssetAsync<T>(
        string? assetName, string? bundleName, Action<T?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null) where T : EngineObject
    {
        if (AreNamed(assetName, bundleName, onLoaded, onFailed))
            yield return GameAsset.LoadAssetAsync<T>(assetName, bundleName, Deliver, onProgress, unloadAsset);

        void Deliver(EngineObject? asset)
        {
            if (asset is null or T)
                PassOn(asset as T, onLoaded, onFailed, $"Can't LoadAssetAsync [{assetName}]");
            else
                LogWrongType<T>($"asset [{assetName}]", asset);
        }
    }

    public static void LoadAllAsset(
        string? assetName, Action<EngineObject[]?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null) =>
        LoadAllAsset(assetName, assetName, onLoaded, onProgress, unloadAsset, onFailed);

    public static void LoadAllAsset(
        string? assetName, string? bundleName, Action<EngineObject[]?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null)
    {
        if (AreNamed(assetName, bundleName, onLoaded, onFailed))
            GameAsset.LoadAllAsset(assetName, bundleName, Deliver, onProgress, unloadAsset);

        // PassOn tests only for null, so an empty array counts as loaded.
        void Deliver(EngineObject[]? assets) => PassOn(assets, onLoaded, onFailed, $"Can't LoadAllAsset [{assetName}]");
    }

    public static IEnumerator LoadAllAssetAsync(
        string? assetName, Action<EngineObject[]?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null) =>
        LoadAllAssetAsync(assetName, assetName, onLoaded, onProgress, unloadAsset, onFailed);

    public static IEnumerator LoadAllAssetAsync(
        string? assetName, string? bundleName, Action<EngineObject[]?>? onLoaded,
        OnLoadProgress? onProgress = null, bool unloadAsset = false, Action? onFailed = null)
    {
        if (AreNamed(assetName, bundleName, onLoaded, onFailed))
            yield return GameAsset.LoadAllAssetAsync(assetName, bundleName, Deliver, onProgress, unloadAsset);

        void Deliver(EngineObject[]? assets) =>
            PassOn(assets, onLoaded, onFailed, $"Can't LoadAssetAsync [{assetName}]");
    }

    /// <summary>A routine that ends when the scene is open, or cannot be.</summary>
    /// <param name="onFailed">Also called when the download fails and the package's copy is opened instead.</param>
    public static IEnumerator LoadScene(
        string sceneName, SceneMode mode = SceneMode.Single,
        OnLoadProgress? onProgress = null, Action? onFailed = null, bool unloadAsset = false,
        OnLoadFinish? onFinish = null)
    {
        // A scene that can already be opened needs no bundle, so GameAsset is bypassed and
        // progress is reported once, as complete.
        if (Scenes.CanLoad(sceneName))
        {
            yield return Scenes.LoadAsync(sceneName, mode);
            onProgress?.Invoke(1, 1);
        }
        else
        {
            yield return GameAsset.LoadScene(sceneName, mode, Report, onProgress, unloadAsset, onFinish);
        }

        void Report(string? error)
        {
            // A call without an error text is no failure, so it must not reach onFailed.
            if (string.IsNullOrEmpty(error))
                return;
            Log.Error($"Can't LoadScene [{sceneName}]");
            onFailed?.Invoke();
        }
    }

    /// <summary>A routine that ends when the asset has a pool. If it could not be loaded, the pool is empty.</summary>
    public static IEnumerator CreatePool<T>(string? assetName) where T : EngineObject
    {
        if (PoolManager.InstanceOrNull is not { } pools || string.IsNullOrEmpty(assetName))
            yield break;

        var pool = pools.GetPool(assetName) ?? pools.CreatePool(assetName);
        // Set on a reused pool too, so the pool carries the MapModelID of the latest call.
        pool.initMapModelId = PoolManager.MapModelID;
        // Starts a load only for a pool that has no base object and none on the way. Of two
        // callers in a row, the first sets IsLoading and the second goes straight to the wait. A
        // pool whose BaseObject is still null after a failed load is tried again by the next call.
        if (!pool.IsLoading && pool.BaseObject is null)
        {
            // Others come to wait for this pool, so its loading must not end with the first caller's routine.
            pool.IsLoading = true;
            AssetsCache.Instance.RunRoutine(FillPool<T>(pool));
        }
        // The pool may be gone before its load ends; Exists then ends the wait.
        while (pool.Exists() && pool.IsLoading)
            yield return null;
    }

    private static IEnumerator FillPool<T>(Pool pool) where T : EngineObject
    {
        T? template = null;
        // No onFailed is passed, because a failed load leaves template null and the test below
        // picks that up.
        yield return LoadAssetAsync<T>(pool.PoolName, asset => template = asset, unloadAsset: true);
        if (template is null)
            Log.Error($"CreatePool {pool.PoolName} error: can't LoadAssetAsync");
        // Init is called with a null template as well: FillPool does not reset IsLoading itself,
        // and the waiting CreatePool routines count on Init for that. OrNull skips a pool that has
        // gone in the meantime.
        pool.OrNull()?.Init(pool.PoolName, template, isAsset: true);
    }

    /// <summary>
    /// A null or empty name ends the request here: onLoaded gets null, then onFailed runs, both
    /// before this returns. When the result is true, the attributes let the compiler take both
    /// names as non-null.
    /// </summary>
    private static bool AreNamed<T>(
        [NotNullWhen(true)] string? assetName, [NotNullWhen(true)] string? bundleName,
        Action<T?>? onLoaded, Action? onFailed) where T : class
    {
        if (!string.IsNullOrEmpty(assetName) && !string.IsNullOrEmpty(bundleName))
            return true;
        onLoaded?.Invoke(null);
        onFailed?.Invoke();
        return false;
    }

    /// <summary>
    /// Success and failure exclude each other here: onLoaded is not called with null, as it is in
    /// LoadAsset, and a failure is logged before onFailed runs.
    /// </summary>
    private static void PassOn<T>(T? loaded, Action<T?>? onLoaded, Action? onFailed, string complaint) where T : class
    {
        if (loaded is not null)
        {
            onLoaded?.Invoke(loaded);
            return;
        }
        Log.Error(complaint);
        onFailed?.Invoke();
    }

    /// <summary>
    /// Callers must rule out null first, since the type is read from the found object. One that is
    /// no Asset, or has a null Name, is shown by its ToString().
    /// </summary>
    private static void LogWrongType<T>(string wanted, EngineObject found)
    {
        var name = (found as Asset)?.Name ?? found.ToString();
        Log.Error($"Can't LoadAsset {wanted}, load asset [{name}] type [{found.GetType().Name}] "
            + $"is different with {typeof(T).Name}");
    }
}
