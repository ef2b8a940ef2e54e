/// <summary>How an item is combined into another.</summary>
[ConfigStructAttr]
public sealed class CompoundTemplate : ITemplate<int>
{
    public int q_id; // The item to combine.
    public string q_composegoods = ""; // item:count, joined by ",".
    public int q_type;
    public string q_probabilitygoods = "";
    public int q_targetgoods; // The product.
    public string q_composegod = ""; // currency:amount.
    public string q_composemedium = ""; // item:count of a second material.
    public int q_discribe;

    /// <summary>How many of each material it takes.</summary>
    public OrderedDictionary<int, int> consumeDic { get; private set; } = [];

    public int cosumeGoldID { get; private set; }

    public int cosumeGoldNum { get; private set; }

    public int composemedID { get; private set; }

    public int composemedNum { get; private set; }

    public int GetKey() => q_id;

    /// <summary>
    /// DecompoundTemplate uses this too, for what a split yields, so a change here affects both
    /// tables. The ruleId serves only the warning.
    /// </summary>
    internal static OrderedDictionary<int, int> CountItems(int ruleId, string items)
    {
        OrderedDictionary<int, int> counts = [];
        foreach (var (item, count) in items.IntPairs(',', ':'))
        {
            // The first count for an item stands and repeats are not summed: "7:2,7:3" gives 2 of
            // item 7 and a warning.
            if (!counts.TryAdd(item, count))
                Log.Warning($"物品ID: {ruleId}消耗物品ID:{item}重复");
        }
        return counts;
    }

    /// <summary>
    /// Called by the table's OnFinished for each row; before that consumeDic is empty and the four
    /// numbers are 0.
    /// </summary>
    internal void ParseCosts()
    {
        consumeDic = CountItems(q_id, q_composegoods);
        (cosumeGoldID, cosumeGoldNum) = Amount(q_composegod);
        (composemedID, composemedNum) = Amount(q_composemedium);

        // Reads the first two parts and ignores further ones: "1:500" gives (1, 500). A text
        // without ":" gives (0, 0), so an id of 0 means that no such cost was given; parts that
        // are not whole numbers throw.
        static (int, int) Amount(string text) =>
            text.Split(':') is [var item, var count, ..] ? (int.Parse(item), int.Parse(count)) : default;
    }
}

public sealed class CompoundTemplateData : TemplateDict<int, CompoundTemplate>
{
    /// <summary>The rule that makes each product.</summary>
    public static readonly OrderedDictionary<int, CompoundTemplate> tCompoundInfo = [];

    /// <summary>
    /// Leaves the base class's rows alone, since OnFinished calls this just before it goes through
    /// them.
    /// </summary>
    public override void Clear() => tCompoundInfo.Clear();

    protected override void OnFinished()
    {
        Clear();
        foreach (var rule in Rows)
        {
            rule.ParseCosts();
            // The first rule for a product wins. Later ones are reported and left out of this map,
            // but they are still rows of the table, with their costs parsed.
            if (!tCompoundInfo.TryAdd(rule.q_targetgoods, rule))
                Log.Warning($"合成目标ID重复 {rule.q_targetgoods}");
        }
    }
}
