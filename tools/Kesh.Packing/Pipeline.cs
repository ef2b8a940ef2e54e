using System.Collections.Concurrent;

namespace Kesh.Packing;

/// <summary>Packs content: reads the sources, runs the steps, checks it all and writes what changed.</summary>
public static class Pipeline
{
    /// <summary>Returns at once if neither the sources, the code nor the output changed since the last time.</summary>
    public static PackResult Pack(PackOptions options)
    {
        if (options.Sources.FirstOrDefault(folder => !Directory.Exists(folder)) is { } missing)
            return new PackResult([$"{missing}: There is no such folder."]);
        var writer = new BundleWriter(options);
        List<string> inputs = [.. Inputs(options)];
        if (StampOf(options, inputs).IsFresh)
            return new PackResult([], writer.ResourceVersion);

        // On a task of its own, the packer's runtime does not displace the caller's.
        var (content, faults) = Task.Run(() => Prepare(options)).GetAwaiter().GetResult();
        if (faults.Count > 0)
            return new PackResult(faults);
        writer.Write(content);
        StampOf(options, inputs).Renew();
        return new PackResult([], writer.ResourceVersion, writer.Written);
    }

    private static (ContentSet Content, List<string> Faults) Prepare(PackOptions options)
    {
        using var runtime = new Runtime(new SteppedClock());
        ConcurrentQueue<LogEntry> log = new();
        runtime.Log.KeepOn = true;
        runtime.Log.Written += log.Enqueue;
        Assets.AddTypes(options.Types);

        var content = new ContentSet();
        var files = options.Sources.SelectMany(SourceFile.ReadAll)
            .ToLookup(file => options.Steps.FirstOrDefault(step => step.Takes(file.Path)));
        foreach (var file in files[null])
            content.Add(file);

        // A file that did not parse would be reported again by everything that refers to it.
        if (Faults().Count == 0)
        {
            foreach (var step in options.Steps)
            {
                content.Remount();
                ContentSet.Attempt(() => step.Run(content, [.. files[step]]));
            }
            new ContentChecker(content).Run(options.Suffix);
        }
        return (content, Faults());

        List<string> Faults() =>
            [.. log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).Distinct()];
    }

    private static IEnumerable<string> Inputs(PackOptions options) =>
    [
        $"{options.Suffix} {options.KeepPackage} {options.AppVersion}",
        .. options.Sources.SelectMany(Stamp.OfFolder),
        .. Stamp.OfCode([typeof(Asset).Assembly, typeof(Pipeline).Assembly, .. options.Types]),
        .. Stamp.OfCode(options.Steps.Select(step => step.GetType().Assembly)),
    ];

    private static Stamp StampOf(PackOptions options, List<string> inputs) => new(
        Path.Combine(options.Output, "pack.stamp"),
        [.. inputs, .. Stamp.OfFolder(options.PackageFolder), .. Stamp.OfFolder(options.ServedFolder)]);
}
