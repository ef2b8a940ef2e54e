namespace Kesh.Engine;

/// <summary>
/// A texture that cameras and blits draw into. Its pixels live on the device until they are read back.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(
        int width, int height, bool hasDepth = false, TextureFormat format = TextureFormat.Rgba, int samples = 1)
        : base(Math.Max(width, 1), Math.Max(height, 1), format)
    {
        HasDepth = hasDepth || format == TextureFormat.Depth;
        Samples = Math.Max(samples, 1);
        Wrap = TextureWrap.Clamp;
    }

    public bool HasDepth { get; }

    /// <summary>Samples per pixel, for anti-aliasing. A device that offers fewer uses as many as it has.</summary>
    public int Samples { get; }

    /// <summary>
    /// Borrows a texture with undefined content, to be given back with <see cref="ReleaseTemporary"/>.
    /// </summary>
    public static RenderTexture GetTemporary(
        int width, int height, bool hasDepth = false, TextureFormat format = TextureFormat.Rgba, int samples = 1) =>
        Runtime.Current.Service<TemporaryTextures>().Take(new(width, height, hasDepth, format, samples));

    public static void ReleaseTemporary(RenderTexture texture) =>
        Runtime.Current.Service<TemporaryTextures>().GiveBack(texture);

    internal TemporaryTextures.Shape? BorrowedAs { get; set; }
}
