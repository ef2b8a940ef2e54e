namespace Kesh.Engine;

/// <summary>A piece of something broken: it flies, tumbles, and bounces on the level where the whole stood.</summary>
public sealed class Chunk : Component
{
    private const float Gravity = 9.81f;
    private const float KeptInBounce = 0.35f;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; set; }

    public float Floor { get; set; }

    public override void OnFrame()
    {
        var delta = Clock.Delta;
        var fall = Vector3.Down * Gravity * delta;
        var position = Transform.Position + (Velocity + fall / 2) * delta;
        Velocity += fall;
        if (position.Y < Floor)
        {
            position.Y = Floor;
            (Velocity, Spin) = ((Velocity with { Y = -Velocity.Y }) * KeptInBounce, Spin * KeptInBounce);
        }
        Transform.Position = position;
        Transform.Rotate(Spin * delta);
    }

    public override void OnDestroy() => GetComponent<MeshRenderer>()?.Mesh?.DestroyNow();
}
