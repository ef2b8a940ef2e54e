public static partial class CombineSkinnedMgr
{
    public const int COMBINE_TEXTURE_MAX = 1024;

    private const string CharacterShader = "TRV/TRVStandard";
    private const string MetallicMap = "_MetallicGlossMap";
    private const string NormalMap = "_BumpMap";
    /// <summary>
    /// A tenth of one 8-bit step, so a channel of 1/255 counts as colour and 0 does not.
    /// </summary>
    private const float FaintestColor = 0.1f / 255;

    private static readonly string[] averaged =
        ["_Metallic", "_Glossiness", "_SelfIllum", "_Rim", "_OcclusionStrength"];

    /// <returns>The place of each texture, skipping the materials that have none; null if none has.</returns>
    public static Rect[]? PackTextures(
        IEnumerable<Material?> materials, string property, out Texture? atlas, TextureFormat format)
    {
        List<Texture> textures = [.. materials.Select(material => PlainTexture(material, property)).OfType<Texture>()];
        // With nothing to pack the atlas is null, and MergeMaterials then sets a null map, which
        // leaves that map's keyword off.
        atlas = textures is [] ? null : NewAtlas(format);
        return atlas?.Pack(textures);
    }

    /// <summary>
    /// The keywords depend on the textures and rim colour of the combined material itself, so those
    /// must be set before this call.
    /// </summary>
    public static void SetMaterialKeywords(Material combined, IReadOnlyList<Material?> sources)
    {
        // Average throws on an empty sequence, so DefaultIfEmpty supplies one null source. A null
        // source counts as 0: 0.8 beside a missing material gives 0.4.
        foreach (var property in averaged)
            combined.SetFloat(property, sources.DefaultIfEmpty().Average(source => source?.GetFloat(property) ?? 0));
        SetKeyword(combined, "_NORMALMAP", Has(NormalMap));
        SetKeyword(combined, "_METALLICGLOSSMAP", Has(MetallicMap));
        SetKeyword(combined, "_RIM", ColorBeEnabled(combined.GetColor("_RimColor")) || Has("_RimTex"));
        SetKeyword(combined, "_SELFILLUM", Has("_SelfIllumTex"));

        bool Has(string texture) => combined.GetTexture(texture).Exists();
    }

    public static void SetKeyword(Material material, string keyword, bool on) => material.SetKeyword(keyword, on);

    /// <summary>
    /// The strongest channel decides and alpha is ignored.
    /// </summary>
    public static bool ColorBeEnabled(Color color) => Math.Max(color.R, Math.Max(color.G, color.B)) > FaintestColor;

    /// <summary>One material for all, with each piece pointed at its own area of the atlas.</summary>
    private static Material? MergeMaterials(List<Material?> materials, List<MeshPiece> pieces)
    {
        // Leaves before any piece is changed, so CombineSkinned can go on with separate materials
        // and the pieces' own texture coordinates.
        if (Shader.Find(CharacterShader) is not { } shader)
            return null;

        // A material without a texture gets one pixel of its colour, and its piece samples the middle of that.
        var own = materials.ConvertAll(material => PlainTexture(material, ShaderProperty.MainTexture));
        var atlas = NewAtlas(TextureFormat.Rgba);
        // Every material contributes exactly one texture, in order, so area n belongs to piece n.
        // A missing material contributes white.
        var areas = atlas.Pack(
            [.. own.Zip(materials, (texture, material) => texture ?? Texture.Solid(material?.Color ?? Color.White))]);
        foreach (var (index, area) in areas.Index())
        {
            // An area without extent sends the whole piece to one point: an area from 0.50 to 0.52
            // becomes 0.51, away from the neighbours' pixels.
            var sampled = own[index] is null ? Rect.FromMinMax(area.Center, area.Center) : area;
            pieces[index] = pieces[index] with { UVArea = sampled };
        }

        var merged = new Material(shader) { MainTexture = atlas };
        foreach (var property in (string[])[MetallicMap, NormalMap])
        {
            PackTextures(materials, property, out var map, TextureFormat.Rgba);
            merged.SetTexture(property, map);
        }
        SetMaterialKeywords(merged, materials);
        return merged;
    }

    /// <summary>
    /// A render texture is treated as no texture, so MergeMaterials gives such a material its plain
    /// colour instead.
    /// </summary>
    private static Texture? PlainTexture(Material? material, ShaderProperty property) =>
        material?.GetTexture(property).OrNull() is { } texture and not RenderTexture ? texture : null;

    private static Texture NewAtlas(TextureFormat format) =>
        new(COMBINE_TEXTURE_MAX, COMBINE_TEXTURE_MAX, format) { Wrap = TextureWrap.Clamp };
}
