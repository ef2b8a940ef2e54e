/// <summary>A recharge offer.</summary>
[ConfigStructAttr]
public sealed class ChargemoneyTemplate : ITemplate<int>
{
    public int q_ID;
    public int q_money;
    public int q_zhehoujia;
    public int q_type;
    public string q_gold = "";
    public string q_appcommodity = "";
    public int q_appid;

    public int GetKey() => q_ID;
}

public sealed class ChargemoneyTemplateData : TemplateDict<int, ChargemoneyTemplate>
{
    /// <summary>
    /// Several offers may share a type, and the first in row order answers. The result is the
    /// offer's q_ID, or 0 if there is none.
    /// </summary>
    public static int GetTypeId(int type) => FirstRow(offer => offer.q_type == type)?.q_ID ?? 0;
}
