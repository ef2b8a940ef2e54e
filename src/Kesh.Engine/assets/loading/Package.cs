namespace Kesh.Engine;

/// <summary>The content that came with the game: a file of resources, and bundles with their manifest.</summary>
internal sealed class Package(string folder)
{
    public const string ResourceFile = "resources";

    private Dictionary<string, string> BundleFiles => field ??=
        (ReadBundle(Device.PlatformFolder)?.Load<BundleManifest>(BundleManifest.AssetName)?.BundleNames ?? [])
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), StringComparer.OrdinalIgnoreCase);

    public Bundle? ReadResources() => Read(ResourceFile);

    /// <summary>Reads the bundle of an asset without making it a loaded one.</summary>
    public Bundle? ReadBundleOf(string assetName) =>
        BundleFiles.TryGetValue(assetName, out var file) ? ReadBundle(file) : null;

    private Bundle? ReadBundle(string file) => Read(Path.Combine(Device.PlatformFolder, file));

    private Bundle? Read(string file) => Bundle.ReadFile(Path.Combine(folder, file));
}
