/// <summary>A magic weapon.</summary>
[ConfigStructAttr]
public sealed class MagicWeaponTemplate : ITemplate<int>
{
    public int q_ID;
    public int q_goods;
    public string q_growthvalue = "";
    public string q_resetconsume1 = "";
    public string q_resetconsume2 = "";
    public string q_keepconsume = "";
    public int q_effect;
    public string q_passiveSkill = "";
    public int q_weaponExp;

    public int GetKey() => q_ID;
}

/// <summary>
/// Finds weapons by q_ID. q_goods is a separate column, so a search by it has to filter the rows.
/// </summary>
public sealed class MagicWeaponTemplateData : TemplateDict<int, MagicWeaponTemplate>;
