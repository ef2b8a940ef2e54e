using System.Globalization;

namespace Kesh.Widgets;

/// <summary>A text with a caret and a selection, which never end up inside a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the caret itself if there is none.</summary>
    public int Mark { get; private set; }

    public bool HasSelection => Caret != Mark;

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool select = false)
    {
        Caret = index >= Text.Length ? Text.Length : Before(Math.Max(0, index) + 1);
        if (!select)
            Mark = Caret;
    }

    /// <summary>Replaces the selection with as much of a text as fits the limit on the length; 0 is none.</summary>
    public void Insert(string text, int limit = 0)
    {
        var room = limit > 0 ? limit - (Text.Length - (End - Start)) : text.Length;
        var length = 0;
        while (StringInfo.GetNextTextElementLength(text, length) is > 0 and var step && length + step <= room)
            length += step;
        var caret = Start + length;
        Text = string.Concat(Text.AsSpan(0, Start), text.AsSpan(0, length), Text.AsSpan(End));
        Caret = Mark = caret;
    }

    /// <summary>Deletes the selection or, without one, what lies between the caret and an index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            Mark = index;
        Insert("");
    }

    /// <summary>The start of the character, or of the word, before an index.</summary>
    public int Before(int index, bool byWord = false)
    {
        if (byWord)
            return Text.AsSpan(0, index).TrimEnd().LastIndexOfAny(' ', '\n') + 1;
        var start = 0;
        while (start < Text.Length && After(start) is var next && next < index)
            start = next;
        return start;
    }

    /// <summary>The end of the character, or of the word, after an index.</summary>
    public int After(int index, bool byWord = false)
    {
        if (!byWord)
            return index + StringInfo.GetNextTextElementLength(Text, index);
        var rest = Text.AsSpan(index).TrimStart();
        return rest.IndexOfAny(' ', '\n') is >= 0 and var end ? Text.Length - rest.Length + end : Text.Length;
    }
}
