namespace Kesh.Benchmarks;

/// <summary>Stands before a device, to record what it does or to keep a frame's draws from it.</summary>
internal sealed class TappedDevice(IRenderDevice device) : IRenderDevice
{
    private (RenderTexture? Color, RenderTexture? Depth) target;

    public GlTape? Tape { get; set; }

    public bool IsMuted { get; set; }

    public void SetTarget(RenderTexture? color, RenderTexture? depth)
    {
        target = (color, depth);
        device.SetTarget(color, depth);
    }

    public void Clear(Color? color)
    {
        if (!IsMuted)
            device.Clear(color);
        Tape?.AddClear(color is not null);
    }

    public void Draw(in DrawCommand command)
    {
        if (!IsMuted)
            device.Draw(command);
        Tape?.AddDraw(command);
    }

    public void Copy(RenderTexture? source, RenderTexture? destination) => device.Copy(source, destination);

    public void CopyDepthTo(RenderTexture destination)
    {
        if (!IsMuted)
            device.CopyDepthTo(destination);
        if (Tape is null)
            return;

        // The tape learns a texture's framebuffer only by seeing it bound.
        var source = Tape.BoundFramebuffer;
        device.SetTarget(destination);
        Tape.AddDepthCopy(source, destination.Width, destination.Height);
        device.SetTarget(target.Color, target.Depth);
    }

    public void Read(RenderTexture? source, int width, int height, Span<Rgba> pixels) =>
        device.Read(source, width, height, pixels);

    public void EndFrame() => device.EndFrame();
}
