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

        var results = all.Where(benchmark => names.Length == 0 || names.Contains(benchmark.Name)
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
}
