using SkiaSharp;

namespace Kesh.Art;

/// <summary>One generated file: its path within the content, such as "models/oak.glb", and how to make it.</summary>
public sealed record Artwork(string Path, Func<byte[]> Make)
{
    /// <summary>A painted texture for a window.</summary>
    public static Artwork Picture(string name, int width, int height, Action<SKCanvas> paint) =>
        new($"pictures/{name}.png", () =>
        {
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
            return png.ToArray();
        });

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
