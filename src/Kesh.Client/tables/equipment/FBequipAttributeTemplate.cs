/// <summary>The bonus values that make beast equipment count as one quality.</summary>
[ConfigStructAttr]
public sealed class FBequipAttributeTemplate : ITemplate<int>
{
    public int q_id;
    public int q_pinzhi;
    public byte q_pinzhi2; // The quality they yield.
    public string q_shanbi = "";
    public string q_baoji = "";
    public string q_mingzhong = "";
    public string q_jianren = "";
    public string q_tongbi = "";
    public string q_baoshang = "";
    public string q_baomian = "";
    public string q_baojijilv = "";
    public string q_baokangjilv = "";
    public string q_wuchuan = "";
    public string q_fachuan = "";

    /// <summary>
    /// The columns that GetQualityByAtt searches; a new bonus column has to be added here to be
    /// found.
    /// </summary>
    internal string[] BonusTexts =>
    [
        q_shanbi, q_baoji, q_mingzhong, q_jianren, q_tongbi, q_baoshang,
        q_baomian, q_baojijilv, q_baokangjilv, q_wuchuan, q_fachuan,
    ];

    public int GetKey() => q_id;
}

public sealed class FBequipAttributeTemplateData : TemplateDict<int, FBequipAttributeTemplate>
{
    /// <summary>
    /// Looks for a row with attStr somewhere in one of its bonus texts and returns that row's
    /// q_pinzhi2. The comparison is ordinal, so case counts. A result of 0 stands for no match.
    /// </summary>
    public static byte GetQualityByAtt(string attStr) =>
        Query(row => row.BonusTexts.Any(text => text.Contains(attStr)))?.q_pinzhi2 ?? 0;
}
