/// <summary>The cost and the rewards of resetting a peak level.</summary>
[ConfigStructAttr]
public sealed class PeakresetTemplate : ITemplate<int>
{
    public int q_Level;
    public string q_cost = "";
    public long q_Experience;
    public string q_peakTotalReward = "";
    public string q_peakReward = "";

    public int GetKey() => q_Level;
}

public sealed class PeakresetTemplateData : TemplateDict<int, PeakresetTemplate>
{
    /// <summary>
    /// A level without a row gives the same empty text as a row whose cost is blank, so a caller
    /// can't tell the two apart.
    /// </summary>
    public static string GetCost(int level) => GetTemplate(level)?.q_cost ?? "";

    /// <summary>
    /// Falls back to empty text as GetCost does.
    /// </summary>
    public static string GetTotalReward(int level) => GetTemplate(level)?.q_peakTotalReward ?? "";
}
