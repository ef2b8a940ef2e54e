/*
 * Builds the path or URL from which a bundle is loaded. GetPath takes a bundle name and a load
 * type, refuses a name that fails IsSafeName, picks a root through RootOf and joins the two with
 * forward slashes. The roots are computed at each read from PlatName, WWWUrlRoot and
 * LoadAssetWithEditorMode, so a change to one of these shows in the next path, but not in a url
 * that an operation has already stored.
 */
namespace trv.core;

public enum ContentPlatform
{
    Android,
    IPhonePlayer,
    MacEditor,
    MacPlayer,
    WindowsEditor,
    WindowsPlayer,
}

public static partial class GameAssetConfig
{
    private const string FileScheme = "file://";
    private const string IPhoneFolder = "iOS";

    /// <summary>The folder of this platform's bundles, which is also the file name of their manifest.</summary>
    public static string PlatName { get; set; } = AssetsBundleFolder(ContentPlatform.Android);

    public static string StreamingAssetsRoot => WithSlashes(Folders.Package);

    public static string AssetStreamingAssetsPath => $"{StreamingAssetsRoot}/{PlatName}";

    public static string AssetWWWPath => $"{WWWUrlRoot}/{PlatName}";

    public static string PersistenPathRoot => FileScheme + MobilePersistentDataPath();

    public static string AssetPersistenPath => $"{PersistenPathRoot}/{PlatName}";

    public static string AssetEditorAssetsPathRoot =>
        (PlatName == IPhoneFolder ? FileScheme : "") + StreamingAssetsRoot;

    public static string AssetResourceAssetsPath => $"{AssetEditorAssetsPathRoot}/resources";

    public static string EditorAssetWWWPath => $"{FileScheme}{WithSlashes(Environment.CurrentDirectory)}/www";

    public static string EditorAssetsRoot => $"{EditorAssetWWWPath}/{PlatName}";

    /// <summary>
    /// The Mac editor shares the iPhone's folder. Android and WindowsEditor match no named arm and
    /// get the folder that the device reports.
    /// </summary>
    public static string AssetsBundleFolder(ContentPlatform platform) => platform switch
    {
        ContentPlatform.MacEditor or ContentPlatform.IPhonePlayer => IPhoneFolder,
        ContentPlatform.MacPlayer => "OSX",
        ContentPlatform.WindowsPlayer => "Windows",
        _ => Device.PlatformFolder,
    };

    /// <summary>
    /// On iOS the last folder is swapped for Library/Caches, so "/a/Documents" becomes
    /// "/a/Library/Caches". The cut needs a "/" in the path, since LastIndexOf otherwise gives -1
    /// and the slice throws.
    /// </summary>
    public static string MobilePersistentDataPath()
    {
        var folder = WithSlashes(Folders.User);
        return PlatName == IPhoneFolder ? $"{folder[..folder.LastIndexOf('/')]}/Library/Caches" : folder;
    }

    public static string GetPath(LoadItem item) => GetPath(GetBundleName(item), item.loadType);

    /// <exception cref="ArgumentException">The name fails <see cref="IsSafeName"/>.</exception>
    public static string GetPath(string file, AssetBundleLoadTypes type) => IsSafeName(file)
        ? WithSlashes(Path.Combine(RootOf(type), file))
        : throw new ArgumentException(Refusal(file), nameof(file));

    /// <inheritdoc cref="GetPath(string, AssetBundleLoadTypes)"/>
    public static string GetFilePath(string file, AssetBundleLoadTypes type) =>
        GetPath(file, type).Replace(FileScheme, "");

    /// <summary>Whether a name stays inside the folder that it is joined to. Some names come from servers.</summary>
    public static bool IsSafeName(string file) =>
        !file.Any(letter => letter == ':' || char.IsControl(letter))
        && file.Split('/', '\\').All(step => step.Trim('.', ' ') != "");

    internal static string Refusal(string file) => $"The name '{file}' is refused, since it could leave its folder.";

    /// <summary>
    /// WWW and DownLoad both fall to the last arm, so a bundle fetched ahead has the same URL as
    /// when it is loaded later.
    /// </summary>
    private static string RootOf(AssetBundleLoadTypes type) => type switch
    {
        AssetBundleLoadTypes.Streaming when LoadAssetWithEditorMode => AssetEditorAssetsPathRoot,
        AssetBundleLoadTypes.Streaming => AssetStreamingAssetsPath,
        AssetBundleLoadTypes.Resource => AssetResourceAssetsPath,
        AssetBundleLoadTypes.Persistent => AssetPersistenPath,
        _ => AssetWWWPath,
    };

    /// <summary>
    /// Path.Combine gives backslashes on Windows, which would spoil the URLs, and
    /// MobilePersistentDataPath searches for "/" alone.
    /// </summary>
    private static string WithSlashes(string path) => path.Replace('\\', '/');
}
