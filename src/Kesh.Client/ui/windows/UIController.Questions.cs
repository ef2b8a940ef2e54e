// Questions that native code asks a view's script controller, and whose answers it uses.
public partial class UIController
{
    /// <summary>Calls a script method for its answer; without controller or method, or on failure, none.</summary>
    /// <param name="method">Keeps the method once found; one not found is looked for again next time.</param>
    protected T? AskScript<T>(ref ScriptMethod? method, string name, params object?[] args)
    {
        method ??= TryFindScriptMethod(name, args.Length);
        if (controller is null || method is null)
            return default;
        try
        {
            return method.Invoke(controller, args) is T answer ? answer : default;
        }
        catch (Exception exception)
        {
            Log.Error($"PanelLogic {SceneObject.Name} OnClose Erro {exception}");
            return default;
        }
    }

    /// <summary>A field of the script controller, when it holds a value of that type.</summary>
    protected T? ScriptField<T>(string name) where T : class =>
        controller is null || controllerType is null
            ? null
            : controllerType.Type.GetField(name, System.Reflection.BindingFlags.Instance
                | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
                ?.GetValue(controller) as T;
}
