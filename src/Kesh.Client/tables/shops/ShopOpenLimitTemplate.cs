/// <summary>The level at which a part of a shop opens.</summary>
[ConfigStructAttr]
public sealed class ShopOpenLimitTemplate : ITemplate<int>
{
    public int id;
    public int shoptype;
    public int shoptag;
    public int openlevellimit;

    public int GetKey() => id;
}

public sealed class ShopOpenLimitTemplateData : TemplateDict<int, ShopOpenLimitTemplate>
{
    public static int GetLevelByTypeAndTag(int type, int tag) =>
        FirstRow(row => row.shoptype == type && row.shoptag == tag)?.openlevellimit ?? 0;
}
