using static trv.core.GameAssetConfig;

namespace trv.core;

/// <summary>An operation that ends by opening a scene.</summary>
public abstract class SceneAssetOperation(LoadItem item) : AssetOperation(item)
{
    private SceneLoad? asyncOperation;

    /// <summary>The game time before which no scene opens, though one may be read and built before it.</summary>
    public static double OpensNotBefore { get; set; }

    public override void Dispose()
    {
        base.Dispose();
        asyncOperation = null;
    }

    /// <summary>Takes the steps from <see cref="Step.LoadInit"/> on.</summary>
    protected void OpenScene(int reportedStage)
    {
        if (step == Step.LoadInit)
            BeginScene();
        if (asyncOperation is not { } load)
            return;
        if (step == Step.LoadAsset && IsReady(load, reportedStage) && Clock.Time >= OpensNotBefore)
            (step, load.AllowActivation) = (Step.LoadOver, true);
        if (step == Step.LoadOver && load.IsDone)
        {
            step = Step.Over;
            InvokeProgress(BuildingStage, 1);
        }
    }

    private void BeginScene()
    {
        asyncOperation = Scenes.LoadAsync(assetName, LoadItem.loadSceneMode);
        if (asyncOperation is null)
            Fail(Describe("LoadScene"));
        else
            (step, asyncOperation.AllowActivation) = (Step.LoadAsset, false);
    }

    private bool IsReady(SceneLoad load, int reportedStage)
    {
        if (LoadItem.loadType == AssetBundleLoadTypes.Resource)
            return true;
        InvokeProgress(reportedStage, Shown(load.Progress));
        return load.Progress >= SceneLoad.Ready;
    }
}

/// <summary>Opens a scene that came with the package.</summary>
public sealed class LocalSceneAssetOperation : SceneAssetOperation
{
    public LocalSceneAssetOperation(LoadItem item) : base(item) => item.unloadAsset = true;

    protected override void Advance()
    {
        if (step == Step.None)
            step = Step.LoadInit;
        OpenScene(BuildingStage);
    }
}

/// <summary>Fetches a scene's bundle and opens the scene. If the bundle does not come, the package is tried.</summary>
public sealed class WWWSceneAssetOperation(LoadItem item) : SceneAssetOperation(item)
{
    private const float Percent = 100;

    private int progress;

    /// <summary>The operation that took over after a failed download.</summary>
    internal LocalSceneAssetOperation? Fallback { get; private set; }

    protected override void Advance()
    {
        if (step is Step.None or Step.Downloading)
            Fetch();
        if (step == Step.DependenciesOver && GameAsset.IsAllDependenciesLoaded(this, add: false))
            (step, progress) = (Step.LoadInit, 0);
        OpenScene(FetchingStage);
    }

    /// <summary>Creeps after the real progress, so that the bar does not jump.</summary>
    protected override float Shown(float real)
    {
        progress = Math.Min(progress + 1, (int)(real * Percent));
        return progress / Percent;
    }

    private void Fetch()
    {
        if (Download("LoadWWWScene") is { } finished)
        {
            (assetBundle, step) = (finished.Bundle, Step.DependenciesOver);
        }
        else if (error is not null)
        {
            LoadItem.loadType = AssetBundleLoadTypes.Resource;
            Fallback = new LocalSceneAssetOperation(LoadItem);
            GameAsset.loadingAssetOperationList.Add(Fallback);
        }
    }
}
