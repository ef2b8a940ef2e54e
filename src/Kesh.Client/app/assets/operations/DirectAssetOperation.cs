/*
 * Delivers assets straight from built-in resources or the development loaders. Advance ends the
 * load at once, and the read itself happens in GetAsset or GetAllAssets, which the base class
 * calls on delivery if a receiver waits for that result. Byte files are the exception:
 * PathObjectAssetOperation downloads them before it ends.
 */
namespace trv.core;

/// <summary>An operation whose assets lie in no bundle, and are read when they are delivered.</summary>
public abstract class DirectAssetOperation : AssetOperation
{
    /// <summary>
    /// With no bundle to keep, the operation is disposed on delivery and not cached for the next
    /// request.
    /// </summary>
    protected DirectAssetOperation(LoadItem item) : base(item) => item.unloadAsset = true;

    public sealed override EngineObject? GetAsset() => Guarded(nameof(GetAsset), ReadAsset);

    public sealed override EngineObject[]? GetAllAssets() => Guarded(nameof(GetAllAssets), ReadAllAssets);

    protected override void Advance() => step = Step.Over;

    protected abstract EngineObject? ReadAsset();

    protected abstract EngineObject[]? ReadAllAssets();

    /// <summary>
    /// Delivery runs outside the try block of AdvanceSafely, so an exception would escape Update
    /// before any receiver is told. Fail sets the error in time for onError, whose value is taken
    /// after the assets are read.
    /// </summary>
    private T? Guarded<T>(string action, Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception)
        {
            Fail(exception.ToString(), $"{Describe(action)}, e:{exception}");
            return null;
        }
    }
}

/// <summary>Loads assets from the package's built-in resources.</summary>
public sealed class ResourcesObjectAssetOperation(LoadItem item) : DirectAssetOperation(item)
{
    protected override EngineObject? ReadAsset() => Resources.Load(assetName, LoadItem.type);

    protected override EngineObject[] ReadAllAssets() => Resources.LoadAll(assetName);
}

/// <summary>Loads a byte file from a path, or assets through the development loaders.</summary>
public sealed class PathObjectAssetOperation(LoadItem item) : DirectAssetOperation(item)
{
    private byte[]? bytes;

    public override byte[]? GetBytes() => bytes;

    public override void Dispose()
    {
        base.Dispose();
        // Delivery takes its own reference to the array before it disposes the operation, so
        // receivers still get the bytes.
        bytes = null;
    }

    protected override void Advance()
    {
        if (LoadItem.assetType != AssetTypes.Dll)
            base.Advance();
        else if (Download($"Load {nameof(PathObjectAssetOperation)}") is { } finished)
            (bytes, step) = (LoadItem.bytesLoaded is null ? null : finished.Bytes, Step.Over);
    }

    protected override EngineObject? ReadAsset() => GameAssetConfig.loadAssetAtPath?.Invoke(url, LoadItem.type);

    protected override EngineObject[]? ReadAllAssets() => GameAssetConfig.loadAllAssetsAtPath?.Invoke(url);
}
