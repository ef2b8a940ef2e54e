namespace Kesh.Engine;

public sealed partial class SceneObject
{
    /// <summary>Calls the method of this name on every component that has one, enabled or not.</summary>
    /// <remarks>An inactive object hears nothing. A receiver without parameters ignores the argument.</remarks>
    /// <returns>Whether anybody received it.</returns>
    public bool SendMessage(string method, object? argument = null, bool requireReceiver = false)
    {
        using var receivers = ScratchList<Component>.Borrow();
        receivers.Items.AddRange(components);
        return Deliver(receivers.Items, method, argument, requireReceiver);
    }

    /// <summary>Sends a message to this object and to every active object below it.</summary>
    public bool BroadcastMessage(string method, object? argument = null, bool requireReceiver = false)
    {
        using var receivers = ScratchList<Component>.Borrow();
        CollectComponentsInChildren(receivers.Items);
        return Deliver(receivers.Items, method, argument, requireReceiver);
    }

    private bool Deliver(List<Component> receivers, string method, object? argument, bool requireReceiver)
    {
        var received = false;
        if (ActiveInHierarchy)
        {
            foreach (var receiver in receivers)
                received |= receiver.Exists() && receiver.SendMessageToSelf(method, argument);
        }
        if (requireReceiver && !received)
            Log.Error($"The message {method} found no receiver on '{Path}'.");
        return received;
    }
}
