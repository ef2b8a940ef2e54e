/// <summary>A text of the second, number-keyed text table.</summary>
[ConfigStructAttr]
public sealed class LocalLanguage : ITemplate<int>
{
    public string value = "";
    public int id;

    public int GetKey() => id;

    public override string ToString() => value;
}

public sealed class LocalLanguageData : TemplateDict<int, LocalLanguage>
{
    public static string GetStr(int key) => GetTemplate(key)?.value ?? "";
}
