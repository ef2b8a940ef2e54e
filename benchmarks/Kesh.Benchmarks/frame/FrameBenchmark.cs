namespace Kesh.Benchmarks;

/// <summary>Compares whole frames of the game in the village with nothing but the GL calls of one of them.</summary>
internal sealed class FrameBenchmark() : Benchmark(
    "frame", 1.15, "a 1280x720 frame of the village, fighting on auto-fight, over bare GL with the same draws")
{
    private const int Rounds = 101;
    private const int TimedFrames = 60;

    public override double Measure() => OwnClient.Measure(MeasureInVillage);

    private static double MeasureInVillage()
    {
        using var village = new Village();
        var tape = Record(village);
        var times = MedianMilliseconds(Rounds, village.Step, () =>
        {
            tape.Play();
            village.Gl.Finish();
        });
        village.Device.IsMuted = true;
        var outside = MedianMilliseconds(Rounds, village.Step)[0];
        village.Device.IsMuted = false;
        var passes = TimePasses(village);

        Note($"{times[0]:F2} ms a frame, {times[1]:F2} ms bare, {outside:F2} ms outside GL");
        Note($"{tape.Draws} draw calls, {tape.Triangles:N0} triangles");
        Note("GL time a frame, by pass:");
        foreach (var pass in Enum.GetValues<FramePass>())
            Note($"  {pass,-14} {passes.MillisecondsOf(pass),7:F2} ms");
        return times[0] / times[1];
    }

    private static GlTape Record(Village village)
    {
        var tape = village.Device.Tape = new GlTape(village.Gl);
        village.Step();
        village.Device.Tape = null;

        var drawn = Drawing.CaptureScreen();
        village.Device.Clear(Color.Black);
        tape.Play();
        return drawn.Bytes.SequenceEqual(Drawing.CaptureScreen().Bytes)
            ? tape
            : throw new InvalidOperationException("The bare calls do not draw the picture that the engine drew.");
    }

    private static PassClock TimePasses(Village village)
    {
        var passes = village.Device.Passes = new PassClock(village.Gl);
        for (var i = 0; i < TimedFrames; i++)
            village.Step();
        village.Device.Passes = null;
        return passes;
    }
}
