using System.Diagnostics;
using Kesh.Packing;
using Kesh.Play;
using Kesh.Realm;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>
/// Times the client's own program, as a player has it, from its launch until its window first shows the account
/// form; on a quiet machine and beside a busy load of as many processes as it has cores.
/// </summary>
internal sealed class StartBenchmark() : Benchmark(
    "start", budget: 1.2, "launch to the first frame of the log-in form in a window, against the start-up's fixed waits")
{
    private const double BusyBudget = 1.3;

    // The logo, the pause before the check, its completion message, and the title before the form.
    private const double FixedWaits = 3 + 1 + 0.5 + 1;
    private const int Rounds = 3;
    private const string FormShows = "lginType=Login";
    private const string FrameShown = "Presented frame";

    // Each launch ends by itself, as a player's would, since some of what it caches is written on the way out.
    private const string SecondsToRun = "30";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // The program as it is built for players, beside the libraries chosen for it, rather than this one's copy.
    private static readonly string Client = Path.Combine(
        AppContext.BaseDirectory.Replace("Kesh.Benchmarks", "Kesh.Desktop"), "Kesh.Desktop.dll");

    public override double Measure()
    {
        var folder = Directory.CreateTempSubdirectory("kesh-start-").FullName;
        try
        {
            var content = SampleContent.Shared;
            using var realm = new RealmServer(new RealmOptions
            {
                DataFolder = Path.Combine(folder, "realm"),
                ContentFolder = content.ServedFolder,
                GatewayPort = 0,
                WebPort = 0,
            });
            var logs = Repository.Artifacts("start");
            var first = Launch(content, realm, folder, Path.Combine(logs, "first.txt"));
            Note($"the first launch, which fills the cache: {first:0.00} s");
            var (quiet, busy) = (new List<double>(), new List<double>());
            for (var round = 0; round < Rounds; round++)
            {
                quiet.Add(Launch(content, realm, folder, Path.Combine(logs, "quiet.txt")));
                using (new BusyLoad())
                    busy.Add(Launch(content, realm, folder, Path.Combine(logs, "busy.txt")));
            }
            var (usual, loaded) = (Median(quiet), Median(busy));
            Note($"later launches: {usual:0.00} s, of which {FixedWaits} s are fixed waits ({Listed(quiet)})");
            Note($"beside {Environment.ProcessorCount} busy processes: {loaded:0.00} s ({Listed(busy)}), "
                + $"{loaded / FixedWaits:0.00} of the waits, {(loaded / FixedWaits <= BusyBudget ? "within" : "OVER")} "
                + $"its budget of {BusyBudget}");
            return usual / FixedWaits;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static string Listed(List<double> times) => string.Join(", ", times.Select(time => $"{time:0.00}"));

    // The log of the last launch of each kind is kept, since its times show what it spent outside the waits.
    private static double Launch(PackOptions content, RealmServer realm, string folder, string log)
    {
        File.WriteAllText(log, "");

        // The window opens on the display given, and the sound on whatever device the machine has.
        var launch = new ProcessStartInfo(
            "dotnet",
            [
                Client, "--package", content.PackageFolder, "--user-folder", Path.Combine(folder, "user"),
                "--log", log, "--log-frames", "--quit-after", SecondsToRun,
                .. SampleContent.ClientSettings(content, realm),
            ]);

        var watch = Stopwatch.StartNew();
        using var client = Process.Start(launch)!;
        try
        {
            while (!FormPresented(Read(log)))
            {
                if (client.WaitForExit(milliseconds: 5) || watch.Elapsed > Patience)
                    throw new InvalidOperationException($"The form never showed.{Environment.NewLine}{Read(log)}");
            }
            var seconds = watch.Elapsed.TotalSeconds;
            client.WaitForExit(Patience);
            return seconds;
        }
        finally
        {
            client.Kill();
            client.WaitForExit();
        }
    }

    // The frame in which the form opens is the first to show it, once it is presented.
    private static bool FormPresented(string log) =>
        log.IndexOf(FormShows, StringComparison.Ordinal) is >= 0 and var opened
        && log.IndexOf(FrameShown, opened, StringComparison.Ordinal) >= 0;

    private static string Read(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
