namespace Kesh.Benchmarks;

/// <summary>Counts what the game's thread allocates once a busy scene has settled.</summary>
internal sealed class GarbageBenchmark()
    : Benchmark("garbage", 0, "the bytes that the engine and the widgets allocate in a steady frame of 'frame'")
{
    private const int Frames = 200;

    public override double Measure()
    {
        using var scene = new BusyScene();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            scene.Step();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }
}
