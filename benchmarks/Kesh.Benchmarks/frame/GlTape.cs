using System.Diagnostics;
using System.Runtime.InteropServices;
using Kesh.Desktop;
using Silk.NET.OpenGL;

namespace Kesh.Benchmarks;

/// <summary>
/// The bare GL calls that repeat a frame, worked out by asking the context what each draw left in it.
/// </summary>
/// <remarks>
/// It holds no call that repeats a state or a uniform, and it uploads no geometry. Its work (the draws, clears and
/// copies) falls into passes, any of which a replay can leave out while every state is still set as recorded.
/// </remarks>
internal sealed class GlTape(GL gl)
{
    private const int TextureUnits = 4;
    private const int StateOnly = -1;

    private static readonly GLEnum[] Capabilities =
        [GLEnum.Blend, GLEnum.CullFace, GLEnum.DepthTest, GLEnum.PolygonOffsetFill, GLEnum.ScissorTest];

    private readonly List<(Action Call, int Pass)> calls = [];
    private readonly List<string> passes = [];
    private readonly List<FramePass> framePasses = [];
    private readonly List<int> drawsOfPass = [];
    private readonly HashSet<uint> framebuffers = [0];
    private readonly Dictionary<object, object> known = [];

    public int Draws { get; private set; }

    public long Triangles { get; private set; }

    public uint BoundFramebuffer => (uint)Ask(GLEnum.DrawFramebufferBinding);

    /// <summary>What each pass does, by its number.</summary>
    public IReadOnlyList<string> Passes => passes;

    /// <summary>The draw calls of each pass, by its number.</summary>
    public IReadOnlyList<int> DrawsOfPass => drawsOfPass;

    public void Play()
    {
        foreach (var (call, _) in calls)
            call();
    }

    /// <summary>Plays the frame without the work of the given passes.</summary>
    public void Play(IReadOnlySet<int> leftOut)
    {
        foreach (var (call, pass) in calls)
        {
            if (!leftOut.Contains(pass))
                call();
        }
    }

    /// <summary>Plays the frame, and adds each pass's GL time to its total: a finish ends each.</summary>
    /// <param name="milliseconds">The totals, by pass; the time of each pass in this play if they start at zero.</param>
    public void Play(double[] milliseconds) => Play(milliseconds, pass => pass);

    /// <summary>Plays the frame, and adds the GL time of each part of it to the part's total.</summary>
    /// <param name="milliseconds">The totals, by <see cref="FramePass"/>.</param>
    /// <remarks>A finish ends each part, as the game's pass clock does, so the two can be set side by side.</remarks>
    public void PlayByFramePass(double[] milliseconds) => Play(milliseconds, pass => (int)framePasses[pass]);

