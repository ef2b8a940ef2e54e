namespace Kesh.Engine;

/// <summary>Work that ends some time later. A routine that yields it resumes in the first frame after that.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>A pause in a routine. A shared one holds no state, so it can serve any number of routines.</summary>
/// <remarks>
/// A routine may also yield null (one frame), an <see cref="IPending"/> such as another <see cref="Routine"/>, or an
/// enumerator, which then runs as a part of it. A routine reads a wait's time when it is yielded, so steps that
/// wait for times that seldom recur may keep one of their own (<see cref="Own"/>) and set it before each yield.
/// </remarks>
public sealed class Wait
{
    private readonly bool isOwn;

    private Wait(WaitKind kind, double duration = 0, bool isOwn = false) =>
        (Kind, Duration, this.isOwn) = (kind, duration, isOwn);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait FrameEnd { get; } = new(WaitKind.FrameEnd);

    public static Wait FixedStep { get; } = new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal double Duration { get; private set; }

    /// <summary>For so many seconds of scaled time.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.ScaledTime, seconds);

    /// <summary>A wait in scaled time for one routine at a time, whose steps set it before each yield.</summary>
    public static Wait Own() => new(WaitKind.ScaledTime, isOwn: true);

    /// <summary>Sets the seconds of a wait made by <see cref="Own"/>, and gives it back to be yielded.</summary>
    public Wait For(double seconds)
    {
        if (!isOwn)
            throw new InvalidOperationException("Only a wait of one's own can be set; shared waits keep their time.");
        Duration = seconds;
        return this;
    }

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
