/// <summary>Passes named calls on to the components that registered for them.</summary>
public sealed class MonoMsgObserver
{
    private readonly Dictionary<string, List<Component>> listeners = [];

    public void Regist(Component listener, string methodName) => listeners.Branch(methodName).Add(listener);

    public void Clear() => listeners.Clear();

    /// <summary>
    /// Sends the message to each listener's object, the last registered first, and forgets the destroyed.
    /// </summary>
    public void Emit(string methodName, object? parameter = null)
    {
        if (!listeners.TryGetValue(methodName, out var registered))
            return;
        foreach (var listener in registered.AsEnumerable().Reverse().ToList())
            listener.OrNull()?.SceneObject.SendMessage(methodName, parameter);
        registered.RemoveAll(listener => !listener.Exists());
    }
}
