using System.Collections.Concurrent;
using com.proto;

namespace trv.core;

public sealed partial class NetManager
{
    private readonly Dictionary<int, MessageHandler> MessageDic = [];

    // What the decoder thread needs to know of the registrations.
    private readonly ConcurrentDictionary<int, Type> TypeDic = new();

    /// <summary>Registers a handler under its message class's own id.</summary>
    public static void On<T>(Action<T>? handler) where T : ProtoMessage, new() => On(new T().MessageId, handler);

    /// <summary>
    /// Registers a handler of the message object, once however often it is given. The class given at an id's
    /// first registration is the class its bodies decode as; a later one only names what the caller expects.
    /// </summary>
    public static void On<T>(int msgID, Action<object>? handler) where T : class
    {
        if (handler is not null)
            InstanceOrNull?.HandlersOf(msgID, typeof(T)).Add(new ActionType(handler, handler));
    }

    /// <summary>
    /// Registers a handler that takes its own class. On an id that decodes as another class it could never be
    /// called, so it is not kept and the caller is told.
    /// </summary>
    public static void On<T>(int msgID, Action<T>? handler) where T : class
    {
        if (handler is null || InstanceOrNull?.HandlersOf(msgID, typeof(T)) is not { } handlers)
            return;
        if (typeof(T).IsAssignableFrom(handlers.type))
            handlers.Add(new ActionType(handler, message => handler((T)message)));
        else
            Log.Warning($"Message {msgID} decodes as {handlers.type.Name}: a handler of {typeof(T).Name} is not kept");
    }

    /// <summary>Removes a handler from its message class's own id.</summary>
    public static void RemoveOn<T>(Action<T> handler) where T : ProtoMessage, new() =>
        RemoveOn(new T().MessageId, handler);

    public static void RemoveOn(int msgID, Delegate handler) =>
        InstanceOrNull?.MessageDic.GetValueOrDefault(msgID)?.Remove(handler);

    public static void RemoveOn(int msgID) => InstanceOrNull?.MessageDic.GetValueOrDefault(msgID)?.RemoveAll();

    /// <summary>
    /// Registers the handler of a reply and sends the request. With no manager it is called with null.
    /// </summary>
    public static bool NotifyMsg<T>(byte[]? bytes, int msgID, Action<T?>? handler) where T : class
    {
        if (InstanceOrNull is null)
        {
            handler?.Invoke(null);
            return false;
        }
        On<T>(msgID, handler);
        return SendMsg(bytes);
    }

    public static void ClearMsg() => InstanceOrNull?.DropRegistrations();

    /// <summary>Hands a decoded message to the handlers of its id.</summary>
    public void ConsumeMsg(PBMessage message)
    {
        if (!MessageDic.TryGetValue(message.msgID, out var handlers))
        {
            Log.Error($"消息未注册,msgID = {message.msgID}");
            return;
        }
        if (Runtime.Log.Enabled)
            Log.Info($"处理消息：msgID = {message.msgID}");
        handlers.Dispatch(message.pb);
    }

    private MessageHandler HandlersOf(int msgID, Type type)
    {
        if (!MessageDic.TryGetValue(msgID, out var handlers))
            MessageDic[msgID] = handlers = new MessageHandler(msgID, type);
        TypeDic.TryAdd(msgID, handlers.type);
        return handlers;
    }

    private void DropRegistrations()
    {
        MessageDic.Clear();
        TypeDic.Clear();
        net?.Clear();
    }
}
