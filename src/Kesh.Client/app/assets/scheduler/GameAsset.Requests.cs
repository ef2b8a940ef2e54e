/*
 * Turns the public loading calls into load items and hands them to the scheduler, which keeps at
 * most one operation for a bundle. The plain calls go through Request, which adds an item only if
 * there is no operation to join; most routines go through RequestAndWait, which adds its item even
 * after joining. Scenes, manifests and scripts first clear away a cached operation that would
 * otherwise be used again. The routines do their work as they are stepped, so calling one without
 * running it loads nothing.
 */
using System.Collections;
using static trv.core.GameAssetConfig;

namespace trv.core;

public static partial class GameAsset
{
    /// <summary>A request for a bundle that has an operation joins it, and gets the asset that it loaded.</summary>
    public static void LoadAsset<T>(
        string assetName, string bundleName, OnMainAssetLoaded? onLoaded, OnLoadProgress? onProgress, bool unloadAsset)
        where T : EngineObject => Request(ObjectItem<T>(assetName, bundleName, onLoaded, onProgress, unloadAsset));

    /// <remarks>
    /// Having joined an operation, the routine still makes its own request, and so is called back twice.
    /// </remarks>
    public static IEnumerator LoadAssetAsync<T>(
        string assetName, string bundleName, OnMainAssetLoaded? onLoaded, OnLoadProgress? onProgress, bool unloadAsset)
        where T : EngineObject =>
        RequestAndWait(ObjectItem<T>(assetName, bundleName, onLoaded, onProgress, unloadAsset));

    public static void LoadAllAsset(
        string assetName, string bundleName, OnAllAssetsLoaded? onLoaded, OnLoadProgress? onProgress, bool unloadAsset)
        => Request(AllAssetsItem(assetName, bundleName, onLoaded, onProgress, unloadAsset));

    public static IEnumerator LoadAllAssetAsync(
        string assetName, string bundleName, OnAllAssetsLoaded? onLoaded, OnLoadProgress? onProgress, bool unloadAsset)
        => RequestAndWait(AllAssetsItem(assetName, bundleName, onLoaded, onProgress, unloadAsset));

    /// <summary>A scene's bundle always stays in the cache, whatever <paramref name="unloadAsset"/> says.</summary>
    public static IEnumerator LoadScene(
        string sceneName,
        SceneMode mode,
        OnError? onError,
        OnLoadProgress? onProgress,
        bool unloadAsset,
        OnLoadFinish? onFinish)
    {
        // The scene's name serves as both asset and bundle name; NewItem turns the latter into the
        // key that the lookups below use.
        var item = NewItem(sceneName, sceneName, onProgress);
        (item.assetType, item.loadSceneMode, item.onError, item.loadFinish) =
            (AssetTypes.Scene, mode, onError, onFinish);
        // AddLoadItem drops an item whose bundle is being loaded, and the scene would then not be
        // opened. The lookup is repeated after each delivery, since another operation for the
        // bundle may be running by then.
        while (GetLoadingAssetOperation(item.bundleName) is { } running)
            yield return running.NextDelivery();

        // An operation that fetched the bundle for its objects would deliver those again, and open no scene.
        if (GetLoadedAssetOperation(item.bundleName) is { } cached and not SceneAssetOperation)
            DestroyBundle(cached);
        // A cached scene operation is used again with this item; otherwise the item's Scene type
        // makes NewOperation choose a scene operation.
        var operation = AddLoadItem(item);
        yield return operation.NextDelivery();
        // Looked at after the delivery; if there is a fallback, the routine does not finish before
        // it does.
        if (operation is WWWSceneAssetOperation { Fallback: { } fallback })
            yield return fallback;
    }

    public static IEnumerator LoadManifest(
        string bundleName, OnMainAssetLoaded? onLoaded, OnBytesLoaded? onBytes, AssetBundleLoadTypes loadType)
    {
        // Comes before AddLoadItem, which would put a cached operation back to work instead of
        // making a new one.
        DestroyBundleByAssetName(BundleManifest.AssetName);
        yield return AddLoadItem(new LoadItem
        {
            bundleName = bundleName,
            assetName = BundleManifest.AssetName,
            loadType = loadType,
            assetType = AssetTypes.Manifest,
            unloadAsset = true,
            mainAssetLoaded = onLoaded,
            bytesLoaded = onBytes,
        }).NextDelivery();
    }

