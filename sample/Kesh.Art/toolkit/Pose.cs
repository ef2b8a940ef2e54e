using System.Collections.Immutable;

namespace Kesh.Art;

/// <summary>How far each joint is turned from rest. Every operation gives a new pose.</summary>
/// <remarks>Angles are blended as numbers, so a key that is 360 degrees on from the last makes a full spin.</remarks>
public sealed record Pose(ImmutableDictionary<string, Vector3> Angles, Vector3 Shift)
{
    public static Pose Rest { get; } = new([], Vector3.Zero);

    public Vector3 this[string joint] => Angles.GetValueOrDefault(joint);

    public Pose Turn(string joint, float pitch, float yaw = 0, float roll = 0) =>
        this with { Angles = Angles.SetItem(joint, new Vector3(pitch, yaw, roll)) };

    /// <summary>Moves the whole body. It rests on the ground with its lowest point unless it is lifted.</summary>
    public Pose Move(float forward = 0, float lift = 0, float right = 0) =>
        this with { Shift = new(right, lift, forward) };

    /// <summary>The mirror image; joints with "_L_" and "_R_" in their names swap.</summary>
    public Pose Mirrored() => new(
        Angles.ToImmutableDictionary(each => OtherSide(each.Key), each => each.Value * new Vector3(1, -1, -1)),
        Shift with { X = -Shift.X });

    private static string OtherSide(string joint) =>
        joint.Contains("_L_") ? joint.Replace("_L_", "_R_") : joint.Replace("_R_", "_L_");
}
