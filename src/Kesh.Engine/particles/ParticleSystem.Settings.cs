namespace Kesh.Engine;

/// <summary>Which scale a particle system takes its sizes and distances from.</summary>
public enum ParticleScaling
{
    /// <summary>That of its object in the world.</summary>
    Hierarchy,

    /// <summary>That of its own transform, whatever lies above it.</summary>
    Local,
}

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Flat in the system's level plane, like a ring on the ground.</summary>
    Level,

    /// <summary>Towards the camera and drawn out along its way, like a spark.</summary>
    Velocity,
}

/// <summary>Particles born all at once, so many seconds into each cycle.</summary>
[Stored]
public record struct ParticleBurst([property: Stored] float Time, [property: Stored] int Count);

// A "spread" is the share by which a particle may fall short of its setting. Curves run over a life from 0 to 1.
// The shape, curve and ramp are each made when first read: a copy is given the template's instead, and an effect
// that comes and goes with the fight would otherwise make its defaults only to drop them. A copy shares the bursts,
// shape, curve and ramp of its original while it only reads them itself, and takes its own of each when it is read
// from outside, since the caller may change it in place: a drop's glow, copied anew for each drop, copies none.
public sealed partial class ParticleSystem : ISharedUntilRead
{
    private ParticleBurst[] bursts = [];
    private EmitterShape? shape;
    private Curve? sizeOverLife;
    private ColorRamp? colorOverLife;
    private SharedSettings shared;

    [Flags]
    private enum SharedSettings
    {
        None = 0,
        Bursts = 1,
        Shape = 2,
        SizeOverLife = 4,
        ColorOverLife = 8,
    }

    /// <summary>The length of one cycle of emission.</summary>
    [Stored] public float Duration { get; set; } = 1;

    /// <summary>The wait before the first cycle.</summary>
    [Stored] public float StartDelay { get; set; }

    [Stored] public bool Loop { get; set; }

    /// <summary>Whether it starts afresh each time it is activated.</summary>
    [Stored] public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    [Stored] public float EmissionRate { get; set; } = 10;

    [Stored, SharedByCopies]
    public ParticleBurst[] Bursts
    {
        get => Unshare(SharedSettings.Bursts) ? bursts = [.. bursts] : bursts;
        set => (bursts, shared) = (value, shared & ~SharedSettings.Bursts);
    }

    [Stored] public int MaxParticles { get; set; } = 1000;

    [Stored, SharedByCopies]
    public EmitterShape Shape
    {
        get => Unshare(SharedSettings.Shape) ? shape = Copy(shape!) : EmittingShape;
        set => (shape, shared) = (value, shared & ~SharedSettings.Shape);
    }

    /// <summary>Whether particles stay behind when the object moves, or else move with it.</summary>
    [Stored] public bool WorldSpace { get; set; }

    [Stored] public ParticleScaling Scaling { get; set; }

    /// <summary>A factor on all sizes, speeds and distances, beside the transform's scale.</summary>
    [Stored] public float Scale { get; set; } = 1;

    /// <summary>The longest life of a particle.</summary>
    [Stored] public float Lifetime { get; set; } = 1;

    [Stored] public float LifetimeSpread { get; set; }

    /// <summary>The speed at birth, in the direction that the shape gives.</summary>
    [Stored] public float Speed { get; set; } = 1;

    [Stored] public float SpeedSpread { get; set; }

    /// <summary>A steady drift in the system's axes, on top of each particle's own motion.</summary>
    [Stored] public Vector3 Velocity { get; set; }

    /// <summary>The acceleration down the world's vertical; negative makes particles rise.</summary>
    [Stored] public float Gravity { get; set; }

    /// <summary>How fast a particle's own motion dies away: with 1, about a third is left after a second.</summary>
    [Stored] public float Drag { get; set; }

    /// <summary>Degrees a second that the particles circle the system's vertical axis.</summary>
    [Stored] public float Orbit { get; set; }

    [Stored] public float Size { get; set; } = 0.5f;

    [Stored] public float SizeSpread { get; set; }

    [Stored, SharedByCopies]
    public Curve SizeOverLife
    {
        get => Unshare(SharedSettings.SizeOverLife) ? sizeOverLife = new([.. sizeOverLife!.Keys]) : SizeCurve;
        set => (sizeOverLife, shared) = (value, shared & ~SharedSettings.SizeOverLife);
    }

    /// <summary>Degrees a second that a quad turns. With any spin, each starts at an angle of its own.</summary>
    [Stored] public float Spin { get; set; }

    [Stored] public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>. Unless changed, it fades in quickly and out slowly.</summary>
    [Stored, SharedByCopies]
    public ColorRamp ColorOverLife
    {
        get => Unshare(SharedSettings.ColorOverLife) ? colorOverLife = new([.. colorOverLife!.Stops]) : ColorRamp;
        set => (colorOverLife, shared) = (value, shared & ~SharedSettings.ColorOverLife);
    }

    [Stored] public ParticleFacing Facing { get; set; }

    /// <summary>For <see cref="ParticleFacing.Velocity"/>: the seconds of travel added to a quad.</summary>
    [Stored] public float Stretch { get; set; } = 0.05f;

    // What the system reads for itself, shared or not.
    private EmitterShape EmittingShape => shape ??= new();

    private Curve SizeCurve => sizeOverLife ??= Curve.Constant(1);

    private ColorRamp ColorRamp => colorOverLife ??= new(
        new(0, new Color(1, 1, 1, 0)), new(0.1f, Color.White), new(0.5f, Color.White), new(1, new Color(1, 1, 1, 0)));

    void ISharedUntilRead.ShareWithOriginal() => shared =
        (bursts.Length > 0 ? SharedSettings.Bursts : 0) | (shape is null ? 0 : SharedSettings.Shape)
        | (sizeOverLife is null ? 0 : SharedSettings.SizeOverLife)
        | (colorOverLife is null ? 0 : SharedSettings.ColorOverLife);

    private static EmitterShape Copy(EmitterShape shape) => new()
    {
        Kind = shape.Kind,
        Radius = shape.Radius,
        Hollow = shape.Hollow,
        Angle = shape.Angle,
        Size = shape.Size,
    };

    /// <summary>Whether the setting is still the original's, which it stops being now.</summary>
    private bool Unshare(SharedSettings setting)
    {
        var wasShared = (shared & setting) != 0;
        shared &= ~setting;
        return wasShared;
    }
}
