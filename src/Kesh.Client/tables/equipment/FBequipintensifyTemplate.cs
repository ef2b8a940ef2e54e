/// <summary>An enhancement level of beast equipment.</summary>
[ConfigStructAttr]
public sealed class FBequipintensifyTemplate : ITemplate<int>
{
    public int q_id;
    public int q_postionid;
    public int q_uplevel;
    public int q_shuliandu;
    public int q_upodds;
    public string q_property = "";
    public string q_shulianduxiaohao = "";
    public string q_quality = "";
    /// <summary>
    /// TemplateDataSet would fill this as well if the CSV had a column of the same name; without
    /// one, it starts at 0 in each new record.
    /// </summary>
    public float totalShuliandu; // Set by the scripts.

    public int GetKey() => q_id;
}

public sealed class FBequipintensifyTemplateData : TemplateDict<int, FBequipintensifyTemplate>;
