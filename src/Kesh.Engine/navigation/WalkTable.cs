namespace Kesh.Engine;

/// <summary>What an agent's walk reads and writes each frame, kept where the walk finds it without the agent.</summary>
internal struct WalkState
{
    public NavMap? Map;
    public SceneGraph? Graph;

    // Where the transform's rows lie, so that the walk reads and moves them without the object or the transform.
    public PlacementSlot Body;
    public Vector3? Footing;
    public Vector3 BodyPosition;
    public Vector3 Velocity;

    // The corner of the route that it is heading for, with the length of the route after it and the last corner's
    // index, copied whenever the route or the corner changes.
    public Vector3 Corner;
    public float After;
    public int NextCorner;
    public int LastCorner;
    public bool HasRoute;

    public bool IsStopped;
    public float Pace;
    public float Speed;
    public float Acceleration;
    public float AngularSpeed;
    public float StoppingDistance;

    public WalkState() => (Speed, Acceleration, AngularSpeed) = (3.5f, 40, 720);

    // While the object is a root that nothing watches, as a figure's is, its own row is where it stands in the world.
    public readonly bool IsPlainRoot => Graph is not null && Transform.IsPlainRootAt(Body);

    // For a walk, which has caught up with teleports already.
    public readonly float RemainingFrom(Vector3 point) => (Corner - point).Flat.Length() + After;

    public void Aim(NavRoute route, int corner)
    {
        NextCorner = corner;
        Corner = route.Corners[corner];
        After = route.LengthFrom(corner);
        LastCorner = route.Corners.Count - 1;
    }
}

/// <summary>
/// The agents that have somewhere to go, in the order in which they walk, with the state of each side by side: a
/// crowd's walk reads one run of memory rather than each agent's objects. An agent's state lives here while it walks,
/// and in the agent while it does not.
/// </summary>
/// <remarks>
/// An agent added again goes to the end; one added while the table walks waits for the next walk, and one removed
/// then is skipped. Gaps close only between walks, keeping the order.
/// </remarks>
internal sealed class WalkTable
{
    private Row[] rows = new Row[16];
    private int used;
    private int walks;

    public int Count { get; private set; }

    /// <summary>The state of the agent at a row that <see cref="Add"/> gave it.</summary>
    public ref WalkState this[int row] => ref rows[row].State;

    /// <summary>Moves an agent's state to the end of the table, unless the agent is here already.</summary>
    public void Add(NavAgent agent)
    {
        if (agent.WalkRow >= 0)
            return;
        if (used > 2 * Count)
            CloseGaps();
        if (used == rows.Length)
            Array.Resize(ref rows, 2 * used);
        rows[used] = new Row { Agent = agent, State = agent.Idle };
        agent.WalkRow = used++;
        Count++;
    }

    /// <summary>Gives an agent here its state back.</summary>
    public void Remove(NavAgent agent)
    {
        if (agent.WalkRow < 0)
            return;
        ref var row = ref rows[agent.WalkRow];
        agent.Idle = row.State;
        row = default;
        agent.WalkRow = -1;
        Count--;
    }

    public void Walk(NavWorld world, float delta)
    {
        walks++;
        try
        {
            var end = used;
            for (var i = 0; i < end; i++)
            {
                // The rows may have moved to a larger array while an agent walked.
                ref var row = ref rows[i];
                if (row.Agent is { } agent)
                    NavAgent.Walk(agent, ref row.State, world.Map, delta);
            }
        }
        finally
        {
            walks--;
        }
    }

    private void CloseGaps()
    {
        if (walks > 0)
            return;
        var kept = 0;
        for (var i = 0; i < used; i++)
        {
            if (rows[i].Agent is not { } agent)
                continue;
            rows[kept] = rows[i];
            agent.WalkRow = kept++;
        }
        Array.Clear(rows, kept, used - kept);
        used = kept;
    }

    private struct Row
    {
        public NavAgent? Agent;
        public WalkState State;
    }
}
