public sealed partial class Helper
{
    /// <summary>An attribute's name and value.</summary>
    public string GetAddionString(AddonInfo info, bool showtip)
    {
        // TODO: append the attribute's value.
        return LanguageTemplateData.GetString(info.type);
    }
}
