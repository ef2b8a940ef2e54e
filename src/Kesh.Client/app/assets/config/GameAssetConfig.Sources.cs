namespace trv.core;

public static partial class GameAssetConfig
{
    private static readonly Dictionary<string, (AssetBundleLoadTypes Type, bool IsNew)> assetsPathInfo = [];
    private static bool assetBundleManifestLoaded;

    public static AssetBundleLoadTypes GetAssetLoadType(string? bundleName) => GetAssetLoadType(bundleName, out _);

    /// <summary>Until the manifests have been compared, every bundle comes from the package.</summary>
    public static AssetBundleLoadTypes GetAssetLoadType(string? bundleName, out bool newVersion)
    {
        newVersion = false;
        if (!assetBundleManifestLoaded || AssetLoader.FullPackage)
            return AssetBundleLoadTypes.Streaming;
        if (bundleName is null)
            Log.Error("A bundle without a name has no load type.");
        if (bundleName is null || !assetsPathInfo.TryGetValue(bundleName.ToLowerInvariant(), out var source))
            return AssetBundleLoadTypes.WWW;
        newVersion = source.IsNew;
        return source.Type;
    }

    public static AssetBundleLoadTypes GetLoadType(string name, out bool newVersion) =>
        GetAssetLoadType(GetBundleName(name), out newVersion);

    public static void SetAssetPath(string name, AssetBundleLoadTypes type, bool newVersion) =>
        assetsPathInfo[KeyOf(name)] = (type, newVersion);

    /// <summary>
    /// Sends for these comma-separated bundles to the server, unless a manifest later says otherwise.
    /// </summary>
    public static void SetUpdateAssetNames(string? names)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        foreach (var name in names?.ToLowerInvariant().Split(',', Tidy) ?? [])
            SetAssetPath(name, AssetBundleLoadTypes.WWW, newVersion: true);
    }

    /// <summary>
    /// Compares the current manifest with the packaged one, to learn which bundles the server must give.
    /// </summary>
    /// <param name="newVersion">Whether the current manifest was fetched in this launch.</param>
    public static void OnAllBundleManifestLoaded(bool newVersion)
    {
        assetBundleManifestLoaded = true;
        if (AssetLoader.FullPackage
            || GameAsset.streamAssetBundleManifest is not { } packaged
            || GameAsset.assetBundleManifest is not { } current)
        {
            return;
        }

        foreach (var bundle in packaged.BundleNames.Union(current.BundleNames))
        {
            var (had, wanted) = (packaged.HashOf(bundle), current.HashOf(bundle));
            var changed = !had.IsValid || (wanted.IsValid && wanted != had);
            var type = changed ? AssetBundleLoadTypes.WWW : AssetBundleLoadTypes.Streaming;
            SetAssetPath(GetAssetName(bundle), type, changed && newVersion);
        }
    }

    /// <summary>
    /// The assets that a new resource version brings, each with a code that stays the same across launches.
    /// </summary>
    public static Dictionary<string, int> GetNewVersionDownLoadAsset()
    {
        Dictionary<string, int> changed = [];
        if (GameAsset.assetBundleManifest is not { } current)
            return changed;
        foreach (var name in current.BundleNames.Select(GetAssetName))
        {
            if (assetsPathInfo.GetValueOrDefault(KeyOf(name)) is (AssetBundleLoadTypes.WWW, true))
                changed[name] = current.HashOf(KeyOf(name)).Code;
        }
        return changed;
    }
}
