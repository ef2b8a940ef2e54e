namespace trv.core;

public abstract partial class AssetOperation
{
    private WebRequest? www;

    /// <summary>
    /// The bundle's one running request. Bundles that a manifest describes go through the disk cache.
    /// </summary>
    public WebRequest CreateWWW()
    {
        if (GameAsset.GetWWW(assetBundleName) is { } running)
            return running;

        var request = GameAsset.assetBundleManifest?.HashOf(assetBundleName) switch
        {
            _ when LoadItem.assetType == AssetTypes.Dll => new WebRequest(url),
            null => new WebRequest(url),
            { IsValid: true } hash => WebRequest.ForBundle(url, hash),
            _ => WebRequest.ForBundle(url, LoadItem.version),
        };
        GameAsset.AddWWW(assetBundleName, request);
        return request;
    }

    /// <summary>Starts or follows the download, and reports its progress.</summary>
    /// <param name="action">What the log calls this load if it fails.</param>
    /// <returns>The request in the one call that finds it successfully finished.</returns>
    protected WebRequest? Download(string action)
    {
        var request = www ??= CreateWWW();
        step = Step.Downloading;
        InvokeProgress(FetchingStage, Shown(request.Progress));
        if (!request.IsDone)
            return null;

        DisposeWWW();
        if (request.Error is { } problem)
        {
            Fail(problem, $"{Describe(action)}, e:{problem}");
            return null;
        }
        step = Step.DownOver;
        return request;
    }

    /// <summary>The progress to report, given the real one.</summary>
    protected virtual float Shown(float progress) => progress;

    protected void DisposeWWW()
    {
        if (www is null)
            return;
        GameAsset.RemoveWWW(assetBundleName);
        www.Dispose();
        www = null;
    }
}
