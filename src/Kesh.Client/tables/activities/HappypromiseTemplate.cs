/// <summary>The wishing event for a band of levels.</summary>
[ConfigStructAttr]
public sealed class HappypromiseTemplate : ITemplate<int>
{
    public int q_ID;
    public int q_levelmin;
    public int q_levelmax;
    public int q_type;
    public int q_vowvalue;
    public string q_awardbig = "";
    public string q_awardnormal = "";
    public string q_inevitableaward = "";
    public string q_cost = "";
    public int q_timeType;
    public int q_txt;
    public string q_model = ""; // occupation,sex,model; joined by ";". Sex 0 is either.
    public int q_describe;

    public int GetKey() => q_ID;

    public int GetModleID(int job, int sex)
    {
        // Shorter entries are dropped, so the three indexes below stay in range.
        foreach (var entry in q_model.Entries(';', ',').Where(entry => entry.Length >= 3))
        {
            var forSex = int.Parse(entry[1]);
            // The first fitting entry wins: "1,0,500;1,2,600" gives 500 to occupation 1 of sex 2,
            // so an entry for one sex must stand before the one for either.
            if ((forSex == 0 || forSex == sex) && int.Parse(entry[0]) == job)
                return int.Parse(entry[2]);
        }
        // 0 tells the caller that no entry fits.
        return 0;
    }
}

public sealed class HappypromiseTemplateData : TemplateDict<int, HappypromiseTemplate>
{
    /// <summary>
    /// The band includes both its lowest and its highest level.
    /// </summary>
    public static HappypromiseTemplate? GetTemplateInfoByLevel(int type, int level) =>
        Query(row => row.q_type == type && row.q_levelmin <= level && level <= row.q_levelmax);
}
