/*
 * Builds engine materials and textures from their glTF counterparts. MaterialFor and ReadMaterial
 * pass the source object to Shared along with a function that makes the result, and ReadMaterial
 * picks the shader before setting the properties.
 */
using Gltf = SharpGLTF.Schema2;

namespace Kesh.Engine;

internal sealed partial class GltfReader
{
    private const string SolidShader = "Kesh/Lit";
    private const string TransparentShader = "Kesh/Lit Transparent";
    private const string UnlitShader = "Kesh/Unlit";

    /// <summary>
    /// Without a source there is no object to hand to Shared, so the reader itself takes its place
    /// for the default material.
    /// </summary>
    private Material MaterialFor(Gltf.Material? source) => source is null
        ? Shared(this, () => new Material(Shader.Find(SolidShader)) { Name = "default" })
        : Shared(source, () => ReadMaterial(source));

    private Material ReadMaterial(Gltf.Material source)
    {
        // Blending is tested first, so a source that is both blended and unlit gets the
        // transparent shader.
        var shader = source.Alpha == Gltf.AlphaMode.BLEND
            ? TransparentShader
            : source.Unlit ? UnlitShader : SolidShader;
        var material = new Material(Shader.Find(shader)) { Name = NameOf(source, "material") };
        if (source.Alpha == Gltf.AlphaMode.MASK)
        {
            material.SetKeyword("CUTOUT", on: true);
            material.SetFloat("_Cutoff", source.AlphaCutoff);
        }
        // Emission is taken only when it has no texture; a textured one leaves the material's own
        // setting.
        if (source.FindChannel("Emissive") is { Texture: null } glow)
            material.SetColor("_Emission", GltfSpace.FromLinear(glow.Color));
        if ((source.FindChannel("BaseColor") ?? source.FindChannel("Diffuse")) is { } paint)
        {
            material.Color = GltfSpace.FromLinear(paint.Color);
            // A texture without an image is passed over here because ReadTexture reads
            // PrimaryImage unchecked.
            if (paint.Texture is { PrimaryImage: not null } texture)
                material.MainTexture = Shared(texture, () => ReadTexture(texture));
        }
        return material;
    }

    private static Texture ReadTexture(Gltf.Texture source)
    {
        var texture = Texture.Decode(source.PrimaryImage.Content.Content.Span, mipmaps: true);
        texture.Name = NameOf(source, "texture");
        // Only WrapS is consulted. A missing sampler compares as null and, like mirrored wrapping,
        // ends up as Repeat.
        texture.Wrap = source.Sampler?.WrapS == Gltf.TextureWrapMode.CLAMP_TO_EDGE
            ? TextureWrap.Clamp
            : TextureWrap.Repeat;
        if (source.Sampler?.MagFilter == Gltf.TextureInterpolationFilter.NEAREST)
            texture.Filter = TextureFilter.Point;
        return texture;
    }
}
