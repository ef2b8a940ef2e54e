/// <summary>An entry of the four-level guide to growing stronger.</summary>
[ConfigStructAttr]
public sealed class StrongerTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type1;
    public int q_typa1name;
    public int q_type2;
    public int q_typa2name;
    public int q_openlv2; // The character level from which the second level shows.
    public int q_type3;
    public int q_typa3name;
    public string q_icon3 = "";
    public int q_Desc3;
    public int q_star3;
    public int q_openlv3;
    public int q_time3;
    public bool q_show3;
    public int q_gotoui3;
    public int q_type4;
    public int q_name4;
    public int q_Desc4;
    public int q_star4;
    public int q_openlv4;
    public bool q_show4;
    public int q_gotoui4;

    public int GetKey() => q_id;
}

public sealed class StrongerTemplateData : TemplateDict<int, StrongerTemplate>
{
    /// <summary>One row for each pair of first and second level.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, StrongerTemplate>> Type2TemplateDic = [];

    public static readonly List<StrongerTemplate> TemplateList = [];

    /// <summary>
    /// Tests the level against the one row that Type2TemplateDic holds for each pair, not against
    /// the other rows of that pair. An unknown first level gives an empty list.
    /// </summary>
    public static List<StrongerTemplate> GetType2List(int type1, int level) =>
        [.. (Type2TemplateDic.GetValueOrDefault(type1) ?? []).Values.Where(row => row.q_openlv2 <= level)];

    /// <summary>
    /// Returns whole rows, so a third-level entry that spans several rows comes back once for each.
    /// The character level plays no part here.
    /// </summary>
    public static List<StrongerTemplate> GetType3List(int type1, int type2) =>
        TemplateList.FindAll(row => row.q_show3 && row.q_type1 == type1 && row.q_type2 == type2);

    public static List<StrongerTemplate> GetType4List(int type1, int type2, int type3) =>
        TemplateList.FindAll(
            row => row.q_show4 && row.q_type1 == type1 && row.q_type2 == type2 && row.q_type3 == type3);

    protected override void OnFinished()
    {
        TemplateList.Refill(Rows);
        // Cleared first so that pairs from an earlier load don't outlive their rows.
        Type2TemplateDic.Clear();
        // A later row of the same pair replaces the earlier one, so its q_openlv2 decides. If the
        // rows of a pair have 10 and then 30, GetType2List leaves the pair out at level 20.
        foreach (var row in Rows)
            Type2TemplateDic.Branch(row.q_type1)[row.q_type2] = row;
    }
}
