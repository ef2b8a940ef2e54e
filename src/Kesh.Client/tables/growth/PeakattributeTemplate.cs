/// <summary>The attributes on which an occupation spends its peak points.</summary>
[ConfigStructAttr]
public sealed class PeakattributeTemplate : ITemplate<int>
{
    public int q_job;
    public string q_attribute_core = "";
    public string q_attribute_extra = "";
    public string q_attribute_maxpoint = "";

    public int GetKey() => q_job;
}

public sealed class PeakattributeTemplateData : TemplateDict<int, PeakattributeTemplate>;
