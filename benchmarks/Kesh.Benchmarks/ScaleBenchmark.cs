using System.Diagnostics;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>
/// Brings crowds of the village's own monsters onto the map, walking and fighting with their plates and their
/// states, each crowd in a game of its own.
/// </summary>
internal sealed class ScaleBenchmark()
    : Benchmark("scale", 11, "a frame with 1,000 of the game's monsters walking and fighting, over one with 100")
{
    private const int Rounds = 200;

    public override double Measure()
    {
        var crowds = new[] { 0, 100, 1000 }.Select(Open).ToList();
        try
        {
            var median = MedianFrames(crowds);
            Note($"in the median round a frame takes {median[0]:F3} ms with the village alone, "
                + $"{median[1]:F3} ms with 100 more and {median[2]:F3} ms with 1,000");
            Note($"in the last frame, of the 1,000: {crowds[2].Report()}");

            // A frame that failed part way would be quick, and tell nothing.
            if (crowds.Select(crowd => crowd.Error()).OfType<string>().FirstOrDefault() is { } error)
                throw new InvalidOperationException($"A crowd's frame failed: {error}");
            return (median[2] - median[0]) / (median[1] - median[0]);
        }
        finally
        {
            foreach (var crowd in crowds)
            {
                crowd.Close();
                crowd.Context.Unload();
            }
        }
    }

    // The crowds take turns, and only their frames are timed, not the frame that handles what the realm sent.
    private static double[] MedianFrames(List<Crowd> crowds)
    {
        var times = crowds.Select(_ => new double[Rounds]).ToArray();
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < crowds.Count; i++)
            {
                crowds[i].Prepare();
                var start = Stopwatch.GetTimestamp();
                crowds[i].Play();
                times[i][round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / MonsterCrowd.FramesPerRound;
            }
        }
        return [.. times.Select(each => each.Order().ElementAt(Rounds / 2))];
    }

    // Each crowd has a copy of the client of its own, as a process of its own would.
    private static Crowd Open(int size)
    {
        var context = new ClientContext();
        var open = context.Twin(typeof(MonsterCrowd)).GetMethod(nameof(MonsterCrowd.Open))!;
        var (prepare, play, report, error, close) =
            open.CreateDelegate<Func<int, (Action, Action, Func<string>, Func<string?>, Action)>>()(size);
        return new Crowd(context, prepare, play, report, error, close);
    }

    // The crowd holds its copy of the client, which would otherwise be let go while it plays.
    private sealed record Crowd(
        ClientContext Context, Action Prepare, Action Play, Func<string> Report, Func<string?> Error, Action Close);
}
