namespace Kesh.Engine;

public abstract partial class Component
{
    /// <summary>A collider began to touch a trigger; one of the two is on this object, and this is the other.</summary>
    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in each further fixed step for as long as the two touch.</summary>
    public virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two moved apart. Nothing is reported when one of them is disabled or destroyed instead.</summary>
    public virtual void OnTriggerExit(Collider other) { }
}

/// <summary>
/// Finds, after each fixed step, which colliders are in which triggers, and tells the objects of both.
/// </summary>
internal sealed class TriggerWatch(PhysicsWorld world, Roster<Collider> triggers)
{
    // The visits of a crowded fight at once: a set that grew at a crowd larger than any before made garbage mid-play.
    private const int CrowdOfVisits = 512;

    private HashSet<Visit> before = new(CrowdOfVisits);
    private HashSet<Visit> now = new(CrowdOfVisits);

    public void Step()
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (var trigger in triggers)
            FindVisitors(trigger);

        foreach (var visit in before)
        {
            if (!now.Contains(visit))
                visit.Report(static (listener, other) => listener.OnTriggerExit(other));
        }
        foreach (var visit in now)
        {
            if (before.Contains(visit))
                visit.Report(static (listener, other) => listener.OnTriggerStay(other));
            else
                visit.Report(static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private void FindVisitors(Collider trigger)
    {
        if (trigger.IsEmpty)
            return;
        foreach (var other in world.Near(trigger.Bounds, Layers.Everything))
        {
            if (!other.IsTrigger && other.SceneObject != trigger.SceneObject && other.Visits(trigger))
                now.Add(new Visit(trigger, other));
        }
    }

    private readonly record struct Visit(Collider Trigger, Collider Visitor)
    {
        public void Report(Action<Component, Collider> hook)
        {
            if (!Trigger.IsActiveAndEnabled || !Visitor.IsActiveAndEnabled)
                return;
            Tell(Trigger.SceneObject, Visitor, hook);
            Tell(Visitor.SceneObject, Trigger, hook);
        }

        private static void Tell(SceneObject owner, Collider other, Action<Component, Collider> hook)
        {
            for (var i = 0; i < owner.Components.Count && other.Exists(); i++)
            {
                var listener = owner.Components[i];
                try
                {
                    hook(listener, other);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, listener.ToString());
                }
            }
        }
    }
}
