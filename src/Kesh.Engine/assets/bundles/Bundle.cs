namespace Kesh.Engine;

/// <summary>Content files that are shipped together. While it is loaded, others can refer to them.</summary>
public sealed class Bundle
{
    private readonly ILookup<string, BundleEntry> entries;

    // Of the files that share a name, a document comes first: it is what dresses the model or the picture.
    internal Bundle(IEnumerable<BundleEntry> entries, BundleHash hash) => (this.entries, Hash) = (
        entries.OrderBy(entry => entry.Document is null)
            .ToLookup(entry => entry.Name, StringComparer.OrdinalIgnoreCase),
        hash);

    public BundleHash Hash { get; }

    public IEnumerable<string> AssetNames => entries.Select(group => group.Key);

    /// <summary>Null, with an error in the log, if the file is missing or damaged.</summary>
    /// <param name="path">A path, with or without "file://" before it.</param>
    public static Bundle? LoadFromFile(string path) => ReadFile(WebRequest.LocalPath(path) ?? path)?.Register();

    /// <summary>Null if the bytes are not an intact bundle.</summary>
    public static Bundle? LoadFromBytes(byte[] bytes) => BundleFile.Read(bytes)?.Register();

    public bool Contains(string assetName) => entries.Contains(assetName);

    /// <summary>The asset of this name and type, or null. Names match without case.</summary>
    public T? Load<T>(string name) where T : EngineObject => (T?)Load(name, typeof(T));

    /// <summary>Asked for a component, it answers with that of the template's root.</summary>
    public EngineObject? Load(string name, Type type) => type.IsAssignableTo(typeof(Component))
        ? Load<SceneObject>(name)?.GetComponent(type)
        : AssetLibrary.Current.Take(this, AssetQuery.Parse(name, type));

    /// <summary>Every asset, each followed by its parts.</summary>
    public EngineObject[] LoadAll() => LoadAll(_ => true);

    public AssetRequest LoadAsync(string name, Type type) => new(() => Load(name, type) is { } asset ? [asset] : []);

    public AssetRequest LoadAllAsync() => new(LoadAll);

    /// <summary>What was taken from the bundle stays usable, and requests under way still finish.</summary>
    public void Unload() => AssetLibrary.Current.Remove(this);

    internal static Bundle? ReadFile(string path)
    {
        try
        {
            return BundleFile.Read(File.ReadAllBytes(path)) ?? throw new IOException("It is damaged, or no bundle.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Cannot read the bundle {path}: {exception.Message}");
            return null;
        }
    }

    internal IEnumerable<BundleEntry> EntriesNamed(string name) => entries[name];

    internal EngineObject[] LoadAll(Func<BundleEntry, bool> wanted) =>
    [
        .. entries.SelectMany(group => group).Where(wanted)
            .SelectMany(entry => AssetLibrary.Current.Build(this, entry)?.Pieces ?? []),
    ];

    private Bundle Register()
    {
        AssetLibrary.Current.Add(this);
        return this;
    }
}
