/*
 * Issues the device's draw calls in two ways: list items are drawn with their renderer's matrices,
 * and a quad is drawn over the whole target for skies, blits and warming up. Draw and DrawSky use
 * whatever target the caller has set, while Blit and WarmUp set their own and leave the device
 * directed there or at the screen.
 */
namespace Kesh.Engine;

/// <summary>Turns draw items and blits into a device's draw calls.</summary>
internal sealed class Painter(IRenderDevice device)
{
    /// <summary>
    /// Positions are doubled and no matrix is applied, so a corner at 0.5 lands at 1, the edge of
    /// clip space.
    /// </summary>
    private const string CopySource = """
        #shader "Copy"
        uniform sampler2D _MainTex;
        varying vec2 uv;
        #pass
        #vertex
        void main() { uv = inUV; gl_Position = vec4(inPosition.xy * 2.0, 0.0, 1.0); }
        #fragment
        void main() { outColor = texture(_MainTex, uv); }
        """;

    private readonly Mesh quad = Mesh.Quad();
    private readonly Material copy = new(Shader.Parse(CopySource));

    public IRenderDevice Device => device;

    public ShaderValues Globals { get; } = Shader.Globals;

    public void Draw(ReadOnlySpan<DrawItem> items, ShaderFeatures features)
    {
        foreach (ref readonly var item in items)
            Draw(item, features);
    }

    /// <summary>Covers the target wherever nothing nearer than the far plane has been drawn.</summary>
    public void DrawSky(Material sky) => Cover(sky, Drawing.AllPasses, DepthMode.Test);

    /// <summary>Draws once into a scrap of a target, which makes the device compile what the material needs.</summary>
    public void WarmUp(Material material)
    {
        var scrap = new RenderTexture(1, 1);
        device.SetTarget(scrap);
        Cover(material, Drawing.AllPasses, DepthMode.Off);
        // The device is turned away from the scrap before that is destroyed.
        device.SetTarget(null);
        scrap.DestroyNow();
    }

    public void Blit(Texture? source, RenderTexture? destination, Material? material, int pass)
    {
        // A missing, destroyed or shaderless material falls back to the plain copy, and the
        // requested pass is dropped with it.
        if (material is not { IsDestroyed: false, Shader: not null })
            (material, pass) = (copy, Drawing.AllPasses);
        // With two passes, pass 1 draws only the second and pass 2 throws. A negative number gets
        // through and makes Cover draw them all.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(pass, material.Shader!.Passes.Count);
        material.MainTexture = source;
        device.SetTarget(destination);
        Cover(material, pass, DepthMode.Off);
        // The copy material outlives the blit, so it must not keep the source texture alive.
        copy.MainTexture = null;
    }

    private void Draw(in DrawItem item, ShaderFeatures features)
    {
        // The matrix is a global, so it has to be set before this item's own draws.
        if (item.Projector is { } projector)
            Globals.SetMatrix(EngineProperties.WorldToProjector, projector.WorldToClip);
        var skin = item.Renderer.PoseSkin();
        // No columns means the whole sub-mesh, which the device is told by an empty list of runs.
        var runs = item.Columns is { } columns ? item.Mesh.RunsIn(item.SubMesh, columns) : [];
        for (var pass = 0; pass < item.Shader.Passes.Count; pass++)
        {
            device.Draw(new DrawCommand
            {
                Mesh = item.Mesh,
                SubMesh = item.SubMesh,
                Material = item.Material,
                Shader = item.Shader,
                Pass = pass,
                State = item.Shader.Passes[pass].State,
                Features = features | FeaturesOf(item.Material),
                ObjectToWorld = item.Renderer.GeometryToWorld,
                Skin = skin,
                Scissor = item.Scissor,
                Runs = runs,
            });
        }
    }

    private void Cover(Material material, int onlyPass, DepthMode depth)
    {
        // Without a shader the count is null, the comparison is false and nothing is drawn.
        for (var pass = 0; pass < material.Shader?.Passes.Count; pass++)
        {
            if (onlyPass >= 0 && pass != onlyPass)
                continue;
            device.Draw(new DrawCommand
            {
                Mesh = quad,
                Material = material,
                Shader = material.Shader,
                Pass = pass,
                State = material.Shader.Passes[pass].State with { Cull = CullMode.Off, Depth = depth },
                Features = FeaturesOf(material),
                ObjectToWorld = Matrix4x4.Identity,
            });
        }
    }

    private static ShaderFeatures FeaturesOf(Material material) =>
        material.MainTexture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
}