    private void Play(double[] milliseconds, Func<int, int> totalOf)
    {
        var (started, current) = (Stopwatch.GetTimestamp(), StateOnly);
        foreach (var (call, pass) in calls)
        {
            if (pass != StateOnly && totalOf(pass) != current)
            {
                EndPart(current);
                (started, current) = (Stopwatch.GetTimestamp(), totalOf(pass));
            }
            call();
        }
        EndPart(current);

        void EndPart(int total)
        {
            gl.Finish();
            if (total != StateOnly)
                milliseconds[total] += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }

    /// <summary>Starts a pass: the work recorded from now on belongs to it.</summary>
    public void BeginPass(FramePass part, string what)
    {
        framePasses.Add(part);
        passes.Add($"{part}: {what}");
        drawsOfPass.Add(0);
    }

    /// <summary>
    /// Fills every framebuffer that the frame touches with a colour and a depth that no pass leaves, so that a replay
    /// shows what a pass left out would have drawn, not what an earlier replay left there.
    /// </summary>
    public void Spoil()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(0.9f, 0.1f, 0.7f, 0.4f);
        gl.ClearDepth(0.3);
        foreach (var framebuffer in framebuffers)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
            gl.Clear(ClearBufferMask.ColorBufferBit | GlDevice.DepthAndStencil);
        }
        gl.ClearDepth(1);
    }

    /// <summary>The screen's colours as a replay left them.</summary>
    public byte[] ReadScreen(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        for (var i = 3; i < pixels.Length; i += 4)
            pixels[i] = byte.MaxValue;
        return pixels;
    }

    public void AddClear(bool color)
    {
        AddState();
        Span<float> clearColor = stackalloc float[4];
        gl.GetFloat(GLEnum.ColorClearValue, clearColor);
        var wiped = new Vector4(clearColor[0], clearColor[1], clearColor[2], clearColor[3]);
        Set(GLEnum.ColorClearValue, wiped, to => gl.ClearColor(to.X, to.Y, to.Z, to.W));
        var buffers = GlDevice.DepthAndStencil | (color ? ClearBufferMask.ColorBufferBit : 0);
        AddWork(() => gl.Clear(buffers));
    }

    public void AddDepthCopy(uint source, int width, int height)
    {
        AddState();
        Unscissor();
        framebuffers.Add(source);
        AddCall(() => gl.BindFramebuffer(GLEnum.ReadFramebuffer, source));
        AddWork(() =>
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlDevice.DepthAndStencil, GLEnum.Nearest));
    }

    /// <summary>A copy of a rectangle's colours to the same place of another framebuffer, which it leaves bound.</summary>
    public void AddBlit(uint source, uint destination, PixelRect part) => AddBlit(source, destination, part, part);

    /// <summary>A copy of colours between framebuffers, which leaves the destination bound.</summary>
    public void AddBlit(uint source, uint destination, (int Width, int Height) from, (int Width, int Height) to) =>
        AddBlit(source, destination, new PixelRect(0, 0, from.Width, from.Height),
            new PixelRect(0, 0, to.Width, to.Height));

    private void AddBlit(uint source, uint destination, PixelRect from, PixelRect to)
    {
        var filter = (from.Width, from.Height) == (to.Width, to.Height) ? GLEnum.Nearest : GLEnum.Linear;
        framebuffers.UnionWith([source, destination]);
        Unscissor();
        AddCall(() =>
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, source);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination);
        });
        AddWork(() => gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, filter));
        AddCall(() => gl.BindFramebuffer(GLEnum.Framebuffer, destination));
        known[GLEnum.DrawFramebufferBinding] = destination;
    }

    public unsafe void AddDraw(in DrawCommand command)
    {
        AddState();
        AddTextures();
        AddUniforms(MemoryMarshal.Cast<Matrix4x4, float>(command.Skin).ToArray());
        var (count, offset) = ((uint)command.Mesh.GetTriangles(command.SubMesh).Length, 0);
        for (var earlier = 0; earlier < command.SubMesh; earlier++)
            offset += command.Mesh.GetTriangles(earlier).Length * sizeof(int);
        if (command.Runs.IsEmpty)
        {
            Triangles += count / 3;
            AddWork(() => gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)offset));
        }
        else
            AddRuns(offset, command.Runs);
        Draws++;
        drawsOfPass[^1]++;
    }

    /// <summary>A draw of runs of a sub-mesh's indices, in one call as the device makes it.</summary>
    private unsafe void AddRuns(int offset, ReadOnlySpan<(int First, int Count)> runs)
    {
        var counts = new uint[runs.Length];
        var starts = new nint[runs.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            (counts[i], starts[i]) = ((uint)runs[i].Count, offset + runs[i].First * sizeof(int));
            Triangles += runs[i].Count / 3;
        }
        AddWork(() =>
        {
            fixed (uint* count = counts)
            fixed (nint* start = starts)
                gl.MultiDrawElements(
                    PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)start, (uint)counts.Length);
        });
    }

    private void AddCall(Action call) => calls.Add((call, StateOnly));

    private void AddWork(Action call) => calls.Add((call, passes.Count - 1));

    private int Ask(GLEnum name) => gl.GetInteger(name);

    private void Set<T>(object key, T value, Action<T> call) where T : notnull
    {
        if (!value.Equals(known.GetValueOrDefault(key)))
            AddCall(() => call(value));
        known[key] = value;
    }

    // The device clears and copies with no scissor, which would cut them short.
    private void Unscissor() => Set(GLEnum.ScissorTest, false, on => Switch(GLEnum.ScissorTest, on));

    private void Set(GLEnum name, Action<uint> call) => Set(name, (uint)Ask(name), call);

    private void AddState()
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GLEnum.Viewport, viewport);
        var size = (Width: (uint)viewport[2], Height: (uint)viewport[3]);
        Set(GLEnum.Viewport, size, to => gl.Viewport(0, 0, to.Width, to.Height));
        framebuffers.Add(BoundFramebuffer);
        Set(GLEnum.DrawFramebufferBinding, name => gl.BindFramebuffer(GLEnum.Framebuffer, name));
        Set(GLEnum.CurrentProgram, gl.UseProgram);
        Set(GLEnum.VertexArrayBinding, gl.BindVertexArray);
        Set(GLEnum.DepthWritemask, on => gl.DepthMask(on != 0));
        Set(GLEnum.DepthFunc, function => gl.DepthFunc((GLEnum)function));
        Set(GLEnum.CullFaceMode, face => gl.CullFace((GLEnum)face));
        Set(GLEnum.FrontFace, winding => gl.FrontFace((GLEnum)winding));
        Set(GLEnum.PolygonOffsetUnits, gl.GetFloat(GLEnum.PolygonOffsetUnits), offset => gl.PolygonOffset(offset, offset));
        foreach (var capability in Capabilities)
            Set(capability, gl.IsEnabled(capability), on => Switch(capability, on));
        if (gl.IsEnabled(EnableCap.ScissorTest))
        {
            Span<int> box = stackalloc int[4];
            gl.GetInteger(GLEnum.ScissorBox, box);
            var scissor = (X: box[0], Y: box[1], Width: (uint)box[2], Height: (uint)box[3]);
            Set(GLEnum.ScissorBox, scissor, to => gl.Scissor(to.X, to.Y, to.Width, to.Height));
        }
        var blend = (Source: Ask(GLEnum.BlendSrcRgb), Destination: Ask(GLEnum.BlendDstRgb),
            SourceAlpha: Ask(GLEnum.BlendSrcAlpha), DestinationAlpha: Ask(GLEnum.BlendDstAlpha));
        Set(GLEnum.BlendSrc, blend, to => gl.BlendFuncSeparate(
            (GLEnum)to.Source, (GLEnum)to.Destination, (GLEnum)to.SourceAlpha, (GLEnum)to.DestinationAlpha));
    }

    private void Switch(GLEnum capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    private void AddTextures()
    {
        var active = (GLEnum)Ask(GLEnum.ActiveTexture);
        foreach (var unit in Enumerable.Range(0, TextureUnits).Select(index => GLEnum.Texture0 + index))
        {
            gl.ActiveTexture(unit);
            Set(unit, (uint)Ask(GLEnum.TextureBinding2D), name =>
            {
                gl.ActiveTexture(unit);
                gl.BindTexture(GLEnum.Texture2D, name);
            });
        }
        gl.ActiveTexture(active);
        Set(GLEnum.ActiveTexture, active, gl.ActiveTexture);
    }

    private void AddUniforms(float[] skin)
    {
        var program = (uint)Ask(GLEnum.CurrentProgram);
        for (var i = 0u; i < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(program, i, out var length, out var type);
            var location = gl.GetUniformLocation(program, name);
            var numbers = new float[16];
            gl.GetUniform(program, location, numbers.AsSpan());
            if (length > 1)
                AddCall(() => gl.UniformMatrix4(location, transpose: false, skin));
            else
                Set((program, location), string.Join(' ', numbers), _ => Send(location, type, numbers));
        }
    }

    private void Send(int location, UniformType type, ReadOnlySpan<float> numbers)
    {
        switch (type)
        {
            case UniformType.Int or UniformType.Bool:
                gl.Uniform1(location, (int)numbers[0]);
                break;
            case UniformType.Float:
                gl.Uniform1(location, 1, numbers);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, 1, numbers);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, 1, numbers);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, 1, numbers);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(location, 1, transpose: false, numbers);
                break;
        }
    }
}
