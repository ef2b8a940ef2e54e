using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kesh.Desktop;

/// <summary>Saves what was drawn, before it is presented.</summary>
internal static unsafe class Screenshot
{
    private const int BytesPerPixel = 4;

    public static void Save(GL gl, string path)
    {
        using var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var upsideDown = new byte[Screen.Width * Screen.Height * BytesPerPixel];
        var bound = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, bound);

        for (var row = 0; row < picture.Height; row++)
            upsideDown.AsSpan(row * picture.RowBytes, picture.RowBytes).CopyTo(picture.GetPixelSpan(0, picture.Height - 1 - row));
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        AtomicFile.Write(path, png.AsSpan());
    }
}
