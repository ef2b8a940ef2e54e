using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kesh.Engine;

/// <summary>Holds assemblies that arrive while the game runs, and calls into them by name.</summary>
/// <remarks>Scripts are ordinary managed code with the game's own rights: load only what is trusted.</remarks>
/// <param name="host">The scripts see this assembly, and all that it sees, as the very same types.</param>
public sealed class ScriptDomain(Assembly host) : IDisposable
{
    private readonly Context context = new(AssemblyLoadContext.GetLoadContext(host)!);
    private readonly Dictionary<string, ScriptClass> classes = [];
    private readonly Dictionary<Type, ScriptAdaptor> adaptors = [];
    private readonly ConditionalWeakTable<object, Dictionary<Type, IScriptWrapper>> wrappers = [];

    /// <summary>The script classes by their full names.</summary>
    public IReadOnlyDictionary<string, ScriptClass> LoadedTypes => classes;

    /// <summary>Adds an assembly's classes: all of them, or none if it throws.</summary>
    public void Load(byte[] assembly)
    {
        foreach (var type in context.LoadFromStream(new MemoryStream(assembly)).GetTypes())
            classes[type.FullName!] = new ScriptClass(type);
    }

    /// <summary>Calls a static method without parameters, and tells whether there is one.</summary>
    public bool InvokeStatic(string className, string methodName)
    {
        var method = classes.GetValueOrDefault(className)?.GetMethod(methodName, 0);
        method?.Invoke(null);
        return method is not null;
    }

    /// <summary>Null for an object that is not of a script class.</summary>
    public ScriptClass? ClassOf(object instance) =>
        AssemblyLoadContext.GetLoadContext(instance.GetType().Assembly) == context
            ? new ScriptClass(instance.GetType())
            : null;

    public void RegisterAdaptor(ScriptAdaptor adaptor)
    {
        foreach (var type in adaptor.FurtherBaseTypes.Prepend(adaptor.BaseType))
            adaptors[type] = adaptor;
    }

    /// <summary>A script object's one wrapper for this type. Anything else is returned as it is.</summary>
    public T Adapt<T>(T instance) where T : class
    {
        if (!adaptors.TryGetValue(typeof(T), out var adaptor) || ClassOf(instance) is null)
            return instance;
        var known = wrappers.GetOrCreateValue(instance);
        if (!known.TryGetValue(adaptor.AdaptorType, out var wrapper))
            wrapper = known[adaptor.AdaptorType] = adaptor.Wrap(this, instance);
        return (T)wrapper;
    }

    public void Dispose() => context.Unload();

    private sealed class Context(AssemblyLoadContext parent) : AssemblyLoadContext("scripts", isCollectible: true)
    {
        protected override Assembly Load(AssemblyName name) => parent.LoadFromAssemblyName(name);
    }
}
