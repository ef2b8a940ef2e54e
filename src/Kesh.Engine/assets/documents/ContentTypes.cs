using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>The classes that content may name: the components, assets and stored classes of known assemblies.</summary>
internal sealed class ContentTypes
{
    // Lazy, so that a look-up that comes while another thread indexes the assembly waits for that index.
    private static readonly ConditionalWeakTable<Assembly, Lazy<ILookup<string, Type>>> indexes = [];

    private readonly List<Assembly> assemblies = [typeof(ContentTypes).Assembly];

    /// <summary>A class of a later assembly hides one of the same name in an earlier one.</summary>
    public void Add(Assembly assembly)
    {
        if (!assemblies.Contains(assembly))
            assemblies.Insert(0, assembly);
    }

    /// <summary>Indexes these assemblies, and the engine, on other threads, so that the first look-up need not.</summary>
    public static void IndexAhead(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Prepend(typeof(ContentTypes).Assembly))
            ThreadPool.QueueUserWorkItem(static index => Quietly(() => _ = index.Value), IndexOf(assembly), false);
    }

    /// <summary>
    /// Learns on another thread how each class of these assemblies is filled and copied, so that the first template
    /// of a class need not. It compiles much, so it is best left to a time when the game waits.
    /// </summary>
    public void LearnAhead() => ThreadPool.QueueUserWorkItem(
        static indexes => Array.ForEach(indexes, LearnMembers), assemblies.ConvertAll(IndexOf).ToArray(),
        preferLocal: false);

    public Type Require(string name, Type wanted, Place place) => Matches(name, wanted) switch
    {
        [var only] => only,
        [] => throw new ContentException(place, $"There is no {wanted.Name} class named '{name}'."),
        [var first, ..] =>
            throw new ContentException(place, $"'{name}' is ambiguous: write it like '{FullName(first)}'."),
    };

    public Type[] Matches(string name, Type wanted) => assemblies
        .Select(assembly => IndexOf(assembly).Value[name].Where(wanted.IsAssignableFrom).Distinct().ToArray())
        .FirstOrDefault(matches => matches.Length > 0, []);

    public static string FullName(Type type) => type.FullName!.Replace('+', '.');

    private static Lazy<ILookup<string, Type>> IndexOf(Assembly assembly) =>
        indexes.GetOrAdd(assembly, static assembly => new(() => Index(assembly)));

    // What is learnt of a class is kept for the process, whichever thread asks first. The plain classes and structs
    // that its stored members hold, such as a table's rows, are copied with it, so they are learnt with it.
    private static void LearnMembers(Lazy<ILookup<string, Type>> index) => Quietly(() =>
    {
        var learnt = new HashSet<Type>();
        foreach (var type in index.Value.SelectMany(named => named))
            Learn(type, learnt);
    });

    private static void Learn(Type type, HashSet<Type> learnt)
    {
        if (!learnt.Add(type))
            return;
        MemberCopies.Of(type);
        foreach (var member in StoredMember.Of(type))
        {
            var held = StoredMember.ElementType(member.Type) ?? member.Type;
            if (held is { IsPrimitive: false, IsEnum: false, IsAbstract: false, ContainsGenericParameters: false }
                && held != typeof(string) && !held.IsAssignableTo(typeof(EngineObject)))
                Learn(held, learnt);
        }
    }

    // Work done ahead on another thread: what fails there fails again where the class is used, and is reported there.
    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // Nothing is lost: the work is done again, on the thread that needs it.
        }
    }

    private static ILookup<string, Type> Index(Assembly assembly) => assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
        .Where(type => type.IsAssignableTo(typeof(EngineObject)) || type.IsDefined(typeof(StoredAttribute)))
        .SelectMany(type => new[] { (type.Name, Type: type), (Name: FullName(type), Type: type) })
        .ToLookup(entry => entry.Name, entry => entry.Type);
}
