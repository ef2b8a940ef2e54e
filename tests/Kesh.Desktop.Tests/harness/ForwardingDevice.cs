/*
 * Hands calls to the wrapped device unchanged and in the order they come, so that a test can slip
 * a subclass between the drawing code and the real device.
 */
namespace Kesh.Desktop.Tests;

/// <summary>Passes every call on to a device; a test overrides what it watches or changes.</summary>
public abstract class ForwardingDevice(IRenderDevice device) : IRenderDevice
{
    public void SetTarget(RenderTexture? color, RenderTexture? depth = null) => device.SetTarget(color, depth);

    public void Clear(Color? color, IReadOnlyList<PixelRect>? parts = null) => device.Clear(color, parts);

    public void Flush() => device.Flush();

    /// <summary>
    /// The one call open to overriding; without base.Draw the command does not reach the device.
    /// </summary>
    public virtual void Draw(in DrawCommand command) => device.Draw(command);

    public void Copy(RenderTexture? source, RenderTexture? destination) => device.Copy(source, destination);

    public void CopyDepthTo(RenderTexture destination) => device.CopyDepthTo(destination);

    public void Read(RenderTexture? source, int width, int height, Span<Rgba> pixels) =>
        device.Read(source, width, height, pixels);

    public void EndFrame() => device.EndFrame();
}
