/// <summary>Reads and writes JSON as hash tables, array lists, texts, doubles and booleans.</summary>
/// <remarks>It remembers how the last reading went, so it serves one thread at a time.</remarks>
public static partial class MyJson
{
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;

    private const int NoError = -1;

    // Far deeper than any real document, and far from overflowing the stack.
    private const int DeepestNesting = 256;

    private static int lastErrorIndex = NoError;
    private static string? lastDecode = "";

    /// <summary>
    /// The first value in a text; null if it is malformed. <see cref="lastDecodeSuccessful"/> tells whether a token
    /// out of place stopped the reading; a malformed object, array or string alone is only null.
    /// </summary>
    /// <exception cref="FormatException">A number is malformed.</exception>
    public static object? jsonDecode(string? json)
    {
        lastDecode = json;
        if (json is null)
            return null;

        var reader = new Reader(json);
        try
        {
            return reader.Value();
        }
        finally
        {
            lastErrorIndex = reader.Sound ? NoError : reader.Position;
        }
    }

    public static bool lastDecodeSuccessful() => lastErrorIndex == NoError;

    public static int getLastErrorIndex() => lastErrorIndex;

    /// <summary>The text around the place where the last reading failed.</summary>
    public static string getLastErrorSnippet() => lastErrorIndex == NoError || lastDecode is null
        ? ""
        : lastDecode[Math.Max(0, lastErrorIndex - 5)..Math.Min(lastErrorIndex + 16, lastDecode.Length)];

    /// <summary>Cuts a list of flat objects into pieces, less its first character and its last three.</summary>
    public static string[] jsonDispers(string json) => json[1..^3].Replace("},{", "|").Split('|');
}