    /// <summary>
    /// The bundle name is used as given, without KeyOf, and the load type is the caller's instead
    /// of the configured one.
    /// </summary>
    public static void LoadDll(string bundleName, OnBytesLoaded? onBytes, AssetBundleLoadTypes loadType)
    {
        DestroyBundle(bundleName);
        Request(new LoadItem
        {
            bundleName = bundleName,
            assetName = bundleName,
            loadType = loadType,
            assetType = AssetTypes.Dll,
            bytesLoaded = onBytes,
        });
    }

    /// <summary>Fills the disk cache with a bundle. For one that the package has, the callback is not called.</summary>
    public static void DownLoadAsset(
        string assetName, string bundleName, OnMainAssetLoaded? onEnded, OnLoadProgress? onProgress, int version)
    {
        if (DownloadItem(assetName, bundleName, onEnded, onProgress, version) is { } item)
            Request(item);
    }

    /// <summary>
    /// Ends without waiting if the package has the bundle, because DownloadItem then gives null.
    /// </summary>
    public static IEnumerator IDownLoadAsset(
        string assetName, string bundleName, OnMainAssetLoaded? onEnded, OnLoadProgress? onProgress)
    {
        if (DownloadItem(assetName, bundleName, onEnded, onProgress, version: 0) is { } item)
            yield return RequestAndWait(item);
    }

    private static void Request(LoadItem item)
    {
        if (Join(item) is null)
            AddLoadItem(item);
    }

    /// <summary>
    /// After the joined delivery, AddLoadItem either counts onto an operation still in the list,
    /// dropping the item, or gives the item to a cached or new one.
    /// </summary>
    private static IEnumerator RequestAndWait(LoadItem item)
    {
        if (Join(item) is { } joined)
            yield return joined.NextDelivery();
        yield return AddLoadItem(item).NextDelivery();
    }

    /// <summary>
    /// Gives null if the bundle has no operation. Otherwise the asset and bytes callbacks carry
    /// over, while the item's progress callback, unloadAsset, load type and version do not.
    /// </summary>
    private static AssetOperation? Join(LoadItem item)
    {
        var operation = GetPutLoadingAssetOperation(item.bundleName);
        operation?.SetMainAssetLoaded(item.mainAssetLoaded);
        operation?.SetAllAssetLoaded(item.allAssetLoaded);
        operation?.SetAllAssetLoaded(item.bytesLoaded);
        return operation;
    }

    private static bool IsPackaged(string bundle) =>
        GetAssetLoadType(bundle) is AssetBundleLoadTypes.Streaming or AssetBundleLoadTypes.Resource;

    /// <summary>
    /// The load type is looked up by the same key that is stored, so both speak of one bundle,
    /// however the caller wrote its name.
    /// </summary>
    private static LoadItem NewItem(string assetName, string bundleName, OnLoadProgress? onProgress = null) => new()
    {
        bundleName = KeyOf(bundleName),
        assetName = GetAssetName(assetName).Trim(),
        loadType = GetAssetLoadType(KeyOf(bundleName)),
        loadProgress = onProgress,
    };

    private static LoadItem ObjectItem<T>(
        string assetName, string bundleName, OnMainAssetLoaded? onLoaded, OnLoadProgress? onProgress, bool unloadAsset)
    {
        var item = NewItem(assetName, bundleName, onProgress);
        (item.type, item.mainAssetLoaded, item.unloadAsset) = (typeof(T), onLoaded, unloadAsset);
        return item;
    }

    private static LoadItem AllAssetsItem(
        string assetName, string bundleName, OnAllAssetsLoaded? onLoaded, OnLoadProgress? onProgress, bool unloadAsset)
    {
        var item = NewItem(assetName, bundleName, onProgress);
        (item.allAssetLoaded, item.unloadAsset) = (onLoaded, unloadAsset);
        return item;
    }

    /// <summary>
    /// Null means there is nothing to fetch: progress has been reported once and onEnded is left
    /// uncalled. Otherwise DownLoad replaces the load type that NewItem looked up.
    /// </summary>
    private static LoadItem? DownloadItem(
        string assetName, string bundleName, OnMainAssetLoaded? onEnded, OnLoadProgress? onProgress, int version)
    {
        var item = NewItem(assetName, bundleName, onProgress);
        if (IsPackaged(item.bundleName))
        {
            onProgress?.Invoke(0, 1);
            return null;
        }
        (item.loadType, item.mainAssetLoaded, item.version) = (AssetBundleLoadTypes.DownLoad, onEnded, version);
        return item;
    }
}
