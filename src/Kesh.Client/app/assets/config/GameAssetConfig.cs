namespace trv.core;

/// <summary>Decides what a bundle is called and whether it comes from the package or the content server.</summary>
public static partial class GameAssetConfig
{
    public static GetAssetbundleUrl handleGetAssetbundleUrl = GetPath;
    public static LoadAssetAtPath? loadAssetAtPath;
    public static LoadAllAssetsAtPath? loadAllAssetsAtPath;

    internal const string ByteFileMark = ".dll";

    private static readonly HashSet<string> residentAssets = [];

    public enum AssetBundleLoadTypes
    {
        /// <summary>The package's folder of bundles.</summary>
        Streaming,

        /// <summary>The package's built-in resources.</summary>
        Resource,

        /// <summary>The content server.</summary>
        WWW,

        /// <summary>The player's writable folder.</summary>
        Persistent,

        /// <summary>The content server, but only to fill the disk cache.</summary>
        DownLoad,
    }

    /// <summary>What every bundle's file name ends with, after a ".".</summary>
    public static string Prefix { get; set; } = "";

    public static string WWWUrlRoot { get; set; } = "";

    /// <summary>For development: objects come from <see cref="loadAssetAtPath"/> and not from bundles.</summary>
    public static bool LoadAssetWithEditorMode { get; set; }

    internal static int ResidentCount => residentAssets.Count;

    public static bool Init(string? urlRoot, bool recordWWWTime, GetAssetbundleUrl? getUrl, string suffix)
    {
        Prefix = suffix;
        handleGetAssetbundleUrl = getUrl ?? GetPath;
        WWWUrlRoot = string.IsNullOrEmpty(urlRoot) ? StreamingAssetsRoot : urlRoot;
        GameAsset.recordWWWtime = recordWWWTime;
        return true;
    }

    public static string GetBundleName(string name) =>
        name.Contains(Prefix) || name.Contains(ByteFileMark) ? name : $"{name}.{Prefix}";

    public static string GetBundleName(LoadItem item) => item.assetType switch
    {
        AssetTypes.Manifest or AssetTypes.Dll => item.bundleName,
        _ when item.bundleName.Contains(Prefix) => item.bundleName,
        AssetTypes.Scene => $"scenes/{item.bundleName}.{Prefix}",
        _ => $"{item.bundleName}.{Prefix}",
    };

    public static string GetAssetName(string bundleName) =>
        bundleName.Contains(Prefix) && bundleName.LastIndexOf('.') is > 0 and var dot ? bundleName[..dot] : bundleName;

    public static string GetUrl(LoadItem item) => handleGetAssetbundleUrl(item);

    /// <summary>Keeps a bundle loaded until a clear that includes the residents.</summary>
    public static void AddResidentAssets(string name)
    {
        residentAssets.Add(KeyOf(name));
        GameAsset.RecountCache();
    }

    public static bool IsResidentAssets(string bundleName) => residentAssets.Contains(bundleName);

    /// <summary>The form in which manifests and the scheduler know the bundle of a name.</summary>
    internal static string KeyOf(string name) => GetBundleName(name.Trim()).ToLowerInvariant();
}

public sealed class AssetPathAttr : Attribute;

public sealed class SceneAssetPathAttr : Attribute;
