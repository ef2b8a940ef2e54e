/// <summary>What a total of enhancement levels gives.</summary>
[ConfigStructAttr]
public sealed class UpTargetTemplate : ITemplate<int>
{
    public int q_ID;
    public int q_uptarget;
    public string q_property = ""; // Bonuses, as AddonInfo reads them.

    public OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> additionIndex { get; private set; } = [];

    public int GetKey() => q_ID;

    public void Init() => additionIndex = AddonInfo.AnalyticAddon(q_property);
}

public sealed class UpTargetTemplateData : TemplateDict<int, UpTargetTemplate>;
