/*
 * Wraps a bitmap whose rows run from the top and answers for places counted from the bottom, with
 * Around as the one method that turns the one into the other.
 */
using SkiaSharp;

namespace Kesh.Desktop.Tests;

/// <summary>A screenshot to ask about. Places are pixels from the bottom left corner, as in the game.</summary>
public sealed class Picture(SKBitmap bitmap)
{
    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public static Picture Load(string path) => new(SKBitmap.Decode(path));

    public static Picture FromBgrx(ReadOnlySpan<byte> pixels, int width, int height, int stride)
    {
        // Opaque makes the fourth byte of a pixel padding, whatever it holds.
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, pixels, stride);
        return new Picture(SKBitmap.FromImage(image));
    }

    /// <summary>The average colour of a small square.</summary>
    public Color Around(Vector2 place, int radius = 2)
    {
        // Radius 2 reads 5 by 5 pixels, and y 0 is the last row of the bitmap. Past an edge the
        // nearest pixel is read again, so at x 0 the first column counts three times.
        var square = from x in Enumerable.Range((int)place.X - radius, 2 * radius + 1)
                     from y in Enumerable.Range((int)place.Y - radius, 2 * radius + 1)
                     select bitmap.GetPixel(Math.Clamp(x, 0, Width - 1), Math.Clamp(Height - 1 - y, 0, Height - 1));
        var colours = square.Select(pixel => Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue)).ToList();
        return colours.Aggregate((sum, colour) => sum + colour) * (1f / colours.Count);
    }

    public void Save(string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
