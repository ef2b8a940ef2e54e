using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

/// <summary>Copies plain data field by field, keeping its shared references and its cycles.</summary>
internal sealed class GraphCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <exception cref="SerializationException">The graph holds an engine object or a callback.</exception>
    public static object? Copy(object? original)
    {
        var copier = new GraphCopier();
        var copy = copier.Visit(original);
        foreach (var each in copier.copies.Values)
            Rehash(each);
        return copy;
    }

    // A key that hashes by identity has another hash than its original, so it must be entered anew.
    private static void Rehash(object copy)
    {
        if (copy is IDictionary { IsReadOnly: false } map)
        {
            var entries = map.Keys.Cast<object>().Zip(map.Values.Cast<object?>()).ToList();
            map.Clear();
            entries.ForEach(entry => map.Add(entry.First, entry.Second));
        }
        else if (copy.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            var items = ((IEnumerable)copy).Cast<object?>().ToList();
            type.GetMethod(nameof(HashSet<>.Clear))!.Invoke(copy, null);
            items.ForEach(item => type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [item]));
        }
    }

    private object? Visit(object? original)
    {
        if (original is null or string or Enum or MemberInfo || original.GetType().IsPrimitive)
            return original;
        if (original.GetType().GetInterface(typeof(IEqualityComparer<>).Name) is not null)
            return original;
        if (original is EngineObject or Delegate)
            throw new SerializationException($"A {original.GetType().Name} is not plain data and cannot be copied.");
        if (copies.TryGetValue(original, out var known))
            return known;
        return original is Array array ? CopyElements(array) : CopyFields(original);
    }

    private object CopyFields(object original)
    {
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        foreach (var field in original.GetType().SelfAndBases().SelectMany(type => type.GetFields(Declared)))
        {
            if (!field.IsDefined(typeof(NonSerializedAttribute)))
                field.SetValue(copy, Visit(field.GetValue(original)));
        }
        return copy;
    }

    private Array CopyElements(Array original)
    {
        var copy = (Array)(copies[original] = original.Clone());
        if (original.GetType().GetElementType()!.IsPrimitive)
            return copy;

        var place = new int[original.Rank];
        foreach (var element in original)
        {
            copy.SetValue(Visit(element), place);
            for (var axis = place.Length - 1; axis >= 0 && ++place[axis] == original.GetLength(axis); axis--)
                place[axis] = 0;
        }
        return copy;
    }
}
