using Kesh.Packing;

namespace Kesh.Client.Tests;

/// <summary>Readies the asset loader for a test, as start-up would.</summary>
internal static class Loader
{
    /// <summary>Loads the sample's tables, and starts the loader, the pools, the models and the sounds on it.</summary>
    public static void StartOnSample()
    {
        Tables.LoadSample();
        Start(urlRoot: null);
    }

    public static void Start(string? urlRoot)
    {
        AssetLoader.Init(urlRoot, recordWWWTime: false, getUrl: null, PackOptions.DefaultSuffix);
        if (PoolManager.InstanceOrNull is null)
            new SceneObject("Pools").AddComponent<PoolManager>();
        var managers = new SceneObject("Manager");
        managers.AddComponent<ModelManager>();
        managers.AddComponent<SoundManager>();
    }
}
