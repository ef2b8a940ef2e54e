namespace trv.core;

/// <summary>One row of a configuration table.</summary>
/// <remarks>
/// A record's public fields are its columns. What it derives from them, or is told later, is in properties.
/// </remarks>
public interface ITemplate<out K>
{
    /// <summary>Parses the compound columns. Runs once, and only for a row that its table accepts.</summary>
    void Init() { }

    /// <summary>The row's key, from columns alone: it is asked for before <see cref="Init"/>.</summary>
    K GetKey();
}
