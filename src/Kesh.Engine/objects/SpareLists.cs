namespace Kesh.Engine;

/// <summary>
/// The emptied lists of components, children and routines of what was destroyed, kept with the room that they grew
/// to, so that the figures, drops and plates that come and go in a fight are made without lists of their own.
/// </summary>
/// <remarks>
/// A destroyed object is left with a shared empty list, as empty as its own would have been. Its own is handed out
/// only from the next frame on, so that a walk over its components that outlives it in this frame sees none of a
/// newcomer's.
/// </remarks>
internal sealed class SpareLists
{
    // Enough for the objects of a crowd that comes and goes; a list that grew past the largest is let go.
    private const int MostKept = 2048;
    private const int LargestKept = 64;

    /// <summary>What a destroyed object holds in place of its components. Nothing ever adds to it.</summary>
    public static readonly List<Component> NoComponents = [];

    /// <summary>What a destroyed transform holds in place of its children. Nothing ever adds to it.</summary>
    public static readonly List<Transform> NoChildren = [];

    /// <summary>What a destroyed component holds in place of its routines. Nothing ever adds to it.</summary>
    public static readonly List<Routine> NoRoutines = [];

    private readonly Lock gate = new();
    private readonly Stack<List<Component>> components = [];
    private readonly Stack<List<Transform>> children = [];
    private readonly Stack<List<Routine>> routines = [];
    private readonly List<List<Component>> settlingComponents = [];
    private readonly List<List<Transform>> settlingChildren = [];
    private readonly List<List<Routine>> settlingRoutines = [];

    public List<Component> TakeComponents()
    {
        lock (gate)
            return components.TryPop(out var list) ? list : [];
    }

    public List<Transform> TakeChildren()
    {
        lock (gate)
            return children.TryPop(out var list) ? list : [];
    }

    public List<Routine> TakeRoutines()
    {
        lock (gate)
            return routines.TryPop(out var list) ? list : [];
    }

    /// <summary>Keeps a destroyed object's empty list, and gives back the one that it holds from now on.</summary>
    public List<Component> Keep(List<Component> list) => Keep(list, settlingComponents, NoComponents);

    public List<Transform> Keep(List<Transform> list) => Keep(list, settlingChildren, NoChildren);

    public List<Routine> Keep(List<Routine> list) => Keep(list, settlingRoutines, NoRoutines);

    /// <summary>Puts the lists of the objects destroyed in the last frame among those to hand out.</summary>
    public void Settle()
    {
        lock (gate)
        {
            Settle(settlingComponents, components);
            Settle(settlingChildren, children);
            Settle(settlingRoutines, routines);
        }
    }

    private List<T> Keep<T>(List<T> list, List<List<T>> settling, List<T> none)
    {
        if (list.Count > 0 || ReferenceEquals(list, none))
            return list;
        lock (gate)
        {
            // A game that is not stepped, as a tool's, settles nothing, and keeps no more than it would hand out.
            if (list.Capacity <= LargestKept && settling.Count < MostKept)
                settling.Add(list);
        }
        return none;
    }

    private static void Settle<T>(List<List<T>> settling, Stack<List<T>> kept)
    {
        foreach (var list in settling)
        {
            if (kept.Count < MostKept)
                kept.Push(list);
        }
        settling.Clear();
    }
}
