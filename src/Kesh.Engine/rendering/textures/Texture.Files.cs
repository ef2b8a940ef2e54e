/*
 * Decodes image bytes into a texture and encodes a texture as PNG through SkiaSharp, using one
 * pixel layout for both and reconciling the image's top-first rows with the texture's bottom-first
 * ones.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kesh.Engine;

public partial class Texture
{
    /// <summary>Reads a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole image.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file, bool mipmaps = false)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("This is not an image file.");
        var layout = Layout(codec.Info.Width, codec.Info.Height);
        // A truncated file gives a result other than Success, so it throws too rather than
        // yielding a partial picture.
        if (codec.GetPixels(layout, out var pixels) != SKCodecResult.Success)
            throw new InvalidDataException("The image file is damaged.");
        var texture = new Texture(layout.Width, layout.Height) { Mipmaps = mipmaps };
        texture.SetBytes(0, 0, layout.Width, layout.Height, pixels, topRowFirst: true);
        return texture;
    }

    public byte[] EncodePng()
    {
        var pixels = new Rgba[Width * Height];
        // Image rows run from the top: at 4 by 3, i = 5 reads x = 1, y = 3 - 1 - 1 = 1.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = GetPixel(i % Width, Height - 1 - i / Width);
        using var image = SKImage.FromPixelCopy(
            Layout(Width, Height), MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var file = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    /// <summary>
    /// This must match the byte order of Rgba's fields, since EncodePng passes its array as raw
    /// bytes.
    /// </summary>
    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
