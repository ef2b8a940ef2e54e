namespace Kesh.Engine;

public static partial class Scenes
{
    public const string FileExtension = ".scene.yaml";

    /// <summary>Whether the scene is a resource or lies in a loaded bundle.</summary>
    public static bool CanLoad(string name) => Builder(AssetLibrary.Current.OpenHoldersOf(name), name) is not null;

    /// <summary>Opens a scene of a loaded bundle or of the package before returning.</summary>
    /// <returns>False, with an error in the log, if there is none or it cannot be read.</returns>
    public static bool Load(string name, SceneMode mode = SceneMode.Single)
    {
        if (RequireBuilder(name)?.Invoke() is not { } scene)
            return false;
        Open(scene, mode);
        return true;
    }

    /// <summary>Starts to load a scene of a loaded bundle or of the package.</summary>
    /// <returns>Null, with an error in the log, if there is none.</returns>
    public static SceneLoad? LoadAsync(string name, SceneMode mode = SceneMode.Single) =>
        RequireBuilder(name) is { } build ? new SceneLoad(build, mode) : null;

    internal static void Open(SceneObject template, SceneMode mode)
    {
        if (mode == SceneMode.Single)
            Open(template);
        else
            template.InstantiateChildren();
    }

    private static Func<SceneObject?>? RequireBuilder(string name)
    {
        var builder = Builder(AssetLibrary.Current.HoldersOf(name), name);
        if (builder is null)
            Log.Error($"The scene '{name}' is neither in the package nor in a loaded bundle.");
        return builder;
    }

    private static Func<SceneObject?>? Builder(IEnumerable<Bundle> holders, string name) =>
        holders.FirstOrDefault(bundle => bundle.EntriesNamed(name).Any(entry => entry.IsScene)) is { } holder
            ? () => holder.Load<SceneObject>(name + FileExtension)
            : null;
}
