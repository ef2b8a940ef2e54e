namespace trv.core;

/// <summary>A bundle that can be downloaded.</summary>
public interface IAsset
{
    bool NewVersion { get; set; }

    int HashCode { get; set; }

    string GetName();

    int GetLevel();

    /// <summary>The size of the download in bytes.</summary>
    int GetSize();
}
