using System.Text;

namespace Kesh.Testing;

/// <summary>Assertions that secrets are written down nowhere as they are.</summary>
public static class Secrets
{
    /// <summary>Fails if a file under the folder, at any depth, holds one of the secrets in UTF-8 or UTF-16.</summary>
    public static void NotInAnyFile(string folder, params IEnumerable<string> secrets)
    {
        var patterns = secrets.Where(secret => secret is not "")
            .SelectMany(secret => new[] { Encoding.UTF8.GetBytes(secret), Encoding.Unicode.GetBytes(secret) })
            .ToList();
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var bytes = ReadShared(file);
            Assert.False(
                patterns.Exists(pattern => bytes.AsSpan().IndexOf(pattern) >= 0),
                $"{Path.GetRelativePath(folder, file)} holds a secret in the clear.");
        }
    }

    /// <summary>Fails if a line of the log holds one of the secrets.</summary>
    public static void NotInTheLog(LogWatch log, params IEnumerable<string> secrets)
    {
        var clear = secrets.Where(secret => secret is not "").ToList();
        Assert.DoesNotContain(log.Entries, entry => clear.Exists(entry.Text.Contains));
    }

    // A log file is still open for writing while the game runs.
    private static byte[] ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
