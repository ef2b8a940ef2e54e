/// <summary>How a fight attribute is named and shown.</summary>
[ConfigStructAttr]
public sealed class AttributeNameTemplate : ITemplate<int>
{
    public int id;
    public int q_name; // Text id.
    public int q_percent; // 1 shows a whole number; anything else divides the value into a percentage.
    public string q_icon = "";
    public int q_type;
    public int q_sorting;

    public int GetKey() => id;
}

public sealed class AttributeNameTemplateData : TemplateDict<int, AttributeNameTemplate>
{
    private const int UnknownAttributeText = 900100019;

    public static string GetAttributeName(int code) =>
        LanguageTemplateData.GetString(GetTemplate(code)?.q_name ?? UnknownAttributeText);

    public static int GetAttributePercent(int code) => GetTemplate(code)?.q_percent ?? 1;
}
