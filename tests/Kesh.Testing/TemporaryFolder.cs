namespace Kesh.Testing;

/// <summary>A folder that no other test has. It is made on first use and removed on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    private readonly string root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"kesh-{Guid.NewGuid():N}");

    public string Path => Directory.CreateDirectory(root).FullName;

    /// <summary>A path inside the folder. Nothing is made.</summary>
    public string this[string name] => System.IO.Path.Combine(root, name);

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }
}
