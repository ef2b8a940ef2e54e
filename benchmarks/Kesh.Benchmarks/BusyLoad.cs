using System.Diagnostics;

namespace Kesh.Benchmarks;

/// <summary>As many processes as the machine has cores, each spinning until it is disposed of.</summary>
internal sealed class BusyLoad : IDisposable
{
    private readonly List<Process> spinners = [.. Enumerable.Range(0, Environment.ProcessorCount)
        .Select(_ => Process.Start("sh", ["-c", "while :; do :; done"]))];

    public void Dispose()
    {
        foreach (var spinner in spinners)
        {
            spinner.Kill();
            spinner.WaitForExit();
            spinner.Dispose();
        }
    }
}
