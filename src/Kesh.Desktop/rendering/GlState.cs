using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Kesh.Desktop;

/// <summary>Remembers what is bound and switched on in a context, so that no call repeats it.</summary>
internal sealed class GlState
{
    private const int TextureUnits = 16;
    private const uint Unknown = uint.MaxValue;

    // The records of meshes deleted, kept to serve the next meshes first drawn.
    private const int MostSpareMeshes = 256;

    // Records made with the context for the meshes first drawn before as many were deleted: those that a map makes
    // ready, a plate's batch or an effect's, are first drawn in play.
    private const int ReadySpareMeshes = 64;

    private readonly ConcurrentQueue<GlResource> abandoned = new();
    private readonly Stack<GlMesh> spareMeshes = new(MostSpareMeshes);
    private readonly uint[] textures = new uint[TextureUnits];
    private uint program;
    private uint vertexArray;
    private int activeUnit;
    private bool mirrored;
    private BlendMode? blend;
    private CullMode? cull;
    private DepthMode? depth;
    private float offset;
    private PixelRect? scissor;
    private GlObjects live;

    public GlState(GL gl)
    {
        Gl = gl;
        MostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        HasAnisotropy = gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        gl.FrontFace(FrontFaceDirection.CW);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);

        MakeSpareMeshes(ReadySpareMeshes);
    }

    public GL Gl { get; }

    public int MostSamples { get; }

    public bool HasAnisotropy { get; }

    /// <summary>The objects made and not yet deleted.</summary>
    public GlObjects Live => live;

    public void Abandon(GlResource resource) => abandoned.Enqueue(resource);

    /// <summary>The record of a mesh deleted, to serve a mesh drawn for the first time; none if none is kept.</summary>
    public GlMesh? TakeSpareMesh() => spareMeshes.TryPop(out var spare) ? spare.Revive() : null;

    /// <summary>Makes records until so many are kept, or as many as may be, for meshes yet to be drawn.</summary>
    public void MakeSpareMeshes(int count)
    {
        // Let go at once, each is deleted and kept at the next sweep, as the record of a mesh destroyed is.
        for (var i = spareMeshes.Count; i < Math.Min(count, MostSpareMeshes); i++)
            new GlMesh(this).Dispose();
    }

    /// <summary>Counts an object that has just been made, or deleted.</summary>
    public void Count(GlResource resource, int change) => live = resource switch
    {
        GlRenderTexture => live with { RenderTargets = live.RenderTargets + change },
        GlTexture => live with { Textures = live.Textures + change },
        GlMesh => live with { Meshes = live.Meshes + change },
        GlShader => live with { Shaders = live.Shaders + change },
        _ => live,
    };

    /// <summary>Counts a change in the bytes that an object holds on the device.</summary>
    public void Weigh(GlResource resource, long change) => live = resource switch
    {
        GlRenderTexture => live with { TargetBytes = live.TargetBytes + change },
        GlTexture => live with { TextureBytes = live.TextureBytes + change },
        GlMesh => live with { BufferBytes = live.BufferBytes + change },
        _ => live,
    };

    public void DeleteAbandoned()
    {
        while (abandoned.TryDequeue(out var resource))
        {
            resource.Delete();
            Count(resource, -1);
            Weigh(resource, -resource.DeviceBytes);
            if (resource is GlMesh mesh && spareMeshes.Count < MostSpareMeshes)
                spareMeshes.Push(mesh);

            // A deleted name may be handed out again.
            program = vertexArray = Unknown;
            Array.Fill(textures, Unknown);
        }
    }

    public void UseProgram(uint handle)
    {
        if (Changes(ref program, handle))
            Gl.UseProgram(handle);
    }

    public void BindVertexArray(uint handle)
    {
        if (Changes(ref vertexArray, handle))
            Gl.BindVertexArray(handle);
    }

    public void BindTexture(int unit, uint handle)
    {
        if (textures[unit] != handle)
            EditTexture(unit, handle);
    }

    /// <summary>Binds a texture and makes it the one that texture calls act on.</summary>
    public void EditTexture(int unit, uint handle)
    {
        if (Changes(ref activeUnit, unit))
            Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (Changes(ref textures[unit], handle))
            Gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <param name="isMirrored">Whether the object's matrix turns its triangles inside out.</param>
    public void Apply(in RenderState wanted, bool isMirrored)
    {
        SetBlend(wanted.Blend);
        SetCull(wanted.Cull);
        SetDepth(wanted.Depth);
        if (Changes(ref mirrored, isMirrored))
            Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (Changes(ref offset, wanted.Offset))
        {
            Switch(EnableCap.PolygonOffsetFill, offset != 0);
            Gl.PolygonOffset(offset, offset);
        }
    }

    /// <summary>Limits what follows to a rectangle of the target, or lets it reach the whole target.</summary>
    public void SetScissor(PixelRect? wanted)
    {
        var was = scissor;
        if (!Changes(ref scissor, wanted))
            return;
        if (was is null || wanted is null)
            Switch(EnableCap.ScissorTest, wanted is not null);
        if (wanted is var (x, y, width, height))
            Gl.Scissor(x, y, (uint)width, (uint)height);
    }

    public void SetDepth(DepthMode mode)
    {
        if (!Changes(ref depth, mode))
            return;
        Switch(EnableCap.DepthTest, mode != DepthMode.Off);
        Gl.DepthMask(mode == DepthMode.Write);
        Gl.DepthFunc(mode == DepthMode.Behind ? DepthFunction.Greater : DepthFunction.Lequal);
    }

    private static bool Changes<T>(ref T known, T wanted)
    {
        if (EqualityComparer<T>.Default.Equals(known, wanted))
            return false;
        known = wanted;
        return true;
    }

    private void SetCull(CullMode mode)
    {
        if (!Changes(ref cull, mode))
            return;
        Switch(EnableCap.CullFace, mode != CullMode.Off);
        Gl.CullFace(mode == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
    }

    private void SetBlend(BlendMode mode)
    {
        if (!Changes(ref blend, mode))
            return;
        Switch(EnableCap.Blend, mode != BlendMode.Off);
        var (source, destination) = mode switch
        {
            BlendMode.Alpha => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Additive => (BlendingFactor.SrcAlpha, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.Zero),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };

        // Alpha gathers as coverage, so that drawing into a texture never makes it more transparent.
        var sourceAlpha = mode is BlendMode.Additive or BlendMode.Multiply ? BlendingFactor.Zero : BlendingFactor.One;
        var destinationAlpha = sourceAlpha == BlendingFactor.One ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One;
        Gl.BlendFuncSeparate(source, destination, sourceAlpha, destinationAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
