namespace Kesh.Engine;

/// <summary>Walks its object over the nav mesh, turning it the way it goes. It avoids no other agent.</summary>
/// <remarks>
/// Writing the object's position teleports the agent, which carries on to its destination from there. An agent that is
/// not walking leaves its object alone, so others may lift or sink it. Distances and speeds are as seen from above.
/// </remarks>
public sealed partial class NavAgent : Component
{
    private NavWorld? world;
    private NavMap? map;
    private Vector3 bodyPosition;
    private Vector3? footing;
    private bool awaitsMesh;

    // Where the transform's rows lie, so that a crowd's walk reads and moves them without the object or the transform.
    private PlacementSlot body;
    private SceneGraph? graph;

    /// <summary>Units a second.</summary>
    [Stored]
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it picks up speed. It stops at once.</summary>
    [Stored]
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    [Stored]
    public float AngularSpeed { get; set; } = 720;

    /// <summary>How far before the end of its route the agent has arrived.</summary>
    [Stored]
    public float StoppingDistance { get; set; }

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
            return footing;
        }
    }

    public override void OnEnable()
    {
        if (world is not null || !IsActiveAndEnabled)
            return;
        world = Runtime.Service<NavWorld>();
        (body, graph) = (Transform.Slot, Transform.Graph);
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
        (world, map, footing) = (null, null, null);
    }

    /// <summary>Puts the agent on the mesh near a point and drops its route. If that fails, nothing changes.</summary>
    public bool Warp(Vector3 position)
    {
        if (world?.Map?.Sample(position, NavMap.SnapDistance) is not { } point)
            return false;
        DropRoute();
        map = world.Map;
        StandAt(point);
        return true;
    }

    /// <summary>Pushes the agent along the mesh, even while it is stopped. Walls turn the push aside.</summary>
    public void Move(Vector3 offset)
    {
        if (Footing is not { } from || map is null)
            return;
        StandAt(map.Slide(from, offset));
        Replan();
    }

    // While the object is a root that nothing watches, as a figure's is, its own row is where it stands in the world.
    private bool IsPlainRoot => graph is not null && Transform.IsPlainRootAt(body);

    private Vector3 Position => IsPlainRoot ? body.Row.Value.Position : Transform.Position;

    private Quaternion Rotation => IsPlainRoot ? body.Row.Value.Rotation : Transform.Rotation;

    private void StandAt(Vector3 point)
    {
        if (IsPlainRoot)
            Transform.PlacePlainRoot(graph!, body, point);
        else
            Transform.Position = point;

        // Under a parent the position may read back a little differently.
        (footing, bodyPosition) = (point, Position);
    }

    private void CatchUp()
    {
        if (world is null || (map == world.Map && bodyPosition == Position))
            return;

        // A destination means nothing in another scene.
        if (map?.Mesh != world.Map?.Mesh)
            DropRoute();
        (map, bodyPosition) = (world.Map, Position);
        footing = map?.Sample(bodyPosition, NavMap.SnapDistance);
        Replan();
    }
}
