namespace Kesh.Desktop;

/// <summary>How many objects a device holds in its context: what a leak of device memory shows in.</summary>
/// <param name="Meshes">Each is a vertex array with its two buffers.</param>
/// <param name="RenderTargets">Each is a texture with its framebuffers.</param>
public readonly record struct GlObjects(int Textures, int RenderTargets, int Meshes, int Shaders)
{
    public override string ToString() =>
        $"{Textures} textures, {RenderTargets} render targets, {Meshes} meshes, {Shaders} shaders";
}
