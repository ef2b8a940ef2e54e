/*
 * Fills two fields of GameAsset: assetBundleManifest, the manifest in force, and
 * streamAssetBundleManifest, the package's own. LoadManifest tries the stored copy, then the
 * remote one, and reads the package last, so the packaged manifest becomes current only where no
 * other did. A fetched manifest is saved under a temporary name, and KeepFetchedManifest later
 * gives it the name that LoadManifest looks for.
 */
using System.Collections;
using static trv.core.GameAssetConfig;

namespace trv.core;

public static partial class AssetLoader
{
    private const string TemporaryMark = "_temp";

    /// <summary>Loads this version's manifest, stored or fetched, and compares it with the packaged one.</summary>
    /// <remarks>If neither is to be had, the packaged manifest serves as both.</remarks>
    public static IEnumerator LoadManifest(
        string name, string version, Action<BundleManifest>? onLoaded, AssetBundleLoadTypes remoteType,
        Action? onFailed = null)
    {
        // The steps below read null as not loaded yet, so a manifest left from an earlier run
        // would suppress the fetch.
        AssetBundleManifest = GameAsset.streamAssetBundleManifest = null;
        var newVersion = false;
        if (!FullPackage)
        {
            var stored = $"{name}.{version}";
            if (AssetsCache.HavePersistentData(stored))
                yield return LoadCurrentManifest(stored, AssetBundleLoadTypes.Persistent);
            // Also true when a stored file exists but yields no manifest. For name main and
            // version 7, the fetched copy is saved as main.7_temp, so HavePersistentData does not
            // find main.7 until the rename.
            if (AssetBundleManifest is null)
            {
                yield return LoadCurrentManifest(name, remoteType, storeAs: stored + TemporaryMark);
                newVersion = AssetBundleManifest is not null;
            }
            if (AssetBundleManifest is { } current)
                onLoaded?.Invoke(current);
        }

        yield return LoadPackagedManifest(name);
        if (GameAsset.streamAssetBundleManifest is null)
            onFailed?.Invoke();
        else
            OnAllBundleManifestLoaded(newVersion);
    }

    /// <summary>
    /// Does not clear the fields first, so a manifest that is already current stays so and goes to
    /// onLoaded, even if the package yields none.
    /// </summary>
    public static IEnumerator LoadLocalManifest(
        string name, Action<BundleManifest>? onLoaded = null, Action? onFailed = null)
    {
        yield return LoadPackagedManifest(name);
        if (AssetBundleManifest is { } current)
            onLoaded?.Invoke(current);
        else
            onFailed?.Invoke();
    }

    private static IEnumerator LoadCurrentManifest(string name, AssetBundleLoadTypes source, string? storeAs = null)
    {
        return GameAsset.LoadManifest(name, asset => AssetBundleManifest = AsManifest(name, asset), Store, source);

        // Relies on the asset callback having run first: while no manifest is set, the bytes are
        // not saved.
        void Store(byte[]? bytes)
        {
            if (storeAs is not null && AssetBundleManifest is not null)
                AssetsCache.SaveAssetbundleSync(storeAs, bytes);
        }
    }

    private static IEnumerator LoadPackagedManifest(string name)
    {
        return GameAsset.LoadManifest(name, Take, onBytes: null, AssetBundleLoadTypes.Streaming);

        void Take(EngineObject? asset)
        {
            if (AsManifest(name, asset) is not { } packaged)
                return;
            GameAsset.streamAssetBundleManifest = packaged;
            AssetBundleManifest ??= packaged;
        }
    }

    private static BundleManifest? AsManifest(string bundleName, EngineObject? asset)
    {
        if (asset is not (null or BundleManifest))
            LogWrongType<BundleManifest>($"bundleName [{bundleName}]", asset);
        return asset as BundleManifest;
    }

    /// <summary>Until this, a new launch fetches the manifest again, and with it whatever is still missing.</summary>
    internal static bool KeepFetchedManifest()
    {
        // Matches the file that LoadManifest saved only if PlatName and ResourceVersion were its
        // name and version.
        var stored = $"{PlatName}.{ResourceVersion}";
        return AssetsCache.InstanceOrNull is not null
            && AssetsCache.ReNamePersistentFile(stored + TemporaryMark, stored);
    }
}
