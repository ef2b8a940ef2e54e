/// <summary>A chat emoji.</summary>
[ConfigStructAttr]
public sealed class EmojiTemplate : ITemplate<int>
{
    public int q_id;
    public string q_analysis = ""; // The codes that stand for it in a message.
    public string q_icon = "";
    public string q_expression = "";
    public float q_frameTime;

    public int GetKey() => q_id;
}

public sealed class EmojiTemplateData : TemplateDict<int, EmojiTemplate>
{
    public static string AnalysisBrow(string code) => GetBrowTemplate(code)?.q_icon ?? "";

    /// <summary>
    /// Matches part of the column, which lets one row answer to several codes. It also means that a
    /// row holding "#12" satisfies a search for "#1".
    /// </summary>
    public static EmojiTemplate? GetBrowTemplate(string code) => Query(emoji => emoji.q_analysis.Contains(code));

    /// <summary>
    /// A partial, case-sensitive match as well, here on the icon's name.
    /// </summary>
    public static EmojiTemplate? GetBrowXMLByIcon(string icon) => Query(emoji => emoji.q_icon.Contains(icon));
}
