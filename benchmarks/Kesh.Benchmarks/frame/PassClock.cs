using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Kesh.Benchmarks;

/// <summary>The parts of a frame that its GL time is told by.</summary>
internal enum FramePass
{
    World,
    Shadow,
    ScreenEffects,
    Widgets,
}

/// <summary>Times the GL work of each pass of the frames it sees: the calls themselves, and the wait for them.</summary>
/// <remarks>
/// The context finishes its work at every change of pass, so that each pass waits for its own drawing alone. A
/// software renderer's timer queries add up to more than the frame, so the clock on the wall is used instead.
/// </remarks>
internal sealed class PassClock(GL gl)
{
    private readonly double[] totals = new double[Enum.GetValues<FramePass>().Length];
    private FramePass? current;

    public int Frames { get; private set; }

    /// <summary>The mean milliseconds of GL time a frame that each pass took.</summary>
    public double MillisecondsOf(FramePass pass) => Frames == 0 ? 0 : totals[(int)pass] / Frames;

    public void Enter(FramePass pass)
    {
        if (current == pass)
            return;
        Drain();
        current = pass;
    }

    /// <summary>Counts the time since <paramref name="started"/> to the pass that was last entered.</summary>
    public void Count(long started)
    {
        if (current is { } pass)
            totals[(int)pass] += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public void EndFrame()
    {
        Drain();
        current = null;
        Frames++;
    }

    private void Drain()
    {
        var started = Stopwatch.GetTimestamp();
        gl.Finish();
        Count(started);
    }
}
