namespace Kesh.Engine;

/// <summary>One drawing of a mesh: the GLSL of both stages and the state they run in.</summary>
public sealed record ShaderPass(RenderState State, string VertexSource, string FragmentSource);

/// <summary>How a pass's pixels meet those already there. The default is opaque.</summary>
/// <param name="Offset">Pulls the depth towards the camera if negative, and pushes it away if positive.</param>
public readonly record struct RenderState(BlendMode Blend, CullMode Cull, DepthMode Depth, float Offset);

public enum BlendMode
{
    Off,
    Alpha,
    Premultiplied,

    /// <summary>Adds the colour, weighted by its alpha.</summary>
    Additive,
    Multiply,
}

public enum CullMode
{
    Back,
    Front,
    Off,
}

public enum DepthMode
{
    /// <summary>Hidden by what is nearer, and hides what is farther.</summary>
    Write,

    /// <summary>Hidden by what is nearer, but hides nothing.</summary>
    Test,

    /// <summary>Shown only where something nearer covers it.</summary>
    Behind,
    Off,
}
