namespace Kesh.Engine;

/// <summary>One content file in a bundle: a parsed document, or else the file's bytes.</summary>
internal sealed record BundleEntry(string Name, string Extension, Place Place)
{
    public const string DocumentExtension = ".yaml";

    public ContentNode? Document { get; init; }

    public byte[] Bytes { get; init; } = [];

    public string FileName => Name + Extension;

    public bool IsScene => Extension == Scenes.FileExtension;

    /// <summary>The extension in lower case, or null if content has no such files.</summary>
    public static string? KnownExtensionOf(string file)
    {
        if (file.EndsWith(Scenes.FileExtension, StringComparison.OrdinalIgnoreCase))
            return Scenes.FileExtension;
        var extension = Path.GetExtension(file).ToLowerInvariant();
        return extension == DocumentExtension || AssetReaders.For(extension) is not null ? extension : null;
    }

    /// <summary>Whether the file's main asset is of this type, told without building it.</summary>
    public bool Makes(Type wanted, ContentTypes types) => Document switch
    {
        null => wanted.IsAssignableFrom(AssetReaders.For(Extension)?.Makes),
        { Tag: "" } => wanted.IsAssignableFrom(typeof(SceneObject)),

        // An unknown class may be anything: building the file reports it.
        _ => types.Matches(Document.Tag, typeof(Asset)) is not [var made] || wanted.IsAssignableFrom(made),
    };
}
