/// <summary>A star on the map of an occupation's transfer.</summary>
[ConfigStructAttr]
public sealed class StarmapTemplate : ITemplate<int>
{
    public int q_id;
    public int q_job;
    public int q_severalturns;
    public int q_starid;
    public int q_nextstarid;
    public long q_exp;
    public string q_goods = "";
    public string q_pic = "";
    public Vector3 q_position;
    public string s_attributeindex = "";
    public string q_peradd_ability = "";
    public int q_nameLanguage;

    public int GetKey() => q_id;
}

public sealed class StarmapTemplateData : TemplateDict<int, StarmapTemplate>
{
    private static readonly List<StarmapTemplate> tempList = [];

    /// <summary>The stars of a transfer, in a list that the next call refills.</summary>
    public static List<StarmapTemplate> GetTemplateList(int job, int transfer) =>
        tempList.Refill(Rows.Where(star => star.q_job == job && star.q_severalturns == transfer));
}
