using System.Collections;

/// <summary>A first-in, first-out queue in which an item stands at most once, asked about in constant time.</summary>
/// <remarks>A flood of updates for the same few objects therefore costs as much as its length, not its square.</remarks>
public sealed class DistinctQueue<T> : IReadOnlyCollection<T> where T : notnull
{
    private readonly Queue<T> order = new();
    private readonly HashSet<T> members = [];

    public int Count => order.Count;

    /// <returns>Whether the item was added, rather than found waiting already.</returns>
    public bool Enqueue(T item)
    {
        if (!members.Add(item))
            return false;
        order.Enqueue(item);
        return true;
    }

    /// <summary>Takes the oldest item, which may then be queued again.</summary>
    public bool TryDequeue(out T item)
    {
        if (!order.TryDequeue(out item!))
            return false;
        members.Remove(item);
        return true;
    }

    public bool Contains(T item) => members.Contains(item);

    public void Clear()
    {
        order.Clear();
        members.Clear();
    }

    public IEnumerator<T> GetEnumerator() => order.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
