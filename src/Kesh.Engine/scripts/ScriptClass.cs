using System.Reflection;

namespace Kesh.Engine;

/// <summary>A class of a <see cref="ScriptDomain"/>.</summary>
public sealed class ScriptClass(Type type)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const BindingFlags Constructors = BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    public Type Type => type;

    public string FullName => type.FullName!;

    /// <summary>Makes an object by the constructor without parameters.</summary>
    public object Instantiate() => Activator.CreateInstance(type, Constructors, null, null, null)!;

    /// <summary>The most derived class's method of this name and number of parameters, private or not.</summary>
    public ScriptMethod? GetMethod(string name, int parameterCount) => type.SelfAndBases()
        .SelectMany(declaring => declaring.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>())
        .Where(method => !method.IsGenericMethod && method.GetParameters().Length == parameterCount)
        .Select(method => new ScriptMethod(method))
        .FirstOrDefault();

    public override string ToString() => FullName;
}

/// <summary>A method of a <see cref="ScriptClass"/>.</summary>
public sealed class ScriptMethod(MethodInfo method)
{
    public string Name => method.Name;

    public int ParameterCount => method.GetParameters().Length;

    /// <summary>Whether the scripts wrote it, rather than inherited it from the game or the base library.</summary>
    public bool IsDeclaredBeside(ScriptClass scriptClass) => method.Module == scriptClass.Type.Module;

    /// <summary>Calls it with one argument for each parameter. What it throws reaches the caller as it is.</summary>
    /// <param name="instance">Null for a static method.</param>
    public object? Invoke(object? instance, object?[]? arguments = null) =>
        method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public override string ToString() => $"{method.DeclaringType}.{Name}";
}
