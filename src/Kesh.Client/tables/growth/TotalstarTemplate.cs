/// <summary>What a total of stars gives.</summary>
[ConfigStructAttr]
public sealed class TotalstarTemplate : ITemplate<int>
{
    public int q_id;
    public int q_star;
    public string q_attribute = ""; // Bonuses, as AddonInfo reads them.
    public string q_gongshi = "";
    public int q_shuxing1;
    public int q_shuxing2;
    public int q_shuxing3;
    public int q_shuxing4;
    public int q_shuxing5;

    public OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> additionIndex { get; private set; } = [];

    public int GetKey() => q_id;

    /// <summary>
    /// AnalyticAddon keeps one bonus for each kind, the last one written: of "3_0_50,3_0_80" only
    /// the bonus with a max of 80 remains. An entry without any "_" is skipped.
    /// </summary>
    public void Init() => additionIndex = AddonInfo.AnalyticAddon(q_attribute);
}

public sealed class TotalstarTemplateData : TemplateDict<int, TotalstarTemplate>;
