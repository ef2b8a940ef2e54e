/// <summary>The currencies that a window's header shows.</summary>
[ConfigStructAttr]
public sealed class HuoBiTemplate : ITemplate<int>
{
    public int q_id;
    public int q_jiemian; // The window's id.
    public string q_zileixing = ""; // Its sub-type; empty for any.
    public string q_huobi = ""; // Item ids, joined by ";".
    public int offsetX;

    public List<int> currencyList { get; } = [];

    public int GetKey() => q_id;

    public void Init() => currencyList.Refill(q_huobi.Parts(';').Select(int.Parse));
}

public sealed class HuoBiTemplateData : TemplateDict<int, HuoBiTemplate>
{
    public static readonly List<HuoBiTemplate> dataDic = [];

    /// <remarks>Asked at every showing of a window, so it walks the rows without a predicate of its own.</remarks>
    public static HuoBiTemplate? GetDataByType(int type, string? subType)
    {
        foreach (var row in dataDic)
        {
            if (row.q_jiemian == type && (row.q_zileixing == "" || row.q_zileixing == subType))
                return row;
        }
        return null;
    }

    protected override void OnFinished() => dataDic.Refill(Rows);
}
