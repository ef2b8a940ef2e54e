namespace Kesh.Engine;

public enum EmitterKind
{
    /// <summary>From within a ball, outwards.</summary>
    Sphere,

    /// <summary>From the upper half of a ball, outwards.</summary>
    Dome,

    /// <summary>From a level disc, upwards, leaning out by up to <see cref="EmitterShape.Angle"/> at its rim.</summary>
    Cone,

    /// <summary>From a level disc, outwards.</summary>
    Disc,

    /// <summary>From within a box, upwards.</summary>
    Box,
}

/// <summary>Where particles are born and which way they set out, in their system's axes.</summary>
[Stored]
public sealed class EmitterShape
{
    [Stored] public EmitterKind Kind { get; set; }

    [Stored] public float Radius { get; set; }

    /// <summary>Whether a round shape emits from its rim or surface only.</summary>
    [Stored] public bool Hollow { get; set; }

    [Stored] public float Angle { get; set; } = 25;

    /// <summary>The size of a box.</summary>
    [Stored] public Vector3 Size { get; set; } = Vector3.One;

    internal (Vector3 Position, Vector3 Direction) Pick() => Kind switch
    {
        EmitterKind.Sphere or EmitterKind.Dome => PickInBall(),
        EmitterKind.Cone or EmitterKind.Disc => PickOnDisc(),
        _ => ((new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f)) * Size, Vector3.Up),
    };

    private (Vector3, Vector3) PickInBall()
    {
        var outwards = Dice.OnUnitSphere;
        if (Kind == EmitterKind.Dome)
            outwards.Y = Math.Abs(outwards.Y);
        return (outwards * Radius * (Hollow ? 1 : MathF.Cbrt(Dice.Value)), outwards);
    }

    private (Vector3, Vector3) PickOnDisc()
    {
        var around = Dice.OnUnitCircle;
        var outwards = new Vector3(around.X, 0, around.Y);
        var reach = Hollow ? 1 : MathF.Sqrt(Dice.Value);
        var (sine, cosine) = MathF.SinCos((Kind == EmitterKind.Cone ? Angle * reach : 90) * Maths.DegreesToRadians);
        return (outwards * Radius * reach, outwards * sine + Vector3.Up * cosine);
    }
}
