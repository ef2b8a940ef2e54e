using System.Diagnostics;
using Kesh.Packing;
using Kesh.Play;
using Kesh.Realm;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>Times the client's own process, drawing offscreen, from its launch until the account form shows.</summary>
internal sealed class StartBenchmark() : Benchmark(
    "start", budget: 1.2, "launch to the log-in form with the content cached, against the start-up's fixed waits")
{
    // The logo, the pause before the check, its completion message, and the title before the form.
    private const double FixedWaits = 3 + 1 + 0.5 + 1;
    private const int Rounds = 3;
    private const string FormShows = "lginType=Login";

    // Each launch ends by itself, as a player's would, since some of what it caches is written on the way out.
    private const string SecondsToRun = "15";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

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
            Note($"the first launch, which fills the cache: {Launch(content, realm, folder):0.00} s");
            var times = Enumerable.Range(0, Rounds).Select(_ => Launch(content, realm, folder)).Order().ToList();

            // The log's times show what the launch spent outside the waits.
            File.Copy(Path.Combine(folder, "log.txt"), Path.Combine(Repository.Artifacts("start"), "log.txt"));
            Note($"later launches: {times[Rounds / 2]:0.00} s, of which {FixedWaits} s are fixed waits");
            return times[Rounds / 2] / FixedWaits;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Launch(PackOptions content, RealmServer realm, string folder)
    {
        var log = Path.Combine(folder, "log.txt");
        File.WriteAllText(log, "");

        // The libraries in this folder were chosen for this program, so the client must find them as it does.
        var own = Path.ChangeExtension(typeof(StartBenchmark).Assembly.Location, null);
        var launch = new ProcessStartInfo(
            "dotnet",
            [
                "exec", "--runtimeconfig", $"{own}.runtimeconfig.json", "--depsfile", $"{own}.deps.json",
                typeof(Desktop.Program).Assembly.Location, "--package", content.PackageFolder,
                "--user-folder", Path.Combine(folder, "user"), "--log", log, "--quit-after", SecondsToRun,
                .. SampleContent.ClientSettings(content, realm),
            ])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        var watch = Stopwatch.StartNew();
        using var client = Process.Start(launch)!;
        try
        {
            while (!Read(log).Contains(FormShows))
            {
                if (client.WaitForExit(milliseconds: 10) || watch.Elapsed > Patience)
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

    private static string Read(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
