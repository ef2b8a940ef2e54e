namespace Kesh.Engine;

/// <summary>Keeps the camera upright and turns it so that its look-at target is at a place on the screen.</summary>
/// <remarks>Places and zones are shares of the screen's width and height, from its lower left corner.</remarks>
public sealed class FramingAim : CameraStage
{
    private Transform? framed;

    // Yaw and pitch.
    private Vector2? angles;

    /// <summary>The point to frame, in the target's axes.</summary>
    [Stored] public Vector3 TargetOffset { get; set; }

    [Stored] public Vector2 ScreenPosition { get; set; } = new(0.5f, 0.5f);

    /// <summary>The size of the zone in which the target may move without turning the camera.</summary>
    [Stored] public Vector2 DeadZone { get; set; }

    /// <summary>The size of the zone that the target never leaves, however slow the damping.</summary>
    [Stored] public Vector2 SoftZone { get; set; } = new(0.8f, 0.8f);

    /// <summary>Seconds to bring the target back to the dead zone, across and up.</summary>
    [Stored] public Vector2 Damping { get; set; }

    public override CameraStageKind Kind => CameraStageKind.Aim;

    protected internal override CameraPose Apply(VirtualCamera camera, CameraPose pose, float delta)
    {
        if (camera.LookAt.OrNull() is { } target)
        {
            var sight = target.Position + target.Rotation * TargetOffset - pose.Position;
            if (sight.Normalized != Vector3.Zero)
                angles = Frame(camera, sight, target == framed ? angles : null, delta);
            framed = target;
        }
        return angles is { } aim ? pose with { Rotation = Quaternion.Euler(aim.Y, aim.X, 0) } : pose;
    }

    private Vector2 Frame(VirtualCamera camera, Vector3 sight, Vector2? last, float delta)
    {
        var screen = new Vector2(camera.Aspect, 1) * 2 * Lenses.HalfHeightAtUnitDistance(camera.Lens.FieldOfView);
        var toTarget = new Vector2(MathF.Atan2(sight.X, sight.Z), MathF.Atan2(-sight.Y, sight.Flat.Length()));
        var place = AnglesOf((ScreenPosition - new Vector2(0.5f)) * screen);
        var ideal = toTarget * Maths.RadiansToDegrees + new Vector2(-place.X, place.Y);
        if (last is not { } previous)
            return ideal;

        var error = new Vector2(Maths.DeltaAngle(ideal.X, previous.X), previous.Y - ideal.Y);
        var dead = AnglesOf(DeadZone / 2 * screen);
        var soft = Vector2.Max(dead, AnglesOf(SoftZone / 2 * screen));
        var tolerated = Vector2.Clamp(error, -dead, dead);
        var lag = (error - tolerated) * new Vector2(Remaining(Damping.X, delta), Remaining(Damping.Y, delta));
        return ideal + Vector2.Clamp(tolerated + lag, -soft, soft);
    }

    private static Vector2 AnglesOf(Vector2 slopes) =>
        new Vector2(MathF.Atan(slopes.X), MathF.Atan(slopes.Y)) * Maths.RadiansToDegrees;
}
