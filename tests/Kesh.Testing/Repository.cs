namespace Kesh.Testing;

/// <summary>The clone that the tests were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>An emptied folder under artifacts/, for what a test leaves for people to look at.</summary>
    public static string Artifacts(string name)
    {
        var folder = Path.Combine(Root, "artifacts", name);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        return Directory.CreateDirectory(folder).FullName;
    }

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests are running outside their clone.")
        : File.Exists(Path.Combine(folder, "Kesh.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
