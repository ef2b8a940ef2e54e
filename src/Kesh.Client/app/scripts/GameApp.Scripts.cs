// The root's side of the hot-update scripts.
public partial class GameApp
{
    public const string ScriptNamespace = "HotFix_Project";
    public const string ScriptAssemblyName = $"{ScriptNamespace}.dll";

    private const string ScriptEntryClass = $"{ScriptNamespace}.Main";
    private const string ScriptEntryMethod = "Start";
    private const string ScriptSingletonsClass = $"{ScriptNamespace}.ScriptSingletonManager";

    /// <summary>Holds the script assembly. It is null for the first seconds of start-up.</summary>
    public static ScriptDomain? AppDomain;

    private ScriptMethod? broadcastSingletonMethod;
    private bool scriptsStarted;

    /// <summary>Whether the scripts' load is over, even if it brought none.</summary>
    public bool hotFixLoaded { get; set; }

    /// <summary>Passes singleton broadcasts on to the scripts from now on, and runs their entry point, once.</summary>
    public void RegistBroadcastSingleton()
    {
        SingletonManager.onBroadcastScriptSingleton = BroadcastToScripts;
        if (scriptsStarted || AppDomain?.LoadedTypes.ContainsKey(ScriptEntryClass) != true)
            return;
        scriptsStarted = true;
        AppDomain.InvokeStatic(ScriptEntryClass, ScriptEntryMethod);
    }

    private void BroadcastToScripts(string methodName, object? parameter)
    {
        try
        {
            broadcastSingletonMethod ??=
                AppDomain!.LoadedTypes[ScriptSingletonsClass].GetMethod("BroadcastSingleton", 2);
            broadcastSingletonMethod?.Invoke(null, [methodName, parameter is null ? null : new[] { parameter }]);
        }
        catch (Exception exception)
        {
            Log.Warning(exception);
        }
    }
}
