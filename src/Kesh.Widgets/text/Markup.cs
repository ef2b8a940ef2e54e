namespace Kesh.Widgets;

/// <summary>
/// Reads the tags of a label: [RRGGBB] and [RRGGBBAA] begin a colour, [-] ends it, [b] and [/b] enclose bold.
/// </summary>
/// <remarks>Colours nest. Anything else in brackets is plain text.</remarks>
internal sealed class Markup
{
    private const int LongestTag = 10;

    private readonly List<Color> colors = [];

    public Color? Color => colors.Count > 0 ? colors[^1] : null;

    public bool Bold { get; private set; }

    /// <summary>Room for colours nested this deep, made before they are read.</summary>
    public void MakeRoom(int depth) => colors.EnsureCapacity(depth);

    public void Reset()
    {
        colors.Clear();
        Bold = false;
    }

    /// <summary>
    /// Applies the tag that the text starts with and returns its length, or 0 if it starts with none.
    /// </summary>
    public int Read(ReadOnlySpan<char> text)
    {
        if (!text.StartsWith('[') || text[..Math.Min(text.Length, LongestTag)].IndexOf(']') is not (> 0 and var close))
            return 0;
        switch (text[1..close])
        {
            case "b" or "/b":
                Bold = close == 2;
                break;
            case "-":
                if (colors.Count > 0)
                    colors.RemoveAt(colors.Count - 1);
                break;
            case var tag when tag is not ['#', ..] && Engine.Color.TryParse(tag, out var color):
                colors.Add(color);
                break;
            default:
                return 0;
        }
        return close + 1;
    }
}
