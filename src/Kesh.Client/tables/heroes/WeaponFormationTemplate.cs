/// <summary>The ratios of a formation of weapons of one quality.</summary>
[ConfigStructAttr]
public sealed class WeaponFormationTemplate : ITemplate<int>
{
    public int q_ID;
    public float q_ratiomajor;
    public float q_ratiominor;
    public int q_quality;
    public int q_num;

    public int GetKey() => q_ID;
}

public sealed class WeaponFormationTemplateData : TemplateDict<int, WeaponFormationTemplate>;
