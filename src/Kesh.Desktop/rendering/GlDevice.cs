using Silk.NET.OpenGL;
using Shader = Kesh.Engine.Shader;
using Texture = Kesh.Engine.Texture;

namespace Kesh.Desktop;

/// <summary>
/// Draws the current runtime with OpenGL 3.3. It expects to be the only one to change the context's state.
/// </summary>
public sealed class GlDevice : IRenderDevice
{
    // The two share their pixels, and a driver clears or copies whole pixels far faster than parts of them.
    public const ClearBufferMask DepthAndStencil = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly GL gl;
    private readonly GlState state;
    private readonly ShaderValues globals = Shader.Globals;
    private readonly RenderQuality quality = RenderQuality.Current;
    private readonly Dictionary<Color, Texture> plainTextures = [];
    private GlRenderTexture? target;
    private GlRenderTexture? targetDepth;
    private (int Width, int Height) targetSize;
    private (uint Framebuffer, (int Width, int Height) Size)? pendingCopy;
    private bool meshRecordsDue;

    public GlDevice(GL gl)
    {
        this.gl = gl;
        state = new GlState(gl);
        GlMesh.SetAbsentChannels(gl);
        Assets.ReleasingUnused += () => meshRecordsDue = true;
    }

    /// <summary>The objects that this device has made in its context and not yet deleted.</summary>
    public GlObjects LiveObjects => state.Live;

    private uint Canvas => target?.Canvas ?? 0;

    public void SetTarget(RenderTexture? color, RenderTexture? depth = null)
    {
        MakePendingCopy();
        var (next, nextDepth) = (TargetOf(color), TargetOf(depth));
        if (next != target || nextDepth != targetDepth)
        {
            state.SetScissor(null);
            target?.EndDrawing();
            (target, targetDepth) = (next, nextDepth);
            if (next is null)
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            else
                next.BeginDrawing(nextDepth);
        }
        if (SizeOf(next) is var size && size != targetSize)
            gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        targetSize = size;
    }

    public void Clear(Color? color, IReadOnlyList<PixelRect>? parts = null)
    {
        MakePendingCopy();
        target?.HoldDrawingIn(parts);
        if (parts is { Count: 0 })
            return;

        // Even a clear obeys the depth mask, and the scissor. The whole is cleared all the same: a driver clears a
        // part by drawing over it, which takes longer than its clearing the whole by tiles.
        state.SetDepth(DepthMode.Write);
        state.SetScissor(null);
        var buffers = DepthAndStencil;
        if (color is var (red, green, blue, alpha))
        {
            gl.ClearColor(red, green, blue, alpha);
            buffers |= ClearBufferMask.ColorBufferBit;
        }
        gl.Clear(buffers);
    }

    public void Draw(in DrawCommand command)
    {
        MakePendingCopy();
        var shader = Known<GlShader>(command.Shader) ?? Keep(command.Shader, new GlShader(state, command.Shader));
        if (shader.ProgramFor(command) is not { } program)
            return;
        state.UseProgram(program.Handle);
        program.Load(command, globals);
        BindTextures(program, command);
        state.Apply(command.State, IsMirrored(command.ObjectToWorld));
        state.SetScissor(command.Scissor);
        (Known<GlMesh>(command.Mesh) ?? Keep(command.Mesh, state.TakeSpareMesh() ?? new GlMesh(state)))
            .Draw(command.Mesh, command.SubMesh, command.Runs);
    }

    /// <remarks>
    /// A copy waits for all the drawing before it to end. So the device is set to work on that drawing at once, and
    /// copies when it is next asked for anything: what the CPU prepares meanwhile is not kept waiting.
    /// </remarks>
    public void Copy(RenderTexture? source, RenderTexture? destination)
    {
        var from = TargetOf(source);
        SetTarget(destination);
        gl.Flush();
        pendingCopy = (from?.Framebuffer ?? 0, SizeOf(from));
    }

    public void Flush() => gl.Flush();

    public void CopyDepthTo(RenderTexture destination)
    {
        MakePendingCopy();
        var (width, height) = targetSize;
        state.SetScissor(null);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, TargetOf(destination)?.Framebuffer ?? 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, DepthAndStencil, GLEnum.Nearest);
        RebindCanvas();
    }

    public void Read(RenderTexture? source, int width, int height, Span<Rgba> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height);

        // Leaving a target resolves its samples.
        SetTarget(null);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, TargetOf(source)?.Framebuffer ?? 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        RebindCanvas();
        if (source is not null)
            return;

        // Asking for a window without alpha does not always get one.
        foreach (ref var pixel in pixels)
            pixel = pixel with { A = byte.MaxValue };
    }

    public void EndFrame()
    {
        MakePendingCopy();
        state.DeleteAbandoned();
        if (meshRecordsDue)
            MakeMeshRecordsReady();
    }

    /// <summary>
    /// Makes a record for each mesh that is still to be drawn, once a map's spares are made ready as unused assets are
    /// let go: the batches and effect quads kept for its crowd are first drawn in the midst of play.
    /// </summary>
    private void MakeMeshRecordsReady()
    {
        meshRecordsDue = false;
        state.MakeSpareMeshes(DeviceAsset.Live<Mesh>().Count(mesh => Known<GlMesh>(mesh) is null));
        state.DeleteAbandoned();
    }

    private void MakePendingCopy()
    {
        if (pendingCopy is not var (source, (width, height)))
            return;
        pendingCopy = null;
        state.SetScissor(null);
        var filter = (width, height) == targetSize ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, targetSize.Width, targetSize.Height, ClearBufferMask.ColorBufferBit, filter);
        RebindCanvas();
    }

    private static (int Width, int Height) SizeOf(GlRenderTexture? texture) =>
        texture is null ? (Screen.Width, Screen.Height) : (texture.Width, texture.Height);

    private static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    private static T Keep<T>(DeviceAsset asset, T copy) where T : GlResource
    {
        asset.DeviceCopy = copy;
        return copy;
    }

    private T? Known<T>(DeviceAsset asset) where T : GlResource =>
        asset.DeviceCopy is T copy && copy.State == state ? copy : null;

    private void RebindCanvas() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Canvas);

    private GlRenderTexture? TargetOf(RenderTexture? texture) =>
        texture is null ? null : (GlRenderTexture)CopyOf(texture, unit: 0);

    private GlTexture CopyOf(Texture texture, int unit)
    {
        if (Known<GlTexture>(texture) is { } known)
            return known;
        if (texture is not RenderTexture renderTexture)
            return Keep(texture, new GlTexture(state, texture, unit));
        var copy = Keep(texture, new GlRenderTexture(state, renderTexture, unit));
        RebindCanvas();
        return copy;
    }

    private void BindTextures(GlProgram program, in DrawCommand command)
    {
        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            var (property, comparesDepth) = program.Samplers[unit];
            var texture = command.Material.GetTexture(property) ?? globals.GetTexture(property)
                ?? PlainTexture(command.Shader.Defaults.GetColor(property));
            CopyOf(texture, unit).Bind(texture, unit, quality, comparesDepth);
        }
    }

    private Texture PlainTexture(Color color) =>
        plainTextures.TryGetValue(color, out var texture) ? texture : plainTextures[color] = Texture.Solid(color);
}
