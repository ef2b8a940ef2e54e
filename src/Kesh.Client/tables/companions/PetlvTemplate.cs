/// <summary>A level of the pets of one grade.</summary>
[ConfigStructAttr]
public sealed class PetlvTemplate : ITemplate<int>
{
    public int q_id;
    public int q_grade;
    public int q_level;
    public int q_Experience;
    public int q_playerlv;
    public string q_expget1 = "";
    public int q_Addition1;
    public int q_Addition2;

    public int GetKey() => q_id;
}

public sealed class PetlvTemplateData : TemplateDict<int, PetlvTemplate>
{
    /// <summary>
    /// The key q_id does not tell grade or level, so the rows are searched for one that matches
    /// both; null means that there is none. The overload with one argument goes by q_id.
    /// </summary>
    public static PetlvTemplate? GetTemplate(int grade, int level) =>
        FirstRow(row => row.q_grade == grade && row.q_level == level);
}
