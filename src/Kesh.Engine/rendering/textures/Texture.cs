using System.Runtime.InteropServices;

namespace Kesh.Engine;

public enum TextureFormat
{
    Rgba,

    /// <summary>One byte of coverage, which shaders read as white of that opacity.</summary>
    Alpha,

    /// <summary>Render textures only: one half-precision float.</summary>
    HalfFloat,

    /// <summary>Render textures only: four half-precision floats.</summary>
    HalfFloatRgba,

    /// <summary>Render textures only: a depth buffer without colour.</summary>
    Depth,
}

public enum TextureFilter
{
    Bilinear,
    Point,
}

public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>An image for shaders to sample. Rows run from the bottom up, and alpha is not premultiplied.</summary>
/// <remarks>Whatever is written shows in the next draw; only the rows that changed travel to the device.</remarks>
public partial class Texture : DeviceAsset
{
    private static int destroyed;
    private byte[]? bytes;
    private (int Start, int End) changedRows;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format) = (width, height, format);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Interlocked.Increment(ref destroyed);
    }

    /// <summary>Changes whenever a texture is destroyed: what shows many can tell that one went without asking each.</summary>
    public static int Destroyed => Volatile.Read(ref destroyed);

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    [Stored]
    public TextureFilter Filter { get; set; }

    [Stored]
    public TextureWrap Wrap { get; set; }

    /// <summary>Whether smaller copies are sampled from afar. Only such textures obey the texture limit.</summary>
    [Stored]
    public bool Mipmaps { get; init; }

    /// <summary>What a pixel takes in <see cref="Bytes"/>: what the device reads of it in this format.</summary>
    public int BytesPerPixel => PixelBytes(Format);

    /// <summary>What a pixel of a format takes where the device reads it.</summary>
    public static int PixelBytes(TextureFormat format) => format switch
    {
        TextureFormat.Alpha => 1,
        TextureFormat.HalfFloat => 2,
        TextureFormat.HalfFloatRgba => 8,
        _ => 4,
    };

    /// <summary>The pixels as they are stored, row after row.</summary>
    public ReadOnlySpan<byte> Bytes => Storage;

    private byte[] Storage => bytes ??= new byte[Width * Height * BytesPerPixel];

    /// <summary>A texture of one pixel.</summary>
    public static Texture Solid(Color color)
    {
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    public Color GetPixel(int x, int y) => Format == TextureFormat.Alpha
        ? new Rgba(255, 255, 255, Bytes[y * Width + x]).ToColor()
        : MemoryMarshal.Cast<byte, Rgba>(Bytes)[y * Width + x].ToColor();

    public void SetPixel(int x, int y, Color color)
    {
        if (Format == TextureFormat.Alpha)
            SetBytes(x, y, 1, 1, [Color.ToByte(color.A)]);
        else
            SetPixels(x, y, 1, 1, [color]);
    }

    public void SetPixels(ReadOnlySpan<Rgba> pixels) => SetPixels(0, 0, Width, Height, pixels);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Rgba> pixels) =>
        SetBytes(x, y, width, height, MemoryMarshal.AsBytes(pixels));

    /// <summary>Replaces a block of pixels, given in this texture's format.</summary>
    /// <param name="topRowFirst">Whether the block's rows run downwards, as those of image files do.</param>
    public void SetBytes(int x, int y, int width, int height, ReadOnlySpan<byte> block, bool topRowFirst = false)
    {
        var rowLength = width * BytesPerPixel;
        if (x < 0 || y < 0 || x + width > Width || y + height > Height || block.Length != rowLength * height)
            throw new ArgumentException($"{block.Length} bytes do not fill {width}x{height} at ({x}, {y}) of {this}.");
        for (var row = 0; row < height; row++)
        {
            block.Slice((topRowFirst ? height - 1 - row : row) * rowLength, rowLength)
                .CopyTo(Storage.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        }
        changedRows = changedRows == default
            ? (y, y + height)
            : (Math.Min(changedRows.Start, y), Math.Max(changedRows.End, y + height));
    }

    /// <summary>For the device: the rows written since it last asked.</summary>
    public (int Start, int End) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }
}
