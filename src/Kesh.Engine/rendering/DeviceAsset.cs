using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>An asset of which the render device keeps a copy of its own.</summary>
public abstract class DeviceAsset : Asset
{
    // Tools make meshes and textures with no game running.
    private protected DeviceAsset() => Runtime.CurrentOrNull?.Service<Census>().Assets.Add(this, null);

    /// <summary>The device's copy. Nothing else refers to it, so it is collected along with the asset.</summary>
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>How many assets of a kind have been neither destroyed nor collected.</summary>
    public static int CountLive<T>() where T : DeviceAsset => Live<T>().Count();

    /// <summary>The assets of a kind that have been neither destroyed nor collected.</summary>
    public static IEnumerable<T> Live<T>() where T : DeviceAsset =>
        Runtime.Current.Service<Census>().Assets.Select(entry => entry.Key).OfType<T>()
            .Where(each => !each.IsDestroyed);

    protected override void OnDestroy()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }

    private sealed class Census
    {
        public ConditionalWeakTable<DeviceAsset, object?> Assets { get; } = [];
    }
}
