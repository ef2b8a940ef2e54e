namespace Kesh.Benchmarks;

/// <summary>Compares whole frames of the game with nothing but the GL calls of one of them.</summary>
internal sealed class FrameBenchmark()
    : Benchmark("frame", 1.15, "a frame of 100 animated figures and 300 widgets, over bare GL with the same draws")
{
    private const int Rounds = 101;

    public override double Measure()
    {
        using var scene = new BusyScene();
        var tape = Record(scene);
        var times = MedianMilliseconds(Rounds, scene.Step, () =>
        {
            tape.Play();
            scene.Gl.Finish();
        });
        scene.Device.IsMuted = true;
        var outside = MedianMilliseconds(Rounds, scene.Step)[0];
        Note($"{times[0]:F2} ms a frame, {times[1]:F2} ms bare, {outside:F2} ms outside GL, {tape.Draws} draw calls");
        return times[0] / times[1];
    }

    private static GlTape Record(BusyScene scene)
    {
        var tape = scene.Device.Tape = new GlTape(scene.Gl);
        scene.Step();
        scene.Device.Tape = null;

        var drawn = Drawing.CaptureScreen();
        scene.Device.Clear(Color.Black);
        tape.Play();
        return drawn.Bytes.SequenceEqual(Drawing.CaptureScreen().Bytes)
            ? tape
            : throw new InvalidOperationException("The bare calls do not draw the picture that the engine drew.");
    }
}
