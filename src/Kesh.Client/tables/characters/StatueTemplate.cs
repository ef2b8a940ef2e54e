/// <summary>The size and the title of a statue.</summary>
[ConfigStructAttr]
public sealed class StatueTemplate : ITemplate<int>
{
    public int q_id;
    public float q_size;
    public int q_title;

    public int GetKey() => q_id;
}

public sealed class StatueTemplateData : TemplateDict<int, StatueTemplate>;
