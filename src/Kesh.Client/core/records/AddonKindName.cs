/// <summary>Reads the attribute kind that a record's property names.</summary>
public static class AddonKindName
{
    /// <summary>The kind of that name, or <paramref name="otherwise"/> for a name that is no kind.</summary>
    public static EGOODS_ADDON_PRO Parse(string name, EGOODS_ADDON_PRO otherwise) =>
        Enum.TryParse(name, out EGOODS_ADDON_PRO kind) ? kind : otherwise;
}
