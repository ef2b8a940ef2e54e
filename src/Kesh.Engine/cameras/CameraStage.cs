namespace Kesh.Engine;

/// <summary>What a stage decides, in the order the stages work.</summary>
public enum CameraStageKind
{
    Body,
    Collision,
    Aim,
    Noise,
}

/// <summary>One step in working out the pose of the <see cref="VirtualCamera"/> on the same object.</summary>
public abstract class CameraStage : Component
{
    // What is left of a lag after its damping time.
    private const float Negligible = 0.01f;

    public abstract CameraStageKind Kind { get; }

    protected internal abstract CameraPose Apply(VirtualCamera camera, CameraPose pose, float delta);

    /// <summary>The share of a lag left after a frame, if it takes <paramref name="damping"/> to vanish.</summary>
    protected static float Remaining(float damping, float delta) =>
        damping > 0 ? MathF.Pow(Negligible, delta / damping) : 0;
}
