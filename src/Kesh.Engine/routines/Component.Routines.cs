using System.Collections;

namespace Kesh.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the first step at once and the rest as <see cref="Wait"/> describes.</summary>
    /// <remarks>The routine ends with this component, or when its object is deactivated.</remarks>
    public Routine StartRoutine(IEnumerator steps) => Start(new Routine(this, steps, name: null));

    /// <summary>Starts a routine that its caller lets go of: it can be stopped by its steps, but has no handle.</summary>
    /// <remarks>An unheld routine that has ended serves a later start, so one that starts often makes no garbage.</remarks>
    public void RunRoutine(IEnumerator steps) => Start(Runtime.Routines.Unheld(this, steps, name: null));

    /// <summary>Starts a routine as <see cref="RunRoutine(IEnumerator)"/> does, with a handle on this run alone.</summary>
    /// <remarks>For a routine started often and stopped by its holder, which would otherwise make a wrapper a start.</remarks>
    public void RunRoutine(IEnumerator steps, out RoutineHandle handle)
    {
        var routine = Runtime.Routines.Unheld(this, steps, name: null);
        handle = new RoutineHandle(routine);
        Start(routine);
    }

    /// <summary>Starts the method of this name, so that it can be stopped by name.</summary>
    public Routine StartRoutine(string method, object? argument = null) =>
        NamedMethod.Find(GetType(), method, argument)?.Call(this, argument) is IEnumerator steps
            ? Start(new Routine(this, steps, method))
            : throw new InvalidOperationException($"{this} has no routine named {method}.");

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator steps)
    {
        // Loops rather than a search with a callback: runs stop their routine by its steps each time they begin.
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Steps == steps)
                routines[i].Stop();
        }
    }

    /// <summary>Stops the routines that were started under this name.</summary>
    public void StopRoutine(string method)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Name == method)
                routines[i].Stop();
        }
    }

    /// <summary>Stops this component's routines. Its timed calls go on.</summary>
    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls a method by name after a delay, also when the object is inactive by then.</summary>
    public void CallLater(string method, float seconds) => Runtime.TimedCalls.Add(this, method, seconds, interval: 0);

    public void CallRepeating(string method, float firstAfter, float interval) =>
        Runtime.TimedCalls.Add(this, method, firstAfter, interval);

    /// <summary>Whether a timed call of this method, or with no name of any method, is waiting.</summary>
    public bool IsCallPending(string? method = null) => Runtime.TimedCalls.IsPending(this, method);

    /// <summary>Cancels the timed calls of this method, or with no name all of them.</summary>
    public void CancelCalls(string? method = null) => Runtime.TimedCalls.Cancel(this, method);

    /// <summary>Calls the method of this name on this component alone, and tells whether there is one.</summary>
    public bool SendMessageToSelf(string method, object? argument = null)
    {
        if (NamedMethod.Find(GetType(), method, argument) is not { } receiver)
            return false;
        try
        {
            if (receiver.Call(this, argument) is IEnumerator steps)
                Start(Runtime.Routines.Unheld(this, steps, method));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
        return true;
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Has room for this many routines of its own at once, for a component that runs a crowd of them.</summary>
    protected void MakeRoomForRoutines(int count) =>
        (routines ??= Runtime.Graph.Spares.TakeRoutines()).EnsureCapacity(count);

    // Stopped as the component goes, and so empty: its room serves the components made from the next frame on.
    private void LetGoOfRoutines()
    {
        StopAllRoutines();
        if (routines is not null)
            routines = Runtime.Graph.Spares.Keep(routines);
    }

    private Routine Start(Routine routine)
    {
        if (IsDying || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= Runtime.Graph.Spares.TakeRoutines()).Add(routine);
        Runtime.Routines.Start(routine);
        return routine;
    }
}
