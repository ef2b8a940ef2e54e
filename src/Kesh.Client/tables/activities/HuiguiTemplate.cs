/// <summary>A reward for a player who comes back.</summary>
[ConfigStructAttr]
public sealed class HuiguiTemplate : ITemplate<int>
{
    public int q_id;
    public int q_huiguiday;
    public int q_day;
    public int q_name;
    public int q_level;
    public int q_txt;
    public string q_award = "";

    public int GetKey() => q_id;
}

public sealed class HuiguiTemplateData : TemplateDict<int, HuiguiTemplate>;
