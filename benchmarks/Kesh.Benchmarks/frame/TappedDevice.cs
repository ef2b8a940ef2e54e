namespace Kesh.Benchmarks;

/// <summary>Stands before a device, to record what it does or to keep a frame's draws from it.</summary>
internal sealed class TappedDevice(IRenderDevice device) : IRenderDevice
{
    public GlTape? Tape { get; set; }

    public bool IsMuted { get; set; }

    public void SetTarget(RenderTexture? color, RenderTexture? depth) => device.SetTarget(color, depth);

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

    public void CopyDepthTo(RenderTexture destination) => device.CopyDepthTo(destination);

    public void Read(RenderTexture? source, int width, int height, Span<Rgba> pixels) =>
        device.Read(source, width, height, pixels);

    public void EndFrame() => device.EndFrame();
}
