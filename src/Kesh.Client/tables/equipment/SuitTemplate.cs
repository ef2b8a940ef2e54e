/// <summary>What wearing so many pieces of a suit gives.</summary>
[ConfigStructAttr]
public sealed class SuitTemplate : ITemplate<int>
{
    public int q_id; // See SuitTemplateData.GetSuitID.
    public int q_suittype;
    public int q_suitnumber;
    public string q_suitproperty = ""; // Bonuses, as AddonInfo reads them.
    public string q_suitskill = ""; // Joined by ",".
    public int q_suitname; // Text id.
    public string q_suititem = ""; // position:text id, joined by ",".
    public int q_suitprefix; // Text id.
    public string q_percent_ability = "";

    public OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> suitAddonDic { get; private set; } = [];

    public OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> suitPercentAddonDic { get; private set; } = [];

    /// <summary>The text id that names the piece at each position.</summary>
    public OrderedDictionary<int, int> suitPosNameDic { get; private set; } = [];

    public List<string> activeSkillList { get; private set; } = [];

    public int GetKey() => q_id;

    /// <summary>
    /// Turns the text columns into the collections above, which stay empty until OnFinished calls
    /// this. Each one is replaced, not added to, so a repeated call does no harm.
    /// </summary>
    internal void ParseColumns()
    {
        suitAddonDic = AddonInfo.AnalyticAddon(q_suitproperty);
        suitPercentAddonDic = AddonInfo.AnalyticAddon(q_percent_ability);
        suitPosNameDic = [];
        // "1:501,2:502" names position 1 by text 501 and position 2 by text 502. TryAdd keeps the
        // first entry if a position is repeated.
        foreach (var piece in q_suititem.IsNone() ? [] : q_suititem.Entries(',', ':'))
            suitPosNameDic.TryAdd(int.Parse(piece[0]), int.Parse(piece[1]));
        activeSkillList = q_suitskill.IsNone() ? [] : [.. q_suitskill.Split(',')];
    }
}

public sealed class SuitTemplateData : TemplateDict<int, SuitTemplate>
{
    /// <summary>
    /// Type 12 with 4 pieces gives 12004. Ids stay distinct only while suitNum is between 0 and
    /// 999.
    /// </summary>
    public static int GetSuitID(int suitType, int suitNum) => suitType * 1000 + suitNum;

    /// <summary>
    /// Goes by type alone and ignores the number of pieces, so it suits names and the piece list,
    /// not the bonuses of one tier.
    /// </summary>
    public static SuitTemplate? GetSuitData(int suitType) => Query(tier => tier.q_suittype == suitType);

    /// <summary>
    /// Type 0 gives an empty text without a lookup; a type that has no row asks for text id 0.
    /// </summary>
    public static string GetSuitPrefName(int suitType) =>
        suitType == 0 ? "" : LanguageTemplateData.GetString(GetSuitData(suitType)?.q_suitprefix ?? 0);

    public static string GetSuitTitleName(int suitType) =>
        suitType == 0 ? "" : LanguageTemplateData.GetString(GetSuitData(suitType)?.q_suitname ?? 0);

    /// <summary>
    /// Counts the positions named in q_suititem, so it depends on ParseColumns having run.
    /// </summary>
    public static int GetSuitMaxNum(int suitType) => GetSuitData(suitType)?.suitPosNameDic.Count ?? 0;

    protected override void OnFinished() => Array.ForEach(Rows, tier => tier.ParseColumns());
}
