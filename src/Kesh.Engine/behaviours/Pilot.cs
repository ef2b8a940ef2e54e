namespace Kesh.Engine;

/// <summary>Lets the player send a <see cref="NavAgent"/> by clicking the ground, or steer it with the keys.</summary>
public sealed class Pilot : Component
{
    // Keys aim this many seconds of travel ahead: near enough not to plan detours, too far to arrive.
    private const float LookAhead = 0.3f;

    private NavAgent agent = null!;
    private bool steering;

    /// <summary>The layers that can be clicked.</summary>
    [Stored]
    public string[] GroundLayers { get; set; } = [];

    /// <summary>Is moved to each clicked spot and activated anew, which restarts its particles and sounds.</summary>
    [Stored]
    public SceneObject? Marker { get; set; }

    public override void OnFirstFrame() => agent = RequireComponent<NavAgent>();

    public override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Steer(camera.Transform);
        var sight = camera.ScreenPointToRay(Input.MousePosition);
        if (Input.WentDown(MouseButton.Left) && Physics.Raycast(sight, out var hit, mask: Layers.Mask(GroundLayers)))
            GoTo(hit.Point);
    }

    private void Steer(Transform view)
    {
        var wish = view.Right.Flat.Normalized * Input.Axis("Horizontal")
            + view.Forward.Flat.Normalized * Input.Axis("Vertical");
        if (wish != Vector3.Zero)
            agent.SetDestination(Transform.Position + wish.Normalized * agent.Speed * LookAhead);
        else if (steering)
            agent.ResetRoute();
        steering = wish != Vector3.Zero;
    }

    private void GoTo(Vector3 spot)
    {
        if (!agent.SetDestination(spot) || !Marker.Exists())
            return;
        Marker.SetActive(false);
        Marker.Transform.Position = agent.Destination;
        Marker.SetActive(true);
    }
}
