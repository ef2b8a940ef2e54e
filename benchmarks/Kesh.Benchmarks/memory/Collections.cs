using System.Collections;
using System.Reflection;

namespace Kesh.Benchmarks;

/// <summary>
/// How many entries each collection of the game holds, and how many handlers each event: those in static fields of the
/// game's own assemblies, and those in the fields of the objects that such fields hold, as a manager's. Told apart by
/// where they lie.
/// </summary>
/// <remarks>Read to trace a growth of the heap to its owner, beside the figures.</remarks>
internal static class Collections
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] Owned = ["Kesh.Client", "Kesh.Engine", "Kesh.Widgets", "Kesh.Desktop"];

    public static Dictionary<string, int> Count()
    {
        var counts = new Dictionary<string, int>();
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => Owned.Contains(assembly.GetName().Name));
        // A singleton's instance lies in a static field of its generic base, closed over the singleton's class.
        var types = assemblies.SelectMany(SafeTypes).Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => BasesOf(type).Prepend(type)).Distinct();
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Statics).Where(field => !field.IsLiteral))
            {
                if (Read(field, null) is not { } value)
                    continue;
                var place = $"{NameOf(type)}.{field.Name}";
                if (Entries(value) is { } entries)
                    counts[place] = entries;
                else if (!value.GetType().IsPrimitive && value is not string)
                    CountMembers(value, place, counts);
            }
        }
        return counts;
    }

    private static void CountMembers(object owner, string place, Dictionary<string, int> counts)
    {
        foreach (var field in owner.GetType().GetFields(Members))
        {
            if (Entries(Read(field, owner)) is { } entries)
                counts[$"{place}.{field.Name}"] = entries;
        }
    }

    // An event's handlers are entries too: a window that listens again at each opening without leaving piles up.
    private static int? Entries(object? value) => value switch
    {
        ICollection collection => collection.Count,
        Delegate handlers => handlers.GetInvocationList().Length,
        _ => null,
    };

    private static string NameOf(Type type) => type.IsConstructedGenericType
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
        : type.Name;

    private static IEnumerable<Type> BasesOf(Type type)
    {
        for (var each = type.BaseType; each is not null; each = each.BaseType)
        {
            if (each.IsConstructedGenericType)
                yield return each;
        }
    }

    private static object? Read(FieldInfo field, object? owner)
    {
        try
        {
            return field.GetValue(owner);
        }
        catch (Exception exception) when (exception is TargetInvocationException or NotSupportedException
            or FieldAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    private static Type[] SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return [.. partial.Types.OfType<Type>()];
        }
    }
}
