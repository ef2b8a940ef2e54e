namespace Kesh.Engine;

/// <summary>How a sound fades between a source's least and greatest distance.</summary>
public enum RollOff
{
    /// <summary>Halves with each doubling of the distance, and fades no further beyond the greatest.</summary>
    Logarithmic,
    Linear,

    /// <summary>Follows <see cref="AudioSource.RollOffCurve"/>.</summary>
    Custom,
}

public sealed partial class AudioSource
{
    private const float SpeedOfSound = 343;

    // Anything faster is a teleport, which should not chirp.
    private const float FastestMotion = 60;

    private float? lastDistance;

    /// <summary>0 sounds the same everywhere, 1 comes wholly from the object's place.</summary>
    [Stored]
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>Within this distance the sound is at its loudest.</summary>
    [Stored]
    public float MinDistance { get; set; } = 1;

    [Stored]
    public float MaxDistance { get; set; } = 500;

    [Stored]
    public RollOff RollOff { get; set; }

    // What an untouched source fades by. Only the mix reads it; a source that is asked for its curve gets its own.
    private static readonly Curve DefaultRollOff = NewRollOff();

    private Curve? rollOffCurve;

    /// <summary>Loudness from the least distance (0) to the greatest (1).</summary>
    [Stored]
    public Curve RollOffCurve
    {
        get => rollOffCurve ??= NewRollOff();
        set => rollOffCurve = value;
    }

    /// <summary>How wide the source sounds, in degrees: 0 is a point, 180 fills both speakers alike.</summary>
    [Stored]
    public float Spread { get; set; }

    /// <summary>How much moving towards the listener or away bends the pitch; 1 is as in air.</summary>
    [Stored]
    public float DopplerLevel { get; set; } = 1;

    private (Vector2 Gain, float Doppler) HeardBy(Transform ears, float delta)
    {
        var offset = Transform.Position - ears.Position;
        var distance = offset.Length();
        var side = distance < Maths.Tolerance ? 0 : Vector3.Dot(offset / distance, ears.Right);
        var pan = side * MathF.Cos(Spread / 2 * Maths.DegreesToRadians);
        var spatial = Loudness(distance) * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        return (Vector2.Lerp(Vector2.One, spatial, SpatialBlend), Doppler(distance, delta));
    }

    private float Loudness(float distance)
    {
        if (distance <= MinDistance)
            return 1;
        var way = MaxDistance > MinDistance ? Maths.InverseLerp(MinDistance, MaxDistance, distance) : 1;
        return Maths.Clamp01(RollOff switch
        {
            RollOff.Linear => 1 - way,
            RollOff.Custom => (rollOffCurve ?? DefaultRollOff).Evaluate(way),
            _ => MinDistance / Math.Max(Math.Min(distance, MaxDistance), Maths.Tolerance),
        });
    }

    private static Curve NewRollOff() => new(new CurveKey(0, 1, OutSlope: -2), new CurveKey(1, 0));

    private float Doppler(float distance, float delta)
    {
        var receding = lastDistance is { } last && delta > 0 ? (distance - last) / delta : 0;
        lastDistance = distance;
        if (Math.Abs(receding) > FastestMotion)
            return 1;
        return MathF.Exp(-receding * DopplerLevel * SpatialBlend / SpeedOfSound);
    }
}
