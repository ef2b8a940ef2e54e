using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>One running game: its services and its frame loop. A host makes one and steps it.</summary>
/// <remarks>
/// The engine's static classes (<see cref="Clock"/>, <see cref="Log"/>, <see cref="Scenes"/>...) hold no state. They
/// reach <see cref="Current"/>, which follows the flow of execution into threads and callbacks, so several runtimes
/// can share a process.
/// </remarks>
public sealed class Runtime : IDisposable
{
    private const int SlotsAddedAtOnce = 16;

    private static readonly AsyncLocal<Runtime?> current = new();
    private static readonly Lock slotLock = new();
    private static readonly ConditionalWeakTable<Type, StrongBox<int>> slots = new();
    private static int slotCount;

    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Stack<IDisposable> disposables = new();
    private readonly Lock serviceLock = new();
    private object?[] services = [];
    private bool disposed;

    /// <summary>Makes a runtime and makes it the current one.</summary>
    public Runtime(IHostClock clock)
    {
        current.Value = this;
        Time = new FrameTime(clock);
        Log = new LogHub();
        Graph = new SceneGraph();
        LifeCycle = new LifeCycle(Time);
        Routines = new RoutineScheduler();
        TimedCalls = new TimedCalls(Time);
    }

    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No host is running.");

    internal static Runtime? CurrentOrNull => current.Value;

    /// <summary>Raised when memory runs low, after the components have been told.</summary>
    public event Action? LowMemory;

    public LogHub Log { get; }

    /// <summary>Whether the game asked to end. The host stops stepping and disposes the runtime.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised with each transform of this game that took another parent, once it has.</summary>
    public event Action<Transform>? Reparented
    {
        add => Graph.Reparented += value;
        remove => Graph.Reparented -= value;
    }

    internal FrameTime Time { get; }
    internal SceneGraph Graph { get; }
    internal LifeCycle LifeCycle { get; }
    internal RoutineScheduler Routines { get; }
    internal TimedCalls TimedCalls { get; }

    /// <summary>Makes this the current runtime, for a caller that drives several in turn.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
    }

    /// <summary>The runtime's one <typeparamref name="T"/>, made on first use and disposed with the runtime.</summary>
    public T Service<T>() where T : class, new()
    {
        if (Provided<T>() is { } service)
            return service;
        lock (serviceLock)
            return Provided<T>() ?? Provide(new T());
    }

    /// <summary>The <typeparamref name="T"/> that the host provided, if it did.</summary>
    public T? Provided<T>() where T : class
    {
        var index = Slot<T>.Index;
        var known = Volatile.Read(ref services);
        return index < known.Length ? (T?)known[index] : null;
    }

    /// <summary>Hands the runtime a service, which it then owns.</summary>
    public T Provide<T>(T service) where T : class
    {
        var index = Slot<T>.Index;
        lock (serviceLock)
        {
            // Readers take the array without the lock, so a grown one is filled before it is shared.
            var grown = services;
            if (index >= grown.Length)
                Array.Resize(ref grown, index + SlotsAddedAtOnce);
            grown[index] = service;
            Volatile.Write(ref services, grown);
            if (service is IDisposable disposable)
                disposables.Push(disposable);
        }
        return service;
    }

    /// <summary>Runs <paramref name="work"/> in the given phase of every frame from now on.</summary>
    public void Schedule(FramePhase phase, Action work) => phases[(int)phase].Add(work);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Graph.Spares.Settle();
        Time.BeginFrame();
        Run(FramePhase.Input);
        Run(FramePhase.Loading);
        while (Time.TakeFixedStep())
        {
            LifeCycle.RunFixedStep();
            Run(FramePhase.Physics);
            Routines.ResumeAfterFixedStep();
        }
        LifeCycle.RunFrame();
        TimedCalls.RunDue();
        Routines.ResumeDue();
        Run(FramePhase.Tweens);
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        LifeCycle.RunLateFrame();
        Run(FramePhase.Cameras);
        Run(FramePhase.Effects);
        Run(FramePhase.Interface);
        Run(FramePhase.Audio);
        LifeCycle.DestroyDue();
        Run(FramePhase.Render);
        Routines.ResumeAtFrameEnd();
        LifeCycle.DestroyDue();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the application went to the background or came back.</summary>
    public void NotifyPause(bool paused) => Notify(component => component.OnPause(paused));

    public void NotifyLowMemory()
    {
        Notify(component => component.OnLowMemory());
        LowMemory?.Invoke();
    }

    /// <summary>Runs the quit hooks, destroys every object and disposes the services, newest first.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Notify(component => component.OnQuit());
        foreach (var root in Graph.Roots.ToArray())
            root.SceneObject.DestroyNow();
        while (disposables.TryPop(out var service))
            service.Dispose();
    }

    private void Notify(Action<Component> hook)
    {
        MakeCurrent();
        var components = Graph.Roots.SelectMany(root => root.GetComponentsInChildren<Component>()).ToList();
        foreach (var component in components.Where(component => component.Exists()))
            component.Guard(hook);
    }

    private void Run(FramePhase phase)
    {
        // Work may schedule more work, as when it is the first to use a service.
        var work = phases[(int)phase];
        for (var i = 0; i < work.Count; i++)
        {
            try
            {
                work[i]();
            }
            catch (Exception exception)
            {
                Engine.Log.Exception(exception);
            }
        }
    }

    // The one number of a type, handed out under a lock; the table holds types weakly, so that a load context
    // that made them can still be unloaded.
    private static int NumberOf(Type type)
    {
        lock (slotLock)
        {
            if (!slots.TryGetValue(type, out var number))
                slots.Add(type, number = new StrongBox<int>(slotCount++));
            return number.Value;
        }
    }

    /// <summary>The place of a type of service in every runtime's array.</summary>
    /// <remarks>
    /// Numbered explicitly on first use rather than by a type initializer: a field that still reads zero means
    /// "not yet numbered", never the first slot, whichever thread reads it.
    /// </remarks>
    private static class Slot<T>
    {
        private static int numberAndOne;

        public static int Index
        {
            get
            {
                var known = Volatile.Read(ref numberAndOne);
                if (known > 0)
                    return known - 1;
                var number = NumberOf(typeof(T));
                Volatile.Write(ref numberAndOne, number + 1);
                return number;
            }
        }
    }
}
