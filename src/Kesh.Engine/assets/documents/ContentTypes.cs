using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>The classes that content may name: the components, assets and stored classes of known assemblies.</summary>
internal sealed class ContentTypes
{
    private static readonly ConditionalWeakTable<Assembly, ILookup<string, Type>> indexes = [];

    private readonly List<Assembly> assemblies = [typeof(ContentTypes).Assembly];

    /// <summary>A class of a later assembly hides one of the same name in an earlier one.</summary>
    public void Add(Assembly assembly)
    {
        if (!assemblies.Contains(assembly))
            assemblies.Insert(0, assembly);
    }

    public Type Require(string name, Type wanted, Place place) => Matches(name, wanted) switch
    {
        [var only] => only,
        [] => throw new ContentException(place, $"There is no {wanted.Name} class named '{name}'."),
        [var first, ..] =>
            throw new ContentException(place, $"'{name}' is ambiguous: write it like '{FullName(first)}'."),
    };

    public Type[] Matches(string name, Type wanted) => assemblies
        .Select(assembly => indexes.GetOrAdd(assembly, Index)[name].Where(wanted.IsAssignableFrom).Distinct().ToArray())
        .FirstOrDefault(matches => matches.Length > 0, []);

    public static string FullName(Type type) => type.FullName!.Replace('+', '.');

    private static ILookup<string, Type> Index(Assembly assembly) => assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
        .Where(type => type.IsAssignableTo(typeof(EngineObject)) || type.IsDefined(typeof(StoredAttribute)))
        .SelectMany(type => new[] { (type.Name, Type: type), (Name: FullName(type), Type: type) })
        .ToLookup(entry => entry.Name, entry => entry.Type);
}
