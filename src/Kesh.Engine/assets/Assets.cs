using System.Reflection;

namespace Kesh.Engine;

/// <summary>The game's content as a whole: the loaded bundles, and behind them the package.</summary>
public static class Assets
{
    private static AssetLibrary Library => AssetLibrary.Current;

    /// <summary>Lets content name the components, assets and stored classes of these assemblies too.</summary>
    public static void AddTypes(params IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            Library.Types.Add(assembly);
    }

    /// <summary>
    /// Starts, on another thread, to list the classes that content may name in these assemblies, which takes a
    /// while and needs no runtime: a host can have it done while its window opens.
    /// </summary>
    public static void IndexTypesAhead(params IEnumerable<Assembly> assemblies) => ContentTypes.IndexAhead(assemblies);

    /// <summary>
    /// Has another thread learn how the classes that content may name are filled and copied, which each first
    /// template of a class would otherwise do. It takes a core for a while: call it when the game waits anyway.
    /// </summary>
    public static void LearnTypesAhead() => Library.Types.LearnAhead();

    /// <summary>Opens the resources in <see cref="Folders.Package"/> and names the layers.</summary>
    /// <returns>False if the folder holds no readable package.</returns>
    public static bool OpenPackage() => Library.OpenPackage(Folders.Package);

    /// <summary>An asset by "name", "name.extension" or "name#part", from a loaded bundle or the package.</summary>
    public static T? Find<T>(string name) where T : EngineObject => (T?)Library.Find(AssetQuery.Parse(name, typeof(T)));

    /// <summary>Lets go, within a frame, of the assets and templates that nothing refers to any more.</summary>
    public static IPending ReleaseUnused() => Library.Defer(Library.ReleaseUnused);

    /// <summary>
    /// Raised in this runtime as <see cref="ReleaseUnused"/> lets go, so that whoever keeps spares on the device for
    /// the map that needed them lets them go too.
    /// </summary>
    public static event Action? ReleasingUnused
    {
        add => Library.Releasing += value;
        remove => Library.Releasing -= value;
    }
}

/// <summary>The assets that are built into the package and are at hand without loading a bundle.</summary>
public static class Resources
{
    /// <summary>The resource of this name and type, or null. Names match without case.</summary>
    public static T? Load<T>(string name) where T : EngineObject => (T?)Load(name, typeof(T));

    public static EngineObject? Load(string name, Type type) => AssetLibrary.Current.Resources.Load(name, type);

    /// <summary>The resources of this name or in this folder, with their parts.</summary>
    public static EngineObject[] LoadAll(string path) => AssetLibrary.Current.Resources.LoadAll(entry =>
        path is "" || $"{entry.Name}/".StartsWith($"{path.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase));
}
