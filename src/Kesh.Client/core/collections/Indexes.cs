using System.Collections;
using Vector3 = System.Numerics.Vector3;

/// <summary>Fills the lists and nested maps that others hold on to, and which therefore are never replaced.</summary>
public static class Indexes
{
    /// <summary>Replaces the list's contents.</summary>
    public static List<T> Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
        return list;
    }

    /// <summary>
    /// Replaces the list's contents by at most <paramref name="most"/> corners of a route, from the first that is
    /// <paramref name="from"/> on; none if no corner is.
    /// </summary>
    public static List<Vector3> RefillFrom(
        this List<Vector3> list, IReadOnlyList<Vector3>? corners, Vector3 from, int most)
    {
        list.Clear();
        var start = 0;
        while (corners is not null && start < corners.Count && corners[start] != from)
            start++;
        for (var i = start; corners is not null && i < corners.Count && list.Count < most; i++)
            list.Add(corners[i]);
        return list;
    }

    /// <summary>Replaces the map's contents by the items, grouped by key and otherwise in their order.</summary>
    public static OrderedDictionary<K, List<T>> Regroup<K, T>(
        this OrderedDictionary<K, List<T>> groups, IEnumerable<T> items, Func<T, K> keyOf) where K : notnull
    {
        groups.Clear();
        foreach (var item in items)
            groups.Branch(keyOf(item)).Add(item);
        return groups;
    }

    /// <summary>The value under a key, added empty if there is none.</summary>
    public static V Branch<K, V>(this IDictionary<K, V> map, K key) where V : new() =>
        map.TryGetValue(key, out var branch) ? branch : map[key] = new V();

    /// <summary>Removes the collection under a key if it is empty.</summary>
    public static void Prune<K, V>(this IDictionary<K, V> map, K key) where V : ICollection
    {
        if (map.TryGetValue(key, out var branch) && branch.Count == 0)
            map.Remove(key);
    }
}
