using System.Diagnostics;

namespace Kesh.Benchmarks;

/// <summary>Runs the named benchmarks, or all of them, and ends with a line "NAME FIGURE" for each.</summary>
internal static class Program
{
    private static int Main(string[] names)
    {
        if (names is [RealmProcess.Mode, .. var realm])
            return RealmProcess.Serve(realm);
        var all = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name)
            .ToList();
        var known = all.ConvertAll(benchmark => benchmark.Name);
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark '{unknown}'. Choose from: {string.Join(", ", known)}.");
            return 2;
        }

        // A whole run gives each benchmark a process of its own, as a player's game starts in one: what the games of
        // the benchmarks before it left resident would otherwise weigh on its figure.
        var results = names.Length == 0
            ? all.Where(benchmark => benchmark.Joins is null).SelectMany(benchmark => RunApart(benchmark, known))
                .OrderBy(result => result, StringComparer.Ordinal).ToList()
            : all.Where(benchmark => names.Contains(benchmark.Name)
                || (benchmark.Joins is { } joined && names.Contains(joined))).Select(Run).ToList();
        results.ForEach(Console.WriteLine);
        return 0;
    }

    private static string Run(Benchmark benchmark)
    {
        Console.WriteLine($"{benchmark.Name}: {benchmark.Summary}");
        GC.Collect();
        var figure = benchmark.Measure();
        Console.WriteLine($"  {(figure <= benchmark.Budget ? "within" : "OVER")} the budget of {benchmark.Budget}\n");
        return $"{benchmark.Name} {figure:0.####}";
    }

    /// <summary>Runs a benchmark, and those that join it, in a process of this program's own.</summary>
    /// <returns>Their "NAME FIGURE" lines, which it passes on at the end rather than as they come.</returns>
    private static List<string> RunApart(Benchmark benchmark, List<string> known)
    {
        var launch = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, benchmark.Name])
        {
            RedirectStandardOutput = true,
        };
        using var apart = Process.Start(launch)
            ?? throw new InvalidOperationException($"The benchmark '{benchmark.Name}' did not start.");
        var results = new List<string>();
        while (apart.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var figure] && known.Contains(name) && double.TryParse(figure, out _))
                results.Add(line);
            else
                Console.WriteLine(line);
        }
        apart.WaitForExit();
        return apart.ExitCode == 0
            ? results
            : throw new InvalidOperationException($"The benchmark '{benchmark.Name}' failed (exit {apart.ExitCode}).");
    }
}
