/*
 * Keeps one OpenGL texture object in step with an engine texture. The constructor allocates the
 * storage and, unless the texture is a RenderTexture, uploads all its rows. Bind then sends only
 * the rows changed since the last call, and sets the sampling parameters only when they differ
 * from the remembered ones. Uploading may clear that memory, so Bind has to upload before it
 * compares.
 */
using Silk.NET.OpenGL;
using Texture = Kesh.Engine.Texture;

namespace Kesh.Desktop;

/// <summary>A texture's image, kept in step with its pixels and its way of being sampled.</summary>
internal unsafe class GlTexture : GlResource
{
    private const float Anisotropy = 4;

    /// <summary>
    /// What Apply last set on the texture object; null makes the next Bind set everything again.
    /// </summary>
    private Sampling? sampling;

    public GlTexture(GlState state, Texture texture, int unit) : base(state)
    {
        Handle = Gl.GenTexture();
        state.EditTexture(unit, Handle);
        var (stored, layout, type) = Describe(texture.Format);
        Gl.TexImage2D(GLEnum.Texture2D, 0, stored, (uint)texture.Width, (uint)texture.Height, 0, layout, type, null);
        if (texture.Format == TextureFormat.Alpha)
        {
            // The single stored channel is red, so shaders are made to read white with red as
            // alpha: a stored 255 reads as (1, 1, 1, 1).
            ReadOnlySpan<int> white = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, white);
        }
        // Takes the rows already marked as changed, since the whole image goes up below and the
        // first Bind need not send them again.
        texture.TakeChangedRows();
        // Widened to long before multiplying, as 32768 x 32768 x 4 bytes would overflow an int.
        var image = (long)texture.Width * texture.Height * texture.BytesPerPixel;
        if (texture is not RenderTexture)
        {
            // The smaller copies add a third.
            Weigh(texture.Mipmaps ? image * 4 / 3 : image);
            Upload(texture, 0, texture.Height);
        }
        else
        {
            Weigh(image);
        }
    }

    public uint Handle { get; }

    /// <param name="comparesDepth">Whether the shader asks how a depth compares rather than what it is.</param>
    public void Bind(Texture texture, int unit, RenderQuality quality, bool comparesDepth)
    {
        State.BindTexture(unit, Handle);
        // The rows are taken for a RenderTexture too, but never uploaded; an empty range means
        // nothing changed.
        if (texture.TakeChangedRows() is var (start, end) && start < end && texture is not RenderTexture)
        {
            State.EditTexture(unit, Handle);
            Upload(texture, start, end);
        }
        var wanted = new Sampling(
            texture.Filter, texture.Wrap, comparesDepth, quality.TextureLimit, quality.AnisotropicFiltering);
        if (sampling != wanted)
        {
            State.EditTexture(unit, Handle);
            Apply(wanted, texture);
            sampling = wanted;
        }
    }

    public override void Delete() => Gl.DeleteTexture(Handle);

    // Depth comes with a stencil only because a copy from the screen needs the very same format.
    protected static (InternalFormat Stored, PixelFormat Layout, PixelType Type) Describe(TextureFormat format) =>
        format switch
        {
            TextureFormat.Alpha => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte),
            TextureFormat.HalfFloat => (InternalFormat.R16f, PixelFormat.Red, PixelType.HalfFloat),
            TextureFormat.HalfFloatRgba => (InternalFormat.Rgba16f, PixelFormat.Rgba, PixelType.HalfFloat),
            TextureFormat.Depth => (InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
        };

    private void Upload(Texture texture, int startRow, int endRow)
    {
        var (_, layout, type) = Describe(texture.Format);
        // The slice starts at the first changed row: row 10 of a 256 wide, four byte image begins
        // at byte 10240. It runs to the end of the image, but OpenGL reads only the rows asked
        // for.
        var rows = texture.Bytes[(startRow * texture.Width * texture.BytesPerPixel)..];
        Gl.TexSubImage2D(
            GLEnum.Texture2D, 0, 0, startRow, (uint)texture.Width, (uint)(endRow - startRow), layout, type, rows);
        if (!texture.Mipmaps)
            return;

        // The smaller images are made from the base level, which the texture limit may have raised.
        Set(TextureParameterName.TextureBaseLevel, 0);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        // The base level was just reset to 0, so Bind must apply the limit again.
        sampling = null;
    }

    private void Apply(Sampling wanted, Texture texture)
    {
        var smooth = wanted.Filter == TextureFilter.Bilinear;
        var filter = smooth ? GLEnum.Linear : GLEnum.Nearest;
        var wrap = wanted.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureCompareMode, wanted.ComparesDepth ? GLEnum.CompareRefToTexture : GLEnum.None);
        // Without smaller images the plain minifying filter set above has to stay, since a mipmap
        // filter would leave the texture incomplete.
        if (!texture.Mipmaps || texture is RenderTexture)
            return;

        // The last level is the one of a single pixel: 512 x 256 gives 9. A limit of 1 starts
        // sampling at 256 x 128, and a limit of 12 is held to 9.
        var smallest = int.Log2(Math.Max(texture.Width, texture.Height));
        Set(TextureParameterName.TextureMinFilter, smooth ? GLEnum.LinearMipmapNearest : GLEnum.NearestMipmapNearest);
        Set(TextureParameterName.TextureBaseLevel, (GLEnum)Math.Clamp(wanted.Limit, 0, smallest));
        var anisotropy = wanted.Anisotropic && smooth ? Anisotropy : 1;
        if (State.HasAnisotropy)
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, anisotropy);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>
    /// Compared by value in Bind, so a setting that Apply comes to depend on must be added here or
    /// its changes go unnoticed.
    /// </summary>
    private readonly record struct Sampling(
        TextureFilter Filter, TextureWrap Wrap, bool ComparesDepth, int Limit, bool Anisotropic);
}
