namespace Kesh.Engine;

public sealed partial class Transform
{
    private Action? moved;

    // Colliders hear a move through their object, so that each needs no handler of its own.
    private int watchingColliders;

    // The one collider that watches, as a figure's body has, told of a move without a look at every component; null
    // while there are none, or more than one.
    private Collider? soleCollider;

    /// <summary>Raised by the first move since the world placement was last read. A handler must not read it.</summary>
    internal event Action? Moved
    {
        add
        {
            var had = IsWatched;
            moved += value;
            if (!had && IsWatched)
                CountWatchers(1);
        }
        remove
        {
            var had = IsWatched;
            moved -= value;
            if (had && !IsWatched)
                CountWatchers(-1);
        }
    }

    private bool IsWatched => moved is not null || watchingColliders > 0;

    /// <summary>
    /// Has a collider of the object hear the first move since the world placement was last read, as a handler of
    /// <see cref="Moved"/> would, or stop.
    /// </summary>
    internal void WatchForCollider(Collider collider, bool watch)
    {
        var had = IsWatched;
        watchingColliders += watch ? 1 : -1;
        soleCollider = watch && watchingColliders == 1 ? collider : null;
        if (had != IsWatched)
            CountWatchers(had ? -1 : 1);
    }

    // How many transforms from here down have a handler for Moved: a move looks for no others.
    // A destroyed transform without rows has none, and hears no move.
    private int Watchers
    {
        get => slot.IsNone ? 0 : slot.Row.Watchers;
        set
        {
            if (!slot.IsNone)
                slot.Row.Watchers = value;
        }
    }

    private void CountWatchers(int change)
    {
        // A new watcher hears the next move whatever was read before, so that it misses none.
        for (var above = this; above is not null; above = above.Parent)
        {
            above.Watchers += change;
            if (change > 0 && !above.slot.IsNone)
                above.slot.World.Notified = false;
        }
    }

    // A collider out of the world marks nothing, so all of them can be told.
    private void TellColliders()
    {
        if (soleCollider is { } sole)
        {
            sole.HearMove();
            return;
        }
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as Collider)?.HearMove();
    }

    internal void Notify()
    {
        // Below one that was notified since it was last read, all watchers were too.
        ref var world = ref slot.World;
        if (world.Notified)
            return;
        world.Notified = true;
        moved?.Invoke();
        if (watchingColliders > 0)
            TellColliders();

        // The count takes in this one's own watch: only a larger one has the children read.
        if (Watchers <= (IsWatched ? 1 : 0))
            return;
        foreach (var child in children)
        {
            if (child.Watchers > 0)
                child.Notify();
        }
    }
}
