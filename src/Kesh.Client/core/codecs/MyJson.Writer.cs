using System.Collections;
using System.Globalization;
using System.Text;

public static partial class MyJson
{
    private const int BUILDER_CAPACITY = 2000;

    // The characters that have a short escape, and what follows the backslash for each.
    private const string Escaped = "\"\\\b\f\n\r\t";
    private const string EscapeCodes = "\"\\bfnrt";

    /// <summary>The JSON text of a value; null if it holds something that JSON cannot.</summary>
    public static string? jsonEncode(object? value)
    {
        var builder = new StringBuilder(BUILDER_CAPACITY);
        return Write(value, builder, depth: 0) ? builder.ToString() : null;
    }

    public static bool serializeObjectOrArray(object? value, StringBuilder builder) =>
        value is Hashtable or ArrayList && Write(value, builder, depth: 0);

    private static bool Write(object? value, StringBuilder builder, int depth)
    {
        if (value is Hashtable or Dictionary<string, string> or Array or ArrayList)
            return depth < DeepestNesting && WriteCollection((ICollection)value, builder, depth + 1);
        var scalar = Scalar(value);
        builder.Append(scalar);
        return scalar is not null;
    }

    private static bool WriteCollection(ICollection items, StringBuilder builder, int depth)
    {
        var map = items as IDictionary;
        builder.Append(map is null ? '[' : '{');
        var separator = "";
        foreach (var item in map?.Keys ?? items)
        {
            builder.Append(separator);
            if (map is not null)
                builder.Append(Quoted($"{item}")).Append(':');
            if (!Write(map is null ? item : map[item], builder, depth))
                return false;
            separator = ", ";
        }
        builder.Append(map is null ? ']' : '}');
        return true;
    }

    private static string? Scalar(object? value) => value switch
    {
        null => "null",
        string or char => Quoted($"{value}"),
        bool truth => truth ? "true" : "false",
        IConvertible number when value.GetType().IsPrimitive
            && number.ToDouble(null) is var real && double.IsFinite(real)
            => real.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    private static string Quoted(string text) => $"\"{string.Concat(text.Select(Spelling))}\"";

    private static string Spelling(char letter) =>
        Escaped.IndexOf(letter) is >= 0 and var place ? $"\\{EscapeCodes[place]}"
        : letter is >= ' ' and <= '~' ? $"{letter}"
        : $"\\u{(int)letter:x4}";
}
