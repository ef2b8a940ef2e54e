using System.Diagnostics;

namespace Kesh.Desktop.Tests;

/// <summary>The machine's time, less the spans for which a test held it.</summary>
/// <remarks>
/// A busy X server hands input over late. Were the wait counted, the next frame would be a long one, and a press
/// meant for one moment of a jump would land in another.
/// </remarks>
public sealed class HeldClock : IHostClock
{
    private readonly Stopwatch running = Stopwatch.StartNew();
    private TimeSpan held;

    public double Seconds => (running.Elapsed - held).TotalSeconds;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    /// <summary>Stops game time until the returned scope ends.</summary>
    public Scope Hold() => new(this, running.Elapsed);

    public readonly struct Scope(HeldClock clock, TimeSpan from) : IDisposable
    {
        public void Dispose() => clock.held += clock.running.Elapsed - from;
    }
}
