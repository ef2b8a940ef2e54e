/// <summary>A beast and the equipment it needs.</summary>
[ConfigStructAttr]
public sealed class FBequipTemplate : ITemplate<int>
{
    /// <summary>
    /// TemplateDataSet fills these fields by matching their names with the column titles, each cut
    /// at the first '='. Rename a field without its column and it keeps its default, with no error
    /// as long as another column matches.
    /// </summary>
    public int q_id;
    public int q_name;
    public string q_icon = "";
    public int q_quality;
    public int q_shoukuipinzhi;
    public int q_shouyapinzhi;
    public int q_linjiapinzhi;
    public int q_shouzhuapinzhi;
    public int q_shoufupinzhi;
    public int q_defaultnum;
    public string q_zhuzhanlevel = "";
    public string q_zhuzhanconsume = "";
    public string q_attribute = "";
    public string q_skill = "";
    public string q_pinzhi = "";
    public string q_xingji = "";

    public int GetKey() => q_id;
}

public sealed class FBequipTemplateData : TemplateDict<int, FBequipTemplate>;
