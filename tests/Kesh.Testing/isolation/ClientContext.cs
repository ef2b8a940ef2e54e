using System.Reflection;
using System.Runtime.Loader;

namespace Kesh.Testing;

/// <summary>A load context with its own copy of the client and of whatever refers to it.</summary>
/// <remarks>
/// The engine, the widgets and the protocol keep no game state in statics, so all contexts share them.
/// </remarks>
public sealed class ClientContext() : AssemblyLoadContext("client", isCollectible: true)
{
    private const string Client = "Kesh.Client";

    /// <summary>This context's version of a type.</summary>
    public Type Twin(Type type) =>
        NeedsClient(type.Assembly.GetName())
            ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!
            : type;

    /// <summary>A plain value, an enumeration member or a type, as this context knows it.</summary>
    public object? Twin(object? value) => value switch
    {
        Type type => Twin(type),
        Enum member => Enum.ToObject(Twin(member.GetType()), member),
        _ => value,
    };

    protected override Assembly? Load(AssemblyName name) =>
        NeedsClient(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    /// <summary>Whether each context has a copy of the assembly of its own: the client and what refers to it.</summary>
    public static bool NeedsClient(AssemblyName name) =>
        name.Name == Client
        || (name.Name!.StartsWith("Kesh.")
            && Default.LoadFromAssemblyName(name).GetReferencedAssemblies().Any(NeedsClient));
}
