/// <summary>A currency and the window that offers it.</summary>
[ConfigStructAttr]
public sealed class CurrencyTemplate : ITemplate<int>
{
    public int order;
    public int goodsid;
    public int interface_ID;
    public int show;

    public int GetKey() => order;
}

public sealed class CurrencyTemplateData : TemplateDict<int, CurrencyTemplate>;
