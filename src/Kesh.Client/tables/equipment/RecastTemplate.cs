/// <summary>The cost of re-rolling the bonuses of equipment of one step.</summary>
[ConfigStructAttr]
public sealed class RecastTemplate : ITemplate<int>
{
    public int q_id;
    public int q_step;
    public string q_Appraisal = "";
    public int q_Appraisalprobability;
    public string q_recastgoodsid = "";
    public string q_recastbasegold = "";
    public string q_recastgem = "";

    public int GetKey() => q_id;
}

public sealed class RecastTemplateData : TemplateDict<int, RecastTemplate>
{
    public static RecastTemplate? Recast(int steps) => FirstRow(row => row.q_step == steps);
}
