namespace Kesh.Engine;

/// <summary>Holds the camera at an offset from its follow target, in world axes turned by a heading.</summary>
public sealed class OrbitBody : CameraStage
{
    private Transform? followed;
    private Vector3 anchor;
    private Vector3? position;

    [Stored] public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    /// <summary>Seconds to catch up with the target sideways, upwards and forwards; 0 for no lag.</summary>
    [Stored] public Vector3 Damping { get; set; }

    [Stored] public HeadingAxis Heading { get; set; } = new();

    /// <summary>Added to the heading.</summary>
    [Stored] public float HeadingBias { get; set; }

    public override CameraStageKind Kind => CameraStageKind.Body;

    protected internal override CameraPose Apply(VirtualCamera camera, CameraPose pose, float delta)
    {
        if (camera.Follow.OrNull() is { } target)
        {
            Heading.Advance(target.EulerAngles.Y, delta);
            var turn = Quaternion.Euler(0, Heading.Value + HeadingBias, 0);

            // A new target is a cut: there is no lag to carry over.
            var lag = target == followed ? Quaternion.Conjugate(turn) * (anchor - target.Position) : Vector3.Zero;
            lag *= new Vector3(Remaining(Damping.X, delta), Remaining(Damping.Y, delta), Remaining(Damping.Z, delta));
            (followed, anchor) = (target, target.Position + turn * lag);
            position = anchor + turn * FollowOffset;
        }
        return pose with { Position = position ?? pose.Position };
    }
}
