using System.Globalization;

/// <summary>The values that a go-to hands to its window, written with ":" between them.</summary>
internal readonly struct GotoParts(string text, char separator = ':')
{
    private readonly string[] parts = text.Split(separator);

    public string Text => text;

    public bool IsEmpty => text.Length == 0;

    /// <summary>An empty text still has one part.</summary>
    public int Count => parts.Length;

    /// <summary>A part that must be a number.</summary>
    /// <exception cref="FormatException">It is not one.</exception>
    public int this[int index] => int.Parse(parts[index], CultureInfo.InvariantCulture);

    /// <summary>A part, if it is there and a number.</summary>
    public int? Find(int index) =>
        index < Count && int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>A part that may be left out, and that counts as 0 if it is there but not a number.</summary>
    public int OrDefault(int index, int absent) => IsEmpty || index >= Count ? absent : Find(index) ?? 0;

    /// <summary>The first parts as a window's arguments. They must be numbers.</summary>
    public object?[] Take(int most) =>
        IsEmpty ? [] : [.. parts.Take(most).Select(part => (object)int.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>Every part that is a number, as a window's arguments.</summary>
    public object?[] Numbers() => [.. Enumerable.Range(0, Count).Select(Find).OfType<object>()];
}
