namespace Kesh.Engine;

/// <summary>Brings the camera in front of whatever stands between it and its look-at target.</summary>
public sealed class CameraCollision : CameraStage
{
    // How far the camera is pulled in from where its body wants it.
    private float pull;

    [Stored] public int Mask { get; set; } = Layers.Everything;

    /// <summary>The gap kept to an obstacle, so that the near plane does not cut it.</summary>
    [Stored] public float Clearance { get; set; } = 0.3f;

    /// <summary>Seconds to move out again once the view is clear.</summary>
    [Stored] public float Damping { get; set; } = 0.5f;

    public override CameraStageKind Kind => CameraStageKind.Collision;

    /// <summary>Forgets the last obstacle, as after a cut.</summary>
    public void Reset() => pull = 0;

    protected internal override CameraPose Apply(VirtualCamera camera, CameraPose pose, float delta)
    {
        if (camera.LookAt.OrNull() is not { } target)
            return pose;
        var sight = pose.Position - target.Position;
        var (outwards, distance) = (sight.Normalized, sight.Length());
        if (outwards == Vector3.Zero)
            return pose;
        var isBlocked = Physics.Raycast(new Ray(target.Position, outwards), out var hit, distance + Clearance, Mask);
        var needed = isBlocked ? distance - hit.Distance + Clearance : 0;
        pull = Math.Min(Math.Max(needed, pull * Remaining(Damping, delta)), distance);
        return pose with { Position = pose.Position - outwards * pull };
    }
}
