namespace trv.core;

/// <summary>The one front of the asset library, for the client and for its scripts.</summary>
public static partial class AssetLoader
{
    /// <summary>Whether the script assembly comes from the package instead of the content server.</summary>
    public static bool UpdateDllOff { get; set; }

    /// <summary>Whether every bundle comes from the package, and no manifest is fetched.</summary>
    public static bool FullPackage { get; set; }

    /// <summary>The real time at which each asset was first asked for, while recording is on.</summary>
    public static IReadOnlyDictionary<string, float> RecordWWWTimes => GameAsset.recordWWWTimes;

    public static bool LoadAssetWithEditorMode
    {
        get => GameAssetConfig.LoadAssetWithEditorMode;
        set => GameAssetConfig.LoadAssetWithEditorMode = value;
    }

    public static int ResourceVersion { get => GameAsset.ResourceVersion; set => GameAsset.ResourceVersion = value; }

    public static BundleManifest? AssetBundleManifest
    {
        get => GameAsset.assetBundleManifest;
        set => GameAsset.assetBundleManifest = value;
    }

    public static float CacheTime
    {
        get => GameAsset.cacheTime;
        set => GameAsset.cacheTime = Math.Clamp(value, 30, 3600);
    }

    public static int CacheCount
    {
        get => GameAsset.cacheCount;
        set
        {
            GameAsset.cacheCount = Math.Clamp(value, 64, 1024);
            GameAsset.RecountCache();
        }
    }

    /// <param name="urlRoot">The content server; without one, only the package is read.</param>
    public static void Init(string? urlRoot, bool recordWWWTime, GetAssetbundleUrl? getUrl, string suffix)
    {
        GameAssetConfig.Init(urlRoot, recordWWWTime, getUrl, suffix);
        GameAsset.Init();
    }

    public static void Clear(bool includeResident) => GameAsset.Clear(includeResident);

    public static void SetVersion(int resourceVersion) => ResourceVersion = resourceVersion;

    public static void SetUpdateAssetNames(string? names) => GameAssetConfig.SetUpdateAssetNames(names);

    public static void SetGetAssetbundleUrl(GetAssetbundleUrl getUrl) =>
        GameAssetConfig.handleGetAssetbundleUrl = getUrl;

    public static void DestroyBundle(string? bundleName)
    {
        if (!string.IsNullOrEmpty(bundleName))
            GameAsset.DestroyBundle(bundleName);
    }

    public static void DestroyBundleByAssetName(string? assetName)
    {
        if (!string.IsNullOrEmpty(assetName))
            GameAsset.DestroyBundleByAssetName(assetName);
    }
}
