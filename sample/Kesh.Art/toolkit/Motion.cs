namespace Kesh.Art;

/// <summary>A clip in the making: key poses, through which the body sweeps smoothly.</summary>
public sealed class Motion
{
    private readonly Dictionary<string, Curve[]> angles;
    private readonly Curve[] shift;

    private Motion(string name, (float Time, Pose Pose)[] keys, bool loops)
    {
        Name = name;
        Length = keys[^1].Time;
        angles = keys.SelectMany(key => key.Pose.Angles.Keys).Distinct()
            .ToDictionary(joint => joint, joint => Curves(pose => pose[joint]));
        shift = Curves(pose => pose.Shift);

        Curve[] Curves(Func<Pose, Vector3> read) =>
            [Along(pose => read(pose).X), Along(pose => read(pose).Y), Along(pose => read(pose).Z)];

        Curve Along(Func<Pose, float> read) =>
            Smooth([.. keys.Select(key => new CurveKey(key.Time, read(key.Pose)))], loops);
    }

    public string Name { get; }

    public float Length { get; }

    public IEnumerable<string> Joints => angles.Keys;

    /// <summary>Passes through each pose at the given second.</summary>
    public static Motion Once(string name, params (float Time, Pose Pose)[] keys) => new(name, keys, loops: false);

    /// <summary>Passes through the poses at an even pace and comes back to the first.</summary>
    public static Motion Cycle(string name, float seconds, params Pose[] poses) =>
        new(name, [.. poses.Append(poses[0]).Select((pose, i) => (seconds * i / poses.Length, pose))], loops: true);

    /// <summary>A cycle whose second half mirrors its first, as in any gait.</summary>
    public static Motion Gait(string name, float seconds, params Pose[] firstHalf) =>
        Cycle(name, seconds, [.. firstHalf, .. firstHalf.Select(pose => pose.Mirrored())]);

    /// <summary>Turns one joint through the angles at a steady pace, like a wheel.</summary>
    public static Motion Spin(string name, string joint, Vector3 angles, float seconds) =>
        new(name, [(0, Pose.Rest), (seconds, Pose.Rest.Turn(joint, angles.X, angles.Y, angles.Z))], loops: true);

    public Quaternion RotationAt(string joint, float time) => Quaternion.Euler(Evaluate(angles[joint], time));

    public Vector3 ShiftAt(float time) => Evaluate(shift, time);

    private static Vector3 Evaluate(Curve[] curves, float time) =>
        new(curves[0].Evaluate(time), curves[1].Evaluate(time), curves[2].Evaluate(time));

    private static Curve Smooth(CurveKey[] keys, bool loops)
    {
        var spans = keys.Length - 1;
        return new Curve([.. keys.Select((key, i) => key with { InSlope = Slope(i), OutSlope = Slope(i) })]);

        // The harmonic mean is flat where the movement turns round, so no key is overshot.
        float Slope(int i) => Rise(i - 1) * Rise(i) > 0 ? 2 / (1 / Rise(i - 1) + 1 / Rise(i)) : 0;

        float Rise(int span)
        {
            if (!loops && (span < 0 || span == spans))
                return 0;
            span = (span + spans) % spans;
            return (keys[span + 1].Value - keys[span].Value) / (keys[span + 1].Time - keys[span].Time);
        }
    }
}
