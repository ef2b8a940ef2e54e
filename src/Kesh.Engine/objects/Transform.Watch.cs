namespace Kesh.Engine;

public sealed partial class Transform
{
    private Action? moved;

    /// <summary>Raised by the first move since the world placement was last read. A handler must not read it.</summary>
    internal event Action? Moved
    {
        add
        {
            var had = moved is not null;
            moved += value;
            if (!had && moved is not null)
                CountWatchers(1);
        }
        remove
        {
            var had = moved is not null;
            moved -= value;
            if (had && moved is null)
                CountWatchers(-1);
        }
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

    internal void Notify()
    {
        // Below one that was notified since it was last read, all watchers were too.
        ref var world = ref slot.World;
        if (world.Notified)
            return;
        world.Notified = true;
        moved?.Invoke();
        foreach (var child in children)
        {
            if (child.Watchers > 0)
                child.Notify();
        }
    }
}
