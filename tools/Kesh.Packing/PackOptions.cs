using System.Reflection;

namespace Kesh.Packing;

/// <summary>What to pack, how, and where to.</summary>
public sealed record PackOptions(IReadOnlyList<string> Sources, string Output)
{
    public const string DefaultSuffix = "kbundle";

    /// <summary>What a bundle's file name ends with, after a ".".</summary>
    public string Suffix { get; init; } = DefaultSuffix;

    /// <summary>The assemblies, besides the engine, whose classes the content may name.</summary>
    public IReadOnlyList<Assembly> Types { get; init; } = [];

    public IReadOnlyList<IPackStep> Steps { get; init; } = [];

    /// <summary>Leaves a package that exists as it is, so that its players meet the changes as an update.</summary>
    public bool KeepPackage { get; init; }

    /// <summary>With the resource version appended, it becomes the resource and the served file "Version".</summary>
    public string? AppVersion { get; init; }

    /// <summary>What the game is given as its package folder.</summary>
    public string PackageFolder => Path.Combine(Output, "package");

    /// <summary>What a content server has at its root.</summary>
    public string ServedFolder => Path.Combine(Output, "served");
}

/// <param name="Faults">Each starts with its file and line. If there are any, nothing was written.</param>
/// <param name="ResourceVersion">Rises by one whenever the served bundles change.</param>
/// <param name="Written">How many files had to be written.</param>
public sealed record PackResult(IReadOnlyList<string> Faults, int ResourceVersion = 0, int Written = 0);
