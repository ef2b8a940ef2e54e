/// <summary>A level of the treasure pavilion. Its costs need the item table to be loaded first.</summary>
[ConfigStructAttr]
public sealed class TreasurePavilionTemplate : ITemplate<int>
{
    public int q_level;
    public int q_treasure;
    public string s_attributeindex = ""; // Bonuses, as AddonInfo reads them.
    public string q_costs = ""; // item:count, joined by ",".

    public List<PayGood> consumeList { get; private set; } = [];

    public OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> attDic { get; private set; } = [];

    public int GetKey() => q_level;

    public void Init()
    {
        consumeList = PayGood.GetPayGoodNew(q_costs, ',', ':');
        attDic = AddonInfo.AnalyticAddon(s_attributeindex);
    }
}

public sealed class TreasurePavilionTemplateData : TemplateDict<int, TreasurePavilionTemplate>;
