/// <summary>A star of a pet.</summary>
[ConfigStructAttr]
public sealed class PetstarvalueTemplate : ITemplate<int>
{
    public int q_mainid;
    public int q_petid;
    public int q_astrict;
    public int q_playerlv;
    public int q_star;
    public int q_starnumber;
    public int q_progressbar;
    public string q_starupgoods = "";
    public int q_successrate;
    public int q_starupatt;
    public int q_specialatt;

    public int GetKey() => q_mainid;
}

public sealed class PetstarvalueTemplateData : TemplateDict<int, PetstarvalueTemplate>
{
    /// <summary>
    /// Here id is the pet's, compared with q_petid, whereas the overload with one argument takes
    /// the row's key, q_mainid. The star is needed as well, to tell a pet's rows apart; null means
    /// that no row has both.
    /// </summary>
    public static PetstarvalueTemplate? GetTemplate(int id, int star) =>
        FirstRow(row => row.q_petid == id && row.q_star == star);
}
