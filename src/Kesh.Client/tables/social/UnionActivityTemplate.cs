/// <summary>An activity of the guild.</summary>
[ConfigStructAttr]
public sealed class UnionActivityTemplate : ITemplate<int>
{
    public int q_id;
    public int q_txt;

    public int GetKey() => q_id;
}

/// <summary>
/// Adds no look-ups of its own: an activity is found by its q_id.
/// </summary>
public sealed class UnionActivityTemplateData : TemplateDict<int, UnionActivityTemplate>;
