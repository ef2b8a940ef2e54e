namespace Kesh.Benchmarks;

/// <summary>
/// Counts what every thread of the client allocates in the frames of the village that 'frame' draws: in a settled
/// frame, a message and a drop's life.
/// </summary>
internal sealed class GarbageBenchmark() : Benchmark(
    "garbage", 0, "the bytes that every thread of the client allocates in a settled frame of the village, fighting")
{
    private const int Frames = 1200;

    // What the fight shows for the first time after the first level-up: a text or an effect larger than before, a crowd
    // of effects or contacts larger than before. It is played in stretches until one meets nothing new.
    private const int MeetingFrames = 600;

    // A game that allocates in its settled frames for good is counted all the same, after these.
    private const int MostMeetings = 5;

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
        Meet(village, ledger);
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
        phases.Report("counted settled frames", ledger.IsCounted, Note);

        var types = new AllocationWatch();
        Play(village, TracedFrames);
        types.Report(Note);
        village.FailOnErrors();
        return figure;
    }

    /// <summary>
    /// Plays stretches of the fight until the settled frames of one allocate nothing: each growth past the most met
    /// before (an effect's particles, a label's letters, the physics' contacts) is made once, in some stretch.
    /// </summary>
    private static void Meet(Village village, FrameLedger ledger)
    {
        for (var stretch = 1; stretch <= MostMeetings; stretch++)
        {
            ledger.Begin();
            for (var i = 0; i < MeetingFrames; i++)
            {
                village.StepAsThePlayer();
                ledger.EndFrame();
            }
            var (settled, allocating, worst) = ledger.SettledSoFar();
            Note($"meeting stretch {stretch} of {MeetingFrames} frames: {allocating} of its {settled} counted settled "
                + $"frames allocate, the worst {worst:N0} bytes");
            if (allocating == 0)
                return;
        }
    }

    private static void Play(Village village, int frames)
    {
        for (var i = 0; i < frames; i++)
            village.StepAsThePlayer();
    }
}
