public delegate void BroadcastScriptSingletonDLG(string methodName, object? parameter);

/// <summary>The registry through which all managers are cleared, or called by method name, at once.</summary>
public static class SingletonManager
{
    /// <summary>The managers by the full name of their class, in the order they registered.</summary>
    public static readonly OrderedDictionary<string, ISingleton?> ALLSINGLETON = [];

    /// <summary>The component managers that the last broadcast went to.</summary>
    public static readonly List<Component> COMPONENTS = [];

    /// <summary>Passes broadcasts on to the scripts' singletons, once the scripts are loaded.</summary>
    public static BroadcastScriptSingletonDLG? onBroadcastScriptSingleton;

    /// <summary>Enters a manager, and clears the one of the same class that it replaces.</summary>
    public static void Regist(ISingleton singleton)
    {
        singleton = GameApp.AppDomain?.Adapt(singleton) ?? singleton;
        var key = KeyOf(singleton);
        if (ALLSINGLETON.GetValueOrDefault(key) is { } older && older != singleton)
            older.Clear();
        ALLSINGLETON[key] = singleton;
    }

    public static void Remove(ISingleton singleton) => ALLSINGLETON.Remove(KeyOf(singleton));

    /// <summary>Clears every manager. One that fails must not leave the others with the old account's state.</summary>
    public static void Clear()
    {
        foreach (var singleton in ALLSINGLETON.Values.OfType<ISingleton>().ToList())
        {
            try
            {
                singleton.Clear();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Clearing {KeyOf(singleton)}");
            }
        }
        CheckNull();
    }

    public static void CheckNull()
    {
        foreach (var (key, _) in ALLSINGLETON.Where(entry => entry.Value is null).ToList())
            ALLSINGLETON.Remove(key);
    }

    public static void BroadcastSingleton(string methodName, object? parameter = null, bool requireReceiver = false)
    {
        BroadcastComponentSingleton(methodName, parameter, requireReceiver);
        BroadcastScriptSingleton(methodName, parameter);
    }

    /// <summary>
    /// Sends a message to each component manager's object: managers that share one hear it once for each.
    /// </summary>
    public static void BroadcastComponentSingleton(
        string methodName, object? parameter = null, bool requireReceiver = false)
    {
        CheckNull();
        COMPONENTS.Clear();
        COMPONENTS.AddRange(ALLSINGLETON.Values.OfType<Component>().Where(Existence.Exists));
        foreach (var component in COMPONENTS.ToArray())
            component.OrNull()?.SceneObject.SendMessage(methodName, parameter, requireReceiver);
    }

    public static void BroadcastScriptSingleton(string methodName, object? parameter = null)
    {
        CheckNull();
        onBroadcastScriptSingleton?.Invoke(methodName, parameter);
    }

    private static string KeyOf(ISingleton singleton) =>
        ((singleton as IScriptWrapper)?.Instance ?? singleton).GetType().FullName!;
}
