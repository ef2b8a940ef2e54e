/// <summary>A gift whose price is paid back.</summary>
[ConfigStructAttr]
public sealed class ZerogiftTemplate : ITemplate<int>
{
    public int q_id;
    public string q_advertisingmap = "";
    public int q_txt;
    public string q_award = "";
    public string q_value1 = "";
    public int q_levelend;

    public int GetKey() => q_id;
}

/// <summary>
/// Adds no look-ups of its own: a gift is found by q_id, and q_award and q_value1 stay unparsed
/// text.
/// </summary>
public sealed class ZerogiftTemplateData : TemplateDict<int, ZerogiftTemplate>;
