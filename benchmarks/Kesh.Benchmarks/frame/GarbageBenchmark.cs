namespace Kesh.Benchmarks;

/// <summary>
/// Counts what every thread of the client allocates in the frames of the village that 'frame' draws: in a settled
/// frame, a message and a drop's life.
/// </summary>
internal sealed class GarbageBenchmark() : Benchmark(
    "garbage", 0, "the bytes that every thread of the client allocates in a settled frame of the village, fighting")
{
    private const int Frames = 1200;

    // What the fight shows for the first time after the first level-up: a text or an effect larger than before.
    private const int MeetingFrames = 600;

    // Over which the types allocated are told, apart from the counted frames, since hearing of them allocates.
    private const int TracedFrames = 600;

    public override double Measure() => OwnClient.Measure(MeasureInVillage);

    private static double MeasureInVillage()
    {
        using var village = new Village(realmApart: true);

        // What the fight meets for the first time (the first level-up with its effect, sound and windows, a first
        // drop of a kind, a skill's first effect) is read from its bundle and built once: a steady frame comes after.
        village.PlayUntil(() => Player.MainPlayer.Level > 1, "the player has gone up a level");

        // The ledger's own hooks run first in frames that are not counted, as whatever a first call makes is theirs.
        var ledger = new FrameLedger(Frames);
        var phases = new PhaseCount(village.Runtime, Frames);
        Play(village, MeetingFrames);
        ledger.Begin();
        phases.Begin();
        for (var i = 0; i < Frames; i++)
        {
            village.StepAsThePlayer();
            ledger.EndFrame();
            phases.EndFrame();
        }
        ledger.Report(Note);
        var figure = ledger.ReportEveryThread(Note);
        phases.Report("all frames", _ => true, Note);
        phases.Report("settled frames", ledger.IsSettled, Note);

        var types = new AllocationWatch();
        Play(village, TracedFrames);
        types.Report(Note);
        return figure;
    }

    private static void Play(Village village, int frames)
    {
        for (var i = 0; i < frames; i++)
            village.StepAsThePlayer();
    }
}
