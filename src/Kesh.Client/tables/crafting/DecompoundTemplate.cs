/// <summary>What splitting an item yields.</summary>
[ConfigStructAttr]
public sealed class DecompoundTemplate : ITemplate<int>
{
    public int q_id; // The item to split.
    public string q_decomposegoods = "";
    public string q_obtaingoods = ""; // item:count, joined by ",".
    public string q_probabilitygoods = "";
    public int q_exp;

    public OrderedDictionary<int, int> obtainDic { get; private set; } = [];

    public int GetKey() => q_id;

    public void Init() => obtainDic = CompoundTemplate.CountItems(q_id, q_obtaingoods);
}

public sealed class DecompoundTemplateData : TemplateDict<int, DecompoundTemplate>;
