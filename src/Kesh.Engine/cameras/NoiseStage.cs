namespace Kesh.Engine;

/// <summary>Shakes the camera in its own axes with the gradient noise of a profile.</summary>
public sealed class NoiseStage : CameraStage
{
    private const int OrientationSeed = 1000;

    private double time;

    [Stored] public NoiseProfile? Profile { get; set; }

    [Stored] public float AmplitudeGain { get; set; } = 1;

    [Stored] public float FrequencyGain { get; set; } = 1;

    public override CameraStageKind Kind => CameraStageKind.Noise;

    protected internal override CameraPose Apply(VirtualCamera camera, CameraPose pose, float delta)
    {
        if (!Profile.Exists())
            return pose;
        time += delta * FrequencyGain;
        return new CameraPose(
            pose.Position + pose.Rotation * Sum(Profile.Position, seed: 0),
            pose.Rotation * Quaternion.Euler(Sum(Profile.Orientation, OrientationSeed)));
    }

    private Vector3 Sum(List<NoiseChannel> channels, int seed)
    {
        var sum = Vector3.Zero;
        foreach (var (amplitude, frequency) in channels)
        {
            for (var axis = 0; axis < 3; axis++)
                sum[axis] += amplitude[axis] * Wave(frequency[axis], seed++);
        }
        return sum * AmplitudeGain;
    }

    /// <summary>Noise in -1..1; each seed has a course of its own.</summary>
    private float Wave(float frequency, int seed)
    {
        if (frequency == 0)
            return 0;

        // Gradient noise is zero at whole numbers, where a frequency in step with the frames would always sample it.
        var at = time * frequency + (seed + 1) * 0.618034;
        var cell = (long)Math.Floor(at);
        var t = (float)(at - cell);
        return 2 * Maths.SmoothStep(Slope(cell, seed) * t, Slope(cell + 1, seed) * (t - 1), t);
    }

    private static float Slope(long cell, int seed)
    {
        var hash = (uint)cell * 0x9E3779B1 + (uint)seed * 0x85EBCA6B;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return (int)hash / -(float)int.MinValue;
    }
}
