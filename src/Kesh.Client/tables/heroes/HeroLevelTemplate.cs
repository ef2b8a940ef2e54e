/// <summary>The experience and the cost of a hero level.</summary>
[ConfigStructAttr]
public sealed class HeroLevelTemplate : ITemplate<int>
{
    public int q_level;
    public int q_Experience;
    public int q_jingjielimit;
    public string q_gold = "";

    public int GetKey() => q_level;
}

public sealed class HeroLevelTemplateData : TemplateDict<int, HeroLevelTemplate>;
