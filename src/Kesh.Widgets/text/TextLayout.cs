using System.Runtime.InteropServices;
using System.Text;

namespace Kesh.Widgets;

/// <summary>
/// A character that is shown, with its place in the source text and on its line, at a font size of 1.
/// </summary>
internal record struct Letter(int Index, Rune Rune, Glyph Glyph, Color? Color)
{
    public float X { get; set; }

    public readonly bool IsLineFeed => Rune.Value == '\n';

    public readonly bool IsSpace => Rune.Value is ' ' or '\n' or '\t' or '\u3000';
}

/// <summary>
/// A run of letters up to, but not including, <c>End</c>. Spaces at a wrap do not count in its width.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Turns a text into letters and breaks them into lines. All lengths are in multiples of the font size.
/// </summary>
internal sealed class TextLayout(int room)
{
    private const string NeverStartALine = "，。、；：！？）】》」』”’…,.;:!?)%";
    private const string NeverEndALine = "（【《「『“‘(";
    private const int FirstIdeographic = 0x2E80;

    private readonly List<Letter> letters = new(room);
    private readonly Markup markup = new();

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>How many letters fit before the list must grow.</summary>
    public int Room => letters.Capacity;

    /// <summary>There is always at least one, if only an empty one.</summary>
    public List<TextLine> Lines { get; } = [];

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Room for a text of this many lines and colours nested this deep, made before it is read.</summary>
    public TextLayout MakeRoom(int lines, int colors)
    {
        Lines.EnsureCapacity(lines);
        markup.MakeRoom(colors);
        return this;
    }

    /// <summary>Forgets the text, and keeps the room it took for the next.</summary>
    public void Clear()
    {
        Width = 0;
        letters.Clear();
        Lines.Clear();
        markup.Reset();
    }

    public void Read(string text, FontLibrary fonts, string families, bool bold, bool withMarkup)
    {
        letters.Clear();
        markup.Reset();

        // A text has no more letters than characters: room made once, rather than in steps as the letters come.
        letters.EnsureCapacity(text.Length);
        for (var index = 0; index < text.Length;)
        {
            if (withMarkup && markup.Read(text.AsSpan(index)) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var font = fonts.Find(families, bold || markup.Bold);
            var glyph = rune.Value == '\t' ? font[new Rune(' ')] : Rune.IsControl(rune) ? default : font[rune];
            letters.Add(new Letter(index, rune, glyph, markup.Color));
            index += length;
        }
    }

    /// <summary>
    /// Breaks the letters into lines no wider than the limit, and says whether every word stayed whole.
    /// </summary>
    public bool Wrap(float limit)
    {
        Lines.Clear();
        Width = 0;
        var whole = true;
        var start = 0;
        do
        {
            var end = FindEnd(start, limit, ref whole);
            AddLine(start, end);
            start = end;
        }
        while (start < letters.Count);

        if (letters is [.., { IsLineFeed: true }])
            AddLine(start, start);
        return whole;
    }

    /// <summary>Drops the lines beyond a count.</summary>
    public void Truncate(int count)
    {
        if (Lines.Count <= count)
            return;
        Lines.RemoveRange(count, Lines.Count - count);
        Width = 0;
        foreach (var line in Lines)
            Width = Math.Max(Width, line.Width);
    }

    private int FindEnd(int start, float limit, ref bool whole)
    {
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.IsLineFeed)
                return i + 1;
            if (i > start && MayBreak(letters[i - 1], letter))
                lastBreak = i;
            pen += letter.Glyph.Advance;
            if (pen <= limit + Maths.Tolerance || letter.IsSpace || i == start)
                continue;
            whole &= lastBreak > start;
            return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        var (pen, inked) = (0f, 0f);
        foreach (ref var letter in Letters[start..end])
        {
            letter.X = pen;
            pen += letter.Glyph.Advance;
            inked = letter.IsSpace ? inked : pen;
        }
        var wrapped = end < letters.Count && !letters[end - 1].IsLineFeed;
        Lines.Add(new TextLine(start, end, wrapped ? inked : pen));
        Width = Math.Max(Width, Lines[^1].Width);
    }

    private static bool MayBreak(Letter before, Letter after) =>
        !after.IsSpace && !IsIn(NeverStartALine, after) && !IsIn(NeverEndALine, before)
        && (before.IsSpace || before.Rune.Value >= FirstIdeographic || after.Rune.Value >= FirstIdeographic);

    private static bool IsIn(string set, Letter letter) => letter.Rune.IsBmp && set.Contains((char)letter.Rune.Value);
}
