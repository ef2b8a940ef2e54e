/// <summary>A hero's coefficients at a star, and the cost of the next.</summary>
[ConfigStructAttr]
public sealed class HeroValueTemplate : ITemplate<int>
{
    public int q_mainid;
    public int q_id; // The hero's model id.
    public int q_star;
    public string q_basecoefficient = "";
    public string q_upcoefficient = "";
    public int q_qualitychange;
    public string q_addstar = ""; // item:amount, joined by ",".
    public string q_specialatt = "";
    public int q_levelatt;
    public int q_soultime;
    public int q_soulcd;

    public List<HeroValueAddstar> AddStarList { get; private set; } = [];

    public int GetKey() => q_mainid;

    public void Init() => AddStarList = q_addstar.IntGroups(
        2,
        cost => new HeroValueAddstar(cost[0], cost[1]),
        () => Log.Error($"HeroValueTemplate,数据解析错误,q_mainid:{q_mainid} q_addstar字段的值:{q_addstar}"));
}

public sealed class HeroValueTemplateData : TemplateDict<int, HeroValueTemplate>
{
    public static HeroValueTemplate? GetTemplate(int Id, int star) =>
        FirstRow(row => row.q_id == Id && row.q_star == star);
}

/// <summary>So many of an item.</summary>
public sealed record HeroValueAddstar(int id, int num);
