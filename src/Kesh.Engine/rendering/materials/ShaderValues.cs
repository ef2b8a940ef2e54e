/*
 * Keeps numbers, colours and vectors in one table, and matrices and textures in two more. The
 * typed accessors convert their values and meet in GetVector and SetVector. A vector that has no
 * entry comes from DefaultOf, which Material overrides to ask its shader's defaults first. A
 * texture's scale and offset share the vector under its Tiling property, so setting one has to
 * carry the other along.
 */
namespace Kesh.Engine;

/// <summary>Values for shader properties: a material's, a shader's defaults, or the global ones.</summary>
public class ShaderValues : Asset
{
    /// <summary>Numbers, vectors and colours alike; a number is the x of its vector.</summary>
    public PropertyTable<Vector4> VectorTable { get; } = new();

    public PropertyTable<Matrix4x4> MatrixTable { get; } = new();

    public PropertyTable<Texture?> TextureTable { get; } = new();

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    /// <summary>
    /// The number is kept as a float, so whole values are exact up to 16,777,216 either side of
    /// zero, and a fraction is cut towards zero.
    /// </summary>
    public int GetInt(ShaderProperty property) => (int)GetFloat(property);

    public void SetInt(ShaderProperty property, int value) => SetFloat(property, value);

    public Color GetColor(ShaderProperty property) => Color.FromVector(GetVector(property));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public Vector4 GetVector(ShaderProperty property) =>
        VectorTable.TryGet(property, out var value) ? value : DefaultOf(property);

    public void SetVector(ShaderProperty property, Vector4 value) => VectorTable.Set(property, value);

    public Matrix4x4 GetMatrix(ShaderProperty property) =>
        MatrixTable.TryGet(property, out var value) ? value : Matrix4x4.Identity;

    /// <summary>Sets a matrix. Its row <c>i</c> is what the shader reads as <c>matrix[i]</c>.</summary>
    public void SetMatrix(ShaderProperty property, in Matrix4x4 value) => MatrixTable.Set(property, value);

    public Texture? GetTexture(ShaderProperty property) =>
        TextureTable.TryGet(property, out var value) ? value.OrNull() : null;

    public void SetTexture(ShaderProperty property, Texture? value) => TextureTable.Set(property, value);

    public Vector2 GetTextureScale(ShaderProperty texture) => GetVector(texture.Tiling).AsVector2();

    /// <summary>
    /// Reads the whole vector first so that the offset survives. With nothing set and the default
    /// below, a scale of (2, 3) turns (1, 1, 0, 0) into (2, 3, 0, 0), which is then stored.
    /// </summary>
    public void SetTextureScale(ShaderProperty texture, Vector2 scale) =>
        SetVector(texture.Tiling, GetVector(texture.Tiling) with { X = scale.X, Y = scale.Y });

    public Vector2 GetTextureOffset(ShaderProperty texture) =>
        new(GetVector(texture.Tiling).Z, GetVector(texture.Tiling).W);

    public void SetTextureOffset(ShaderProperty texture, Vector2 offset) =>
        SetVector(texture.Tiling, GetVector(texture.Tiling) with { Z = offset.X, W = offset.Y });

    /// <summary>
    /// Scale 1 with offset 0 leaves a texture as it is, so an unset tiling cannot fall back to zero
    /// like the rest.
    /// </summary>
    private protected virtual Vector4 DefaultOf(ShaderProperty property) =>
        property.Name.EndsWith(ShaderProperty.TilingSuffix, StringComparison.Ordinal) ? new(1, 1, 0, 0) : default;
}
