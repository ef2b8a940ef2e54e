/// <summary>Where and for how much an item is bought in one click.</summary>
[ConfigStructAttr]
public sealed class QuickbuyTemplate : ITemplate<int>
{
    public int q_goodsid;
    public int q_shopid;
    public int q_cost;
    public int q_costnum;

    public int GetKey() => q_goodsid;
}

public sealed class QuickbuyTemplateData : TemplateDict<int, QuickbuyTemplate>;
