/*
 * Reads the default framebuffer back and writes it to a PNG, so it must run before the buffers are
 * swapped.
 */
using Silk.NET.OpenGL;

namespace Kesh.Desktop;

/// <summary>Saves what was drawn, before it is presented.</summary>
internal static class Screenshot
{
    public static void Save(GL gl, string path)
    {
        var pixels = new Rgba[Screen.Width * Screen.Height];
        var bound = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        // Framebuffer 0 is the window's own; the previous binding is restored after reading.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, bound);

        var picture = new Engine.Texture(Screen.Width, Screen.Height);
        // Alpha left over from blending would make the picture see-through.
        picture.SetPixels([.. pixels.Select(pixel => pixel with { A = byte.MaxValue })]);
        AtomicFile.Write(path, picture.EncodePng());
        picture.DestroyNow();
    }
}
