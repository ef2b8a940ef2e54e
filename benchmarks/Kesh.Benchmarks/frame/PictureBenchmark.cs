using System.Diagnostics;

namespace Kesh.Benchmarks;

/// <summary>
/// Compares the GL time of a recorded frame of the village with that of the same frame without the passes that change
/// nothing in its picture.
/// </summary>
/// <remarks>
/// A pass changes nothing when the frame replayed without it, alone, leaves the same screen to the bit. Before each
/// replay every framebuffer is spoilt, so that a pass that is left out shows, rather than what an earlier one left.
/// The replays and their timings are made at once, since the frames after change the meshes that the recorded draws
/// use. Each round plays the frame and the frame without such passes one after the other, first one then the other
/// first, and the figure is the median of the rounds' ratios: a busy host moves the time of a replay by more than a
/// small pass costs, but two replays in a row alike. What each pass costs alone, with a finish after it, is printed
/// beside; a finish has a cost of its own, which that charges to every pass however little it draws.
/// </remarks>
internal sealed class PictureBenchmark() : Benchmark(
    "picture", 1.02,
    "the GL time of a recorded frame of the village over the same frame without the passes that change nothing in "
    + "its picture, at the default preset and at Fast")
{
    private const int TimedReplays = 20;
    private const int PairedRounds = 301;
    private const int CostliestShown = 8;

    private static readonly HashSet<int> Nothing = [];

    /// <summary>The figure of the frames that <see cref="FrameBenchmark"/> recorded, once it has run.</summary>
    internal static double? Measured { get; set; }

    public override string? Joins => "frame";

    public override double Measure() => Measured ?? OwnClient.Measure(FrameBenchmark.MeasureAtBothPresets).Picture;

    /// <summary>The passes of a frame just recorded that change nothing in the picture that the engine drew.</summary>
    internal static HashSet<int> FindIdle(Village village, GlTape tape, byte[] picture)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (!Replay(village, tape, Nothing, width, height).AsSpan().SequenceEqual(picture))
            throw new InvalidOperationException("The frame's picture depends on what was drawn before it.");
        var idle = new HashSet<int>();
        for (var pass = 0; pass < tape.Passes.Count; pass++)
        {
            if (Replay(village, tape, [pass], width, height).AsSpan().SequenceEqual(picture))
                idle.Add(pass);
        }
        if (idle.Count > 1 && !Replay(village, tape, idle, width, height).AsSpan().SequenceEqual(picture))
            Note("  (the passes that change nothing alone do change it together)");
        return idle;
    }

    /// <summary>Prints the passes, and times the frame with those that change nothing and without.</summary>
    internal static double Measure(Village village, GlTape tape, HashSet<int> idle)
    {
        // A busy host slows some replays of a pass: the fastest is the pass's own cost.
        var costs = Enumerable.Repeat(double.MaxValue, tape.Passes.Count).ToArray();
        var once = new double[costs.Length];
        for (var i = 0; i < TimedReplays; i++)
        {
            Array.Clear(once);
            tape.Play(once);
            for (var pass = 0; pass < costs.Length; pass++)
                costs[pass] = Math.Min(costs[pass], once[pass]);
        }
        Note($"The costliest of the frame's {tape.Passes.Count} passes, in GL time with a finish after each, the "
            + $"fastest of {TimedReplays} replays ({costs.Sum():F2} ms in all):");
        foreach (var pass in Enumerable.Range(0, costs.Length).OrderByDescending(pass => costs[pass]).Take(CostliestShown))
            Note($"  {costs[pass],7:F2} ms  {tape.Passes[pass]}{DrawsOf(tape, pass)}");
        Note($"{idle.Count} of them change nothing in the picture{(idle.Count > 0 ? ":" : "")}");
        foreach (var pass in idle)
            Note($"  {costs[pass],7:F2} ms  {tape.Passes[pass]}");

        // Without such passes the two would be one recording, and timing it twice would only measure the host.
        if (idle.Count == 0)
            return 1;
        var (whole, without) = (new double[PairedRounds], new double[PairedRounds]);
        var ratios = new double[PairedRounds];
        for (var round = 0; round < PairedRounds; round++)
        {
            if (round % 2 == 0)
                (whole[round], without[round]) = (Time(village, tape, Nothing), Time(village, tape, idle));
            else
                (without[round], whole[round]) = (Time(village, tape, idle), Time(village, tape, Nothing));
            ratios[round] = whole[round] / without[round];
        }
        Array.Sort(ratios);
        Note($"{Median(whole):F2} ms the recorded frame, {Median(without):F2} ms without them, the medians of "
            + $"{PairedRounds} replays of each in turns; alone, with a finish after each, they cost "
            + $"{idle.Sum(pass => costs[pass]):F2} ms");
        return ratios[PairedRounds / 2];
    }

    private static double Median(double[] times)
    {
        Array.Sort(times);
        return times[times.Length / 2];
    }

    private static string DrawsOf(GlTape tape, int pass) =>
        tape.DrawsOfPass[pass] is > 1 and var draws ? $" ({draws} draws)" : "";

    private static byte[] Replay(Village village, GlTape tape, HashSet<int> leftOut, int width, int height)
    {
        tape.Spoil();
        tape.Play(leftOut);
        village.Gl.Finish();
        return tape.ReadScreen(width, height);
    }

    private static double Time(Village village, GlTape tape, HashSet<int> leftOut)
    {
        var started = Stopwatch.GetTimestamp();
        tape.Play(leftOut);
        village.Gl.Finish();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
