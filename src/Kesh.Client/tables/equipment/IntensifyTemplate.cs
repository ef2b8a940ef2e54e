/// <summary>A shortcut of the enhancement window.</summary>
[ConfigStructAttr]
public sealed class IntensifyTemplate : ITemplate<int>
{
    public int q_id;
    public int q_functionID;
    public int q_name;
    public int q_link;

    public int GetKey() => q_id;
}

/// <summary>
/// Adds nothing to TemplateDict: the rows are IntensifyTemplate records, keyed by the q_id that
/// GetKey returns.
/// </summary>
public sealed class IntensifyTemplateData : TemplateDict<int, IntensifyTemplate>;
