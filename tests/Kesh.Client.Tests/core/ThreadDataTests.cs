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

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly Dictionary<Type, bool> keepsPerThread = [];

    [Fact]
    public void NoClientTypeHasDataPerThread_NorBorrowsAPerThreadPoolOfItsOwnTypes()
    {
        var clientSide = KeshAssemblies().Where(assembly => ClientContext.NeedsClient(assembly.GetName())).ToList();
        Assert.Contains(typeof(UIManager).Assembly, clientSide);

        List<string> found = [];
        foreach (var type in clientSide.SelectMany(assembly => assembly.GetTypes()))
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

        bool IsPerThreadOfClient(Type type) =>
            type is { IsGenericType: true, IsGenericTypeDefinition: false }
            && type.GetGenericArguments().Any(IsOfClient)
            && KeepsPerThread(type.GetGenericTypeDefinition());

        // A type parameter of the client's own code may stand for any of its types.
        bool IsOfClient(Type type) =>
            type.HasElementType ? IsOfClient(type.GetElementType()!)
            : clientSide.Contains(type.Assembly) || (type.IsGenericType && type.GetGenericArguments().Any(IsOfClient));
    }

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
    private static IEnumerable<MemberInfo> UsedBy(MethodBase method)
    {
        if (method.GetMethodBody() is not { } body)
            yield break;
        foreach (var local in body.LocalVariables)
            yield return local.LocalType;
        var il = body.GetILAsByteArray()!;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = OpCodesByValue[il[at] == 0xFE ? unchecked((short)(0xFE00 | il[at + 1])) : il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType
                or OperandType.InlineTok)
                yield return method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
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
