using System.Collections;
using System.Globalization;

// The download of the bundles that a new resource version brings.
public partial class WindowCheckData
{
    private const int Kilobyte = 1 << 10;
    private const int Megabyte = 1 << 20;
    private const float SecondsPerBundle = 60;

    /// <summary>The preference that lists the bundles already fetched, each as "name_hash,".</summary>
    public static string DownAssetsKey = "DownAssets";

    private readonly HashSet<string> overs = [];
    private bool StartDown;
    private int index = 1;
    private int totalCount;
    private long totalSize;
    private long curAssetSize;
    private string downloadingTips = "";
    private string downAssetsString = "";
    private List<IAsset> preDownLoad = [];

    // Sizes read the same on every machine, whatever its language writes for a decimal point.
    private static readonly CultureInfo Sizes = CultureInfo.InvariantCulture;

    public static string GetFormat(long bytes) => bytes >= 2 * Megabyte
        ? string.Create(Sizes, $"{(float)bytes / Megabyte:##.##}M")
        : string.Create(Sizes, $"{bytes / Kilobyte}KB");

    public static long GetTotalSize(List<IAsset> assets) => assets.Sum(asset => (long)asset.GetSize());

    /// <summary>Makes the fetched manifest the stored one, and tells whether there was one.</summary>
    public static bool ReNameAssetBundleManifest() => AssetLoader.KeepFetchedManifest();

    public IEnumerator UpdateAssets(List<IAsset> assets)
    {
        downAssetsString = Preferences.GetString(DownAssetsKey);
        overs.UnionWith(downAssetsString.Split(',', StringSplitOptions.RemoveEmptyEntries));
        assets.RemoveAll(asset => overs.Contains(Record(asset)));
        if (assets.Count == 0)
        {
            ReNameAssetBundleManifest();
            yield break;
        }

        (index, totalCount, totalSize) = (1, assets.Count, GetTotalSize(assets));
        AskToDownload();
        yield return Wait.Until(() => StartDown);

        preDownLoad = [.. assets];
        downloadingTips = GetAppText(AppText.Downloading);
        UpdateSlider(0, 0);
        yield return AssetLoader.DownloadAssets(
            assets, UpdateTipsLabel, totalProgress: null, UpdateSlider, queueSize: 1, SecondsPerBundle);
        AssetLoader.ClearDownloadedAssets();
        StartDown = false;
    }

    /// <summary>Records a bundle that has arrived.</summary>
    public void UpdateTipsLabel(IAsset asset)
    {
        overs.Add(Record(asset));
        index++;
        ShowDownload(received: "0");
        // Another game on this device may have recorded bundles of its own since this one read the list.
        Preferences.Update(() =>
        {
            downAssetsString = $"{Preferences.GetString(DownAssetsKey)}{Record(asset)},";
            LocalSetting.SetString(DownAssetsKey, downAssetsString);
        });
        Log.Info($"UpdateTipsLabel: {downloadingTips}_{index}_{totalCount}");
    }

    public void UpdateSlider(int step, float progress)
    {
        SetSlider(progress);
        if (index <= preDownLoad.Count)
            curAssetSize = preDownLoad[^index].GetSize();
        ShowDownload(GetFormat((long)(curAssetSize * progress)));
        Log.Info(progress);
    }

    private static string Record(IAsset asset) => $"{asset.GetName()}_{asset.HashCode}";

    private void AskToDownload()
    {
        if (!Device.IsNetworkReachable)
        {
            TryAgainCheck(true);
        }
        else if (Device.IsNetworkMetered)
        {
            var size = string.Create(Sizes, $"{(float)totalSize / Megabyte:N2}M");
            labelMakeSureDownLabel.Text = string.Format(Sizes, GetAppText(AppText.ConfirmDownload), size);
            maskSureDownloadObj.SetActive(true);
        }
        else
        {
            StartDown = true;
        }
    }

    private void ShowDownload(string received) => tipsLabel.Text = string.Format(
        Sizes, downloadingTips, totalCount, GetFormat(totalSize), Math.Min(index, totalCount), received,
        GetFormat(curAssetSize));
}
