/// <summary>A reward of an investment plan.</summary>
[ConfigStructAttr]
public sealed class InvestTemplate : ITemplate<int>
{
    public int q_id;
    public string q_lable = "";
    public int q_type;
    public int q_dangci; // The plan's grade.
    public int q_sort;
    public string q_cost = "";
    public int q_level;
    public string q_reward = "";
    public string q_picture = "";
    public int q_explain1;
    public int q_explain2;

    public int GetKey() => q_id;
}

/// <summary>
/// Both look-ups filter the records at each call and build a new collection. GetGradeList needs its
/// DistinctBy: two records with the same q_dangci would make the dictionary's constructor throw.
/// </summary>
public sealed class InvestTemplateData : TemplateDict<int, InvestTemplate>
{
    /// <summary>The first record of each grade.</summary>
    public static OrderedDictionary<int, InvestTemplate> GetGradeList(int type) =>
        new(Records.Where(row => row.q_type == type).DistinctBy(row => row.q_dangci)
            .Select(row => KeyValuePair.Create(row.q_dangci, row)));

    /// <summary>
    /// Keeps all records of the grade, where GetGradeList keeps one, and is empty if none match.
    /// </summary>
    public static List<InvestTemplate> GetInvestList(int type, int grade) =>
        [.. Records.Where(row => row.q_type == type && row.q_dangci == grade)];
}
