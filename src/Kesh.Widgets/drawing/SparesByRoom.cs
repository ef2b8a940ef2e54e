namespace Kesh.Widgets;

/// <summary>
/// Spares in order of their room, least first, beside their rooms as plain numbers: the one that fits a fill is found
/// by halving, without reading the spares themselves, which lie all over the heap.
/// </summary>
/// <remarks>A spare's room stays as it was while it is kept, since nothing else holds it.</remarks>
internal sealed class SparesByRoom<T>(int most)
    where T : class
{
    private readonly T[] spares = new T[most];
    private readonly int[] rooms = new int[most];

    public int Count { get; private set; }

    public bool IsFull => Count == spares.Length;

    /// <summary>The room of the spare with the least.</summary>
    public int LeastRoom => rooms[0];

    /// <summary>The index of the spare with the least room that is at least a size; -1 if none has as much.</summary>
    public int Fitting(int size)
    {
        int low = 0, high = Count;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (rooms[middle] < size)
                low = middle + 1;
            else
                high = middle;
        }
        return low < Count ? low : -1;
    }

    public int RoomAt(int index) => rooms[index];

    public void Add(T spare, int room)
    {
        var at = Fitting(room) is var index and >= 0 ? index : Count;
        Array.Copy(spares, at, spares, at + 1, Count - at);
        Array.Copy(rooms, at, rooms, at + 1, Count - at);
        (spares[at], rooms[at]) = (spare, room);
        Count++;
    }

    public T TakeAt(int index)
    {
        var taken = spares[index];
        Count--;
        Array.Copy(spares, index + 1, spares, index, Count - index);
        Array.Copy(rooms, index + 1, rooms, index, Count - index);
        spares[Count] = null!;
        return taken;
    }

    /// <summary>Takes the spare at an index and keeps another in its place, in its own order.</summary>
    public T Trade(int index, T spare, int room)
    {
        var taken = TakeAt(index);
        Add(spare, room);
        return taken;
    }
}
