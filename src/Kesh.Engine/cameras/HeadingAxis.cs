namespace Kesh.Engine;

/// <summary>An angle that turns by itself for as long as it has an input value.</summary>
[Stored]
public sealed class HeadingAxis
{
    private float speed;
    private float idleTime;
    private float recentringSpeed;

    /// <summary>It wraps into 0..360 only when it moves by itself, so it can be tweened through a full turn.</summary>
    [Stored] public float Value { get; set; }

    /// <summary>How hard the axis is pushed; 1 or more means at <see cref="MaxSpeed"/>.</summary>
    [Stored] public float InputValue { get; set; }

    [Stored] public bool Inverted { get; set; }

    /// <summary>Degrees a second.</summary>
    [Stored] public float MaxSpeed { get; set; }

    /// <summary>Seconds from rest to full speed.</summary>
    [Stored] public float AccelerationTime { get; set; }

    /// <summary>Seconds from full speed to rest.</summary>
    [Stored] public float DecelerationTime { get; set; }

    /// <summary>Whether it swings round behind the target after <see cref="RecentringWait"/> without input.</summary>
    [Stored] public bool Recentres { get; set; }

    [Stored] public float RecentringWait { get; set; } = 1;

    [Stored] public float RecentringTime { get; set; } = 3;

    /// <summary>Starts the wait before recentring afresh.</summary>
    public void CancelRecentring() => (idleTime, recentringSpeed) = (0, 0);

    internal void Advance(float targetHeading, float delta)
    {
        var wanted = Math.Clamp(Inverted ? -InputValue : InputValue, -1, 1) * MaxSpeed;
        var rampTime = wanted * speed >= 0 && Math.Abs(wanted) > Math.Abs(speed) ? AccelerationTime : DecelerationTime;
        speed = rampTime > 0 && MaxSpeed > 0 ? Maths.MoveTowards(speed, wanted, MaxSpeed / rampTime * delta) : wanted;
        if (speed != 0)
        {
            Value = Maths.Repeat(Value + speed * delta, 360);
            CancelRecentring();
        }
        else if (Recentres && (idleTime += delta) >= RecentringWait)
        {
            // A critically damped spring has all but arrived after three of its time constants.
            var goal = Value + Maths.DeltaAngle(Value, targetHeading);
            Value = Maths.Repeat(Maths.SmoothDamp(Value, goal, ref recentringSpeed, RecentringTime / 3, delta), 360);
        }
    }
}
