namespace Kesh.Engine;

/// <summary>
/// The names of the 32 layers by which cameras and queries choose objects. A mask has one bit a layer.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    private static string[] Names => Runtime.Current.Service<LayerNames>().Names;

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of this name, or -1.</summary>
    public static int IndexOf(string name) => name is "" ? -1 : Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";

    /// <summary>The mask of the named layers. Unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            if (IndexOf(name) is >= 0 and var layer)
                mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    private sealed class LayerNames
    {
        public string[] Names { get; } = ["Default", .. Enumerable.Repeat("", Count - 1)];
    }
}
