namespace Kesh.Engine;

/// <summary>A list borrowed for the length of a <c>using</c> block, so that per-frame code makes no garbage.</summary>
/// <remarks>
/// Each thread keeps its spare lists in a static of <typeparamref name="T"/>'s own: borrow only lists of types that
/// live as long as the process, never of a type from a load context that may be unloaded.
/// </remarks>
public readonly ref struct ScratchList<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Borrow() => new((spare ??= new()).TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        spare!.Push(Items);
    }
}
