using System.Collections;
using System.Diagnostics.CodeAnalysis;
using static trv.core.GameAssetConfig;

namespace trv.core;

public static partial class AssetLoader
{
    private const int EntriesBetweenReleases = 100;

    private static readonly Wait downloadPause = Wait.Seconds(0.3);

    private static int RunningDownloads => GameAsset.GetLoadingAssetOperationCount(AssetBundleLoadTypes.DownLoad);

    public static void ClearDownloadedAssets() => GameAsset.downOverAssets.Clear();

    /// <summary>The bundle files that differ from the package's. The packaged manifest is forgotten.</summary>
    public static List<string> GetDownloadFilesName()
    {
        var packaged = GameAsset.streamAssetBundleManifest;
        GameAsset.streamAssetBundleManifest = null;
        return AssetBundleManifest is { } current
            ? [.. current.BundleNames.Where(bundle => packaged?.HashOf(bundle) != current.HashOf(bundle))]
            : [];
    }

    /// <summary>Fills the disk cache with bundles, a few at a time, taking them off the end of the list.</summary>
    /// <param name="onFetched">Told of each entry that has arrived, and of none that failed or timed out.</param>
    public static IEnumerator DownloadAssets(
        List<IAsset>? entries, Action<IAsset>? onFetched, OnLoadProgress? totalProgress,
        OnLoadProgress? currentProgress, int queueSize, float timeOut)
    {
        if (!BeginDownloads(entries, timeOut))
            yield break;

        var total = entries.Count;
        while (entries.Count > 0)
        {
            ReportTotal();
            if (RunningDownloads < queueSize)
            {
                var entry = TakeLast(entries);
                var name = entry.GetName();
                GameAsset.DownLoadAsset(name, name, WhenFetched(entry, onFetched), currentProgress, entry.GetLevel());
            }
            yield return null;
            yield return downloadPause;
        }
        while (RunningDownloads > 0)
        {
            ReportTotal();
            yield return null;
        }
        EndDownloads(totalProgress);

        void ReportTotal() =>
            totalProgress?.Invoke(0, Math.Clamp((float)(total - RunningDownloads - entries.Count) / total, 0, 1));
    }

    /// <summary>Like <see cref="DownloadAssets"/>, but strictly one after the other and without pauses.</summary>
    public static IEnumerator DownloadAsset(
        List<IAsset>? entries, Action<IAsset>? onFetched, OnLoadProgress? totalProgress,
        OnLoadProgress? currentProgress, float timeOut)
    {
        if (!BeginDownloads(entries, timeOut))
            yield break;

        var total = entries.Count;
        while (entries.Count > 0)
        {
            totalProgress?.Invoke(0, (float)(total - entries.Count) / total);
            var entry = TakeLast(entries);
            var name = entry.GetName();
            yield return GameAsset.IDownLoadAsset(name, name, WhenFetched(entry, onFetched), currentProgress);
        }
        EndDownloads(totalProgress);
    }

    private static bool BeginDownloads([NotNullWhen(true)] List<IAsset>? entries, float timeOut)
    {
        if (entries is null or [] || AssetBundleManifest is null)
        {
            KeepFetchedManifest();
            return false;
        }
        GameAsset.wwwTimeOut = timeOut;
        return true;
    }

    private static void EndDownloads(OnLoadProgress? totalProgress)
    {
        totalProgress?.Invoke(0, 1);
        KeepFetchedManifest();
        Assets.ReleaseUnused();
    }

    private static IAsset TakeLast(List<IAsset> entries)
    {
        if (entries.Count % EntriesBetweenReleases == 0)
            Assets.ReleaseUnused();
        var last = entries[^1];
        entries.RemoveAt(entries.Count - 1);
        return last;
    }

    // A download delivers no asset, unless it joined an ordinary load of the same bundle.
    private static OnMainAssetLoaded WhenFetched(IAsset entry, Action<IAsset>? onFetched) => asset =>
    {
        if (asset is not null || GameAsset.downOverAssets.Contains(KeyOf(entry.GetName())))
            onFetched?.Invoke(entry);
    };
}
