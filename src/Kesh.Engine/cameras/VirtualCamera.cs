namespace Kesh.Engine;

/// <summary>What a virtual camera asks of the real one's optics.</summary>
[Stored]
public sealed class Lens
{
    /// <summary>The vertical angle of view.</summary>
    [Stored] public float FieldOfView { get; set; } = 60;

    [Stored] public float NearPlane { get; set; } = 0.1f;

    [Stored] public float FarPlane { get; set; } = 1000;

    /// <summary>The tilt about the line of sight.</summary>
    [Stored] public float Roll { get; set; }
}

/// <summary>Where a camera stands and where it looks, in the world.</summary>
public record struct CameraPose(Vector3 Position, Quaternion Rotation);

/// <summary>A point of view for a <see cref="CameraDriver"/>, worked out by the stages on its object.</summary>
/// <remarks>Without stages it is simply its transform.</remarks>
public class VirtualCamera : Component
{
    /// <summary>The highest is live; among equals, the one enabled last.</summary>
    [Stored] public int Priority { get; set; }

    [Stored] public Lens Lens { get; set; } = new();

    [Stored] public Transform? Follow { get; set; }

    [Stored] public Transform? LookAt { get; set; }

    /// <summary>The pose of the last frame, with noise and roll.</summary>
    public CameraPose Pose { get; private set; } = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The stages on this object, in the order they work.</summary>
    public IReadOnlyList<CameraStage> Stages => [.. GetComponents<CameraStage>().OrderBy(stage => stage.Kind)];

    /// <summary>Width over height of the picture that was last drawn from a virtual camera.</summary>
    internal float Aspect => Runtime.Service<CameraDirector>().Aspect;

    /// <summary>The stage of this type, added if there is none.</summary>
    public T Stage<T>() where T : CameraStage, new() => GetComponent<T>() ?? SceneObject.AddComponent<T>();

    public override void OnEnable() => Runtime.Service<CameraDirector>().Cameras.Add(this);

    public override void OnDisable() => Runtime.Service<CameraDirector>().Cameras.Remove(this);

    internal virtual void Evaluate(float delta)
    {
        var pose = new CameraPose(Transform.Position, Transform.Rotation);
        pose = Run(CameraStageKind.Collision, Run(CameraStageKind.Body, pose, delta), delta);
        pose = Run(CameraStageKind.Aim, pose, delta);
        (Transform.Position, Transform.Rotation) = pose;

        // Kept out of the transform, where it would add up from frame to frame.
        pose = Run(CameraStageKind.Noise, pose, delta);
        Pose = pose with { Rotation = pose.Rotation * Quaternion.Euler(0, 0, Lens.Roll) };
    }

    private CameraPose Run(CameraStageKind kind, CameraPose pose, float delta)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CameraStage { Enabled: true } stage && stage.Kind == kind)
                pose = stage.Apply(this, pose, delta);
        }
        return pose;
    }
}
