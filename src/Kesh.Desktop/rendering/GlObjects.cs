namespace Kesh.Desktop;

/// <summary>How many objects a device holds in its context, and their bytes: what a leak of device memory shows in.</summary>
/// <param name="Meshes">Each is a vertex array with its two buffers.</param>
/// <param name="RenderTargets">Each is a texture with its framebuffers.</param>
/// <param name="TextureBytes">The images of the textures that are not render targets, their smaller copies too.</param>
/// <param name="BufferBytes">The meshes' buffers at the size they were last filled to.</param>
/// <param name="TargetBytes">The render targets' images with their sampled and depth buffers.</param>
public readonly record struct GlObjects(
    int Textures, int RenderTargets, int Meshes, int Shaders, long TextureBytes = 0, long BufferBytes = 0,
    long TargetBytes = 0)
{
    public long Bytes => TextureBytes + BufferBytes + TargetBytes;

    public override string ToString() =>
        $"{Textures} textures, {RenderTargets} render targets, {Meshes} meshes, {Shaders} shaders";
}
