using System.Reflection;

namespace Kesh.Engine;

/// <summary>A content file that is being read. A reader that cannot read it throws.</summary>
public sealed class AssetSource
{
    private readonly AssetLibrary library;
    private readonly BundleEntry entry;
    private readonly List<Asset> parts = [];

    internal AssetSource(AssetLibrary library, BundleEntry entry) => (this.library, this.entry) = (library, entry);

    /// <summary>The name that the asset is loaded by. An asset that the reader leaves unnamed gets it.</summary>
    public string Name => entry.Name;

    public byte[] Bytes => entry.Bytes;

    public string Text => TextAsset.Decode(Bytes);

    internal string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    internal ContentTypes Types => library.Types;

    /// <summary>Makes a further asset of this file, such as a model's clip, known as "file#its name".</summary>
    public T AddPart<T>(T part) where T : Asset
    {
        parts.Add(part);
        return part;
    }

    /// <summary>Another asset that this one needs. The packer records the dependency.</summary>
    public T Require<T>(string name) where T : EngineObject => (T)Require(name, typeof(T), entry.Place);

    internal EngineObject Require(string reference, Type type, Place place, bool own = false) =>
        library.Find(AssetQuery.Parse(reference, type) with { Asker = entry, WantsOwn = own })
        ?? throw new ContentException(place, $"There is no {KindOf(type)} '{reference}'.");

    /// <summary>The bytes of a file that this one names by a relative path, as a model does its images.</summary>
    internal byte[] ReadNeighbour(string path)
    {
        // Only resources keep their folders in their names.
        string[] references = [Name[..^ShortName.Length] + path, Path.GetFileName(path)];
        return references
            .Select(reference => library.FindFile(AssetQuery.Parse(reference, typeof(Asset)) with { Asker = entry }))
            .FirstOrDefault(file => file is not null)?.Bytes
            ?? throw new FileNotFoundException($"There is no file '{path}'.");
    }

    /// <summary>Null if the file cannot be read at all; the log says why.</summary>
    internal BuiltAsset? Build()
    {
        EngineObject? main = null;
        Attempt(entry.Place, () => main = Read());
        if (main is Asset { Name: "" } unnamed)
            unnamed.Name = Name;
        return main is null ? null : new BuiltAsset(main, parts);
    }

    internal void NoteFilled(object target, Place place) => library.Filled?.Invoke(target, place);

    /// <summary>Reports what the work throws as a fault of this node, and says whether it went well.</summary>
    internal bool Attempt(ContentNode node, Action work) => Attempt(node.Place, work);

    private static string KindOf(Type type) => type == typeof(SceneObject) ? "template" : type.Name;

    private bool Attempt(Place place, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            var cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
            library.Report(cause as ContentException ?? new ContentException(place, cause.Message));
            return false;
        }
    }

    private EngineObject Read()
    {
        if (entry.Document is { } document)
        {
            return document.Tag is ""
                ? new TemplateBuilder(this).Build(document)
                : ReadDataAsset(document);
        }
        var reader = AssetReaders.For(entry.Extension) ?? throw new NotSupportedException("Nothing reads such files.");
        var asset = reader.Read(this);
        NoteFilled(asset, entry.Place);
        return asset;
    }

    private Asset ReadDataAsset(ContentNode document)
    {
        var asset = new MemberFiller(this).MakeAsset(document, typeof(Asset));

        // One that began as an included asset still bears the name of that.
        asset.Name = Name;
        return asset;
    }
}
