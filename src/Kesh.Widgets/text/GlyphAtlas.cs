using SkiaSharp;

namespace Kesh.Widgets;

/// <summary>
/// A glyph in the atlas: its box in texels from the pen on the baseline, and its texture coordinates.
/// </summary>
internal readonly record struct GlyphImage(Rect Box, Rect Uv);

/// <summary>One texture with every glyph in use, each drawn at the very size that it has on the screen.</summary>
/// <remarks>
/// The widget shader reads it beside the batch's own texture, so text never splits a draw call. Its coordinates are
/// whole texels, which outlast the atlas's growth, moved by <see cref="UvMark"/> to tell them from a picture's.
/// </remarks>
internal sealed class GlyphAtlas : IDisposable
{
    public const float UvMark = -8192;

    private const int Width = 1024;

    // Room from the start for the letters of the common sizes at every pen step, so that the texture and its copy in
    // memory do not double in the midst of play, as the texts met one by one through a fight would make them.
    private const int FirstHeight = 1024;
    private const int MostHeight = 4096;
    private const int GlyphsAtFirst = 2048;
    private const int Padding = 1;

    // Letters are spaced evenly only if each can start on a fraction of a pixel.
    private const int PenSteps = 3;
    private const int SizeSteps = 4;

    private static readonly ShaderProperty glyphTexture = "_GlyphTex";

    // About as many glyphs as the first texture holds: grown in steps, the table would copy itself in a frame of play.
    private readonly Dictionary<(Face Face, ushort Id, int Size, int Step), GlyphImage?> images = new(GlyphsAtFirst);

    // Kept from one glyph to the next, as glyphs met for the first time are drawn one by one through the fight.
    private readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
    private readonly GlyphCanvas scratch = new();
    private (int X, int Y, int Height) shelf;
    private Texture? texture;

    /// <summary>
    /// Changes when the atlas was full and started afresh, which spoils all coordinates given out before.
    /// </summary>
    public int Generation { get; private set; }

    /// <summary>The glyph at a size in texels, for a pen at a place in texels; null if it has no ink.</summary>
    public GlyphImage? Find(Glyph glyph, float size, float pen)
    {
        if (glyph.Face is not { } face)
            return null;
        var step = (int)(Maths.Repeat(pen, 1) * PenSteps);
        var key = (face, glyph.Id, Size: (int)MathF.Round(size * SizeSteps), step);
        if (images.TryGetValue(key, out var image))
            return image;
        return images[key] = Draw(face, glyph.Id, (float)key.Size / SizeSteps, (float)step / PenSteps);
    }

    private GlyphImage? Draw(Face face, ushort id, float size, float shift)
    {
        var (font, smear) = (face.AtSize(size), face.Smear * size);
        Span<SKRect> ink = stackalloc SKRect[1];
        font.GetGlyphWidths([id], [], ink);
        if (ink[0].IsEmpty)
            return null;

        var box = SKRectI.Ceiling(ink[0] with { Right = ink[0].Right + shift + smear }, outwards: true);
        box.Inflate(Padding, Padding);
        if (box.Width > Width)
            return null;
        var canvas = scratch.Cleared(box.Width, box.Height);
        GlyphInk.Draw(canvas, id, shift - box.Left, -box.Top, font, paint);
        for (var step = 1f; step < smear + 1; step++)
            GlyphInk.Draw(canvas, id, shift + Math.Min(step, smear) - box.Left, -box.Top, font, paint);
        canvas.Restore();

        var (x, y) = Reserve(box.Width, box.Height);
        scratch.CopyInto(texture!, x, y, box.Width, box.Height);
        return new GlyphImage(
            new Rect(box.Left, -box.Bottom, box.Width, box.Height), new Rect(x + UvMark, y, box.Width, box.Height));
    }

    public void Dispose()
    {
        paint.Dispose();
        scratch.Dispose();
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Width)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > MostHeight)
            StartAfresh();
        while (texture is null || shelf.Y + height > texture.Height)
            Grow();
        var place = (shelf.X, shelf.Y);
        shelf = (shelf.X + width + Padding, shelf.Y, Math.Max(shelf.Height, height + Padding));
        return place;
    }

    private void Grow()
    {
        var larger = new Texture(Width, texture?.Height * 2 ?? FirstHeight, TextureFormat.Alpha)
        {
            Name = "Glyphs",
            Wrap = TextureWrap.Clamp,
        };
        if (texture is not null)
            larger.SetBytes(0, 0, Width, texture.Height, texture.Bytes);
        texture?.DestroyNow();
        Shader.Globals.SetTexture(glyphTexture, texture = larger);
    }

    private void StartAfresh()
    {
        images.Clear();
        texture?.DestroyNow();
        (texture, shelf) = (null, default);
        Generation++;
    }
}

/// <summary>
/// A bitmap that glyphs are drawn into one at a time, in its top left corner, clipped to each glyph's box: it grows
/// to the largest glyph met rather than being made anew for each.
/// </summary>
internal sealed class GlyphCanvas : IDisposable
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    /// <summary>A canvas cleared and clipped to a box at its top left corner; restore it once drawn.</summary>
    public SKCanvas Cleared(int width, int height)
    {
        if (bitmap is null || bitmap.Width < width || bitmap.Height < height)
        {
            var (wide, high) = (Math.Max(width, bitmap?.Width ?? 0), Math.Max(height, bitmap?.Height ?? 0));
            Dispose();
            bitmap = new SKBitmap(wide, high, SKColorType.Alpha8, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        canvas!.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Clear();
        return canvas;
    }

    /// <summary>Writes the box at the top left corner into a texture, whose rows run from the bottom up.</summary>
    public void CopyInto(Texture texture, int x, int y, int width, int height)
    {
        var pixels = bitmap!.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var row = 0; row < height; row++)
            texture.SetBytes(x, y + height - 1 - row, width, 1, pixels.Slice(row * stride, width));
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        (canvas, bitmap) = (null, null);
    }
}
