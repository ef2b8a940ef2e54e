namespace Kesh.Benchmarks;

/// <summary>Compares whole frames of the game in the village with nothing but the GL calls of one of them.</summary>
/// <remarks>It records the frames that <see cref="PictureBenchmark"/> reads, and hands that figure on.</remarks>
internal sealed class FrameBenchmark() : Benchmark(
    "frame", 1.15,
    "a 1280x720 frame of the village, fighting on auto-fight, over bare GL with the same draws, at the default preset "
    + "and at Fast")
{
    private const int Rounds = 101;
    private const int TimedFrames = 60;

    // Long enough for the textures and shaders of another preset to be made again.
    private const int PresetSettling = 120;

    public override double Measure()
    {
        var (frame, picture) = OwnClient.Measure(MeasureAtBothPresets);
        PictureBenchmark.Measured = picture;
        return frame;
    }

    /// <summary>The worse figure of the two presets, for this benchmark and for the picture's.</summary>
    internal static (double Frame, double Picture) MeasureAtBothPresets()
    {
        using var village = new Village();
        Note("At the default preset:");
        var richest = MeasureAtPreset(village);
        LocalSetting.SetQualitySettings(QualityLevel.Fast);
        for (var i = 0; i < PresetSettling; i++)
            village.Step();
        Note("At Fast:");
        var fast = MeasureAtPreset(village);
        Note($"frame {richest.Frame:F3} at the default preset, {fast.Frame:F3} at Fast; "
            + $"picture {richest.Picture:F3} and {fast.Picture:F3}");
        return (Math.Max(richest.Frame, fast.Frame), Math.Max(richest.Picture, fast.Picture));
    }

    private static (double Frame, double Picture) MeasureAtPreset(Village village)
    {
        var (tape, picture) = Record(village);
        var idle = PictureBenchmark.FindIdle(village, tape, picture);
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
        return (times[0] / times[1], PictureBenchmark.Measure(village, tape, idle, Rounds));
    }

    /// <summary>Records a frame, and checks that its bare calls draw the picture that the engine drew.</summary>
    private static (GlTape Tape, byte[] Picture) Record(Village village)
    {
        var tape = village.Device.Tape = new GlTape(village.Gl);
        village.Step();
        village.Device.Tape = null;

        var drawn = Drawing.CaptureScreen().Bytes.ToArray();
        village.Device.Clear(Color.Black);
        tape.Play();
        return drawn.AsSpan().SequenceEqual(Drawing.CaptureScreen().Bytes)
            ? (tape, drawn)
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
