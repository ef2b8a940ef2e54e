using System.Text;

namespace Kesh.Engine;

/// <summary>The place of one version of a bundle in the disk cache, which keeps one version of each address.</summary>
/// <param name="expected">Not valid if any intact bundle will do.</param>
internal sealed class CacheSlot(string url, string version, BundleHash expected)
{
    private readonly string folder =
        Path.Combine(Folders.User, "cache", $"{BundleHash.Of(Encoding.UTF8.GetBytes(url))}");

    private string FilePath => Path.Combine(folder, version);

    public bool Accepts(byte[] bytes) =>
        BundleFile.HashOf(bytes) is { IsValid: true } hash && (hash == expected || !expected.IsValid);

    /// <summary>Null if the bundle is not cached or its file has been damaged.</summary>
    public byte[]? Read()
    {
        try
        {
            return File.Exists(FilePath) && File.ReadAllBytes(FilePath) is var bytes && Accepts(bytes) ? bytes : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A cache that cannot be written costs a download next time, but does not stop the game.</summary>
    public void Write(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(FilePath, bytes);

            // A name with an extension is a file that another request is still writing.
            var versions = Directory.GetFiles(folder).Where(file => !Path.HasExtension(file));
            foreach (var older in versions.Except([FilePath]))
                File.Delete(older);
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            // A full folder refuses every bundle fetched again after it, so each is told once a run.
            UnsavedFiles.Report(FilePath, exception, $"Cannot cache {url}: {exception.Message}", isWarning: true);
        }
    }
}
