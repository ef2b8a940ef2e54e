using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>
/// Drawing outside of cameras. Headless none of it does anything. A null render texture is the screen.
/// </summary>
public static class Drawing
{
    public const int AllPasses = -1;

    /// <summary>Whether the host has given a device to draw with.</summary>
    public static bool HasDevice => Frames.Painter is not null;

    private static FrameRenderer Frames => Runtime.Current.Service<RenderScene>().Frames;

    /// <summary>For the host: from now on every frame is drawn with this device, which the runtime then owns.</summary>
    public static void Attach(IRenderDevice device) => Frames.Attach(Runtime.Current.Provide(device));

    /// <summary>
    /// Stretches a texture over a target, through a material if one is given, whose main texture it becomes.
    /// </summary>
    public static void Blit(
        Texture? source, RenderTexture? destination, Material? material = null, int pass = AllPasses) =>
        Frames.Painter?.Blit(source, destination, material, pass);

    /// <summary>
    /// Fills a texture from the lower left corner of a target. The screen is whole at the end of a frame.
    /// </summary>
    public static void ReadPixels(RenderTexture? source, Texture destination)
    {
        if (Frames.Painter is not { Device: var device })
            return;
        var (width, height) = (destination.Width, destination.Height);
        using var pixels = ScratchList<Rgba>.Borrow();
        CollectionsMarshal.SetCount(pixels.Items, width * height);
        device.Read(source, width, height, CollectionsMarshal.AsSpan(pixels.Items));
        destination.SetPixels(CollectionsMarshal.AsSpan(pixels.Items));
    }

    /// <summary>Has a material's shader compiled now, rather than in the frame that first shows it.</summary>
    public static void WarmUp(Material material) => Frames.Painter?.WarmUp(material);

    /// <summary>The screen as the last frame left it.</summary>
    public static Texture CaptureScreen()
    {
        var picture = new Texture(Screen.Width, Screen.Height) { Name = "Screen" };
        ReadPixels(null, picture);
        return picture;
    }
}
