using System.Runtime.InteropServices;

namespace Kesh.Engine;

/// <summary>Values of one type by property. There are few, so a scan of their numbers beats hashing.</summary>
/// <remarks>Its lists are made with its first value: most materials leave one table or two empty.</remarks>
public sealed class PropertyTable<T>
{
    private List<int>? ids;
    private List<(ShaderProperty Property, T Value)>? entries;

    /// <summary>Changes whenever a value does.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<(ShaderProperty Property, T Value)> Entries =>
        entries ?? (IReadOnlyList<(ShaderProperty Property, T Value)>)[];

    public bool TryGet(ShaderProperty property, out T value)
    {
        var index = IndexOf(property);
        value = index < 0 ? default! : entries![index].Value;
        return index >= 0;
    }

    public void Set(ShaderProperty property, T value)
    {
        var index = IndexOf(property);
        if (index < 0)
        {
            (ids ??= []).Add(property.Id);
            (entries ??= []).Add((property, value));
            Version++;
        }
        else if (!EqualityComparer<T>.Default.Equals(entries![index].Value, value))
        {
            entries[index] = (property, value);
            Version++;
        }
    }

    /// <summary>Forgets every value, as a table made afresh has none, but keeps the room the lists grew to.</summary>
    public void Clear()
    {
        if (entries is not { Count: > 0 })
            return;
        ids!.Clear();
        entries.Clear();
        Version++;
    }

    internal void CopyFrom(PropertyTable<T> other)
    {
        // Into a table with nothing yet, as a new copy's, the values go in one go and the lists take their room once.
        if (other.entries is not { Count: > 0 } values)
            return;
        if (entries is not { Count: > 0 })
        {
            (ids ??= new(values.Count)).AddRange(other.ids!);
            (entries ??= new(values.Count)).AddRange(values);
            Version += values.Count;
            return;
        }
        foreach (var (property, value) in values)
            Set(property, value);
    }

    private int IndexOf(ShaderProperty property) => CollectionsMarshal.AsSpan(ids).IndexOf(property.Id);
}
