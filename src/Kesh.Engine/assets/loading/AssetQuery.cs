namespace Kesh.Engine;

/// <summary>The search for an asset of a type, written "name" with perhaps an ".extension" and a "#part".</summary>
internal sealed record AssetQuery(string Name, string? Extension, string? Part, Type Type)
{
    /// <summary>The file that refers to the asset, if one does. It finds its namesakes but not itself.</summary>
    public BundleEntry? Asker { get; init; }

    /// <summary>Whether the asker will change the asset, and so cannot use the one that everybody shares.</summary>
    public bool WantsOwn { get; init; }

    public static AssetQuery Parse(string reference, Type type)
    {
        var halves = reference.Split('#', 2);
        var extension = BundleEntry.KnownExtensionOf(halves[0]);
        return new AssetQuery(halves[0][..^(extension?.Length ?? 0)], extension, halves.ElementAtOrDefault(1), type);
    }

    /// <summary>The files that make the wanted type, and after them those that may hold it as a part.</summary>
    public IEnumerable<BundleEntry> Candidates(Bundle bundle, ContentTypes types) =>
        from entry in bundle.EntriesNamed(Name)
        where entry.FileName != Asker?.FileName && (Extension is null || Extension == entry.Extension)
        let fits = Part is null && entry.Makes(Type, types)
        where fits || entry.Document is null
        orderby fits descending
        select entry;
}
