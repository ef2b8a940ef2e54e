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
        foreach (var overload in Overloads(type, name))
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

    // A class's own, then its base's, which are kept for the base: a window met for the first time looks up only
    // what it declares, and the handlers that all widgets share are found once.
    private static NamedMethod[] Overloads(Type type, string name) =>
        known.GetOrCreateValue(type).GetOrAdd(name, static (name, type) =>
        [
            .. DeclaredBy(type, name).Select(method => new NamedMethod(method)),
            .. type.BaseType is { } baseType ? Overloads(baseType, name) : [],
        ], type);

    // A name that ends in "*" would be taken for the start of others; no method is named so.
    private static IEnumerable<MethodInfo> DeclaredBy(Type type, string name) =>
        name.EndsWith('*') ? []
        : type.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>()
            .Where(method => !method.IsGenericMethod && method.GetParameters().Length <= 1);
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
