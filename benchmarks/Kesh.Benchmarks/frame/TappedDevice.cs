using System.Diagnostics;

namespace Kesh.Benchmarks;

/// <summary>
/// Stands before a device, to record what it does, to time its passes, or to keep a frame's draws from it.
/// </summary>
internal sealed class TappedDevice(IRenderDevice device) : IRenderDevice
{
    private const string WidgetShader = "Kesh/Widget";
    private const string ScreenShaders = "Kesh/Screen/";
    private const string CopyShader = "Copy";
    private const string ShadowShaders = "Shadow";

    private (RenderTexture? Color, RenderTexture? Depth) target;
    private (RenderTexture? Target, Shader? Shader) drawing;

    // The camera's own list, which holds until the target is left.
    private IReadOnlyList<PixelRect>? drawnParts;

    public GlTape? Tape { get; set; }

    public PassClock? Passes { get; set; }

    public bool IsMuted { get; set; }

    public void SetTarget(RenderTexture? color, RenderTexture? depth)
    {
        if (target != (color, depth))
        {
            TapeResolve();
            drawnParts = null;
        }
        target = (color, depth);
        var started = Stopwatch.GetTimestamp();
        device.SetTarget(color, depth);
        Passes?.Count(started);
    }

    public void Clear(Color? color, IReadOnlyList<PixelRect>? parts = null)
    {
        drawnParts = parts;
        var pass = IsShadowMap(target.Color) ? FramePass.Shadow : FramePass.World;
        Passes?.Enter(pass);
        var started = Stopwatch.GetTimestamp();
        if (!IsMuted)
            device.Clear(color, parts);
        Passes?.Count(started);
        if (Tape is null || parts is { Count: 0 })
            return;
        BeginTapePass(pass, $"clears {(color is null ? "the depth" : "all")} of {NameOf(target.Color)}");
        Tape.AddClear(color is not null);
    }

    public void Draw(in DrawCommand command)
    {
        var pass = PassOf(command);
        Passes?.Enter(pass);
        var started = Stopwatch.GetTimestamp();
        if (!IsMuted)
            device.Draw(command);
        Passes?.Count(started);
        if (Tape is not null && drawing != (target.Color, command.Shader))
            BeginTapePass(pass, $"draws {command.Shader.Name} into {NameOf(target.Color)}");
        drawing = (target.Color, command.Shader);
        Tape?.AddDraw(command);
    }

    public void Copy(RenderTexture? source, RenderTexture? destination)
    {
        Passes?.Enter(FramePass.ScreenEffects);
        if (target != (destination, null))
        {
            TapeResolve();
            drawnParts = null;
        }
        target = (destination, null);
        if (Tape is not null)
            BeginTapePass(FramePass.ScreenEffects, $"copies {NameOf(source)} to {NameOf(destination)}");
        var started = Stopwatch.GetTimestamp();
        if (!IsMuted)
            device.Copy(source, destination);

        // The device copies when it is next asked for something, which is at once while passes are timed.
        if (IsMuted || Passes is not null)
            device.SetTarget(destination);
        Passes?.Count(started);
        Tape?.AddBlit(source is null ? 0 : FramebuffersOf(source).Image, Tape.BoundFramebuffer, SizeOf(source),
            SizeOf(destination));
    }

    public void CopyDepthTo(RenderTexture destination)
    {
        // A copy of the depth of the whole picture is the scene's, for soft particles; others are the sun's.
        var pass = SizeOf(destination) != SizeOf(null) ? FramePass.Shadow : FramePass.World;
        Passes?.Enter(pass);
        var started = Stopwatch.GetTimestamp();
        if (!IsMuted)
            device.CopyDepthTo(destination);
        Passes?.Count(started);
        if (Tape is null)
            return;

        // The tape learns a texture's framebuffer only by seeing it bound.
        var source = Tape.BoundFramebuffer;
        BeginTapePass(pass, $"copies the depth of {NameOf(target.Color)} to {NameOf(destination)}");
        device.SetTarget(destination);
        Tape.AddDepthCopy(source, destination.Width, destination.Height);
        device.SetTarget(target.Color, target.Depth);
    }

    public void Read(RenderTexture? source, int width, int height, Span<Rgba> pixels)
    {
        target = (null, null);
        device.Read(source, width, height, pixels);
    }

    public void Flush() => device.Flush();

    public void EndFrame()
    {
        device.EndFrame();
        Passes?.EndFrame();
    }

    private static string NameOf(RenderTexture? texture) => texture switch
    {
        null => "the screen",
        { Name: { Length: > 0 } name } => name,
        _ => $"a {texture.Width}x{texture.Height} texture",
    };

    private static string PartsOf(IReadOnlyList<PixelRect>? parts) => parts is null
        ? ""
        : $" in {string.Join(", ", parts.Select(part => $"{part.Width}x{part.Height} at {part.X},{part.Y}"))}";

    private static (int Width, int Height) SizeOf(RenderTexture? texture) =>
        texture is null ? (Screen.Width, Screen.Height) : (texture.Width, texture.Height);

    // The sun's depth map, and the pictures that a shadow is projected from, are not the size of the screen.
    private static bool IsShadowMap(RenderTexture? texture) =>
        texture is not null && (texture.Format == TextureFormat.Depth || SizeOf(texture) != SizeOf(null));

    /// <summary>The framebuffer that holds a texture's image, and the one that is drawn into when it has samples.</summary>
    /// <remarks>The device keeps them to itself, and they are needed only while a frame is recorded.</remarks>
    private static (uint Image, uint Canvas) FramebuffersOf(RenderTexture texture)
    {
        var copy = texture.DeviceCopy!;
        uint Read(string name) => (uint)copy.GetType().GetProperty(name)!.GetValue(copy)!;
        return (Read("Framebuffer"), Read("Canvas"));
    }

    private FramePass PassOf(in DrawCommand command) => command.Shader.Name switch
    {
        WidgetShader => FramePass.Widgets,
        CopyShader => FramePass.ScreenEffects,
        var name when name.StartsWith(ScreenShaders, StringComparison.Ordinal) => FramePass.ScreenEffects,
        var name when name.Contains(ShadowShaders, StringComparison.Ordinal) => FramePass.Shadow,
        _ when command.Features.HasFlag(ShaderFeatures.DepthOnly) || IsShadowMap(target.Color) => FramePass.Shadow,
        _ => FramePass.World,
    };

    // Leaving a texture that was drawn with samples resolves them into its image.
    private void TapeResolve()
    {
        if (Tape is null || target.Color is not { } color || color.DeviceCopy is null)
            return;
        var (image, canvas) = FramebuffersOf(color);
        if (canvas == image || canvas == 0 || drawnParts is { Count: 0 })
            return;
        var pass = IsShadowMap(color) ? FramePass.Shadow : FramePass.World;
        BeginTapePass(pass, $"resolves {NameOf(color)}{PartsOf(drawnParts)}");
        foreach (var part in drawnParts ?? [new PixelRect(0, 0, color.Width, color.Height)])
            Tape.AddBlit(canvas, image, part);
    }

    // Its callers word the pass only for a tape: a frame that is counted for garbage has none.
    private void BeginTapePass(FramePass pass, string what)
    {
        if (Tape is null)
            return;
        Tape.BeginPass(pass, what);
        drawing = default;
    }
}
