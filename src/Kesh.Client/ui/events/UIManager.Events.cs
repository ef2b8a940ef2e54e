using System.Reflection;

/// <summary>A listener's handler: a method of its own class, or else one of its script controller.</summary>
public readonly record struct MethodContainer(MethodInfo? methodInfo, ScriptMethod? iMethod);

public partial class UIManager
{
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly object BoxedTrue = true;
    private static readonly object BoxedFalse = false;
    private static readonly Stack<object?[]> SpareArguments = [];
    private static readonly Stack<object?[]> SparePairs = [];

    /// <summary>
    /// The method that a class has for an event, found once for each class: a class is asked again for every one of
    /// its objects that comes into being.
    /// </summary>
    private static readonly Dictionary<(Type Class, string Key), NativeHandler> NativeHandlers = [];

    private readonly Dictionary<string, List<Listener>> MsgSentry = [];

    // The lists that broadcasts walk, one for each broadcast that a listener raises while it hears another. The
    // bus's own, not the thread's: per-thread lists of the game's types would outlive the game.
    private readonly Stack<List<Listener>> spareAudiences = [];

    /// <summary>
    /// Has a component hear an event through its method of that name, or else its script controller's.
    /// </summary>
    /// <param name="paramsNum">How many parameters the script's method has; 0 for any number.</param>
    public static void AddMsgSentry(string key, Component listener, int paramsNum = 0)
    {
        if (InstanceOrNull is not { } manager)
            return;
        var listeners = manager.MsgSentry.Branch(key);
        if (IndexOf(listeners, listener) >= 0)
            return;
        if (FindHandler(key, listener, paramsNum) is { } handler)
            listeners.Add(new Listener(listener, handler));
    }

    /// <summary>
    /// Calls every listener of an event, the newest first. One that fails is logged and stops no other.
    /// </summary>
    public static void BroadcastMsgSentry(string key, params object?[]? msg)
    {
        if (InstanceOrNull is not { } manager || manager.MsgSentry.GetValueOrDefault(key) is not { } listeners)
            return;
        listeners.RemoveAll(each => !each.IsListening);

        // Handlers come and go during the walk.
        var audience = manager.spareAudiences.TryPop(out var spare) ? spare : [];
        audience.AddRange(listeners);
        try
        {
            for (var i = audience.Count - 1; i >= 0; i--)
                audience[i].Hear(key, msg ?? []);
        }
        finally
        {
            audience.Clear();
            manager.spareAudiences.Push(audience);
        }
    }

    /// <summary>
    /// Calls every listener with a yes or no, as the other form does, without a new array and a box for each event.
    /// </summary>
    public static void BroadcastMsgSentry(string key, bool flag) =>
        BroadcastMsgSentry(key, flag ? BoxedTrue : BoxedFalse);

    /// <summary>
    /// Calls every listener with one argument, as the other form does, without a new array for each event: every
    /// change of a creature's health raises one with the creature.
    /// </summary>
    public static void BroadcastMsgSentry(string key, object? argument) =>
        BroadcastInSpare(key, SpareArguments, 1, argument, null);

    /// <summary>
    /// Calls every listener with two arguments, as the other form does, without a new array for each event: every
    /// change of a creature's fight status raises one with its id.
    /// </summary>
    public static void BroadcastMsgSentry(string key, object? first, object? second) =>
        BroadcastInSpare(key, SparePairs, 2, first, second);

    // An array apiece for the events that listeners raise while they hear one.
    private static void BroadcastInSpare(
        string key, Stack<object?[]> spares, int length, object? first, object? second)
    {
        var arguments = spares.TryPop(out var spare) ? spare : new object?[length];
        arguments[0] = first;
        if (length > 1)
            arguments[1] = second;
        try
        {
            BroadcastMsgSentry(key, arguments);
        }
        finally
        {
            Array.Clear(arguments);
            spares.Push(arguments);
        }
    }

    public static void RemoveMsgSentry(string key, Component listener)
    {
        if (InstanceOrNull?.MsgSentry.GetValueOrDefault(key) is not { } listeners)
            return;
        if (IndexOf(listeners, listener) is >= 0 and var index)
            listeners[index].Leave();
        listeners.RemoveAll(each => !each.IsListening);
    }

    private static int IndexOf(List<Listener> listeners, Component listener)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].Component == listener)
                return i;
        }
        return -1;
    }

    private static MethodContainer? FindHandler(string key, Component listener, int paramsNum)
    {
        var type = listener.GetType();
        if (!NativeHandlers.TryGetValue((type, key), out var native))
            NativeHandlers[(type, key)] = native = FindNative(type, key);
        if (native.Found)
            return native.Method is { } only ? new MethodContainer(only, null) : null;
        return (listener as ScriptView)?.AddCastMsgSentry(key, listener, paramsNum) is { } scripted
            ? new MethodContainer(null, scripted)
            : null;
    }

    /// <summary>The method of the key's name in the nearest of the class and its bases that has any.</summary>
    private static NativeHandler FindNative(Type type, string key)
    {
        foreach (var each in type.SelfAndBases())
        {
            var overloads = each.GetMember(key, MemberTypes.Method, DeclaredMethods);
            if (overloads.Length > 0)
                return new NativeHandler(true, overloads is [MethodInfo only] ? only : null);
        }
        return default;
    }

    /// <param name="Found">Whether the class has a method of the name at all.</param>
    /// <param name="Method">The method, unless there are several of the name, which gives none.</param>
    private readonly record struct NativeHandler(bool Found, MethodInfo? Method);

    private sealed class Listener(Component component, MethodContainer handler)
    {
        private bool hasLeft;

        public Component Component => component;

        public bool IsListening => !hasLeft && component.Exists();

        public void Leave() => hasLeft = true;

        public void Hear(string key, object?[] arguments)
        {
            if (!IsListening)
                return;
            try
            {
                if (handler.iMethod is { } scripted)
                    ((ScriptView)component).BroadCastMsgSentry(scripted, arguments);
                else
                    handler.methodInfo?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{key} of {component}");
            }
        }
    }
}
