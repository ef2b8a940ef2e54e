namespace Kesh.Engine;

/// <summary>A reference to an asset: "name", with perhaps a file's ".extension" and a "#part".</summary>
internal readonly record struct AssetName(string Name, string? Extension, string? Part)
{
    public static AssetName Parse(string reference)
    {
        var halves = reference.Split('#', 2);
        var extension = BundleEntry.KnownExtensionOf(halves[0]);
        return new AssetName(halves[0][..^(extension?.Length ?? 0)], extension, halves.ElementAtOrDefault(1));
    }
}
