/// <summary>Tells the script domain what it must know of the game, once the scripts are loaded.</summary>
public static class ScriptRuntimeInit
{
    /// <remarks>
    /// Scripts are managed code, so they can be routines and components, compute with vectors and hand over
    /// callbacks of any shape without being registered for it. Only singletons go through a wrapper.
    /// </remarks>
    public static void InitializeScriptRuntime() =>
        (GameApp.AppDomain ?? throw new InvalidOperationException("There is no script domain yet."))
        .RegisterAdaptor(new ISingletonAdapter());
}
