namespace Kesh.Packing;

/// <summary>How a file reaches the player.</summary>
public enum Shipping
{
    /// <summary>In a bundle that is both packaged and served, so that an update can replace it.</summary>
    Bundle,

    /// <summary>In a bundle that is only served.</summary>
    Download,

    /// <summary>Built into the package.</summary>
    Resource,
}

/// <summary>A file that will be shipped. The folders on its path decide how, and by what name.</summary>
public sealed class ContentItem
{
    private const string DownloadFolder = "download";

    private static readonly string[] resourceFolders = ["resources", "shaders"];

    internal ContentItem(string path, Place place, ContentNode? document, byte[] bytes)
    {
        var extension = BundleEntry.KnownExtensionOf(path)
            ?? throw new ContentException(place, "Nothing reads such files.");
        var steps = path[..^extension.Length].Split('/');
        var resourceRoot = Array.FindIndex(steps[..^1], resourceFolders.Contains);
        Path = path;
        Shipping = resourceRoot >= 0 ? Shipping.Resource
            : steps[..^1].Contains(DownloadFolder) ? Shipping.Download
            : Shipping.Bundle;
        var name = resourceRoot >= 0 ? string.Join('/', steps[(resourceRoot + 1)..]) : steps[^1];
        name = AssetReaders.For(extension)?.DeclaredName?.Invoke(TextAsset.Decode(bytes)) ?? name;
        Entry = new BundleEntry(name, extension, place) { Document = document, Bytes = bytes };
    }

    public string Path { get; }

    public string Name => Entry.Name;

    /// <summary>The name of its bundle, without the suffix. Files of one name share a bundle.</summary>
    public string BundleName => Name.ToLowerInvariant();

    public Shipping Shipping { get; }

    public bool IsScene => Entry.IsScene;

    public Place Place => Entry.Place;

    /// <summary>The files that it refers to; known once the content has been checked.</summary>
    internal HashSet<ContentItem> Needs { get; } = [];

    internal BundleEntry Entry { get; set; }

    /// <summary>How many bytes a bundle of these files would have, as they now stand.</summary>
    public static int PackedSizeOf(IEnumerable<ContentItem> items) =>
        BundleFile.Write([.. items.Select(item => item.Entry)]).Length;

    internal static ContentItem From(SourceFile file) =>
        file.Path.EndsWith(BundleEntry.DocumentExtension, StringComparison.OrdinalIgnoreCase)
            ? new ContentItem(file.Path, file.Place, YamlReader.Parse(file.Text, file.Place.File), [])
            : new ContentItem(file.Path, file.Place, document: null, file.Bytes);
}
