using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kesh.Client.Tests;

/// <summary>
/// The client in a process of its own, which a test kills outright, as a crash or a flat battery would, at a point
/// that the process reports or that the system tracer picks.
/// </summary>
internal sealed class ClientProcess : IDisposable
{
    // What a process that was sent the kill signal ends with.
    private const int KilledStatus = 128 + 9;

    // A minute of the client's fair share of the machine, never past the longest.
    private static readonly TimeSpan Waiting = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(8);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(1);

    private readonly Process process;
    private readonly BlockingCollection<string> said = [];
    private readonly ConcurrentQueue<string> heard = new();
    private readonly ConcurrentQueue<string> complaints = new();

    // Both outputs are read all along, so that a full pipe never holds the client up short of its point.
    private ClientProcess(ProcessStartInfo start)
    {
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => said.Add(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Runs a task of <see cref="ClientProgram"/>, as it is, to be killed by the test.</summary>
    public static ClientProcess Start(string task, IEnumerable<string> arguments) =>
        new(Command("dotnet", [ClientProgram.Path, task, .. arguments]));

    /// <summary>
    /// Runs a task under the system tracer, which kills the process on entering the <paramref name="count"/>th call
    /// of a kind that its main thread makes: before those bytes are written or that file is renamed.
    /// </summary>
    /// <param name="calls">System calls of one kind, such as "pwrite64" or the renames.</param>
    public static ClientProcess KilledAt(string calls, int count, string task, IEnumerable<string> arguments) =>
        new(Command(
            "strace",
            [
                "-f", "-qq", "-o", "/dev/null", "-e", $"trace={calls}", "-e", $"inject={calls}:signal=KILL:when={count}",
                "dotnet", ClientProgram.Path, task, .. arguments,
            ]));

    /// <summary>Waits until the process says a line that begins with these words, and gives the rest of it.</summary>
    public string Await(string words)
    {
        string? found = null;
        var waited = Patiently(() =>
        {
            if (Next() is not { } line)
                return true;
            if (line.StartsWith(words))
                found = line[words.Length..].Trim();
            else if (line.Length > 0)
                heard.Enqueue(line);
            return found is not null;
        });
        if (found is null)
        {
            var end = process.HasExited ? $"it ended with {process.ExitCode}" : $"waited {waited.TotalSeconds:0} s";
            Assert.Fail($"The client never said '{words}' ({end}). It said: {string.Join('\n', [.. heard, .. complaints])}");
        }
        return found!;
    }

    /// <summary>Waits for the process to die, and tells whether it was killed rather than ending by itself.</summary>
    public bool AwaitDeath()
    {
        Patiently(() => process.WaitForExit(Glance));
        Assert.True(process.HasExited, "The client did not end.");
        return process.ExitCode == KilledStatus;
    }

    /// <summary>
    /// Looks until a look, which takes about a glance, says that the wait is over, or patience runs out; and tells how
    /// long that took.
    /// </summary>
    private static TimeSpan Patiently(Func<bool> look)
    {
        var wait = new FairWait(Waiting, Longest);
        while (!look() && !wait.IsOver)
            continue;
        return wait.Elapsed;
    }

    /// <summary>The next line said, "" if none came for a glance, or null if the process has ended and said all.</summary>
    private string? Next()
    {
        if (said.TryTake(out var line, Glance))
            return line;
        if (!process.HasExited)
            return "";

        // Once it has ended, its last lines may still be on their way.
        process.WaitForExit();
        return said.TryTake(out line) ? line : null;
    }

    /// <summary>Tells a task that waits on its input to go on to its end.</summary>
    public void CloseInput() => process.StandardInput.Close();

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        said.Dispose();
    }

    private static ProcessStartInfo Command(string program, IEnumerable<string> arguments) => new(program, arguments)
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };
}
