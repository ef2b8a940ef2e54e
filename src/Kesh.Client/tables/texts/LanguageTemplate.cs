using System.Text.RegularExpressions;
using Kesh.Widgets;

/// <summary>A text that the player may see.</summary>
[ConfigStructAttr]
public class LanguageTemplate : ITemplate<string>
{
    public string value = ""; // Whatever follows an "@" is a note to translators.
    public string id = ""; // For most texts, a number in decimal.

    public string GetKey() => id;

    public override string ToString() => value;
}

/// <summary>Every user-visible text, with the filling of its placeholders.</summary>
public sealed partial class LanguageTemplateData : TemplateDict<string, LanguageTemplate>
{
    /// <summary>Answers "%p0" to "%p4": the player's name, guild, title, occupation and realm.</summary>
    public static GetPlayerInfo? _GetPlayerInfo;

    public delegate string GetPlayerInfo(int infoType);

    [GeneratedRegex(@"(%s|%d|%p[0-9]{1,2}|%l|%r\(([0-9]{1,11})\)|%g|\\n)")]
    private static partial Regex regexAll { get; }

    /// <summary>The text of an id. Id 0 means no text.</summary>
    public static string GetString(int id) => id == 0 ? "" : GetString(KeyOf(id));

    public static string GetString(string? key)
    {
        if (!string.IsNullOrEmpty(key) && Find(key) is { } text)
            return Clean(text.value, lineBreak: "\n");
        Log.Error($"警告：找不到语言包，ID={key}");
        return "";
    }

    /// <summary>The text of a key, or null, for callers to whom a miss is no fault.</summary>
    public static string? FindString(string? key) =>
        string.IsNullOrEmpty(key) || Find(key) is null ? null : GetString(key);

    public static string GetString(int id, string arguments) =>
        id == 0 ? arguments : GetString(KeyOf(id), arguments);

    /// <summary>
    /// The text of a key. Arguments separated by spaces fill it in order; a single one fills every place.
    /// </summary>
    public static string GetString(string key, string? arguments) =>
        string.IsNullOrEmpty(arguments) ? GetString(key)
        : arguments.Contains(' ') ? GetString(GetString(key), arguments.Split(' '))
        : GetRegexString(GetString(key), arguments);

    public static string GetString(int id, IReadOnlyList<string> arguments) => GetString(GetString(id), arguments);

    /// <summary>Fills the placeholders of a text, not of a key, in order.</summary>
    public static string GetString(string? text, IReadOnlyList<string> arguments)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("空字符串提示");
            return "";
        }
        foreach (var argument in arguments)
        {
            if (FirstPlaceholder(text) is { } first)
                text = ReplaceString(text, text.AsSpan(first.Index, first.Length), argument);
        }
        return text;
    }

    /// <summary>The text of an id, with its "{0}", "{1}"... filled.</summary>
    public static string Format(int id, params ReadOnlySpan<object?> arguments) =>
        string.Format(GetString(id), arguments);

    /// <summary>What stands between the first and the last "@" of a text.</summary>
    public static string GetTaskName(int id)
    {
        if (Find(id.ToString()) is { } text)
            return text.value.Split('@') is [_, .. var inner, _] ? string.Concat(inner) : "";
        Log.Warning($"Not find this id string {id}");
        return "";
    }

    protected override void OnFinished() => Captions.Use(FindString);

    // The placeholders are those of the text as it came; every step fills whichever is first by then.
    private static string GetRegexString(string text, string argument)
    {
        var filled = text;
        foreach (var placeholder in regexAll.EnumerateMatches(text))
            filled = ReplaceString(filled, text.AsSpan(placeholder.Index, placeholder.Length), argument);
        return filled;
    }

    // The placeholder decides what is inserted, but it is always the first one left in the text that gives way.
    private static string ReplaceString(string text, ReadOnlySpan<char> placeholder, string argument)
    {
        if (Filling(placeholder, argument) is { } filling && FirstPlaceholder(text) is { } first)
            text = string.Concat(text.AsSpan(0, first.Index), filling, text.AsSpan(first.Index + first.Length));
        return Clean(text, lineBreak: "\r\n");
    }

    private static (int Index, int Length)? FirstPlaceholder(string text)
    {
        foreach (var match in regexAll.EnumerateMatches(text))
            return (match.Index, match.Length);
        return null;
    }

    private static string? Filling(ReadOnlySpan<char> placeholder, string argument) => placeholder[1] switch
    {
        's' or 'd' => argument,
        'l' => GetString(argument.ToIntOrZero()),
        'g' => GoodsTemplateData.Find(argument.ToIntOrZero())?.DisplayName,
        'p' => _GetPlayerInfo?.Invoke(int.Parse(placeholder[2..])),
        'r' => GetString(int.TryParse(placeholder[3..^1], out var id) ? id : 0),
        _ => null,
    };

    // The fight asks for the same few texts by their ids over and over: their keys are kept, not written anew.
    private static string KeyOf(int id) => NumberTexts.Of("", "", "", id);

    private static string Clean(string text, string lineBreak) =>
        (text.IndexOf('@') is >= 0 and var note ? text[..note] : text).Replace(@"\n", lineBreak);
}

public sealed class LanguageClientTemplate : LanguageTemplate;
