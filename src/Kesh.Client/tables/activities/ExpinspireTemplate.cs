/// <summary>The cost of an experience boost.</summary>
[ConfigStructAttr]
public sealed class ExpinspireTemplate : ITemplate<int>
{
    public int q_id;
    public string q_cost1 = "";
    public string q_cost2 = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Rows are found by q_id, the key from GetKey; there is no lookup by cost.
/// </summary>
public sealed class ExpinspireTemplateData : TemplateDict<int, ExpinspireTemplate>;
