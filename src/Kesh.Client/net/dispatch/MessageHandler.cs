namespace trv.core;

/// <summary>One registered handler.</summary>
/// <param name="handler">The callback as it was given, by which the entry is found again.</param>
/// <param name="action">Calls it with a message.</param>
/// <param name="notify">Whether the entry goes after its first successful call.</param>
public sealed record ActionType(Delegate handler, Action<object> action, bool notify = false)
{
    public bool Calls(Delegate other) => handler.Target == other.Target && handler.Method == other.Method;
}

/// <summary>The handlers of one message id. It belongs to the main thread.</summary>
public sealed class MessageHandler(int msgID, Type type)
{
    // Replaced, never changed, so that a handler can register or remove others while it runs.
    private ActionType[] callbackList = [];

    /// <summary>The class that the id's bodies are decoded as.</summary>
    public Type type { get; } = type;

    public void Add(ActionType entry)
    {
        if (!Array.Exists(callbackList, each => each.Calls(entry.handler)))
            callbackList = [.. callbackList, entry];
    }

    public void Remove(Delegate handler) => callbackList = Array.FindAll(callbackList, each => !each.Calls(handler));

    public void RemoveAll() => callbackList = [];

    /// <summary>Calls the handlers, the last registered first. One that fails does not stop the rest.</summary>
    public void Dispatch(object message)
    {
        var entries = callbackList;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries == callbackList || callbackList.Contains(entries[i]))
                Call(entries[i], message);
        }
    }

    private void Call(ActionType entry, object message)
    {
        try
        {
            entry.action(message);
            if (entry.notify)
                Remove(entry.handler);
        }
        catch (Exception exception)
        {
            Log.Error($"处理消息ID={msgID} 出现异常，详细信息：{exception}");
        }
    }
}
