/*
 * Keeps the names that content gives to layers: Names accepts a dictionary only if every number in
 * it is in range, and Define then hands each pair to Layers.
 */
namespace Kesh.Engine;

/// <summary>The content's names for the <see cref="Layers"/>.</summary>
internal sealed class LayerList : Asset
{
    public const string ResourceName = "layers";

    [Stored]
    public Dictionary<int, string> Names
    {
        get;
        set => field = value.Keys.All(layer => layer is >= 0 and < Layers.Count)
            ? value
            : throw new ArgumentException($"Layers are numbered from 0 to {Layers.Count - 1}.");
    } = [];

    public void Define()
    {
        foreach (var (layer, name) in Names)
            Layers.Define(layer, name);
    }
}
