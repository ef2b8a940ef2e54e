namespace trv.core;

/// <summary>A bundle that the content server offers.</summary>
[ConfigStructAttr]
public sealed class AssetsTemplate : ITemplate<string>, IAsset
{
    public string bundleName = ""; // Without its suffix.
    public string file = ""; // What it was built from.
    public int level; // Its version in the cache.
    public bool isResident;
    public int size; // Bytes.

    public bool NewVersion { get; set; }

    public int HashCode { get; set; }

    public string GetKey() => bundleName;

    public string GetName() => bundleName;

    public int GetLevel() => level;

    public int GetSize() => size;

    public override string ToString() => bundleName;
}
