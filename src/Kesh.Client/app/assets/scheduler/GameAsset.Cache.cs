using static trv.core.GameAssetConfig;

namespace trv.core;

public static partial class GameAsset
{
    // Settings that scripts can read back. The cache is trimmed neither by time nor by count.
    public static float cacheTime = 300;
    public static int cacheCount = 128;
    public static int maxCacheCount = 128;

    /// <summary>The bundles that download-only items have brought into the disk cache.</summary>
    internal static readonly HashSet<string> downOverAssets = [];

    private static readonly List<AssetOperation> loadedAssetOperationCache = [];

    public static AssetOperation? GetLoadedAssetOperation(string bundleName) => FindByBundle(loadedAssetOperationCache, bundleName);

    /// <summary>Puts a finished operation into the cache, where its bundle stays loaded.</summary>
    public static void UnloadBundle(AssetOperation? operation)
    {
        if (operation is null)
            return;
        if (operation.LoadItem.IsDownloadOnly)
            downOverAssets.Add(operation.assetBundleName);
        if (operation.LoadItem.IsDownloadOnly || operation.IsDispose)
        {
            DestroyBundle(operation);
            return;
        }

        operation.RefCount--;
        var note = $"UnloadBundle cache {operation.assetBundleName} and put to unloadAssetOperationCache";
        if (loadedAssetOperationCache.Contains(operation))
        {
            Log.Info($"{note}, but unloadAssetOperationCache has exist");
            return;
        }
        loadedAssetOperationCache.Add(operation);
        var dependencies = DependenciesOf(operation.assetBundleName);
        foreach (var dependency in dependencies)
            UnloadBundle(dependency);
        if (dependencies.Count > 0)
            Log.Info(note);
    }

    public static void UnloadBundle(string bundleName) =>
        UnloadBundle(GetLoadedAssetOperation(GetBundleName(bundleName)));

    public static void DestroyBundle(AssetOperation? operation)
    {
        if (operation is null)
            return;
        loadedAssetOperationCache.Remove(operation);
        operation.Dispose();
    }

    /// <summary>Unloads a cached bundle. The name's case must match.</summary>
    public static void DestroyBundle(string bundleName) =>
        DestroyBundle(GetLoadedAssetOperation(GetBundleName(bundleName)));

    public static void DestroyBundleByAssetName(string assetName) =>
        DestroyBundle(loadedAssetOperationCache.Find(operation => operation.assetName == assetName));

    /// <summary>
    /// Unloads the cache and ends every load. Their callbacks are not called, but waiting routines go on.
    /// </summary>
    public static void Clear(bool includeResident)
    {
        foreach (var request in loadingWWW.Values)
            request.Dispose();
        loadingWWW.Clear();
        loadedAssetOperationCache.FindAll(each => includeResident || !IsResidentAssets(each.assetBundleName))
            .ForEach(DestroyBundle);
        loadingAssetOperationList.ForEach(operation => operation.Dispose());
        loadingAssetOperationList.Clear();
    }

    internal static void RecountCache() => maxCacheCount = cacheCount + ResidentCount;

    /// <summary>Takes an operation that is about to deliver off the loading list, and caches or ends it.</summary>
    internal static void Retire(AssetOperation operation)
    {
        loadingAssetOperationList.Remove(operation);
        if (operation.HasSucceeded && (!operation.LoadItem.unloadAsset || IsResidentAssets(operation.assetBundleName)))
            UnloadBundle(operation);
        else
            operation.Dispose();
    }
}
