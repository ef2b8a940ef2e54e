using System.Diagnostics;

namespace Kesh.Benchmarks;

/// <summary>Compares whole frames of the game in the village with nothing but the GL calls of one of them.</summary>
/// <remarks>It records the frames that <see cref="PictureBenchmark"/> reads, and hands that figure on.</remarks>
internal sealed class FrameBenchmark() : Benchmark(
    "frame", 1.15,
    "a 1280x720 frame of the village, fighting on auto-fight, over bare GL with the same draws, at the default preset "
    + "and at Fast")
{
    private const int Rounds = 101;
    private const int Recordings = 5;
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
        village.FailOnErrors();
        return (Math.Max(richest.Frame, fast.Frame), Math.Max(richest.Picture, fast.Picture));
    }

    private static (double Frame, double Picture) MeasureAtPreset(Village village)
    {
        var (tape, picture) = Record(village);
        var idle = PictureBenchmark.FindIdle(village, tape, picture);
        var unchanged = PictureBenchmark.Measure(village, tape, idle);
        var (game, replayed, triangles) = TimeAgainstReplays(village);
        var once = MedianMilliseconds(Rounds, village.Step, () =>
        {
            tape.Play();
            village.Gl.Finish();
        });
        village.Device.IsMuted = true;
        var outside = MedianMilliseconds(Rounds, village.Step)[0];
        village.Device.IsMuted = false;
        var (passes, bare) = TimePasses(village, Record(village).Tape);

        Note($"{game:F2} ms a frame, {replayed:F2} ms bare, {outside:F2} ms outside GL");
        Note($"against the first recording alone, replayed in turns with the frames after it: {once[0]:F2} ms a frame, "
            + $"{once[1]:F2} ms bare");
        Note($"{tape.Draws} draw calls, {tape.Triangles:N0} triangles; {triangles.Fewest:N0} to {triangles.Most:N0} "
            + "in the frames recorded");
        Note("GL time a frame, by pass, in the game and bare:");
        foreach (var pass in Enum.GetValues<FramePass>())
            Note($"  {pass,-14} {passes.MillisecondsOf(pass),7:F2} ms {bare[(int)pass] / TimedFrames,7:F2} ms");
        return (game / replayed, unchanged);
    }

    /// <summary>
    /// The median milliseconds of the game's frames, and of the bare calls of frames recorded among them.
    /// </summary>
    /// <remarks>
    /// The frames differ as the fight moves: figures come and go, numbers rise, effects burst. So several frames are
    /// recorded in turn, each checked and replayed in turns with the frames after it: one recording timed against
    /// every frame would set the game against a frame that may be lighter or heavier than most. A recording is slow,
    /// and the frame after it would have that much more time to catch up on, so it is not timed.
    /// </remarks>
    private static (double Game, double Bare, (long Fewest, long Most) Triangles) TimeAgainstReplays(Village village)
    {
        var (game, bare) = (new List<double>(Rounds), new List<double>(Rounds));
        var triangles = (Fewest: long.MaxValue, Most: 0L);
        for (var recording = 0; recording < Recordings; recording++)
        {
            var (tape, _) = Record(village);
            triangles = (Math.Min(triangles.Fewest, tape.Triangles), Math.Max(triangles.Most, tape.Triangles));
            village.Step();
            for (var round = 0; round < Rounds / Recordings; round++)
            {
                game.Add(Milliseconds(village.Step));
                bare.Add(Milliseconds(() =>
                {
                    tape.Play();
                    village.Gl.Finish();
                }));
            }
        }
        game.Sort();
        bare.Sort();
        return (game[game.Count / 2], bare[bare.Count / 2], triangles);
    }

    private static double Milliseconds(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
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

    /// <summary>Times the passes of the game's frames, and in turns those of a frame just recorded.</summary>
    /// <remarks>The game's meshes change after a recording: a fresh one draws what it was recorded drawing.</remarks>
    private static (PassClock Game, double[] Bare) TimePasses(Village village, GlTape tape)
    {
        var passes = village.Device.Passes = new PassClock(village.Gl);
        var bare = new double[Enum.GetValues<FramePass>().Length];
        for (var i = 0; i < TimedFrames; i++)
        {
            village.Step();
            tape.PlayByFramePass(bare);
        }
        village.Device.Passes = null;
        return (passes, bare);
    }
}
