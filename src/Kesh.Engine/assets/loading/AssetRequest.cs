namespace Kesh.Engine;

/// <summary>The loading of assets from a bundle, which ends in the next frame. A routine can wait for it.</summary>
public sealed class AssetRequest : IPending
{
    private readonly Lazy<EngineObject[]> assets;

    internal AssetRequest(Func<EngineObject[]> load)
    {
        assets = new Lazy<EngineObject[]>(load);
        AssetLibrary.Current.Defer(() => _ = assets.Value);
    }

    public bool IsDone => assets.IsValueCreated;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null if the bundle has no such asset. Asking before the request is done finishes it at once.</summary>
    public EngineObject? Asset => AllAssets.FirstOrDefault();

    public EngineObject[] AllAssets => assets.Value;
}
