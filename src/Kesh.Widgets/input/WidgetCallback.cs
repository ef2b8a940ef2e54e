using System.Reflection;

namespace Kesh.Widgets;

/// <summary>A call that a control makes: to a method that a template names, or to a handler that code adds.</summary>
/// <remarks>
/// A named method's parameters for objects and components are filled from <see cref="Arguments"/> in turn, and then
/// from the control's own object. Any other parameter takes the control's value, or, where that does not fit, its
/// default: a close named by a cross then closes as a call in code with no arguments does.
/// </remarks>
[Stored]
public sealed class WidgetCallback
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private (Component Receiver, MethodInfo Method)? bound;

    /// <summary>The object that has a component with the method.</summary>
    [Stored] public SceneObject? Target { get; init; }

    [Stored] public string Method { get; init; } = "";

    [Stored] public SceneObject?[] Arguments { get; init; } = [];

    /// <summary>Whether it leaves its list when it is called.</summary>
    [Stored] public bool Once { get; init; }

    internal Action? Handler { get; init; }

    internal void Call(Component sender, object? value)
    {
        try
        {
            Handler?.Invoke();
            if (Target.Exists() && (bound ??= Bind(Target)) is var (receiver, method) && receiver.Exists())
                method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, Fill(method, sender, value), null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A callback of {sender}");
        }
    }

    private (Component, MethodInfo) Bind(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            var methods = component.GetType().SelfAndBases().SelectMany(type => type.GetMethods(Declared));
            if (methods.FirstOrDefault(method => method.Name == Method) is { } match)
                return (component, match);
        }
        throw new InvalidOperationException($"No component of '{target.Path}' has a method {Method}.");
    }

    private object?[] Fill(MethodInfo method, Component sender, object? value)
    {
        var used = 0;
        return [.. method.GetParameters().Select(ArgumentFor)];

        object? ArgumentFor(ParameterInfo parameter)
        {
            var type = parameter.ParameterType;
            if (!type.IsAssignableTo(typeof(EngineObject)))
                return type.IsInstanceOfType(value) ? value : parameter.HasDefaultValue ? parameter.DefaultValue : null;
            var source = used < Arguments.Length ? Arguments[used++] : sender.SceneObject;
            return type == typeof(SceneObject) ? source : source?.GetComponent(type);
        }
    }
}

/// <summary>What code does with a control's list of callbacks.</summary>
public static class WidgetCallbacks
{
    extension(List<WidgetCallback> callbacks)
    {
        /// <summary>Adds a handler, unless it is already there.</summary>
        public void Add(Action handler, bool once = false)
        {
            if (!callbacks.Exists(callback => callback.Handler == handler))
                callbacks.Add(new WidgetCallback { Handler = handler, Once = once });
        }

        /// <summary>Makes this the only callback.</summary>
        public void Set(Action handler, bool once = false)
        {
            callbacks.Clear();
            callbacks.Add(handler, once);
        }

        public void Remove(Action handler) => callbacks.RemoveAll(callback => callback.Handler == handler);

        /// <summary>Makes the calls that are on the list now. One that fails is logged and stops no other.</summary>
        public void Raise(Component sender, object? value = null)
        {
            using var due = ScratchList<WidgetCallback>.Borrow();
            due.Items.AddRange(callbacks);
            callbacks.RemoveAll(static callback => callback.Once);
            foreach (var callback in due.Items)
                callback.Call(sender, value);
        }
    }
}
