namespace HotFix_Project;

/// <summary>Knows the scripts' managers, and passes the client's broadcasts on to them.</summary>
public static class ScriptSingletonManager
{
    private static readonly List<ISingleton> singletons = [];

    /// <summary>Enters a manager here, and with the client, which clears it on return to log-in.</summary>
    public static void Regist(ISingleton singleton)
    {
        singletons.Add(singleton);
        SingletonManager.Regist(singleton);
    }

    public static void Remove(ISingleton singleton)
    {
        singletons.Remove(singleton);
        SingletonManager.Remove(singleton);
    }

    /// <summary>Calls the method of this name on every manager that has one.</summary>
    public static void BroadcastSingleton(string methodName, object?[]? arguments)
    {
        foreach (var singleton in singletons.ToArray())
        {
            var method = GameApp.AppDomain?.ClassOf(singleton)?.GetMethod(methodName, arguments?.Length ?? 0);
            method?.Invoke(singleton, arguments);
        }
    }
}
