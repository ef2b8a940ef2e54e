namespace Kesh.Engine;

/// <summary>Where the game's files are. The paths are absolute and have no trailing separator.</summary>
public static class Folders
{
    /// <summary>The read-only content that came with the game.</summary>
    public static string Package => Given.Package;

    /// <summary>The player's own writable folder. It exists.</summary>
    public static string User => Given.User;

    private static HostFolders Given =>
        Runtime.Current.Provided<HostFolders>() ?? throw new InvalidOperationException("This host has no folders.");
}

/// <summary>The folders that a host gives its game.</summary>
public sealed class HostFolders(string package, string user)
{
    private readonly Lazy<string> made = new(() => Directory.CreateDirectory(Tidy(user)).FullName);

    public string Package { get; } = Tidy(package);

    /// <summary>Made when it is first asked for.</summary>
    public string User => made.Value;

    private static string Tidy(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
}
