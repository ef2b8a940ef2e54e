using System.Reflection;
using System.Text;

namespace Kesh.Packing;

/// <summary>Remembers in a file what some work was last done from, so that it need not be done again.</summary>
public sealed class Stamp(string file, IEnumerable<string> inputs)
{
    private readonly string digest = $"{BundleHash.Of(Encoding.UTF8.GetBytes(string.Join('\n', inputs)))}";

    public bool IsFresh => File.Exists(file) && File.ReadAllText(file) == digest;

    public static IEnumerable<string> OfCode(params IEnumerable<Assembly> assemblies) =>
        assemblies.Select(assembly => $"{assembly.ManifestModule.ModuleVersionId}");

    public static IEnumerable<string> OfFolder(string folder) =>
        from path in Directory.Exists(folder) ? SourceFile.List(folder) : []
        let info = new FileInfo(Path.Combine(folder, path))
        select $"{info.FullName} {info.Length} {info.LastWriteTimeUtc.Ticks}";

    public void Renew() => AtomicFile.Write(file, Encoding.UTF8.GetBytes(digest));
}
