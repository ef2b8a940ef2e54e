/// <summary>A chat message that links to a feature.</summary>
[ConfigStructAttr]
public sealed class QuickLinkTemplate : ITemplate<int>
{
    public int q_id; // The feature.
    public int q_language; // Text id; "^" separates its pieces.
    public int q_show;

    public int GetKey() => q_id;
}

public sealed class QuickLinkTemplateData : TemplateDict<int, QuickLinkTemplate>;
