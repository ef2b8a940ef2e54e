/*
 * Components enter and leave through Add and Remove as Component.Refresh turns them live or not.
 * One that has not had its first frame waits in a queue, which each of the three per-frame passes
 * empties before it calls its own hook. From then on it sits in the roster of each hook that its
 * class overrides. Destructions wait apart, ordered by due time, until DestroyDue.
 */
using System.Runtime.CompilerServices;

namespace Kesh.Engine;

/// <summary>Runs the per-frame hooks of the enabled components, and the destructions that were put off.</summary>
internal sealed class LifeCycle(FrameTime time)
{
    private readonly Queue<Component> newcomers = new();
    /// <summary>
    /// The order number breaks ties, since the queue alone keeps no order among equal times.
    /// </summary>
    private readonly PriorityQueue<EngineObject, (double Time, long Order)> doomed = new();
    private readonly Hook fixedStep = new(nameof(Component.OnFixedStep), component => component.OnFixedStep());
    private readonly Hook frame = new(nameof(Component.OnFrame), component => component.OnFrame());
    private readonly Hook lateFrame = new(nameof(Component.OnLateFrame), component => component.OnLateFrame());
    private long doomedCount;

    public void Add(Component component)
    {
        if (!component.HadFirstFrame)
        {
            newcomers.Enqueue(component);
            return;
        }
        fixedStep.Add(component);
        frame.Add(component);
        lateFrame.Add(component);
    }

    public void Remove(Component component)
    {
        // A waiting newcomer stays queued; Run drops it if it is still inactive by then.
        fixedStep.Remove(component);
        frame.Remove(component);
        lateFrame.Remove(component);
    }

    public void RunFixedStep() => Run(fixedStep);

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    public void DestroyLater(EngineObject thing, float seconds) =>
        doomed.Enqueue(thing, (time.Scaled + seconds, doomedCount++));

    public void DestroyDue()
    {
        while (doomed.TryPeek(out _, out var due) && time.HasReached(due.Time))
            doomed.Dequeue().DestroyNow();
    }

    private void Run(Hook hook)
    {
        while (newcomers.TryDequeue(out var component))
        {
            // Enabled, disabled and enabled again before a pass, a component is queued twice; the
            // flag drops the second entry.
            if (component.HadFirstFrame || !component.IsActiveAndEnabled)
                continue;
            // Must be set before Add, which would otherwise queue the component again. Joining the
            // rosters before the hook lets a hook that disables its component take it out again.
            component.HadFirstFrame = true;
            Add(component);
            component.Guard(static self => self.OnFirstFrame());
        }
        hook.Run();
    }

    /// <summary>One per-frame hook and the components whose classes override it.</summary>
    private sealed class Hook(string name, Action<Component> call)
    {
        private readonly ConditionalWeakTable<Type, object> overriding = [];
        private readonly Roster<Component> members = [];

        public void Add(Component component)
        {
            if ((bool)overriding.GetOrAdd(component.GetType(), static (type, name) => Overrides(type, name), name))
                members.Add(component);
        }

        public void Remove(Component component) => members.Remove(component);

        public void Run()
        {
            foreach (var component in members)
                component.Guard(call);
        }

        private static bool Overrides(Type type, string name) =>
            type.GetMethod(name, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }
}
