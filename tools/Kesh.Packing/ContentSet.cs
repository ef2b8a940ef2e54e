namespace Kesh.Packing;

/// <summary>Work that the packer does on the content before it checks and bundles it, such as a bake.</summary>
public interface IPackStep
{
    /// <summary>Whether a source file is this step's input, and so not to be shipped as it is.</summary>
    bool Takes(string path) => false;

    /// <summary>Runs in the packer's runtime, and reports faults by <see cref="ContentSet.Fail"/>.</summary>
    void Run(ContentSet content, IReadOnlyList<SourceFile> taken);
}

/// <summary>The content that is being packed, which steps read and add to. Faults go to the runtime's log.</summary>
public sealed class ContentSet
{
    private readonly OrderedDictionary<string, ContentItem> items = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<SceneObject, ContentItem> templates = [];
    private readonly Dictionary<string, HashSet<string>> knownNames = [];
    private uint edition = 1;

    public IReadOnlyList<ContentItem> Items => items.Values;

    public static void Fail(Place place, string problem) => Log.Error(new ContentException(place, problem).Message);

    public void Add(SourceFile file) => Attempt(() => Add(ContentItem.From(file)));

    /// <summary>Adds a document as if it were the YAML file at this path. Later steps can load it.</summary>
    public void Add(string path, ContentNode document) =>
        Attempt(() => Add(new ContentItem(path, document.Place, document, [])));

    /// <summary>The template or scene as the game would load it; null if it is none or cannot be read.</summary>
    public SceneObject? LoadTemplate(ContentItem item)
    {
        if (Resources.Load<SceneObject>(item.Entry.FileName) is not { } template)
            return null;
        templates[template] = item;
        return template;
    }

    /// <summary>Ships a computed value as a member of a component from <see cref="LoadTemplate"/>.</summary>
    public void Store(Component component, string member, object? value)
    {
        var root = component.Transform.Root;
        var item = templates[root.SceneObject];
        var path = component.SceneObject.Path[root.Name.Length..].TrimStart('/');
        if (item.Entry.Document is not { } document || root.Find(path) != component.Transform)
            throw new ContentException(item.Place, $"{component} needs a path of its own in a YAML file.");

        var descriptions = component.SceneObject.Components.Where(each => each.GetType() == component.GetType())
            .Select(each =>
                ContentNode.OfMap(each == component ? [NodeWriter.Pair(member, value, item.Place)] : [], item.Place));
        var components =
            ContentNode.OfList(descriptions, item.Place) with { Key = ContentTypes.FullName(component.GetType()) };
        var change = ContentNode.OfMap([components], item.Place) with { Key = $"/{path}" };
        item.Entry = item.Entry with { Document = ContentNode.OfMap([.. document.Items, change], document.Place) };
    }

    /// <summary>Lists names of a kind, such as "text id", for <see cref="IContentCheck.RequireKnown"/>.</summary>
    public void Know(string kind, IEnumerable<string> names) =>
        knownNames[kind] = [.. knownNames.GetValueOrDefault(kind) ?? [], .. names];

    /// <summary>Makes the content, as it now stands, the current runtime's resources.</summary>
    public void Mount() =>
        AssetLibrary.Current.UseResources(new Bundle(Items.Select(item => item.Entry), new(edition)));

    /// <summary>Mounts the content so that every asset is built anew.</summary>
    internal void Remount()
    {
        edition++;
        Mount();
    }

    internal bool IsUnknown(string kind, string name) => knownNames.GetValueOrDefault(kind)?.Contains(name) == false;

    internal ContentItem ItemOf(BundleEntry entry) => items[entry.FileName];

    internal static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
        }
    }

    private void Add(ContentItem item)
    {
        if (!items.TryAdd(item.Entry.FileName, item))
            Fail(item.Place, $"The name is taken by {items[item.Entry.FileName].Place}.");
    }
}
