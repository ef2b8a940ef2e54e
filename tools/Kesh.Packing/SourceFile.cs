namespace Kesh.Packing;

/// <summary>A file of the content.</summary>
/// <param name="Path">Its path below the source folder, with "/".</param>
/// <param name="Place">What messages call it.</param>
public sealed record SourceFile(string Path, Place Place, byte[] Bytes)
{
    public string Text => TextAsset.Decode(Bytes);

    /// <summary>Every file below a folder but the hidden ones and notes, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder) => Directory
        .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
        .Select(file => System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/'))
        .Where(path => !path.EndsWith(".md") && !path.EndsWith('~'))
        .Order(StringComparer.Ordinal);

    public static IEnumerable<SourceFile> ReadAll(string folder) => List(folder).Select(path => new SourceFile(
        path,
        new Place($"{new DirectoryInfo(folder).Name}/{path}"),
        File.ReadAllBytes(System.IO.Path.Combine(folder, path))));
}
