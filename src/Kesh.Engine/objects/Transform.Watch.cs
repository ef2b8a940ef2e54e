namespace Kesh.Engine;

public sealed partial class Transform
{
    private Action? moved;


    // Whether Moved was raised since the world placement was last read. Below one that was, all watchers were too.
    private bool notified = true;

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
    private ref int Watchers => ref slot.Row.Watchers;

    private void CountWatchers(int change)
    {
        // A new watcher hears the next move whatever was read before, so that it misses none.
        for (var above = this; above is not null; above = above.Parent)
        {
            above.Watchers += change;
            if (change > 0)
                above.notified = false;
        }
    }

    private void Notify()
    {
        if (notified)
            return;
        notified = true;
        moved?.Invoke();
        foreach (var child in children)
        {
            if (child.Watchers > 0)
                child.Notify();
        }
    }
}
