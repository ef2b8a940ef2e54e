namespace Kesh.Art;

/// <summary>One generated file: its path within the content, such as "models/oak.glb", and how to make it.</summary>
public sealed record Artwork(string Path, Func<byte[]> Make)
{
    /// <summary>A file that already has these bytes is left alone, so that it does not look changed.</summary>
    public void WriteTo(string folder)
    {
        var file = new FileInfo(System.IO.Path.Combine(folder, Path));
        var bytes = Make();
        if (file.Exists && File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(bytes))
            return;
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }
}
