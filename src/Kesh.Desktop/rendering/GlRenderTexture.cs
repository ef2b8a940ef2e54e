using Silk.NET.OpenGL;

namespace Kesh.Desktop;

/// <summary>A render texture's image and framebuffer. With anti-aliasing, a second framebuffer is drawn into.</summary>
internal sealed class GlRenderTexture : GlTexture
{
    private const int PartsOfACrowd = 128;

    private readonly List<uint> renderbuffers = [];
    private readonly uint sampledFramebuffer;
    private readonly uint ownDepth;
    private bool hasBorrowedDepth;
    // As many as the rectangles that a camera keeps room for changing in a frame, round the pieces of a crowd.
    private readonly List<PixelRect> drawnParts = new(PartsOfACrowd);
    private bool drawnAnywhere = true;

    /// <remarks>Leaves one of its framebuffers bound.</remarks>
    public GlRenderTexture(GlState state, RenderTexture texture, int unit) : base(state, texture, unit)
    {
        (Width, Height) = (texture.Width, texture.Height);
        var depthOnly = texture.Format == TextureFormat.Depth;
        var samples = depthOnly ? 1 : Math.Min(texture.Samples, state.MostSamples);

        Framebuffer = NewFramebuffer();
        Attach(depthOnly ? GLEnum.DepthStencilAttachment : GLEnum.ColorAttachment0, Handle);
        if (depthOnly)
        {
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
        else if (samples > 1)
        {
            WipeColor();
            sampledFramebuffer = NewFramebuffer();
            AddRenderbuffer(GLEnum.ColorAttachment0, texture.Format, samples);
        }
        if (texture.HasDepth && !depthOnly)
            ownDepth = AddRenderbuffer(GLEnum.DepthStencilAttachment, TextureFormat.Depth, samples);
        if (Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
            Log.Error($"{texture} cannot be drawn into: {status}.");
        else if (!depthOnly)
            WipeColor();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The framebuffer that holds the image itself.</summary>
    public uint Framebuffer { get; }

    /// <summary>The framebuffer that was last bound for drawing.</summary>
    public uint Canvas { get; private set; }

    /// <summary>
    /// Directs drawing here. Another texture's depth has one sample a pixel, so it rules anti-aliasing out.
    /// </summary>
    public void BeginDrawing(GlRenderTexture? depth)
    {
        Canvas = sampledFramebuffer != 0 && depth is null ? sampledFramebuffer : Framebuffer;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Canvas);
        if (depth is not null)
            Attach(GLEnum.DepthStencilAttachment, depth.Handle);
        else if (hasBorrowedDepth && Canvas == Framebuffer)
            AttachRenderbuffer(GLEnum.DepthStencilAttachment, ownDepth);
        hasBorrowedDepth = depth is not null;
        HoldDrawingIn(null);
    }

    /// <summary>Notes the parts of it that all the drawing until it is left lies in; null for the whole.</summary>
    public void HoldDrawingIn(IReadOnlyList<PixelRect>? parts)
    {
        drawnParts.Clear();
        drawnAnywhere = parts is null;
        if (parts is not null)
            drawnParts.AddRange(parts);
    }

    /// <summary>Brings the image up to date with the samples that were drawn.</summary>
    /// <remarks>Only the parts that were drawn in are resolved: the rest of the image is as it was.</remarks>
    public void EndDrawing()
    {
        if (Canvas == Framebuffer || (!drawnAnywhere && drawnParts.Count == 0))
            return;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Canvas);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        if (drawnAnywhere)
            Resolve(new PixelRect(0, 0, Width, Height));
        foreach (var part in drawnParts)
            Resolve(part);
    }

    private void Resolve(PixelRect part)
    {
        var (x, y, width, height) = part;
        Gl.BlitFramebuffer(
            x, y, x + width, y + height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public override void Delete()
    {
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteFramebuffer(sampledFramebuffer);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        base.Delete();
    }

    private uint NewFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(GLEnum place, uint texture) =>
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, place, GLEnum.Texture2D, texture, 0);

    private void AttachRenderbuffer(GLEnum place, uint buffer) =>
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, place, GLEnum.Renderbuffer, buffer);

    private void WipeColor() => Gl.ClearBuffer(GLEnum.Color, 0, (ReadOnlySpan<float>)[0, 0, 0, 0]);

    private uint AddRenderbuffer(GLEnum place, TextureFormat format, int samples)
    {
        var buffer = Gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, (uint)(samples > 1 ? samples : 0), Describe(format).Stored, (uint)Width, (uint)Height);
        Weigh(DeviceBytes + (long)Width * Height * Math.Max(samples, 1) * Kesh.Engine.Texture.PixelBytes(format));
        AttachRenderbuffer(place, buffer);
        return buffer;
    }
}
