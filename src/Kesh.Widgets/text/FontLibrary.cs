using System.Text;
using SkiaSharp;

namespace Kesh.Widgets;

/// <summary>The system's fonts, as far as labels have asked for them.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const string DefaultFamilies = "Segoe UI, Helvetica Neue, WenQuanYi Micro Hei, Noto Sans, DejaVu Sans";

    private readonly Dictionary<(string Families, bool Bold), Font> fonts = [];
    private readonly Dictionary<(string Family, bool Bold), Face> faces = [];

    // Matching a family opens its file anew, some megabytes for a font of Chinese, so each is asked for once.
    private readonly Dictionary<(string Family, bool Bold), Face?> named = [];

    public FontLibrary()
    {
        // Without fonts nothing throws and every width is zero, which would be hard to trace.
        if (SKFontManager.Default.FontFamilyCount == 0)
            Log.Error("No system font was found, so no text can be shown. Install one, such as fonts-wqy-microhei.");
    }

    /// <summary>The font for a list of families separated by commas; the default families back it up.</summary>
    public Font Find(string families, bool bold)
    {
        if (!fonts.TryGetValue((families, bold), out var font))
            fonts[(families, bold)] = font = new Font(this, $"{families},{DefaultFamilies}", bold);
        return font;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
    }

    /// <summary>The installed family of this name, if there is one.</summary>
    internal Face? Named(string family, bool bold)
    {
        if (!named.TryGetValue((family, bold), out var face))
            named[(family, bold)] = face = Open(SKFontManager.Default.MatchFamily(family, Style(bold)), bold);
        return face;
    }

    /// <summary>Whichever installed family has the character.</summary>
    internal Face? Having(Rune rune, bool bold) =>
        Open(SKFontManager.Default.MatchCharacter(null, Style(bold), ["zh-Hans"], rune.Value), bold);

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private Face? Open(SKTypeface? typeface, bool bold)
    {
        if (typeface is null)
            return null;
        if (!faces.TryGetValue((typeface.FamilyName, bold), out var face))
            faces[(typeface.FamilyName, bold)] = face = new Face(typeface, bold);
        return face;
    }
}

/// <summary>A character's shape in one face, and how far it moves the pen at a font size of 1.</summary>
internal readonly record struct Glyph(Face? Face, ushort Id, float Advance);

/// <summary>A list of faces in order of preference: each character comes from the first that has it.</summary>
internal sealed class Font(FontLibrary library, string families, bool bold)
{
    // Room from the start for the letters of a game's texts: each met for the first time, as a gain's line showed in the
    // midst of a fight, would otherwise grow the table there.
    private const int LettersAtFirst = 256;

    private readonly Dictionary<Rune, Glyph> glyphs = new(LettersAtFirst);

    private readonly Face[] faces =
    [
        .. families.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(family => library.Named(family, bold)).OfType<Face>(),
    ];

    public Glyph this[Rune rune] => glyphs.TryGetValue(rune, out var glyph) ? glyph : glyphs[rune] = Find(rune);

    private Glyph Find(Rune rune) =>
        (Having(rune) ?? library.Having(rune, bold) ?? faces.FirstOrDefault())?.GlyphOf(rune) ?? default;

    // A loop, not a search with a predicate, which would make a closure and a delegate for each letter met.
    private Face? Having(Rune rune)
    {
        foreach (var face in faces)
        {
            if (face.Has(rune))
                return face;
        }
        return null;
    }
}

/// <summary>One typeface in one weight.</summary>
internal sealed class Face(SKTypeface typeface, bool bold) : IDisposable
{
    private const float MeasuringSize = 128;

    // Advances are unhinted, so a text has the same width in units at every window size.
    private readonly SKFont font = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>
    /// For bold in a family that has none: how far each glyph is smeared sideways, at a font size of 1.
    /// </summary>
    /// <remarks>Thickening the outline instead would undo the hinting, and blur small text.</remarks>
    public float Smear { get; } = bold && !typeface.IsBold ? 0.04f : 0;

    public bool Has(Rune rune) => font.ContainsGlyph(rune.Value);

    public Glyph GlyphOf(Rune rune)
    {
        var id = font.GetGlyph(rune.Value);
        Span<float> width = stackalloc float[1];
        AtSize(MeasuringSize).GetGlyphWidths([id], width, []);
        return new Glyph(this, id, width[0] / MeasuringSize + Smear);
    }

    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    public void Dispose() => font.Dispose();
}
