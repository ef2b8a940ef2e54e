/// <summary>What donating to the guild's warehouse earns, and what taking from it costs.</summary>
[ConfigStructAttr]
public sealed class CangkuTemplate : ITemplate<int>
{
    public int q_id;
    public int s_steps;
    public int s_quality;
    public int q_juanxianhuoqu;
    public int q_duihuanxiaohao;

    public int GetKey() => q_id;
}

public sealed class CangkuTemplateData : TemplateDict<int, CangkuTemplate>;
