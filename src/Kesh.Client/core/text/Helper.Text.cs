public sealed partial class Helper
{
    private const string ForbiddenInNames = """*+'-%^&?()<>[]{}/\;:@" """;

    /// <summary>The text before its first NUL, unless that is its first character.</summary>
    public static string TrimEnd(string text) => text.IndexOf('\0') is > 0 and var end ? text[..end] : text;

    /// <summary>Whether a name holds a character that names may not.</summary>
    public bool CheckStrSpecial(string? text) => text.AsSpan().ContainsAny(ForbiddenInNames);

    /// <summary>True if the text holds anything OTHER than ASCII letters and digits.</summary>
    public bool CheckStrOnlyHaveNumAndEn(string? text) => text?.All(char.IsAsciiLetterOrDigit) == false;

    /// <summary>True if the text holds anything OTHER than digits.</summary>
    public bool CheckStrOnlyHaveNum(string? text) => text is not null && !IsNummber(text);

    public bool IsNummber(string text) => text.All(char.IsAsciiDigit);

    public string StringAppend(params string?[] texts) => string.Concat(texts);
}
