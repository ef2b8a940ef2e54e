/// <summary>An enhancement level of one equipment position.</summary>
[ConfigStructAttr]
public sealed class GoodsUpTemplate : ITemplate<int>
{
    public int q_id;
    public int q_postionid;
    public int q_uplevel;
    public string q_upgold = "";
    public string q_upstuff = "";
    public int q_upodds;
    public string q_minimumstuff = "";
    public int q_minimumodds;
    public string q_property = ""; // Bonuses, as AddonInfo reads them.
    public string q_luckycharm = "";
    public int q_weapon_color;
    public int q_weapon_shine;
    public int q_uplimit;

    public OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> additionIndex { get; internal set; } = [];

    public int GetKey() => q_id;

    /// <summary>
    /// Rounds up, so a level worth 0.2 still shows as 1. Before the table's OnFinished has run,
    /// there are no bonuses to count.
    /// </summary>
    public int GetAttackValue(int occtype) => (int)MathF.Ceiling(AddonInfo.FightValueOf(additionIndex.Values, occtype));
}

public sealed class GoodsUpTemplateData : TemplateDict<int, GoodsUpTemplate>
{
    /// <summary>
    /// Walks the accepted rows and returns the first match. A miss is null and is not logged,
    /// unlike one in GetTemplate.
    /// </summary>
    public static GoodsUpTemplate? GetGoodsUpTemplate(int pos, int level) =>
        Query(row => row.q_postionid == pos && row.q_uplevel == level);

    protected override void OnFinished()
    {
        // Done here and not in Init, so a fault in q_property leaves the key map complete and only
        // this and later rows without bonuses.
        foreach (var level in Rows)
            level.additionIndex = AddonInfo.AnalyticAddon(level.q_property);
    }
}
