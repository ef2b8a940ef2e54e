/*
 * Carries one bundle or byte file from request to delivery. Each Update runs Advance, which moves
 * step on through download, dependencies and asset request to Finish, and resumes in a later frame
 * where something is still pending. Packaged bundles skip the download, byte files end right after
 * it, and download-only items go from it straight to Finish. The base class then delivers, and
 * HasSucceeded helps decide whether the operation is cached.
 */
using System.Text.RegularExpressions;
using static trv.core.GameAssetConfig;

namespace trv.core;

/// <summary>
/// Loads the assets of a packaged or served bundle, the bytes of a file, or just fills the disk cache.
/// </summary>
public sealed class WWWObjectAssetOperation(LoadItem item) : AssetOperation(item)
{
    private AssetRequest? asyncOperation;
    private byte[]? bytes;
    private float startTime;
    private float timeOut;

    /// <summary>
    /// A dependency is wanted for its bundle alone, so it succeeds without an asset.
    /// </summary>
    internal override bool HasSucceeded => error is null
        && (LoadItem.IsDownloadOnly || bytes is not null || GetAsset() is not null
            || (isDependencie && assetBundle is not null));

    private bool IsByteFile => LoadItem.assetType == AssetTypes.Dll;

    public override EngineObject? GetAsset() => asyncOperation?.Asset;

    public override EngineObject[]? GetAllAssets() => asyncOperation?.AllAssets;

    public override byte[]? GetBytes() => bytes;

    public override void Dispose()
    {
        base.Dispose();
        (asyncOperation, bytes) = (null, null);
    }

    protected override void Advance()
    {
        // The checks are separate and in step order, so one call can pass several: a packaged
        // bundle whose dependencies are ready gets from None to LoadAsset in a single frame.
        if (step == Step.None)
            Begin();
        if (step == Step.Downloading && Download($"Load {nameof(WWWObjectAssetOperation)}") is { } finished)
            Take(finished);
        if (step == Step.Downloading && LoadItem.IsDownloadOnly && Clock.RealTime - startTime > timeOut)
            GiveUp();
        if (step == Step.DependenciesOver && GameAsset.IsAllDependenciesLoaded(this, add: false))
            step = Step.LoadInit;
        if (step == Step.LoadInit)
            RequestAssets();
        if (step == Step.LoadAsset)
            FollowAssets();
        if (step == Step.LoadOver)
            Finish();
    }

    private void Begin()
    {
        if (LoadItem.loadType == AssetBundleLoadTypes.Streaming && !IsByteFile)
        {
            assetBundle = Bundle.LoadFromFile(url);
            step = Step.DependenciesOver;
            return;
        }
        // Only download-only items use the limit. It doubles for names with "map" ahead of the
        // suffix, so a wwwTimeOut of 10 gives 20.
        var isMap = LoadItem.IsDownloadOnly && Regex.IsMatch(assetBundleName, $"map(.*).{Regex.Escape(Prefix)}");
        (startTime, timeOut, step) = (Clock.RealTime, GameAsset.wwwTimeOut * (isMap ? 2 : 1), Step.Downloading);
    }

    private void Take(WebRequest finished)
    {
        if (LoadItem.IsDownloadOnly)
        {
            step = Step.LoadOver;
            return;
        }
        bytes = LoadItem.bytesLoaded is null ? null : finished.Bytes;
        (assetBundle, step) = IsByteFile ? (null, Step.Over) : (finished.Bundle, Step.DependenciesOver);
    }

    private void GiveUp()
    {
        // Finish still runs, but the error stays set, so Retire disposes the operation along with
        // its unfinished request.
        step = Step.LoadOver;
        error = $"{assetName} TimeOut {step}";
        Log.Error(error);
    }

    private void RequestAssets()
    {
        // Without a bundle this stays null, which FollowAssets takes as finished, so receivers are
        // told null.
        asyncOperation = LoadItem.allAssetLoaded is null
            ? assetBundle?.LoadAsync(assetName, LoadItem.type)
            : assetBundle?.LoadAllAsync();
        step = Step.LoadAsset;
    }

    private void FollowAssets()
    {
        if (asyncOperation is { IsDone: false })
            InvokeProgress(BuildingStage, asyncOperation.Progress);
        else
            step = Step.LoadOver;
    }

    private void Finish()
    {
        step = Step.Over;
        InvokeProgress(BuildingStage, 1);
        InvokeLoaded();
    }
}
