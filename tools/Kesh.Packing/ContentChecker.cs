/*
 * Builds every item through the asset library, with callbacks that record which item needs which
 * and which loaded objects can check themselves. Run then lets those objects report through the
 * IContentCheck methods, and finally compares how items are shipped. Loading must come first,
 * because the shipping rules read the Needs that it fills.
 */
namespace Kesh.Packing;

/// <summary>Loads every file as the game will, lets what was loaded check itself, and notes the dependencies.</summary>
internal sealed class ContentChecker(ContentSet content) : IContentCheck
{
    /// <summary>
    /// Where Fail reports a problem; it must be set before each check, or the fault is pinned on
    /// the previous file.
    /// </summary>
    private Place place;

    public void Run(string suffix)
    {
        var filled = LoadEverything();
        foreach (var (target, origin) in filled)
        {
            place = origin;
            target.Check(this);
        }
        foreach (var namesakes in content.Items.GroupBy(item => (item.BundleName, item.Shipping == Shipping.Resource)))
        {
            foreach (var item in namesakes)
                CheckShipping(item, namesakes.First(), suffix);
        }
    }

    public void Fail(string problem) => ContentSet.Fail(place, problem);

    public void RequireAsset<T>(string name) where T : EngineObject
    {
        if (Assets.Find<T>(name) is null)
            Fail($"There is no {typeof(T).Name} '{name}'.");
    }

    public void RequireKnown(string kind, string name)
    {
        // A kind for which no names were ever listed passes, since IsUnknown is true only when a
        // list exists and lacks the name.
        if (content.IsUnknown(kind, name))
            Fail($"There is no {kind} '{name}'.");
    }

    private Dictionary<IChecked, Place> LoadEverything()
    {
        // Objects are told apart by identity, so two with equal contents are both checked.
        Dictionary<IChecked, Place> filled = new(ReferenceEqualityComparer.Instance);
        var library = AssetLibrary.Current;
        library.Depended = (asker, needed) => content.ItemOf(asker).Needs.Add(content.ItemOf(needed));
        library.Filled = (target, origin) =>
        {
            if (target is IChecked candidate)
                filled[candidate] = origin;
        };
        // Steps may have loaded assets already; building all of them anew while the callbacks are
        // set lets their dependencies be noted too.
        content.Remount();
        foreach (var item in content.Items)
        {
            var main = library.Build(library.Resources, item.Entry)?.Main;
            // A root with exactly one component passes, and so does a null result, which is not
            // reported here.
            if (item.IsScene && main is not (null or SceneObject { Components: [_] }))
                ContentSet.Fail(item.Place, "A scene holds objects only; put its components on one of them.");
        }
        (library.Depended, library.Filled) = (null, null);
        return filled;
    }

    private void CheckShipping(ContentItem item, ContentItem namesake, string suffix)
    {
        place = item.Place;
        if (item.Shipping != namesake.Shipping)
            Fail($"Files of one name are shipped together, but {namesake.Place} is shipped another way.");

        // The game's loader takes a name that holds either of these for a file name.
        if (item.Shipping != Shipping.Resource
            && (item.BundleName.Contains(suffix) || item.BundleName.Contains(".dll")))
            Fail($"A name must contain neither '{suffix}' nor '.dll'.");
        // A served-only file may need a packaged one, but not the reverse. Only the first such
        // need is named.
        if (item.Shipping != Shipping.Download
            && item.Needs.FirstOrDefault(each => each.Shipping == Shipping.Download) is { } absent)
            Fail($"This file is in the package, but needs {absent.Place}, which is only served.");
    }
}
