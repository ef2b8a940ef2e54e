namespace Kesh.Engine;

/// <summary>Work that ends some time later. A routine that yields it resumes in the first frame after that.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>A pause in a routine. It holds no state, so one instance can serve any number of routines.</summary>
/// <remarks>
/// A routine may also yield null (one frame), an <see cref="IPending"/> such as another <see cref="Routine"/>, or an
/// enumerator, which then runs as a part of it.
/// </remarks>
public sealed class Wait
{
    private Wait(WaitKind kind, double duration = 0) => (Kind, Duration) = (kind, duration);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait FrameEnd { get; } = new(WaitKind.FrameEnd);

    public static Wait FixedStep { get; } = new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    /// <summary>For so many seconds of scaled time.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.ScaledTime, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds);

    public static IPending Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IPending
    {
        public bool IsDone => holds();
    }
}

internal enum WaitKind
{
    Frame,
    FrameEnd,
    FixedStep,
    ScaledTime,
    RealTime,
    Pending,
}
