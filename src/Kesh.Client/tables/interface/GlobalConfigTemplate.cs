/// <summary>A tuning value, by name.</summary>
[ConfigStructAttr]
public sealed class GlobalConfigTemplate : ITemplate<string>
{
    public string name = "";
    public string value = "";

    public string GetKey() => name;
}

public sealed class GlobalConfigTemplateData : TemplateDict<string, GlobalConfigTemplate>
{
    public static string GetStr(string key) => GetTemplate(key)?.value ?? "";

    /// <summary>
    /// A missing name reaches the conversion as empty text and comes out as 0, just like a stored
    /// 0.
    /// </summary>
    public static int GlobalConfigIntValue(string key) => GetStr(key).ToIntOrZero();

    /// <summary>
    /// Shares that fallback: 0 may mean that the name is missing.
    /// </summary>
    public static float GlobalConfigFlaotValue(string key) => GetStr(key).ToFloatOrZero();
}
