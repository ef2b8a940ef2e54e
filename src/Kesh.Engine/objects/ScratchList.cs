namespace Kesh.Engine;

/// <summary>A list borrowed for the length of a <c>using</c> block, so that per-frame code makes no garbage.</summary>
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
