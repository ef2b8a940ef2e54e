using System.Collections;

namespace trv.core;

public enum Step
{
    None,
    Init,
    Downloading,
    DownOver,
    DependenciesOver,
    LoadInit,
    LoadAsset,
    LoadOver,
    Over,
    Dispose,
}

/// <summary>The loading of one bundle, stepped once a frame. A routine that yields it waits until it is done.</summary>
public abstract partial class AssetOperation : IEnumerator
{
    public Bundle? assetBundle;
    public string assetBundleName = "";
    public string assetName = "";
    public Step step;
    public string? error;
    public string url = "";
    public bool isDependencie;

    protected const int FetchingStage = 0;
    protected const int BuildingStage = 1;

    private int deliveries;

    protected AssetOperation(LoadItem item) => LoadItem = item;

    /// <summary>
    /// The first item stays in force. Of a later one, only the requests for assets and bytes are taken.
    /// </summary>
    public LoadItem LoadItem
    {
        get;
        set
        {
            if (field is not null && field != value)
            {
                field.allAssetLoaded += value.allAssetLoaded;
                field.mainAssetLoaded += value.mainAssetLoaded;
                field.bytesLoaded = value.bytesLoaded;
            }
            field ??= value;
            (assetBundleName, assetName) = (field.bundleName, field.assetName);
            url = GameAssetConfig.IsSafeName(assetBundleName) ? GameAssetConfig.GetUrl(field) : "";
        }
    }

    /// <summary>The real time of the last delivery.</summary>
    public float LoadTime { get; set; }

    public int RefCount { get; set; }

    public bool IsDone => step is Step.Over or Step.Dispose;

    public bool IsDispose => step == Step.Dispose;

    object? IEnumerator.Current => null;

    /// <summary>Whether it could answer the same request again. Any other is tried afresh next time.</summary>
    internal virtual bool HasSucceeded => error is null && assetBundle is not null;

    /// <summary>Unloads the bundle. What was taken from it stays usable.</summary>
    public virtual void Dispose()
    {
        DisposeWWW();
        assetBundle?.Unload();
        (assetBundle, error, url, step) = (null, null, "", Step.Dispose);
    }

    public virtual void SetMainAssetLoaded(OnMainAssetLoaded? callback) => LoadItem.mainAssetLoaded += callback;

    public virtual void SetAllAssetLoaded(OnAllAssetsLoaded? callback) => LoadItem.allAssetLoaded += callback;

    public virtual void SetAllAssetLoaded(OnBytesLoaded? callback) => LoadItem.bytesLoaded += callback;

    /// <summary>Takes as many steps as it can. Once done it delivers, and answers true.</summary>
    public virtual bool Update()
    {
        if (!IsDone)
            AdvanceSafely();
        if (!IsDone)
            return false;
        OnAssetLoaded();
        return true;
    }

    public virtual EngineObject? GetAsset() => null;

    public virtual EngineObject[]? GetAllAssets() => null;

    public virtual byte[]? GetBytes() => null;

    public void InvokeProgress(int stage, float progress) => LoadItem.loadProgress?.Invoke(stage, progress);

    public void InvokeLoaded() => LoadItem.loadFinish?.Invoke(LoadItem.assetName);

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() { }

    /// <summary>
    /// Unlike <see cref="IsDone"/>, this also waits for an operation that was taken back from the cache.
    /// </summary>
    internal IPending NextDelivery()
    {
        var before = deliveries;
        return Wait.Until(() => deliveries > before || IsDispose);
    }

    /// <summary>Moves <see cref="step"/> on as far as is possible in this frame.</summary>
    protected abstract void Advance();

    protected void Fail(string problem, string? logged = null)
    {
        Log.Error(logged ?? problem);
        (step, error) = (Step.Over, problem);
    }

    protected string Describe(string action) => $"{action} bundle assetName [{assetName}], Url {url}";

    private void AdvanceSafely()
    {
        try
        {
            if (url == "")
                Fail(GameAssetConfig.Refusal(assetBundleName));
            else
                Advance();
        }
        catch (Exception exception)
        {
            Log.Info($"Update {url} e:{exception}");
            (step, error) = (Step.Over, exception.Message);
        }
    }

    private void OnAssetLoaded()
    {
        var item = LoadItem;
        var (onAll, onMain, onBytes, onError) =
            (item.allAssetLoaded, item.mainAssetLoaded, item.bytesLoaded, item.onError);
        (item.allAssetLoaded, item.mainAssetLoaded, item.bytesLoaded, item.onError) = (null, null, null, null);
        var all = onAll is null ? null : GetAllAssets();
        var main = onMain is null ? null : GetAsset();
        var (bytes, problem) = (GetBytes(), error);
        LoadTime = Clock.RealTime;
        deliveries++;

        // The operation is put away first, so that a callback can ask for the same bundle again.
        GameAsset.Retire(this);
        Tell(onAll, callback => callback(all));
        Tell(onMain, callback => callback(main));
        Tell(onBytes, callback => callback(bytes));
        Tell(onError, callback => callback(problem));
    }

    /// <summary>
    /// Unrelated callers share an operation, so one that throws must not cost the others their asset.
    /// </summary>
    private void Tell<T>(T? callbacks, Action<T> call) where T : Delegate
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                call(callback);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A receiver of {assetName}");
            }
        }
    }
}
