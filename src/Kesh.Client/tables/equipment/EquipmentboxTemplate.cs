/// <summary>A box of equipment that opens at a level.</summary>
[ConfigStructAttr]
public sealed class EquipmentboxTemplate : ITemplate<int>
{
    public int q_id;
    public int q_nextid;
    public int q_levellimit;
    public string q_freeaward = "";
    public string q_btnname = "";

    public int GetKey() => q_id;
}

public sealed class EquipmentboxTemplateData : TemplateDict<int, EquipmentboxTemplate>;
