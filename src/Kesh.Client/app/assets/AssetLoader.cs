namespace trv.core;

/// <summary>Loads assets by name.</summary>
public static partial class AssetLoader
{
    public static void LoadAsset<T>(string name, Action<T?> loaded, Action<float>? progress, bool unload, Action? failed)
        where T : EngineObject
    {
        // TODO: load the asset from its bundle.
    }

    public static void DestroyBundle(string bundleName)
    {
        // TODO: release the bundle.
    }
}
