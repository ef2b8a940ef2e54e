using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kesh.Widgets;

/// <summary>Draws a single glyph by its id, through the drawing library's own entry for plain text.</summary>
/// <remarks>
/// Its managed calls wrap each drawing of glyphs in a new text object, 80 bytes a glyph, and glyphs are met for the
/// first time at a new size or pen step all through play. The native entry takes the glyph's id as it stands.
/// </remarks>
internal static partial class GlyphInk
{
    public static void Draw(SKCanvas canvas, ushort glyph, float x, float y, SKFont font, SKPaint paint)
    {
        sk_canvas_draw_simple_text(
            canvas.Handle, in glyph, sizeof(ushort), SKTextEncoding.GlyphId, x, y, font.Handle, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(font);
        GC.KeepAlive(paint);
    }

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_canvas_draw_simple_text(
        nint canvas, in ushort text, nint byteLength, SKTextEncoding encoding, float x, float y, nint font, nint paint);
}
