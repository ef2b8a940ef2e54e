namespace Kesh.Widgets;

// Places are in the label's own space, and indices count the UTF-16 units of its text.
public partial class Label
{
    /// <summary>How wide a plain text would be on one line, in this label's font at its full size.</summary>
    public float MeasureWidth(ReadOnlySpan<char> plainText)
    {
        var font = Runtime.Service<FontLibrary>().Find(Font, Bold);
        var width = 0f;
        foreach (var rune in plainText.EnumerateRunes())
            width += font[rune].Advance;
        return width * FontSize;
    }

    /// <summary>
    /// Where a caret stands before the character at an index: a rectangle one line high and of no width.
    /// </summary>
    public Rect CaretRect(int index)
    {
        var letter = LetterAt(index);
        var row = 0;
        while (row < Layout.Lines.Count - 1 && letter >= Layout.Lines[row].End)
            row++;
        return Span(row, letter, letter);
    }

    /// <summary>The index of the caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var top = LineOrigin(0).Y + LineHeight;
        var row = Math.Clamp((int)((top - point.Y) / LinePitch), 0, Layout.Lines.Count - 1);
        var (line, x) = (Layout.Lines[row], (point.X - LineOrigin(row).X) / printedFontSize);
        var letters = Layout.Letters;

        // Beyond the end of a line the caret stays on that line, before the space or line feed that ends it.
        var last = row < Layout.Lines.Count - 1 && letters[line.End - 1].IsSpace ? line.End - 1 : line.End;
        var nearest = line.Start;
        while (nearest < last && x > letters[nearest].X + letters[nearest].Glyph.Advance / 2)
            nearest++;
        return nearest < letters.Length ? letters[nearest].Index : text.Length;
    }

    /// <summary>
    /// Appends a rectangle for each line that has characters between two indices, given in either order.
    /// </summary>
    public void CollectSelection(int from, int to, List<Rect> rects)
    {
        var (first, last) = (LetterAt(Math.Min(from, to)), LetterAt(Math.Max(from, to)));
        for (var row = 0; row < Layout.Lines.Count; row++)
        {
            var line = Layout.Lines[row];
            if (Math.Max(first, line.Start) < Math.Min(last, line.End))
                rects.Add(Span(row, first, last));
        }
    }

    /// <summary>The bottom left corner of a line.</summary>
    private Vector2 LineOrigin(int row)
    {
        var rect = LocalRect;
        var side = Alignment == Alignment.Automatic ? Pivot.Offset.X : (Alignment - Alignment.Left) / 2f;
        var top = rect.Max.Y - (rect.Height - PrintedSize.Y) * (1 - Pivot.Offset.Y);
        return new Vector2(
            rect.X + (rect.Width - Layout.Lines[row].Width * printedFontSize) * side,
            top - row * LinePitch - LineHeight);
    }

    private int LetterAt(int index)
    {
        var letters = Layout.Letters;
        var letter = 0;
        while (letter < letters.Length && letters[letter].Index < index)
            letter++;
        return letter;
    }

    private Rect Span(int row, int first, int last)
    {
        var (origin, line) = (LineOrigin(row), Layout.Lines[row]);
        var (left, right) = (PenBefore(first, line), PenBefore(last, line));
        return new Rect(origin.X + left, origin.Y, right - left, LineHeight);
    }

    private float PenBefore(int letter, TextLine line)
    {
        letter = Math.Clamp(letter, line.Start, line.End);
        if (letter == line.Start)
            return 0;
        var before = Layout.Letters[letter - 1];
        return (before.X + before.Glyph.Advance) * printedFontSize;
    }
}
