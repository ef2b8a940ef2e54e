/// <summary>A star level of equipment.</summary>
[ConfigStructAttr]
public sealed class GoodsItemUpStar : ITemplate<int>
{
    public int q_upstar;
    public float q_percent;
    public string q_costgold = ""; // currency:amount.
    public string q_costgoodsid = ""; // item:count.
    public int q_costgoodsnumber;

    public int costGoldId { get; internal set; }

    public int costGoldNum { get; internal set; }

    public int costGoodsId { get; internal set; }

    public int costGoodsNum { get; internal set; }

    public int GetKey() => q_upstar;
}

public sealed class GoodsItemUpStarData : TemplateDict<int, GoodsItemUpStar>
{
    /// <summary>
    /// Covers the rows that the load skipped too. A part that is not a number throws, which ends
    /// the walk and leaves the later rows' costs at 0.
    /// </summary>
    protected override void OnFinished()
    {
        foreach (var star in Rows)
        {
            // Needs exactly two parts: "501:3" gives item 501 and count 3, while an empty cell or
            // "501:3:1" leaves both at 0.
            if (star.q_costgoodsid.Split(':') is [var item, var count])
                (star.costGoodsId, star.costGoodsNum) = (int.Parse(item), int.Parse(count));
            if (star.q_costgold.Split(':') is [var currency, var amount])
                (star.costGoldId, star.costGoldNum) = (int.Parse(currency), int.Parse(amount));
        }
    }
}
