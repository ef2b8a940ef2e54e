/// <summary>A level of a piece of riding gear.</summary>
[ConfigStructAttr]
public sealed class MountEquipTemplate : ITemplate<int>
{
    public int q_saddleid;
    public int q_saddlelv;
    public int q_saddlename;
    public string q_icon = "";
    public int q_equipPos;
    public int q_tiaojian;
    public int q_starnumber;
    public int q_progressbar;
    public string q_property = "";
    public string q_consume = "";

    /// <summary>
    /// The key is q_saddleid alone, although the row also has a level in q_saddlelv, so each level
    /// needs an id of its own to be found by key.
    /// </summary>
    public int GetKey() => q_saddleid;
}

public sealed class MountEquipTemplateData : TemplateDict<int, MountEquipTemplate>;
