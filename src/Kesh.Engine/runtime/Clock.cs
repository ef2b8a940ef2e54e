namespace Kesh.Engine;

/// <summary>The game's clocks, all in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    private static FrameTime Frame => Runtime.Current.Time;

    /// <summary>Scaled time at the start of this frame.</summary>
    public static float Time => (float)Frame.Scaled;

    /// <summary>Scaled length of the last frame.</summary>
    public static float Delta => Frame.Delta;

    public static float UnscaledTime => (float)Frame.Unscaled;

    public static float UnscaledDelta => Frame.UnscaledDelta;

    /// <summary>Time since the host started, read at this very moment.</summary>
    public static float RealTime => (float)Frame.Host.Seconds;

    /// <summary>
    /// <see cref="RealTime"/> to the full precision of the host, for measuring spans of wall time: no change of the
    /// desktop's clock, by hand or by a time service, moves it.
    /// </summary>
    public static double SteadyTime => Frame.Host.Seconds;

    /// <summary>How fast scaled time runs: 1 is normal, 0 stops it.</summary>
    public static float Scale { get => Frame.Scale; set => Frame.Scale = Math.Max(0, value); }

    public static int FrameCount => Frame.Count;

    public static DateTime UtcNow => Frame.Host.UtcNow;

    /// <summary>The wall clock in the user's time zone.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();
}

/// <summary>Turns the host's clock into frames and fixed steps.</summary>
internal sealed class FrameTime(IHostClock host)
{
    // After a stall the game slows down rather than leaping ahead.
    private const double LongestFrame = 1.0 / 3;

    // Sums of frame lengths fall a rounding error short of the moment they add up to.
    private const double Tolerance = 1e-6;

    private long fixedSteps;

    public IHostClock Host => host;
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; } = host.Seconds;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public int Count { get; private set; }

    public void BeginFrame()
    {
        var elapsed = host.Seconds - Unscaled;
        var scaled = Math.Min(elapsed, LongestFrame) * Scale;
        Unscaled += elapsed;
        Scaled += scaled;
        UnscaledDelta = (float)elapsed;
        Delta = (float)scaled;
        Count++;
    }

    public bool TakeFixedStep()
    {
        if (!HasReached((fixedSteps + 1) * (double)Clock.FixedStep))
            return false;
        fixedSteps++;
        return true;
    }

    public bool HasReached(double scaledTime) => Scaled + Tolerance >= scaledTime;

    public bool HasReachedUnscaled(double unscaledTime) => Unscaled + Tolerance >= unscaledTime;
}
