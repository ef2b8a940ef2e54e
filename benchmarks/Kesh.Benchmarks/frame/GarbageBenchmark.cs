namespace Kesh.Benchmarks;

/// <summary>Counts what the game's thread allocates in steady frames of the village that 'frame' draws.</summary>
internal sealed class GarbageBenchmark() : Benchmark(
    "garbage", 0, "the bytes that the client allocates in a steady frame of the village, fighting on auto-fight")
{
    private const int Frames = 600;

    public override double Measure() => OwnClient.Measure(MeasureInVillage);

    private static double MeasureInVillage()
    {
        using var village = new Village();

        // What the fight meets for the first time (the first level-up with its effect, sound and windows, a first
        // drop of a kind, a skill's first effect) is read from its bundle and built once: a steady frame comes after.
        village.PlayUntil(() => Player.MainPlayer.Level > 1, "the player has gone up a level");
        using var allocations = new AllocationWatch();
        var ledger = new FrameLedger(Frames);
        allocations.WatchPhases(village.Runtime);
        ledger.Begin();
        for (var i = 0; i < Frames; i++)
        {
            village.StepAsThePlayer();
            ledger.EndFrame();
        }
        var bytes = (double)ledger.Total / Frames;
        ledger.Report(Note);
        allocations.Report(Note);
        return bytes;
    }
}
