using static trv.core.GameAssetConfig;

namespace trv.core;

public delegate void OnMainAssetLoaded(EngineObject? asset);

public delegate void OnAllAssetsLoaded(EngineObject[]? assets);

public delegate void OnBytesLoaded(byte[]? bytes);

/// <param name="error">Null after a success.</param>
public delegate void OnError(string? error);

/// <param name="step">0 while fetching, 1 while building what was fetched.</param>
public delegate void OnLoadProgress(int step, float progress);

public delegate void OnLoadFinish(string assetName);

public delegate string GetAssetbundleUrl(LoadItem item);

public delegate EngineObject? LoadAssetAtPath(string path, Type type);

public delegate EngineObject[]? LoadAllAssetsAtPath(string path);

public enum AssetTypes
{
    Object,
    Manifest,
    Scene,

    /// <summary>A file that is wanted as bytes, such as the script assembly.</summary>
    Dll,
}

/// <summary>One request for a bundle: where it comes from, what is wanted of it and who is told.</summary>
public sealed class LoadItem
{
    public string bundleName = "";
    public string assetName = "";
    public AssetBundleLoadTypes loadType;
    public AssetTypes assetType;
    public SceneMode loadSceneMode;
    public bool unloadAsset; // Otherwise the bundle stays loaded for the next request.
    public OnAllAssetsLoaded? allAssetLoaded;
    public OnError? onError;
    public OnMainAssetLoaded? mainAssetLoaded;
    public OnBytesLoaded? bytesLoaded;
    public OnLoadProgress? loadProgress;
    public OnLoadFinish? loadFinish;
    public Type type = typeof(EngineObject);
    public int version; // Its key in the disk cache when the manifest has no hash for it.

    internal bool IsDownloadOnly => loadType == AssetBundleLoadTypes.DownLoad;
}
