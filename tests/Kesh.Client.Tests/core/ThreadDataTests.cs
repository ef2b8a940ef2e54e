using System.Reflection;
using System.Reflection.Emit;

namespace Kesh.Client.Tests;

/// <summary>
/// Keeps per-thread data of the client's types out of the process: each test unloads a copy of the client, and the
/// runtime's collector can crash when a context goes while a thread that lives on holds such data of its types.
/// </summary>
public sealed class ThreadDataTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // The runtime's generic code is followed only this far down from the client's own.
    private const int DeepestCall = 8;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static readonly string[] HandingOver =
        [nameof(Task.Run), nameof(TaskFactory.StartNew), nameof(Task.ContinueWith), nameof(ThreadPool.QueueUserWorkItem),
            nameof(ThreadPool.UnsafeQueueUserWorkItem)];

    private readonly Dictionary<Type, bool> keepsPerThread = [];
    private readonly List<Assembly> clientSide =
        [.. KeshAssemblies().Where(assembly => ClientContext.NeedsClient(assembly.GetName()))];

    [Fact]
    public void NoClientTypeHasDataPerThread_NorBorrowsAPerThreadPoolOfItsOwnTypes()
    {
        Assert.Contains(typeof(UIManager).Assembly, clientSide);

        List<string> found = [];
        foreach (var type in ClientTypes())
        {
            foreach (var field in type.GetFields(Declared))
            {
                if (field.IsDefined(typeof(ThreadStaticAttribute)) || IsPerThreadOfClient(field.FieldType))
                    found.Add($"{type}.{field.Name}");
            }
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                found.AddRange(UsedBy(method)
                    .Select(used => used as Type ?? used.DeclaringType)
                    .Where(used => used is not null && IsPerThreadOfClient(used))
                    .Select(used => $"{used} in {type}.{method.Name}")
                    .Distinct());
            }
        }
        Assert.Empty(found);
    }

    /// <summary>
    /// Pool threads outlive every client, so what the client hands them may not leave per-thread data of its types even
    /// through the runtime's own generic code, as an array made from a sequence does with the pool it borrows from.
    /// </summary>
    [Fact]
    public void WhatTheClientRunsOnPoolThreadsLeavesNoPerThreadDataOfItsTypes_ThroughTheRuntimesCodeEither()
    {
        var work = ClientTypes().SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .SelectMany(PoolThreadWork).Distinct().ToList();
        Assert.Contains(work, method => method.DeclaringType!.FullName!.Contains(nameof(BaseNet)));

        Assert.Empty(work.SelectMany(PerThreadDataReachedFrom).Distinct());
    }

    private IEnumerable<Type> ClientTypes() => clientSide.SelectMany(assembly => assembly.GetTypes());

    /// <summary>
    /// What of this method runs on pool threads: the code it hands to the pool, and itself, if it is the body of an
    /// async method that goes on wherever what it awaits ends.
    /// </summary>
    private static IEnumerable<MethodBase> PoolThreadWork(MethodBase method)
    {
        var operands = Operands(method).ToList();
        var handsOver = operands.Any(operand => operand.Member is MethodInfo { DeclaringType: { } owner } called
            && HandingOver.Contains(called.Name)
            && (owner.Namespace == typeof(Task).Namespace || owner == typeof(ThreadPool)));
        var leaves = operands.Any(operand => operand.Member.Name == nameof(Task.ConfigureAwait));
        IEnumerable<MethodBase> handed = handsOver
            ? operands.Where(operand => operand.Code == OpCodes.Ldftn).Select(operand => (MethodBase)operand.Member)
            : [];
        return leaves ? handed.Append(method) : handed;
    }

    /// <summary>
    /// The per-thread data of the client's types that a method reaches, through the client's code and the runtime's
    /// generic code that it calls with the client's types.
    /// </summary>
    private IEnumerable<string> PerThreadDataReachedFrom(MethodBase root)
    {
        HashSet<MethodBase> seen = [root];
        Queue<(MethodBase Method, int Depth)> next = new([(root, 0)]);
        while (next.TryDequeue(out var call))
        {
            foreach (var used in UsedOrNone(call.Method))
            {
                if ((used as Type ?? used.DeclaringType) is { } type && IsPerThreadOfClient(type))
                    yield return $"{type} in {call.Method.DeclaringType}.{call.Method.Name}, run from {root.DeclaringType}.{root.Name}";
                if (used is MethodBase callee && call.Depth < DeepestCall
                    && (clientSide.Contains(callee.Module.Assembly) || IsMadeWithClientTypes(callee)) && seen.Add(callee))
                    next.Enqueue((callee, call.Depth + 1));
            }
        }
    }

    // The runtime's code may name what reflection cannot resolve in a generic context; such a method is passed over.
    private static List<MemberInfo> UsedOrNone(MethodBase method)
    {
        try
        {
            return [.. UsedBy(method)];
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException)
        {
            return [];
        }
    }

    private bool IsMadeWithClientTypes(MethodBase method) =>
        (method.IsGenericMethod && method.GetGenericArguments().Any(IsOfClient))
        || (method.DeclaringType is { IsGenericType: true } owner && owner.GetGenericArguments().Any(IsOfClient));

    private bool IsPerThreadOfClient(Type type) =>
        type is { IsGenericType: true, IsGenericTypeDefinition: false }
        && type.GetGenericArguments().Any(IsOfClient)
        && KeepsPerThread(type.GetGenericTypeDefinition());

    // A type parameter of the client's own code may stand for any of its types.
    private bool IsOfClient(Type type) =>
        type.HasElementType ? IsOfClient(type.GetElementType()!)
        : clientSide.Contains(type.Assembly) || (type.IsGenericType && type.GetGenericArguments().Any(IsOfClient));

    /// <summary>
    /// Whether a generic type keeps per-thread data of its type arguments: a thread static of its own, or a member of
    /// a generic type that does, such as a pool per thread or a thread-local value.
    /// </summary>
    private bool KeepsPerThread(Type definition)
    {
        if (keepsPerThread.TryGetValue(definition, out var known))
            return known;
        keepsPerThread[definition] = false;
        return keepsPerThread[definition] = definition.GetFields(Declared).Any(field =>
            field.IsDefined(typeof(ThreadStaticAttribute))
            || (field.FieldType is { IsGenericType: true, ContainsGenericParameters: true } type
                && KeepsPerThread(type.GetGenericTypeDefinition())));
    }

    private static IEnumerable<Assembly> KeshAssemblies()
    {
        HashSet<string> seen = [];
        Queue<Assembly> next = new([typeof(ThreadDataTests).Assembly]);
        while (next.TryDequeue(out var assembly))
        {
            yield return assembly;
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name!.StartsWith("Kesh.") && seen.Add(name.Name))
                    next.Enqueue(Assembly.Load(name));
            }
        }
    }

    /// <summary>The types, methods and fields that a method's code names, and the types of its locals.</summary>
    private static IEnumerable<MemberInfo> UsedBy(MethodBase method) =>
        (method.GetMethodBody()?.LocalVariables.Select(local => local.LocalType) ?? [])
            .Concat(Operands(method).Select(operand => operand.Member));

    /// <summary>The types, methods and fields that a method's code names, with the instruction that names each.</summary>
    private static IEnumerable<(OpCode Code, MemberInfo Member)> Operands(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = OpCodesByValue[il[at] == 0xFE ? unchecked((short)(0xFE00 | il[at + 1])) : il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType
                or OperandType.InlineTok)
                yield return (code, method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!);
            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
