using static trv.core.GameAssetConfig;

namespace trv.core;

/// <summary>Turns requests into operations, at most one for each bundle, and steps them once a frame.</summary>
public static partial class GameAsset
{
    /// <summary>The last position of the loading list that is stepped in a frame.</summary>
    public static int executeCountFrame = 32;
    public static int ResourceVersion = 10;
    public static float wwwTimeOut = 60; // Seconds, for download-only items.
    public static bool recordWWWtime;

    /// <summary>The current manifest: the content server's, or else the packaged one.</summary>
    public static BundleManifest? assetBundleManifest;

    /// <summary>The packaged manifest.</summary>
    public static BundleManifest? streamAssetBundleManifest;

    internal static readonly List<AssetOperation> loadingAssetOperationList = [];
    private static readonly List<AssetOperation> dueOperations = [];
    internal static readonly Dictionary<string, float> recordWWWTimes = [];

    private static readonly Dictionary<string, WebRequest> loadingWWW = [];

    public static void Init()
    {
        if (AssetsCache.InstanceOrNull is null)
            new SceneObject("_AssetLoaderBuildin").AddComponent<AssetsCache>();
    }

    public static void Update() => UpdateOperations();

    /// <summary>
    /// Steps the oldest operations, the newest of them first, so that dependencies precede their parents.
    /// </summary>
    public static void UpdateOperations()
    {
        if (loadingAssetOperationList.Count == 0)
            return;

        // Callbacks add to the list, and may clear it, so the frame's share is copied, into a list kept for that.
        dueOperations.Clear();
        for (var i = Math.Min(executeCountFrame + 1, loadingAssetOperationList.Count) - 1; i >= 0; i--)
            dueOperations.Add(loadingAssetOperationList[i]);
        foreach (var operation in dueOperations)
        {
            try
            {
                if (loadingAssetOperationList.Contains(operation))
                    operation.Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"The loading of {operation.assetBundleName}");
                loadingAssetOperationList.Remove(operation);
                operation.Dispose();
            }
        }
    }

    /// <summary>
    /// Queues an item with its dependencies. If its bundle is being loaded already, the item is dropped.
    /// </summary>
    public static AssetOperation AddLoadItem(LoadItem item)
    {
        if (GetLoadingAssetOperation(item.bundleName) is { } running)
        {
            running.RefCount++;
            return running;
        }

        var operation = CreateAssetOperation(item);
        operation.RefCount++;
        AddLoadingAssetOperation(operation);
        if (!item.IsDownloadOnly)
            AddDependenciesOf(GetBundleName(item), item);
        return operation;
    }

    public static AssetOperation CreateAssetOperation(LoadItem item)
    {
        var operation = GetPutLoadingAssetOperation(item.bundleName) ?? NewOperation(item);
        operation.LoadItem = item;
        if (recordWWWtime)
            recordWWWTimes.TryAdd(item.assetName, Clock.RealTime);
        return operation;
    }

    public static void AddLoadingAssetOperation(AssetOperation? operation)
    {
        if (operation is null || loadingAssetOperationList.Contains(operation))
            return;
        loadedAssetOperationCache.Remove(operation);
        loadingAssetOperationList.Add(operation);
        IsAllDependenciesLoaded(operation, add: true);
    }

    public static AssetOperation? GetLoadingAssetOperation(string bundleName) => FindByBundle(loadingAssetOperationList, bundleName);

    /// <summary>The bundle's operation. A cached one goes back into the loading list, to deliver once more.</summary>
    public static AssetOperation? GetPutLoadingAssetOperation(string bundleName)
    {
        var cached = GetLoadedAssetOperation(bundleName);
        AddLoadingAssetOperation(cached);
        return cached ?? GetLoadingAssetOperation(bundleName);
    }

    /// <summary>How many requested operations of this load type are running; dependencies do not count.</summary>
    // A walk, not a search with a callback: every model, effect and sound asks by name as it is made.
    private static AssetOperation? FindByBundle(List<AssetOperation> operations, string bundleName)
    {
        foreach (var operation in operations)
        {
            if (operation.assetBundleName == bundleName)
                return operation;
        }
        return null;
    }

    public static int GetLoadingAssetOperationCount(AssetBundleLoadTypes loadType) =>
        loadingAssetOperationList.Count(each => !each.isDependencie && each.LoadItem.loadType == loadType);

    public static WebRequest? GetWWW(string bundleName) => loadingWWW.GetValueOrDefault(bundleName);

    public static void AddWWW(string bundleName, WebRequest request)
    {
        if (!loadingWWW.TryAdd(bundleName, request))
            Log.Error($"AddWWW bundleName {bundleName} duplicate");
    }

    public static void RemoveWWW(string bundleName) => loadingWWW.Remove(bundleName);

    private static AssetOperation NewOperation(LoadItem item)
    {
        if (item.assetType == AssetTypes.Scene)
        {
            return GetAssetLoadType(item.bundleName) == AssetBundleLoadTypes.Resource
                ? new LocalSceneAssetOperation(item)
                : new WWWSceneAssetOperation(item);
        }
        if (LoadAssetWithEditorMode || (AssetLoader.UpdateDllOff && item.assetName.Contains(ByteFileMark)))
            return new PathObjectAssetOperation(item);
        return item.loadType == AssetBundleLoadTypes.Resource
            ? new ResourcesObjectAssetOperation(item)
            : new WWWObjectAssetOperation(item);
    }
}
