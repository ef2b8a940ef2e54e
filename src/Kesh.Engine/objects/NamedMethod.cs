using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>An instance method with at most one parameter, found by name: private and inherited ones too.</summary>
internal sealed class NamedMethod(MethodInfo method)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, ConcurrentDictionary<string, NamedMethod[]>> known = [];

    private readonly MethodInvoker invoker = MethodInvoker.Create(method);
    private readonly Type? parameter = method.GetParameters().FirstOrDefault()?.ParameterType;

    /// <summary>The overload that fits the argument best, the most derived class's first.</summary>
    public static NamedMethod? Find(Type type, string name, object? argument)
    {
        NamedMethod? fallback = null;
        foreach (var overload in known.GetOrCreateValue(type).GetOrAdd(name, Overloads, type))
        {
            if (argument is null ? overload.parameter is null : overload.parameter?.IsInstanceOfType(argument) == true)
                return overload;
            if (overload.parameter is null || (argument is null && !overload.parameter.IsValueType))
                fallback ??= overload;
        }
        return fallback;
    }

    public object? Call(object target, object? argument) =>
        parameter is null ? invoker.Invoke(target) : invoker.Invoke(target, argument);

    private static NamedMethod[] Overloads(string name, Type type) =>
    [
        .. type.SelfAndBases()
            .SelectMany(declaring => declaring.GetMethods(Declared))
            .Where(method => method.Name == name && !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .Select(method => new NamedMethod(method)),
    ];
}

public static class TypeLineage
{
    /// <summary>The type, then its base, and so on up to <see cref="object"/>.</summary>
    public static IEnumerable<Type> SelfAndBases(this Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
            yield return each;
    }
}
