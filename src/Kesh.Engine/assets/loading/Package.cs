namespace Kesh.Engine;

/// <summary>The content that came with the game: one file of resources, and a folder of bundles with their manifest.</summary>
internal sealed class Package(string folder)
{
    public const string ResourceFile = "resources";

    private Dictionary<string, string> BundleFiles => field ??=
        (Read(Path.Combine(Device.PlatformFolder, Device.PlatformFolder))?.Load<BundleManifest>(BundleManifest.AssetName)?.BundleNames ?? [])
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), StringComparer.OrdinalIgnoreCase);

    public Bundle? ReadResources() => Read(ResourceFile);

    /// <summary>Reads the bundle of an asset without making it a loaded one.</summary>
    public Bundle? ReadBundleOf(string assetName) =>
        BundleFiles.TryGetValue(assetName, out var file) ? Read(Path.Combine(Device.PlatformFolder, file)) : null;

    private Bundle? Read(string file) => Bundle.ReadFile(Path.Combine(folder, file));
}
