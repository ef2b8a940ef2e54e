using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>Values of one type by property. There are few, so a scan of their numbers beats hashing.</summary>
public sealed class PropertyTable<T>
{
    private readonly List<int> ids = [];
    private readonly List<(ShaderProperty Property, T Value)> entries = [];

    /// <summary>Changes whenever a value does.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<(ShaderProperty Property, T Value)> Entries => entries;

    public bool TryGet(ShaderProperty property, out T value)
    {
        var index = IndexOf(property);
        value = index < 0 ? default! : entries[index].Value;
        return index >= 0;
    }

    public void Set(ShaderProperty property, T value)
    {
        var index = IndexOf(property);
        if (index < 0)
        {
            ids.Add(property.Id);
            entries.Add((property, value));
            Version++;
        }
        else if (!EqualityComparer<T>.Default.Equals(entries[index].Value, value))
        {
            entries[index] = (property, value);
            Version++;
        }
    }

    /// <summary>Forgets every value, as a table made afresh has none, but keeps the room the lists grew to.</summary>
    public void Clear()
    {
        if (entries.Count == 0)
            return;
        ids.Clear();
        entries.Clear();
        Version++;
    }

    internal void CopyFrom(PropertyTable<T> other)
    {
        // Into a table with nothing yet, as a new copy's, the values go in one go and the lists take their room once.
        if (entries.Count == 0)
        {
            ids.AddRange(other.ids);
            entries.AddRange(other.entries);
            Version += other.entries.Count;
            return;
        }
        foreach (var (property, value) in other.entries)
            Set(property, value);
    }

    private int IndexOf(ShaderProperty property) => CollectionsMarshal.AsSpan(ids).IndexOf(property.Id);
}
