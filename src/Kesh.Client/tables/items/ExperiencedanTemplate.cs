/// <summary>What an experience pill gives at a level.</summary>
[ConfigStructAttr]
public sealed class ExperiencedanTemplate : ITemplate<int>
{
    public int q_id;
    public int q_level;
    public int q_type;
    public int q_exp;

    public int GetKey() => q_id;
}

public sealed class ExperiencedanTemplateData : TemplateDict<int, ExperiencedanTemplate>
{
    /// <summary>
    /// Takes the first accepted row in stored order where both columns match; no such row, or a
    /// table not yet loaded, gives 0 without logging.
    /// </summary>
    public static int GetExp(int _level, int _type) =>
        Query(row => row.q_level == _level && row.q_type == _type)?.q_exp ?? 0;
}
