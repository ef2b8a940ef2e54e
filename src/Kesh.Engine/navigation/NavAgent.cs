namespace Kesh.Engine;

/// <summary>Walks its object over the nav mesh, turning it the way it goes. It avoids no other agent.</summary>
/// <remarks>
/// Writing the object's position teleports the agent, which carries on to its destination from there. An agent that is
/// not walking leaves its object alone, so others may lift or sink it. Distances and speeds are as seen from above.
/// </remarks>
public sealed partial class NavAgent : Component
{
    private NavWorld? world;
    private WalkState idle = new();
    private bool awaitsMesh;

    public NavAgent() => route = new NavRoute { Walker = this };

    /// <summary>Units a second.</summary>
    [Stored]
    public float Speed
    {
        get => State.Speed;
        set => State.Speed = value;
    }

    /// <summary>How fast it picks up speed. It stops at once.</summary>
    [Stored]
    public float Acceleration
    {
        get => State.Acceleration;
        set => State.Acceleration = value;
    }

    /// <summary>Degrees a second.</summary>
    [Stored]
    public float AngularSpeed
    {
        get => State.AngularSpeed;
        set => State.AngularSpeed = value;
    }

    /// <summary>How far before the end of its route the agent has arrived.</summary>
    [Stored]
    public float StoppingDistance
    {
        get => State.StoppingDistance;
        set => State.StoppingDistance = value;
    }

    /// <summary>False while it is disabled, far from the mesh, or in a scene without one.</summary>
    public bool IsOnNavMesh => Footing is not null;

    /// <summary>
    /// The point of the mesh on which it stands, once teleports and changes of the mesh are allowed for.
    /// </summary>
    private Vector3? Footing
    {
        get
        {
            CatchUp();
            return State.Footing;
        }
    }

    /// <summary>Its row in the world's <see cref="WalkTable"/> while it walks, else -1.</summary>
    internal int WalkRow { get; set; } = -1;

    /// <summary>Its state while it is not walking.</summary>
    internal ref WalkState Idle => ref idle;

    private ref WalkState State => ref WalkRow < 0 ? ref idle : ref world!.Walkers[WalkRow];

    public override void OnEnable()
    {
        if (world is not null || !IsActiveAndEnabled)
            return;
        world = Runtime.Service<NavWorld>();
        (idle.Body, idle.Graph) = (Transform.Slot, Transform.Graph);
        awaitsMesh = !Warp(Transform.Position);
    }

    // The scene's surface may have been enabled after this agent.
    public override void OnFirstFrame()
    {
        if (awaitsMesh && Footing is { } point)
            StandAt(point);
    }

    public override void OnDisable()
    {
        if (IsActiveAndEnabled)
            return;
        ResetRoute();
        (idle.Map, idle.Footing, world) = (null, null, null);
    }

    /// <summary>Puts the agent on the mesh near a point and drops its route. If that fails, nothing changes.</summary>
    public bool Warp(Vector3 position)
    {
        if (world?.Map?.Sample(position, NavMap.SnapDistance) is not { } point)
            return false;
        DropRoute();
        State.Map = world.Map;
        StandAt(point);
        return true;
    }

    /// <summary>Pushes the agent along the mesh, even while it is stopped. Walls turn the push aside.</summary>
    public void Move(Vector3 offset)
    {
        if (Footing is not { } from || State.Map is not { } map)
            return;
        StandAt(map.Slide(from, offset));
        Replan();
    }

    private Vector3 Position => PositionOf(this, State);

    private static Vector3 PositionOf(NavAgent agent, in WalkState state) =>
        state.IsPlainRoot ? state.Body.Row.Value.Position : agent.Transform.Position;

    private void StandAt(Vector3 point) => StandAt(this, ref State, point);

    // Without reading the agent while its object is a plain root. Else moving the object may run other code, which
    // may move the state: the state's place after is returned.
    private static ref WalkState StandAt(NavAgent agent, ref WalkState state, Vector3 point)
    {
        if (state.IsPlainRoot)
            Transform.PlacePlainRoot(state.Graph!, state.Body, point);
        else
        {
            agent.Transform.Position = point;
            state = ref agent.State;
        }

        // Under a parent the position may read back a little differently.
        (state.Footing, state.BodyPosition) = (point, PositionOf(agent, state));
        return ref state;
    }

    private void CatchUp()
    {
        ref var state = ref State;
        if (world is null || (state.Map == world.Map && state.BodyPosition == Position))
            return;

        // A destination means nothing in another scene.
        if (state.Map?.Mesh != world.Map?.Mesh)
            DropRoute();
        state = ref State;
        (state.Map, state.BodyPosition) = (world.Map, Position);
        state.Footing = state.Map?.Sample(state.BodyPosition, NavMap.SnapDistance);
        Replan();
    }
}
