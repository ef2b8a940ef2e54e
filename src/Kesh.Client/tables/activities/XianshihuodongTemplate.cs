/// <summary>A reward of a limited-time event.</summary>
[ConfigStructAttr]
public sealed class XianshihuodongTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_number;
    public string q_reward = "";
    public int q_desc;

    public int GetKey() => q_id;
}

/// <summary>
/// Rows are reached by q_id; a search by q_type or q_number has to filter them.
/// </summary>
public sealed class XianshihuodongTemplateData : TemplateDict<int, XianshihuodongTemplate>;
