namespace Kesh.Engine;

/// <summary>What a host that can draw provides. Wherever a render texture is null, the screen is meant.</summary>
public interface IRenderDevice
{
    /// <summary>Directs what follows to a texture, with its own depth buffer unless another is given.</summary>
    void SetTarget(RenderTexture? color, RenderTexture? depth = null);

    /// <summary>Clears the target's depth, and its colour too if one is given.</summary>
    /// <param name="parts">
    /// Where all that is drawn into the target until it is left will lie, when the rest of it is clear already: a
    /// target with samples then resolves those parts alone, and nothing if there are none. Null for anywhere.
    /// </param>
    void Clear(Color? color, IReadOnlyList<PixelRect>? parts = null);

    void Draw(in DrawCommand command);

    /// <summary>Stretches the colours of one target over another, which is the target from then on.</summary>
    void Copy(RenderTexture? source, RenderTexture? destination);

    /// <summary>Copies the target's depth into a depth texture of the same size.</summary>
    void CopyDepthTo(RenderTexture destination);

    /// <summary>Reads the lower left corner of a target. The screen is the target from then on.</summary>
    void Read(RenderTexture? source, int width, int height, Span<Rgba> pixels);

    /// <summary>Sets to work on what it has been given, so that it draws while the CPU prepares what follows.</summary>
    void Flush();

    /// <summary>Frees the copies of assets that are gone.</summary>
    void EndFrame();
}

/// <summary>One pass over one sub-mesh.</summary>
public readonly ref struct DrawCommand
{
    public required Mesh Mesh { get; init; }
    public int SubMesh { get; init; }
    public required Material Material { get; init; }

    /// <summary>The material's shader, or its replacement.</summary>
    public required Shader Shader { get; init; }
    public int Pass { get; init; }
    public required RenderState State { get; init; }
    public ShaderFeatures Features { get; init; }
    public required Matrix4x4 ObjectToWorld { get; init; }

    /// <summary>For each bone, the matrix from the mesh to the world; empty for a rigid mesh.</summary>
    public ReadOnlySpan<Matrix4x4> Skin { get; init; }

    /// <summary>The pixels of the target that it may change; null for all of them.</summary>
    public PixelRect? Scissor { get; init; }

    /// <summary>
    /// The runs of the sub-mesh's indices to draw, one after another, each its first index and how many; empty for
    /// the whole sub-mesh. The triangles left out are those that could change no pixel.
    /// </summary>
    public ReadOnlySpan<(int First, int Count)> Runs { get; init; }
}

/// <summary>What a draw needs of its shader. Each is a name defined for it, such as <c>SUN_SHADOWS</c>.</summary>
[Flags]
public enum ShaderFeatures
{
    None = 0,

    /// <summary>The material has a main texture.</summary>
    Textured = 1,
    SunShadows = 2,

    /// <summary>The colour will be thrown away.</summary>
    DepthOnly = 4,

    /// <summary>The depth of the opaque geometry can be sampled.</summary>
    SoftParticles = 8,

    /// <summary>The shader stands in for the material's own, as a camera's replacement shader.</summary>
    Replacing = 16,
}
