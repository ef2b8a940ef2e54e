using System.Diagnostics;

namespace Kesh.Engine;

/// <summary>Where a runtime's time comes from.</summary>
public interface IHostClock
{
    /// <summary>Seconds since the host started. Never runs backwards.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }
}

/// <summary>The machine's own time.</summary>
public sealed class SystemClock : IHostClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;
}

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedClock(DateTime startUtc) : IHostClock
{
    public SteppedClock() : this(TimeProvider.System.GetUtcNow().UtcDateTime) { }

    private TimeSpan wallOffset;

    public double Seconds { get; private set; }

    public DateTime UtcNow => startUtc.AddSeconds(Seconds) + wallOffset;

    public void Advance(double seconds) => Seconds += seconds;

    /// <summary>Sets the wall clock forward or back, as a user or a time service would; the seconds go on evenly.</summary>
    public void MoveWallClock(TimeSpan by) => wallOffset += by;
}
