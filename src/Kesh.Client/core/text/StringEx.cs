using System.Text.RegularExpressions;

/// <summary>Fills and strips the tags in texts.</summary>
public static class StringEx
{
    /// <summary>Replaces each tag such as &lt;1001&gt; by the text of that id.</summary>
    /// <param name="start">What opens a tag, as a regular expression.</param>
    /// <param name="end">What closes a tag, as a regular expression.</param>
    public static string DealLanguage(this string text, string start = "<", string end = ">")
    {
        // Most texts have no marker, and the search visits every letter; a marker that is a pattern is searched.
        if (!text.Contains(start, StringComparison.Ordinal) && Regex.Escape(start) == start)
            return text;
        foreach (Match tag in Regex.Matches(text, $@"(?<=({start}))[.\s\S]*?(?=({end}))"))
        {
            if (int.TryParse(tag.Value, out var id) && LanguageTemplateData.GetString(id) is not "" and var filling)
                text = text.Replace($"<{tag.Value}>", filling);
        }
        return text;
    }

    /// <summary>
    /// Removes every stretch in square brackets, up to the first closing bracket that nothing opened.
    /// </summary>
    public static string RemoveStrColor(this string text)
    {
        while (text.IndexOf('[') is >= 0 and var open && text.IndexOf(']') is var close && open < close)
            text = text.Remove(open, close - open + 1);
        return text;
    }
}
