using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>What one content file turned into. It stays in memory as a whole while any piece of it is in use.</summary>
internal sealed class BuiltAsset
{
    private static readonly ConditionalWeakTable<EngineObject, BuiltAsset> wholes = [];

    public BuiltAsset(EngineObject main, IReadOnlyList<Asset> parts)
    {
        (Main, Parts) = (main, parts);
        foreach (var piece in Pieces)
            wholes.AddOrUpdate(piece, this);
    }

    public EngineObject Main { get; }

    public IReadOnlyList<Asset> Parts { get; }

    public IEnumerable<EngineObject> Pieces => Parts.Prepend(Main);

    public bool IsIntact => Pieces.All(piece => piece.Exists());

    /// <summary>The named part; without a name, the first piece of the type.</summary>
    public EngineObject? Pick(string? part, Type type) => part is null
        ? Pieces.FirstOrDefault(type.IsInstanceOfType)
        : Parts.FirstOrDefault(each =>
            type.IsInstanceOfType(each) && each.Name.Equals(part, StringComparison.OrdinalIgnoreCase));
}
