using System.Reflection;
using com.proto;

/// <summary>Has the message hub register a method as the handler of the message class that it takes.</summary>
/// <remarks>
/// It works on <see cref="MsgManager"/>, <see cref="GameObjectManager"/> and <see cref="GoodsManager"/>.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HubHandlerAttribute : Attribute
{
    /// <summary>The marked methods of a class.</summary>
    public static IEnumerable<MethodInfo> MethodsOf(Type owner) =>
        owner.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(HubHandlerAttribute)));

    internal static void RegisterAll(object owner)
    {
        var register = new Action<object, MethodInfo>(Register<ResPopMessage>).Method.GetGenericMethodDefinition();
        foreach (var method in MethodsOf(owner.GetType()))
        {
            if (method.GetParameters() is not [{ ParameterType: var type }] || !type.IsSubclassOf(typeof(ProtoMessage)))
                throw new InvalidOperationException($"{owner.GetType()}.{method.Name} must take one protocol message.");
            register.MakeGenericMethod(type).Invoke(null, [owner, method]);
        }
    }

    private static void Register<T>(object owner, MethodInfo method) where T : ProtoMessage, new() =>
        NetManager.On(method.CreateDelegate<Action<T>>(owner));
}
