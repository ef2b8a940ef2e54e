namespace Kesh.Engine;

/// <summary>A circle round a camera's target, at a height above it.</summary>
[Stored]
public record struct Orbit([property: Stored] float Height, [property: Stored] float Radius);

/// <summary>A camera that circles its target anywhere on the surface through three orbits.</summary>
public sealed class FreeLookCamera : VirtualCamera
{
    [Stored] public Orbit Top { get; set; } = new(4.5f, 1.75f);

    [Stored] public Orbit Middle { get; set; } = new(2.5f, 3);

    [Stored] public Orbit Bottom { get; set; } = new(0.4f, 1.3f);

    /// <summary>The vertical axis: 0 on the bottom orbit, 1 on the top one.</summary>
    [Stored] public float Elevation { get; set => field = Maths.Clamp01(value); } = 0.5f;

    /// <summary>The horizontal axis.</summary>
    public HeadingAxis Heading => Stage<OrbitBody>().Heading;

    public override void OnCreate() => Stage<FramingAim>();

    internal override void Evaluate(float delta)
    {
        Stage<OrbitBody>().FollowOffset =
            new Vector3(0, Blend(Bottom.Height, Middle.Height, Top.Height),
                -Blend(Bottom.Radius, Middle.Radius, Top.Radius));
        base.Evaluate(delta);
    }

    // The parabola through all three.
    private float Blend(float bottom, float middle, float top)
    {
        var t = 2 * Elevation - 1;
        return middle + t * (top - bottom) / 2 + t * t * ((top + bottom) / 2 - middle);
    }
}
