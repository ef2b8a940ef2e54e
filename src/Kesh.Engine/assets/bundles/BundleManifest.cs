namespace Kesh.Engine;

/// <summary>The list of a set of bundles, by file name. It is itself shipped as the one asset of a bundle.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>The name of the manifest within its bundle.</summary>
    public const string AssetName = "BundleManifest";

    /// <summary>In the order of the names.</summary>
    public string[] BundleNames => [.. Bundles.Keys];

    [Stored]
    internal Dictionary<string, Line> Bundles { get; set; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Not valid for a bundle that is not listed.</summary>
    public BundleHash HashOf(string bundle) => Bundles.GetValueOrDefault(bundle)?.Hash ?? default;

    /// <summary>The bundles that this one refers to directly. They may have dependencies of their own.</summary>
    public IReadOnlyList<string> DependenciesOf(string bundle) => Bundles.GetValueOrDefault(bundle)?.Dependencies ?? [];

    [Stored]
    internal sealed class Line
    {
        [Stored]
        public BundleHash Hash { get; set; }

        [Stored]
        public string[] Dependencies { get; set; } = [];
    }
}
