namespace Kesh.Benchmarks;

/// <summary>
/// Compares the GL time of a recorded frame of the village with that of the same frame without the passes that change
/// nothing in its picture.
/// </summary>
/// <remarks>
/// A pass changes nothing when the frame replayed without it, alone, leaves the same screen to the bit. Before each
/// replay every framebuffer is spoilt, so that a pass that is left out shows, rather than what an earlier one left.
/// The replays and their timings are made at once, since the frames after change the meshes that the recorded draws
/// use. The figure is the frame's fastest replay over that less what such passes cost alone, each at its fastest with
/// a finish after it: a busy host moves two timings of the whole frame apart by more than a pass of a hundredth of it,
/// and only ever adds time, while the finish errs towards the passes' costing more.
/// </remarks>
internal sealed class PictureBenchmark() : Benchmark(
    "picture", 1.02,
    "the GL time of a recorded frame of the village over the same frame without the passes that change nothing in "
    + "its picture, at the default preset and at Fast")
{
    private const int TimedReplays = 20;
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
    internal static double Measure(Village village, GlTape tape, HashSet<int> idle, int rounds)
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
        var times = TimeRounds(rounds, () => Time(village, tape, Nothing), () => Time(village, tape, idle));
        var (whole, left) = (times[0][0], idle.Sum(pass => costs[pass]));
        Note($"{times[0][rounds / 2]:F2} ms the recorded frame, {times[1][rounds / 2]:F2} ms without them; the "
            + $"fastest {whole:F2} and {times[1][0]:F2} ms; without the {left:F2} ms that they cost alone, "
            + $"{whole - left:F2} ms");
        return whole / Math.Max(whole - left, double.Epsilon);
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

    private static void Time(Village village, GlTape tape, HashSet<int> leftOut)
    {
        tape.Play(leftOut);
        village.Gl.Finish();
    }
}
